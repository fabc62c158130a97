using System.Globalization;
using Microsoft.Xna.Framework.Graphics;
using Plumhaven.Platform;

namespace Plumhaven.Desktop;

/// <summary>
/// What the picture-sheet hosts share: the showcase island started in a window of their own
/// (fonts, renderer, a new game past the tutorial with a fixed seed and clock, the island made
/// ready), an off-screen render of the window, and the clean-up of their data folder.
/// </summary>
internal sealed class ShowcaseHost : IDisposable
{
    public GameApp App { get; }
    public SceneRenderer Renderer { get; }
    private readonly GameFonts? fonts;
    private readonly string dataDir;

    /// <param name="name">Names the temporary data folder ("field-sheet").</param>
    public ShowcaseHost(GraphicsDevice device, string name, int width, int height)
    {
        dataDir = Path.Combine(Path.GetTempPath(), "plumhaven-" + name + "-" + Environment.ProcessId.ToString(CultureInfo.InvariantCulture));
        var log = new ConsoleLog();
        TextRenderer? text = null;
        try
        {
            fonts = GameFonts.Load();
            text = new TextRenderer(fonts);
        }
        catch (Exception e)
        {
            log.Info($"fonts not loaded ({e.Message}); texts are not drawn");
        }
        Renderer = new SceneRenderer(device, text);
        var options = new GameOptions { DataDirectory = dataDir, Seed = 12, Language = "en", SkipTutorial = true };
        var clock = GameClock.Following(new DateTime(2026, 4, 1, 9, 0, 0, DateTimeKind.Local));
        GameStartup.SetScreen(width, height);
        App = GameApp.Create(options, clock, new SilentAudioOutput(() => clock.Time), new DesktopDevice("en", true, log), log);
        GameStartup.Begin(App, false);
        var main = App.Scene.FindComponent<MainManager>();
        for (int i = 0; i < 600 && (i < 5 || (main?.loadingCounter ?? 0) > 0); i++) App.Frame();
        App.Frame();
        FieldShowcase.Prepare(App.GameRoot);
        App.Scene.TryFindPath("GameManager/Main/Player")?.SetActive(true);
    }

    /// <summary>Draws the scene into an off-screen picture of the window's size, the game in its rectangle.</summary>
    public uint[] Render(GraphicsDevice device, (int x, int y, int width, int height) game, int width, int height)
    {
        using var target = new RenderTarget2D(device, width, height);
        device.SetRenderTarget(target);
        Renderer.Draw(App.Scene, game, (width, height));
        device.SetRenderTarget(null);
        var data = new Microsoft.Xna.Framework.Color[width * height];
        target.GetData(data);
        var pixels = new uint[data.Length];
        for (int i = 0; i < data.Length; i++) pixels[i] = data[i].PackedValue | 0xff000000u;
        return pixels;
    }

    public void Dispose()
    {
        App.Dispose();
        Renderer.Dispose();
        fonts?.Dispose();
        try { Directory.Delete(dataDir, true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
    }
}
