using Plumhaven.Platform;

namespace Plumhaven.Desktop;

/// <summary>The game built for the window, with the fonts its texts use (null when they could not be loaded) and its audio output (not yet opened).</summary>
public sealed record StartedGame(GameApp App, GameFonts? Fonts, TextRenderer? Text, ConsoleLog Log, DeferredAudioOutput Audio);

/// <summary>
/// Builds the game for the window: clock, audio, device, fonts and the first game. The build needs
/// no window, so it runs on a worker thread while MonoGame opens the window and its OpenGL context;
/// the window thread touches nothing of the game until it has joined the build.
/// </summary>
internal static class GameStartup
{
    /// <summary>The real wall clock: the one place the desktop host reads the time of day.</summary>
    public static GameClock WallClock() => new(_ => DateTime.Now);

    /// <param name="screen">The game's screen size as far as it is known before the window exists; corrected after joining.</param>
    /// <param name="windowOpened">Completes once the window and its graphics device exist.</param>
    /// <param name="mark">Notes the end of each phase (for the bench); called on the worker thread.</param>
    public static Task<StartedGame> StartInBackground(DesktopOptions options, (int width, int height) screen, Task windowOpened,
        Action<string>? mark = null) =>
        Task.Factory.StartNew(() => Build(options, screen, windowOpened, mark), CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);

    private static StartedGame Build(DesktopOptions options, (int width, int height) screen, Task windowOpened, Action<string>? mark)
    {
        var log = new ConsoleLog();
        SetScreen(screen.width, screen.height);
        // Fonts and the key names do not depend on the game: prepare them beside it (the key names
        // would otherwise be listed on the window thread while it opens the window).
        var fonts = Task.Run(() => LoadFonts(log, mark));
        var keys = Task.Run(KeyNames.Prepare);
        // The effects are short and made once, beside the build, so their first use costs no frame
        // and their scratch goes with the build's (below).
        var effects = Task.Run(() =>
        {
            foreach (var name in SoundLibrary.Names) SoundLibrary.Create(name);
            mark?.Invoke("effects");
        });
        // The audio device is opened once the title's first frame is shown (both load native libraries,
        // and the window comes first), or when the game first asks for sound, after the window exists.
        var audio = new DeferredAudioOutput(() =>
        {
            windowOpened.Wait();
            var output = MonoGameAudioOutput.CreateOrSilent(log);
            mark?.Invoke("audio");
            return output;
        });
        // A game started from the command line plays at once, on the first frame: its device opens with the window.
        if (options.StartContinue != null || options.ShowBreak) audio.StartOpening();
        var device = new DesktopDevice(options.Language, options.Offline, log);
        var app = GameApp.Create(options.ToGameOptions(), WallClock(), audio, device, log);
        mark?.Invoke("game built");
        // The bench measures the game as it sounds: music and effects on (the other settings as on a new store).
        if (options.BenchScenario != null)
            foreach (var key in new[] { GameManager.KEY_SETTING_BGM, GameManager.KEY_SETTING_SE, GameManager.KEY_SETTING_AUTOSAVE, GameManager.KEY_SETTING_HIGHSPEEDMOVE })
                app.Prefs.SetInt(key, 1);
        GpuTextures.Prepare(app.Scene.Assets.Sheets.Select(s => s.Texture));
        mark?.Invoke("textures prepared");
        Begin(app, options.StartContinue);
        if (options.ShowBreak) app.Scene.Create("ShowBreak").AddComponent(new ShowBreakWhenReady());
        mark?.Invoke("game started");
        // The title's first frame (its set-up: texts, buttons, the gull) runs here, off the window
        // thread, which then only draws it. A game started from the command line starts on the window thread.
        if (options.StartContinue == null && !options.ShowBreak)
        {
            app.Frame();
            mark?.Invoke("first frame run");
        }
        var (gameFonts, text) = fonts.GetAwaiter().GetResult();
        PrepareTexts(app.Scene, text);
        // The build leaves megabytes of scratch (art canvases, font files, the store's first reads): give
        // them back to the system now, off the frame loop, rather than carry them through the game.
        effects.Wait();
        keys.Wait();
        GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        return new StartedGame(app, gameFonts, text, log, audio);
    }

    /// <summary>Lays out the texts the first frame shows (the title's), so that frame only draws them.</summary>
    private static void PrepareTexts(Scene scene, TextRenderer? text)
    {
        if (text == null) return;
        var texts = new UiRenderer(null) { Text = text };
        foreach (var canvas in scene.FindComponents<UiCanvas>())
            if (canvas.IsActiveAndEnabled) texts.Prepare(canvas);
    }

    private static (GameFonts?, TextRenderer?) LoadFonts(ILog log, Action<string>? mark)
    {
        try
        {
            var fonts = GameFonts.Load();
            mark?.Invoke("fonts");
            return (fonts, new TextRenderer(fonts));
        }
        catch (Exception e)
        {
            log.Info($"fonts not loaded ({e.Message}); texts are not drawn");
            return (null, null);
        }
    }

    /// <summary>
    /// Starts play: the title menu takes over when there is one, unless the command line asked to
    /// skip it (then the game starts on the first frame, through the title's own start path).
    /// Without a title menu a game starts at once: the stored one when there is one, else a new one.
    /// </summary>
    public static void Begin(GameApp app, bool? startContinue = null)
    {
        if (app.Scene.FindComponent("MenuManager") != null)
        {
            if (startContinue is { } cont)
                app.Scene.Create("AutoStart").AddComponent(new AutoStart(() => app.StartGame(cont)));
            return;
        }
        app.StartGame(startContinue ?? app.Prefs.GetInt("savedata_gm_continue_") == 1);
    }

    /// <summary>Runs the start once, on the first frame, after the title menu has set itself up.</summary>
    private sealed class AutoStart(Action start) : Component
    {
        protected override void Update()
        {
            Scene.Destroy(Owner);
            Enabled = false;
            start();
        }
    }

    /// <summary>Shows a rewarded break once one has loaded, then goes.</summary>
    private sealed class ShowBreakWhenReady : Component
    {
        protected override void Update()
        {
            if (AdsCommon.Instance is not { } ads || !ads.IsRewardPrepare()) return;
            Scene.Destroy(Owner);
            Enabled = false;
            ads.ShowRewardedAd();
        }
    }

    /// <summary>Tells the game its screen size changed: the measurements and the UI camera's fit are redone.</summary>
    public static void SetScreen(int width, int height)
    {
        if (width == Screen.Width && height == Screen.Height) return;
        Screen.SetSize(width, height);
        Data.ResetScreenMeasurements();
        MainManager.Instance?.FitUiCamera();
    }
}
