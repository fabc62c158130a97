using Plumhaven.Platform;

namespace Plumhaven.Desktop;

/// <summary>Builds the game for the window: clock, audio, device and the first game.</summary>
internal static class GameStartup
{
    /// <summary>The real wall clock: the one place the desktop host reads the time of day.</summary>
    public static GameClock WallClock() => new(_ => DateTime.Now);

    public static GameApp CreateApp(DesktopOptions options, ILog log)
    {
        var audio = MonoGameAudioOutput.CreateOrSilent(log);
        var device = new DesktopDevice(options.Language, options.Offline, log);
        return GameApp.Create(options.ToGameOptions(), WallClock(), audio, device, log);
    }

    /// <summary>
    /// Starts play. While the game has no title menu, a game starts at once: the stored one when
    /// the store says there is one to continue, else a new one.
    /// </summary>
    public static void Begin(GameApp app)
    {
        if (app.Scene.FindComponent("MenuManager") != null) return;
        app.StartGame(app.Prefs.GetInt("savedata_gm_continue_") == 1);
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
