using System.Globalization;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Plumhaven.Platform;

namespace Plumhaven.Desktop;

/// <summary>
/// Renders the picture sheet of the field: the showcase island in every season and weather, in
/// the close and the whole-island view, in a portrait and a wide window, drawn by the window's own
/// renderer. Writes one PNG per picture into a folder, a half-size overview "sheet.png" and
/// "views.txt" (one line per picture: file, window size, game rectangle, camera centre, pixels per
/// unit, the character's position and the move frame's) and "cells.txt" (the island, see
/// <see cref="FieldShowcase.CellMap"/>), then exits.
/// </summary>
public sealed class FieldSheetGame : Game
{
    /// <param name="Glide">The camera caught between pixels, as in the middle of a glide (world units).</param>
    /// <param name="Overview">Shown in sheet.png (the glide steps are only files).</param>
    public sealed record View(int Season, int Weather, bool Whole, int Width, int Height, float Glide = 0f, bool Overview = true)
    {
        public string File => string.Create(CultureInfo.InvariantCulture,
            $"s{Season}-w{Weather}-{(Whole ? "whole" : "close")}-{Width}x{Height}{(Overview ? "" : $"-glide{Glide:F3}")}.png");
    }

    public const int PortraitWidth = 540, PortraitHeight = 960;
    public const int WideWidth = 960, WideHeight = 540;
    /// <summary>Camera positions per cell in the glide pictures.</summary>
    public const int GlideSteps = 8;
    /// <summary>An odd window size whose zoom puts cell edges between pixels.</summary>
    public const int OddWidth = 518, OddHeight = 921;
    /// <summary>Frames run after a change of season, weather or view, so the effects are under way.</summary>
    public const int SettleFrames = 45;

    /// <summary>
    /// Every season in every weather close up in the portrait window; each season's whole island,
    /// the wide window, and an odd window with the camera between pixels in sunshine.
    /// </summary>
    public static IReadOnlyList<View> Views { get; } = BuildViews();

    private static List<View> BuildViews()
    {
        var views = new List<View>();
        for (int s = 0; s < 4; s++)
        {
            for (int w = 0; w < Data.WEATHER_MAX; w++) views.Add(new View(s, w, false, PortraitWidth, PortraitHeight));
            views.Add(new View(s, Data.WEATHER_SUNNY, true, PortraitWidth, PortraitHeight));
            views.Add(new View(s, Data.WEATHER_SUNNY, false, WideWidth, WideHeight));
            views.Add(new View(s, Data.WEATHER_SUNNY, true, WideWidth, WideHeight));
            views.Add(new View(s, Data.WEATHER_SUNNY, false, OddWidth, OddHeight, Glide: 0.37f));
        }
        // Spring's close view at one camera position after another through a glide of one cell
        // (kept out of the overview): wherever the camera stops, no cell edge may show a seam.
        for (int k = 1; k < GlideSteps; k++)
            views.Add(new View(0, Data.WEATHER_SUNNY, false, OddWidth, OddHeight, k / (float)GlideSteps, Overview: false));
        return views;
    }

    private readonly string folder;
    private readonly GraphicsDeviceManager graphics;
    private ShowcaseHost? host;
    private GameApp? app;

    public FieldSheetGame(string folder)
    {
        this.folder = folder;
        graphics = WindowSetup.CreateGraphics(this, vsync: false);
    }

    public int ExitCode { get; private set; }

    protected override void Initialize()
    {
        WindowSetup.Apply(this, graphics, (320, 240), "Plumhaven (field sheet)");
        base.Initialize();
    }

    protected override void LoadContent()
    {
        host = new ShowcaseHost(GraphicsDevice, "field-sheet", PortraitWidth, PortraitHeight);
        app = host.App;
    }

    protected override void Draw(GameTime gameTime)
    {
        try
        {
            WriteSheet();
        }
        catch (Exception e)
        {
            Console.Error.WriteLine($"Plumhaven: could not write the field sheet: {e.Message}");
            ExitCode = 1;
        }
        Exit();
    }

    private void WriteSheet()
    {
        Directory.CreateDirectory(folder);
        var lines = new List<string>();
        var pictures = new List<(View view, uint[] pixels)>();
        var camera = app!.Scene.FindPath("GameManager/Main/MainCamera").GetComponent<Plumhaven.Platform.Camera>()!;
        var pm = app.Scene.FindComponent<PlayerManager>()!;
        foreach (var v in Views)
        {
            var game = WindowLayout.GameViewport(v.Width, v.Height);
            GameStartup.SetScreen(game.width, game.height);
            FieldShowcase.Apply(app.GameRoot, v.Season, v.Weather, v.Whole);
            // A walk down to the spot first, for the footprints in the snow.
            foreach (var step in FieldShowcase.WalkToSpot)
            {
                pm.goPlayer!.Position = step;
                app.Frame();
            }
            if (!v.Whole) pm.ReSetCameraPosition(FieldShowcase.CloseSpot);
            pm.isPlantTriggerFrame = true;
            for (int i = 0; i < SettleFrames; i++) app.Frame();
            camera.Owner.Position += new System.Numerics.Vector3(v.Glide, -v.Glide * 1.13f, 0);
            var pixels = Render(game, v.Width, v.Height);
            var path = Path.Combine(folder, v.File);
            PngWriter.Write(path, v.Width, v.Height, pixels);
            pictures.Add((v, pixels));
            var c = camera.Owner.Position;
            var player = pm.goPlayer!.Position;
            var frame = app.Scene.FindPath("GameManager/Main/Player/move").Position;
            lines.Add(string.Create(CultureInfo.InvariantCulture,
                $"{v.File} {v.Width} {v.Height} {game.x} {game.y} {game.width} {game.height} {c.X:R} {c.Y:R} {camera.PixelsPerUnit:R} {player.X:R} {player.Y:R} {frame.X:R} {frame.Y:R}"));
        }
        File.WriteAllLines(Path.Combine(folder, "views.txt"), lines);
        File.WriteAllLines(Path.Combine(folder, "cells.txt"), FieldShowcase.CellMap(app.GameRoot));
        WriteOverview(pictures);
    }

    private uint[] Render((int x, int y, int width, int height) game, int width, int height) => host!.Render(GraphicsDevice, game, width, height);

    /// <summary>Every picture at half size: a row per season, portrait pictures first, then the wide ones.</summary>
    private void WriteOverview(List<(View view, uint[] pixels)> pictures)
    {
        const int gap = 8;
        var rows = pictures.Where(p => p.view.Overview).GroupBy(p => p.view.Season).ToList();
        int rowWidth = rows.Max(r => r.Sum(p => p.view.Width / 2 + gap)) + gap;
        int rowHeight = Math.Max(PortraitHeight, WideHeight) / 2 + gap;
        int width = rowWidth, height = rows.Count * rowHeight + gap;
        var sheet = new uint[width * height];
        Array.Fill(sheet, 0xff302428u);
        int y = gap;
        foreach (var row in rows)
        {
            int x = gap;
            foreach (var (view, pixels) in row)
            {
                for (int j = 0; j < view.Height / 2; j++)
                    for (int i = 0; i < view.Width / 2; i++)
                        sheet[(y + j) * width + x + i] = pixels[(2 * j) * view.Width + 2 * i];
                x += view.Width / 2 + gap;
            }
            y += rowHeight;
        }
        PngWriter.Write(Path.Combine(folder, "sheet.png"), width, height, sheet);
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing) host?.Dispose();
        base.Dispose(disposing);
    }
}
