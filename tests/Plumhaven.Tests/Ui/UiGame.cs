using Plumhaven.Platform;

namespace Plumhaven.Tests.Ui;

/// <summary>A headless new game past the tutorial, with the screen paths the UI tests press and read.</summary>
internal sealed class UiGame : IDisposable
{
    public const string Canvas = "GameManager/Canvas/";
    public const string Bottom = Canvas + "Bottom/";
    public const string Upper = Canvas + "Upper/";
    public const string Views = Canvas + "UI/";
    public const string Windows = Views + "Window/";
    public const string SeedContent = Views + "Seed/ScrollView/Viewport/Content/";
    public const string Explanation = Canvas + "Explanation";

    private readonly TempDir dir = new();
    public HeadlessGame Game { get; }
    public GameManager Gm => Game.Component<GameManager>();
    public UIManager UiManager => Game.Component<UIManager>();
    public PlayerManager Pm => Game.Component<PlayerManager>();

    /// <summary>Ad settings under which no break ever loads.</summary>
    public static readonly AdSettings NoAds = new() { FailLoad = new HashSet<AdKind> { AdKind.Rewarded, AdKind.Interstitial } };

    public UiGame(string language = "en", AdSettings? ads = null, bool offline = false)
    {
        Game = HeadlessGame.Start(new GameOptions { DataDirectory = dir.Path, Seed = 3, Language = language, Ads = ads ?? AdSettings.Default, Offline = offline });
        Game.NewGame();
        var main = Game.Component<MainManager>();
        Game.RunUntil(() => main.loadingCounter == 0, 60);
        Gm.isTutorial = false;
        Game.Scene.FindPath("GameManager/Main/Player").SetActive(true);
        Game.Frames(3);
    }

    /// <summary>Presses the button and lets the screen controller take its steps.</summary>
    public void Press(string path, int frames = 3)
    {
        Game.Click(path);
        Game.Frames(frames);
    }

    /// <summary>Holds the back key for one frame, then lets go.</summary>
    public void BackKey()
    {
        Game.Key("Escape", true);
        Game.Frames(1);
        Game.Key("Escape", false);
        Game.Frames(2);
    }

    public Color ImageColor(string path) => Game.Scene.FindPath(path).GetComponent<UiImage>()!.Color;

    public void Dispose()
    {
        Game.Dispose();
        dir.Dispose();
    }
}
