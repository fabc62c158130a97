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

    private readonly TempDir? ownDir;
    public HeadlessGame Game { get; }
    public GameManager Gm => Game.Component<GameManager>();
    public UIManager UiManager => Game.Component<UIManager>();
    public PlayerManager Pm => Game.Component<PlayerManager>();

    /// <summary>Ad settings under which no break ever loads.</summary>
    public static readonly AdSettings NoAds = new() { FailLoad = new HashSet<AdKind> { AdKind.Rewarded, AdKind.Interstitial } };

    /// <param name="language">The command line's language; null = none given (the stored choice, else the system's).</param>
    /// <param name="store">A store kept by the caller, to start again on it; null = a fresh one of this game's own.</param>
    public UiGame(string? language = "en", AdSettings? ads = null, bool offline = false, TempDir? store = null)
    {
        if (store == null) ownDir = new TempDir();
        var path = (store ?? ownDir)!.Path;
        Game = HeadlessGame.Start(new GameOptions { DataDirectory = path, Seed = 3, Language = language, Ads = ads ?? AdSettings.Default, Offline = offline });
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
        ownDir?.Dispose();
    }
}
