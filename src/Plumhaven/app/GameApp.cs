using Plumhaven.Platform;

namespace Plumhaven;

/// <summary>
/// The application, the same in the window and headless: opens the store, registers the assets,
/// builds the scene and runs frames. Hosts supply the clock, the audio output and the device.
/// </summary>
public sealed class GameApp : IDisposable
{
    public const float FrameSeconds = 1f / 60f;

    public Scene Scene { get; }
    public GameOptions Options { get; }
    public SceneObject GameRoot { get; private set; }
    public IPreferences Prefs { get; }
    /// <summary>What happened when the store was opened (a damaged store moved aside, a backup restored...).</summary>
    public StoreOpenReport StoreReport { get; }

    private GameApp(Scene scene, GameOptions options, Task<(SqlitePreferences prefs, StoreOpenReport report)> opening)
    {
        Scene = scene;
        Options = options;
        MakeCurrent(scene);
        // The scene is put together while the store opens; its set-up (which reads the store) runs
        // once the store is open, at the end of the outer build.
        scene.BeginBuild();
        try
        {
            scene.Prefs = new OpeningStore(() => opening.GetAwaiter().GetResult().prefs);
            GameRoot = SceneBuilder.Build(scene, options);
            var (prefs, report) = opening.GetAwaiter().GetResult();
            Prefs = prefs;
            StoreReport = report;
            scene.Prefs = prefs;
            if (report.Status != StoreOpenStatus.Ok || report.WriteProblem != StoreWriteProblem.None || report.LowOnSpace
                || report.BackupProblem != StoreWriteProblem.None || report.BackupMovedAsidePath != null) scene.Log.Info(report.Message);
            // Only a file that reads back as a whole game after a save becomes the backup.
            prefs.BackupCheck = StoredGame.IsWholeSave;
            StoredGame.Mend(prefs, scene.Log);
            if (scene.TryFindPath("UICamera")?.GetComponent<Camera>() is { } uiCamera)
                StoreNotice.AddTo(scene, uiCamera, report);
        }
        finally { scene.EndBuild(); }
    }

    /// <summary>Makes <paramref name="scene"/> the running one, with no singletons of an earlier scene and the game's assets.</summary>
    internal static void MakeCurrent(Scene scene)
    {
        Scene.Current = scene;
        SingletonComponent<MainManager>.ResetInstance();
        SingletonComponent<SoundManager>.ResetInstance();
        AdsCommon.ResetInstance();
        GameAssets.Register(scene.Assets);
    }

    public static GameApp Create(GameOptions options, GameClock clock, IAudioOutput audio, IDevice device, ILog? log = null)
    {
        var folder = DataFolder.Resolve(options.DataDirectory);
        // Opening the store (a new file, or checks and repairs of an old one) waits on the disk: it runs beside the build.
        var opening = Task.Run(() =>
        {
            var store = SqlitePreferences.Open(DataFolder.StorePath(folder), out var report);
            return (store, report);
        });
        var scene = new Scene(clock) { Audio = audio, Device = device };
        if (log != null) scene.Log = log;
        // plumhaven.ini is read once; its [ads] and [links] sections each keep their defaults when it is missing.
        var settingsLines = SettingsFile.ReadLines(folder, out var settingsError);
        if (settingsError != null) scene.Log.Info($"{SettingsFile.FileName} was not read ({settingsError}); the defaults are kept");
        options = options with { Ads = options.Ads ?? (settingsLines == null ? AdSettings.Default : AdSettings.Parse(settingsLines, scene.Log)) };
        if (settingsLines != null) LinkSettings.Apply(settingsLines);
        GameRandom.InitState(options.Seed ?? clock.WallClock.Millisecond + clock.WallClock.Second * 1000);
        Scene.Current = scene;
        Data.ResetScreenMeasurements();
        return new GameApp(scene, options, opening);
    }

    /// <summary>
    /// Starts a new game or continues the stored one. While the title is up this is the title's own
    /// start (a new game over a stored one counts as a restart) or continue.
    /// </summary>
    public void StartGame(bool continueGame)
    {
        var main = MainManager.Instance ?? throw new InvalidOperationException("the scene has no MainManager");
        if (Scene.FindComponent<MenuManager>() is { IsActiveAndEnabled: true, IsGameStarted: false } menu)
        {
            // Nothing to continue: say so (after what became of a damaged file, as a plain start tells) and stay on
            // the title, where a new game can be started.
            if (continueGame && !HasStoredGame)
            {
                Scene.FindComponent<StoreNotice>()?.Show(StoreNotice.NothingToContinueMessage(StoreReport, Scene.Device.IsJapanese));
                return;
            }
            menu.StartGame(continueGame);
            return;
        }
        if (continueGame && !HasStoredGame) continueGame = false;
        main.isContinue = continueGame;
        GameRoot.SetActive(true);
        Scene.TryFindPath("Menu")?.SetActive(false);
    }

    /// <summary>A game is stored that can be continued: its keys hold one (see <see cref="StoredGame"/>).</summary>
    public bool HasStoredGame => StoredGame.IsHeldBy(Prefs);

    public void Frame()
    {
        Scene.Frame(FrameSeconds);
        if (MainManager.Instance is { isTitleRequested: true }) BackToTitle();
    }

    /// <summary>Raised once the scene was built again for the title: hosts take up its objects anew.</summary>
    public event Action? Rebuilt;

    /// <summary>
    /// The game in play goes back to the title (it was saved just before): the scene is built again as at
    /// start-up, on the same store and assets, so Continue takes the stored game up the way a new run would.
    /// </summary>
    private void BackToTitle()
    {
        foreach (var root in Scene.Roots.ToArray()) Scene.DestroyImmediate(root);
        Scene.Current = Scene;
        SingletonComponent<MainManager>.ResetInstance();
        SingletonComponent<SoundManager>.ResetInstance();
        AdsCommon.ResetInstance();
        Scene.BeginBuild();
        try
        {
            GameRoot = SceneBuilder.Build(Scene, Options);
            // The store's start-up notice was read then; the title says nothing new about it.
            if (Scene.TryFindPath("UICamera")?.GetComponent<Camera>() is { } uiCamera)
                StoreNotice.AddTo(Scene, uiCamera, StoreReport with { Status = StoreOpenStatus.Ok, WriteProblem = StoreWriteProblem.None });
        }
        finally { Scene.EndBuild(); }
        Scene.Log.Info("back to the title: the game was saved");
        Rebuilt?.Invoke();
    }

    /// <summary>
    /// The one path every way of quitting takes (the window's close button, the quit window's yes, a terminate
    /// signal): the game in play is saved whole, then the store is given up to a second to reach the disk.
    /// Safe to call more than once.
    /// </summary>
    public void SaveForQuit()
    {
        if (quitSaved) return;
        quitSaved = true;
        var gm = Scene.FindComponent<GameManager>();
        bool saving = gm != null && gm.SaveForQuit();
        var flush = Task.Run(Prefs.Flush);
        if (!flush.Wait(TimeSpan.FromSeconds(1))) Scene.Log.Info("quitting: the store is still writing; it finishes on close");
        else if (saving)
            Scene.Log.Info(gm!.SaveOutcome() == WriteOutcome.Written ? "quitting: the game was saved"
                : $"quitting: the game could not be saved ({Prefs.WriteProblem})");
    }

    private bool quitSaved;

    public bool QuitRequested => Scene.Device.QuitRequested;

    private bool disposed;

    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        // Take the scene down first, so components let go of shared hooks (screen, input).
        foreach (var root in Scene.Roots.ToArray()) Scene.DestroyImmediate(root);
        Prefs.Flush();
        (Prefs as IDisposable)?.Dispose();
    }
}
