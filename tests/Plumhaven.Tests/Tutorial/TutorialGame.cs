using Plumhaven.Platform;

namespace Plumhaven.Tests.Tutorial;

/// <summary>A headless new game in the guided tutorial, with the paths the tutorial tests tap and read.</summary>
internal sealed class TutorialGame : IDisposable
{
    public const string Root = "GameManager/";
    public const string Tut = Root + "Canvas/Tutorial/";
    public const string Character = Root + "Canvas/Character";
    public const string Common = Tut + "Common";
    public const string Next = Tut + "Common/next";
    public const string Bottom = Root + "Canvas/Bottom/";

    private readonly TempDir dir = new();
    public HeadlessGame Game { get; }
    public GameManager Gm => Game.Component<GameManager>();
    public TutorialManager Tm => Game.Component<TutorialManager>();
    public PlayerManager Pm => Game.Component<PlayerManager>();
    public UIManager Ui => Game.Component<UIManager>();

    public TutorialGame(string language = "en")
    {
        Game = HeadlessGame.Start(dir.Path, 7, language);
        Game.NewGame();
        var main = Game.Component<MainManager>();
        Game.RunUntil(() => main.loadingCounter == 0, 60);
        Game.Frames(3);
    }

    public static string Page(int n) => Tut + n;

    /// <summary>Chooses the boy (0) or the girl (1) and lets the first page come up.</summary>
    public void Choose(int type)
    {
        Game.Click(Character + (type == 0 ? "/Boy/Button" : "/Girl/Button"));
        Game.Frames(2);
    }

    /// <summary>A tap on the field, well away from the bars.</summary>
    public void Tap()
    {
        Game.PointerDown(540, 700);
        Game.Frames(1);
        Game.PointerUp();
        Game.Frames(2);
    }

    /// <summary>Waits out the page's half second, then taps.</summary>
    public void WaitAndTap()
    {
        Game.Wait(0.6);
        Tap();
    }

    public bool Enabled(int button) =>
        Game.Scene.FindPath(Root + TutorialManager.ButtonPaths[button]).GetComponent<UiButton>()!.Interactable;

    public Color Tint(int button) =>
        Game.Scene.FindPath(Root + TutorialManager.ButtonPaths[button]).GetComponent<UiImage>()!.Color;

    public void Dispose()
    {
        Game.Dispose();
        dir.Dispose();
    }
}
