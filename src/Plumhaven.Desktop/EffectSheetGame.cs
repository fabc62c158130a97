using System.Globalization;
using Vector3 = System.Numerics.Vector3;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Plumhaven.Platform;

namespace Plumhaven.Desktop;

/// <summary>
/// Renders the strip of the field's answers to the player on the showcase island, drawn by the
/// window's own renderer in a portrait window: a dig, a sowing, a harvest, mowing, pulling out,
/// a refusal, a walk, the day's dusk and dawn with its card, a crop that changed, soft clouds,
/// the shaped beds and the break's farmer. Each effect is played through the game and caught
/// mid-way; every picture is written as its own PNG, with "strip.png" of them all, then it exits.
/// </summary>
public sealed class EffectSheetGame : Game
{
    public const int Width = 540, Height = 960;
    /// <summary>One picture of the strip: half the window's width, half its height.</summary>
    public const int TileWidth = Width / 2, TileHeight = Height / 2;

    private readonly string folder;
    private readonly GraphicsDeviceManager graphics;
    private ShowcaseHost? host;
    private GameApp? app;
    private readonly List<(string name, uint[] pixels)> tiles = new();

    public EffectSheetGame(string folder)
    {
        this.folder = folder;
        graphics = WindowSetup.CreateGraphics(this, vsync: false);
    }

    public int ExitCode { get; private set; }

    protected override void Initialize()
    {
        WindowSetup.Apply(this, graphics, (320, 240), "Plumhaven (effect sheet)");
        base.Initialize();
    }

    protected override void LoadContent()
    {
        host = new ShowcaseHost(GraphicsDevice, "effect-sheet", Width, Height);
        app = host.App;
    }

    protected override void Draw(GameTime gameTime)
    {
        try
        {
            Play();
            WriteStrip();
        }
        catch (Exception e)
        {
            Console.Error.WriteLine($"Plumhaven: could not write the effect sheet: {e.Message}");
            ExitCode = 1;
        }
        Exit();
    }

    private GameManager Gm => app!.GameRoot.GetComponent<GameManager>()!;
    private PlantManager Plants => app!.GameRoot.GetComponent<PlantManager>()!;
    private PlayerManager Player => app!.GameRoot.GetComponent<PlayerManager>()!;

    /// <summary>Runs frames; a harvest level's window (the first harvest passes one) is tapped away as soon as it shows.</summary>
    private void Frames(int n)
    {
        var reached = app!.Scene.TryFindPath("GameManager/Canvas/UI/Window/HarvestReached");
        for (int i = 0; i < n; i++)
        {
            Player.isTappingForUI = reached is { ActiveInHierarchy: true };
            app.Frame();
        }
        Player.isTappingForUI = false;
    }

    private static int Cell(int y, int x) => y * Data.FIELD_WIDTH_MAX + x;

    /// <summary>Puts the character on the showcase spot in the close view, in spring sunshine, and lets the field settle.</summary>
    private void Reset(int weather = Data.WEATHER_SUNNY)
    {
        FieldShowcase.Apply(app!.GameRoot, 0, weather, false);
        Player.ReSetCameraPosition(FieldShowcase.CloseSpot);
        Frames(FieldSheetGame.SettleFrames);
    }

    private void Play()
    {
        var gm = Gm;
        var pm = Plants;
        Reset();

        gm.collistionFiledNumber = Cell(15, 4);
        gm.isPlow = true;
        Frames(13);
        Catch("dig", 4, -15);

        gm.mybox.IncSeed(Data.SEED_TYPE_TOMATO, 5);
        gm.bringSeedType = Data.SEED_TYPE_TOMATO;
        gm.collistionFiledNumber = Cell(12, 3);
        gm.isPlant = true;
        Frames(9);
        Catch("sow", 3, -12);
        gm.bringSeedType = -1;

        gm.collistionFiledNumber = Cell(16, 3);
        pm.ResetPlant(true);
        Frames(16);
        Catch("harvest", 3, -16, lower: 50);
        Frames(90);

        gm.collistionFiledNumber = Cell(17, 2);
        pm.ResetPlant(true);
        Frames(8);
        Catch("mow", 2, -17);

        gm.collistionFiledNumber = Cell(13, 3);
        pm.PullOutPlant();
        Frames(8);
        Catch("pull-out", 3, -13);
        Frames(60);

        // A refusal: a seed carried over grass shows the red planting frame; three moments of its
        // shake, one above the other.
        var spot = Player.goPlayer!.Position;
        gm.bringSeedType = Data.SEED_TYPE_TOMATO;
        Player.isPlantTriggerFrame = true;
        Frames(10);
        gm.PlaySe(Data.SE_NG);
        var shake = new uint[TileWidth * TileHeight];
        for (int k = 0; k < 3; k++)
        {
            Frames(k == 0 ? 2 : 4);
            var part = Picture(spot.X, spot.Y - 0.5f, false, 0, TileHeight / 3);
            Array.Copy(part, 0, shake, k * part.Length, part.Length);
        }
        Keep("refusal", shake);
        gm.bringSeedType = -1;
        Player.goFrameNg?.SetActive(false);
        Player.goFrameOk?.SetActive(false);
        Player.isPlantTriggerFrame = true;
        Frames(30);

        var walker = Player.goPlayer!;
        for (int i = 0; i < 44; i++)
        {
            walker.Position = new Vector3(6.5f - i * 0.07f, -15f, 0);
            Frames(1);
        }
        Catch("walk-dust", walker.Position.X + 0.8f, walker.Position.Y);

        // The next day: the row of young plants grows a stage (the last one ripens), and a ripe
        // crop turns into another while the day changes.
        for (int x = 2; x <= 5; x++) pm.day[13, x] = gm.day - 200;
        gm.isNextDay = true;
        Frames(3);
        pm.crop[16, 5] = 24;
        pm.AllDelete();
        pm.SetPlantAll();
        Frames(14);
        Catch("dusk-and-day-card", 0, 0, whole: true);
        Frames(16);
        Catch("growth-pop-and-sparkle", 3.5f, -13.5f);
        Catch("crop-changed", 5, -16);
        Frames(180);

        Reset(Data.WEATHER_CLOUDY);
        Frames(40);
        Catch("soft-clouds", 0, 0, whole: true);

        Reset();
        Catch("shaped-beds", 3.5f, -14);

        // The break as the girl's player sees it (opened directly: this host has no network to load one).
        gm.playerType = 1;
        if (app!.Scene.FindComponent<AdBreak>()?.View is { } view)
        {
            view.Open(AdKind.Rewarded, 1, 30f);
            Frames(40);
            Catch("break-farmer", 0, 300, ui: true);
            view.Close();
        }
    }

    /// <summary>
    /// Renders the window and keeps one picture of the strip: the half of the window around the
    /// world point (x, y) at full size, or the whole window at half size.
    /// </summary>
    private void Catch(string name, float x, float y, bool whole = false, float lower = 0f, bool ui = false) =>
        Keep(name, Picture(x, y, whole, lower, TileHeight, ui));

    private void Keep(string name, uint[] tile)
    {
        Directory.CreateDirectory(folder);
        PngWriter.Write(Path.Combine(folder, $"{tiles.Count + 1:D2}-{name}.png"), TileWidth, TileHeight, tile);
        tiles.Add((name, tile));
    }

    /// <summary>A picture <paramref name="height"/> pixels tall around (x, y), <paramref name="lower"/> pixels below it on the screen (UI points when <paramref name="ui"/>).</summary>
    private uint[] Picture(float x, float y, bool whole, float lower, int height, bool ui = false)
    {
        var game = WindowLayout.GameViewport(Width, Height);
        var pixels = Render(game, Width, Height);
        var tile = new uint[TileWidth * height];
        if (whole)
        {
            for (int j = 0; j < TileHeight; j++)
                for (int i = 0; i < TileWidth; i++)
                    tile[j * TileWidth + i] = Average(pixels, 2 * i, 2 * j);
        }
        else
        {
            var camera = app!.Scene.FindPath(ui ? "UICamera" : "GameManager/Main/MainCamera").GetComponent<Plumhaven.Platform.Camera>()!;
            var at = camera.WorldToScreen(new Vector3(x, y, 0));
            int x0 = Math.Clamp((int)at.X - TileWidth / 2, 0, Width - TileWidth);
            int y0 = Math.Clamp((int)(at.Y + lower) - height / 2, 0, Height - height);
            for (int j = 0; j < height; j++)
                Array.Copy(pixels, (y0 + j) * Width + x0, tile, j * TileWidth, TileWidth);
        }
        return tile;
    }

    private static uint Average(uint[] p, int x, int y)
    {
        uint a = p[y * Width + x], b = p[y * Width + x + 1], c = p[(y + 1) * Width + x], d = p[(y + 1) * Width + x + 1];
        uint Ch(int shift) => ((a >> shift & 0xff) + (b >> shift & 0xff) + (c >> shift & 0xff) + (d >> shift & 0xff) + 2) / 4;
        return 0xff000000u | Ch(16) << 16 | Ch(8) << 8 | Ch(0);
    }

    private uint[] Render((int x, int y, int width, int height) game, int width, int height) => host!.Render(GraphicsDevice, game, width, height);

    /// <summary>All pictures side by side, seven to a row, on the sheet's dark ground.</summary>
    private void WriteStrip()
    {
        const int gap = 8, perRow = 7;
        int rows = (tiles.Count + perRow - 1) / perRow;
        int width = perRow * (TileWidth + gap) + gap, height = rows * (TileHeight + gap) + gap;
        var sheet = new uint[width * height];
        Array.Fill(sheet, 0xff302428u);
        for (int k = 0; k < tiles.Count; k++)
        {
            int x0 = gap + k % perRow * (TileWidth + gap), y0 = gap + k / perRow * (TileHeight + gap);
            for (int j = 0; j < TileHeight; j++)
                Array.Copy(tiles[k].pixels, j * TileWidth, sheet, (y0 + j) * width + x0, TileWidth);
        }
        PngWriter.Write(Path.Combine(folder, "strip.png"), width, height, sheet);
        File.WriteAllLines(Path.Combine(folder, "strip.txt"), tiles.Select((t, k) => $"{k + 1:D2} {t.name}"));
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing) host?.Dispose();
        base.Dispose(disposing);
    }
}
