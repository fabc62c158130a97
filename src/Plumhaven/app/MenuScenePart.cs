using System.Numerics;
using Plumhaven.Platform;

namespace Plumhaven;

/// <summary>
/// The title screen's objects: the root "Menu" (with <see cref="MenuManager"/>) and its own canvas,
/// drawn by the UI camera above the hidden game. "Canvas/Menu" holds the sky, the drifting
/// background, the logo, the gull, the buttons and the new-game question; "Canvas/Window" the
/// sound-settings and game-end windows. Windows and buttons are cut from the system sheet's
/// nine-slice art at a whole number of design pixels per art pixel, so their edges stay crisp.
/// </summary>
public sealed class MenuScenePart : IScenePart
{
    /// <summary>Above the game's canvas (0), below the store notice (100).</summary>
    public const int CanvasSortingOrder = 10;

    /// <summary>Design pixels per art pixel of windows and buttons.</summary>
    public const float ArtPixel = 6f;

    public static readonly Color Ink = new(0.30f, 0.19f, 0.11f, 1f);
    public static readonly Color InkSoft = new(0.45f, 0.32f, 0.20f, 1f);
    public static readonly Color Cream = new(1f, 0.97f, 0.88f, 1f);
    public static readonly Color GreenInk = new(0.12f, 0.30f, 0.12f, 1f);
    public static readonly Color RedInk = new(0.42f, 0.10f, 0.08f, 1f);
    public static readonly Color Shade = new(0.10f, 0.06f, 0.03f, 0.55f);

    private Scene scene = null!;
    private Assets assets = null!;

    public void Build(SceneContext ctx)
    {
        scene = ctx.Scene;
        assets = ctx.Assets;
        var uiCamera = ctx.Scene.TryFindPath("UICamera")?.GetComponent<Camera>() ?? ctx.UiCamera;

        var root = scene.Create("Menu");
        var menu = root.AddComponent<MenuManager>();
        menu.goGameManager = ctx.GameRoot;

        var canvas = scene.Create("Canvas", root);
        canvas.AddComponent(new UiCanvas { Camera = uiCamera, SortingOrder = CanvasSortingOrder });

        var title = scene.Create("Menu", canvas);
        BuildBackground(title);
        BuildBird(title, menu);
        BuildButtons(title);
        BuildQuestion(title);

        var windows = scene.Create("Window", canvas);
        BuildSetting(windows);
        BuildGameEnd(windows);

        // One line over everything, for a link that could not be opened.
        var notice = Sliced(canvas, "Notice", new Vector2(0, -700), new Vector2(960, 110), "window_1");
        Text(notice, "text", new Vector2(0, 4), new Vector2(900, 80), 38, Ink, bold: true);
        notice.SetActive(false);
    }

    private Sprite? Sys(string name) => assets.GetSprite(SystemSheet.Path, name);
    private Sprite? TitleArt(string name) => assets.GetSprite(TitleSheet.Path, name);

    // ---- the title picture -------------------------------------------------------------------

    private void BuildBackground(SceneObject title)
    {
        var bgSprite = TitleArt("title_bg");
        // Behind the picture, the sky's and the sea's far colours fill what a tall screen shows beyond it.
        var (sky, sea) = EdgeColours(bgSprite);
        Picture(title, "Sky", new Vector2(0, 1200), new Vector2(UiFactory.FULL_WIDTH, 2400), null, sky);
        Picture(title, "Sea", new Vector2(0, -1200), new Vector2(UiFactory.FULL_WIDTH, 2400), null, sea);

        // 1680 × 2016: the art at 4.2 design pixels a pixel, wide enough to cover the screen over the
        // whole drift from x = -400 to 160. The pivot keeps the island low and the horizon behind the logo.
        // It first stands with the island in the middle, and drifts from there.
        var bg = Picture(title, "bg1", new Vector2(-120, MenuManager.BgStart.Y), new Vector2(1680, 2016), bgSprite);
        bg.GetComponent<UiImage>()!.Pivot = new Vector2(0.43f, 0.67f);
        if (bgSprite != null) BuildBackgroundSides(bg, bgSprite, new Vector2(1680, 2016), new Vector2(0.43f, 0.67f));

        // A soft warm glow low on the screen so the buttons read well over the sea.
        Picture(title, "Glow", new Vector2(0, -700), new Vector2(UiFactory.FULL_WIDTH, 560), null, new Color(1f, 0.93f, 0.78f, 0.18f));

        var logo = TitleArt("title_logo");
        Picture(title, "LogoShadow", new Vector2(8, 572), new Vector2(868, 210), logo, new Color(0.16f, 0.10f, 0.22f, 0.35f));
        Picture(title, "Logo", new Vector2(0, 580), new Vector2(868, 210), logo);
    }

    /// <summary>Art columns of the picture's left and right edge repeated beside it.</summary>
    private const float SideShare = 0.12f;
    private const int SideTiles = 12;
    private const int EndTiles = 4;

    /// <summary>
    /// Sky, horizon and sea carried on past the picture's sides for a wide window: the picture's outer
    /// columns (no island there) repeated outwards, every other copy mirrored, so each seam matches.
    /// </summary>
    private void BuildBackgroundSides(SceneObject bg, Sprite art, Vector2 size, Vector2 pivot)
    {
        var (leftStrip, leftMirror, rightStrip, rightMirror, topStrip, topMirrored, bottomStrip, bottomMirrored) = SideSprites(art);
        int strip = Math.Max(1, (int)(art.Width * SideShare));
        int band = Math.Max(1, (int)(art.Height * SideShare));
        float h = size.Y * band / art.Height, x0 = (0.5f - pivot.X) * size.X;
        float upper = (1f - pivot.Y) * size.Y, lower = -pivot.Y * size.Y;
        for (int k = 1; k <= EndTiles; k++)
        {
            bool mirrored = k % 2 == 1;
            Picture(bg, "top" + k, new Vector2(x0, upper + (k - 0.5f) * h), new Vector2(size.X, h), mirrored ? topMirrored : topStrip);
            Picture(bg, "bottom" + k, new Vector2(x0, lower - (k - 0.5f) * h), new Vector2(size.X, h), mirrored ? bottomMirrored : bottomStrip);
        }

        float w = size.X * strip / art.Width, y0 = (0.5f - pivot.Y) * size.Y;
        float left = -pivot.X * size.X, right = (1f - pivot.X) * size.X;
        for (int k = 1; k <= SideTiles; k++)
        {
            bool mirrored = k % 2 == 1;
            Picture(bg, "left" + k, new Vector2(left - (k - 0.5f) * w, y0), new Vector2(w, size.Y), mirrored ? leftMirror : leftStrip);
            Picture(bg, "right" + k, new Vector2(right + (k - 0.5f) * w, y0), new Vector2(w, size.Y), mirrored ? rightMirror : rightStrip);
        }
    }

    /// <summary>
    /// The side and end strips' sprites, cut from the picture's pixels once: a title built again
    /// (after a game) finds them, as the window host has taken the picture's pixels by then.
    /// </summary>
    private (Sprite?, Sprite?, Sprite?, Sprite?, Sprite?, Sprite?, Sprite?, Sprite?) SideSprites(Sprite art)
    {
        Sprite? Made(string path, string name) => assets.GetSprite(path, name);
        if (Made("Textures/MenuSides/", "left") != null && Made("Textures/MenuEnds/", "top") != null)
            return (Made("Textures/MenuSides/", "left"), Made("Textures/MenuSides/", "left_mirrored"),
                Made("Textures/MenuSides/", "right"), Made("Textures/MenuSides/", "right_mirrored"),
                Made("Textures/MenuEnds/", "top"), Made("Textures/MenuEnds/", "top_mirrored"),
                Made("Textures/MenuEnds/", "bottom"), Made("Textures/MenuEnds/", "bottom_mirrored"));
        int strip = Math.Max(1, (int)(art.Width * SideShare));
        var tex = new Texture("title_sides", strip * 4, art.Height, SidePixels(art, strip));
        tex.CanBeRepaintedWith(() => SidePixels(art, strip));
        var sheet = new SpriteSheet("Textures/MenuSides/", tex);
        var leftStrip = sheet.Add("left", 0, 0, strip, art.Height);
        var leftMirror = sheet.Add("left_mirrored", strip, 0, strip, art.Height);
        var rightStrip = sheet.Add("right", 2 * strip, 0, strip, art.Height);
        var rightMirror = sheet.Add("right_mirrored", 3 * strip, 0, strip, art.Height);
        assets.AddSheet(sheet);

        // Above and below, the top and bottom rows the same way, for a tall window.
        int band = Math.Max(1, (int)(art.Height * SideShare));
        var vtex = new Texture("title_ends", art.Width, band * 4, EndPixels(art, band));
        vtex.CanBeRepaintedWith(() => EndPixels(art, band));
        var ends = new SpriteSheet("Textures/MenuEnds/", vtex);
        var topStrip = ends.Add("top", 0, 0, art.Width, band);
        var topMirrored = ends.Add("top_mirrored", 0, band, art.Width, band);
        var bottomStrip = ends.Add("bottom", 0, 2 * band, art.Width, band);
        var bottomMirrored = ends.Add("bottom_mirrored", 0, 3 * band, art.Width, band);
        assets.AddSheet(ends);
        return (leftStrip, leftMirror, rightStrip, rightMirror, topStrip, topMirrored, bottomStrip, bottomMirrored);
    }

    /// <summary>The picture's outer columns, each side plain and mirrored: left, left mirrored, right, right mirrored.</summary>
    private static uint[] SidePixels(Sprite art, int strip)
    {
        var src = art.Texture.ReadPixels();
        int width = strip * 4;
        var pixels = new uint[width * art.Height];
        for (int y = 0; y < art.Height; y++)
            for (int x = 0; x < strip; x++)
            {
                int row = (art.Y + y) * art.Texture.Width + art.X;
                int to = y * width;
                pixels[to + x] = src[row + x];
                pixels[to + strip + x] = src[row + strip - 1 - x];
                pixels[to + 2 * strip + x] = src[row + art.Width - strip + x];
                pixels[to + 3 * strip + x] = src[row + art.Width - 1 - x];
            }
        return pixels;
    }

    /// <summary>The picture's top and bottom rows, each plain and mirrored: top, top mirrored, bottom, bottom mirrored.</summary>
    private static uint[] EndPixels(Sprite art, int band)
    {
        var src = art.Texture.ReadPixels();
        var pixels = new uint[art.Width * band * 4];
        for (int y = 0; y < band; y++)
        {
            int top = (art.Y + y) * art.Texture.Width + art.X, topMirror = (art.Y + band - 1 - y) * art.Texture.Width + art.X;
            int bottom = (art.Y + art.Height - band + y) * art.Texture.Width + art.X, bottomMirror = (art.Y + art.Height - 1 - y) * art.Texture.Width + art.X;
            Array.Copy(src, top, pixels, y * art.Width, art.Width);
            Array.Copy(src, topMirror, pixels, (band + y) * art.Width, art.Width);
            Array.Copy(src, bottom, pixels, (2 * band + y) * art.Width, art.Width);
            Array.Copy(src, bottomMirror, pixels, (3 * band + y) * art.Width, art.Width);
        }
        return pixels;
    }

    /// <summary>
    /// The edge colours found for each background art. Read once: the window host takes a texture's
    /// pixels to the GPU, and the title is built again when a game goes back to it.
    /// </summary>
    private static readonly System.Runtime.CompilerServices.ConditionalWeakTable<Sprite, Tuple<Color, Color>> edgeColours = new();

    /// <summary>The top row's and the bottom row's colour of the background art.</summary>
    private static (Color sky, Color sea) EdgeColours(Sprite? s)
    {
        if (s == null || (!edgeColours.TryGetValue(s, out _) && !s.Texture.HasPixels))
            return (new Color(0.38f, 0.62f, 0.86f, 1f), new Color(0.16f, 0.40f, 0.62f, 1f));
        var found = edgeColours.GetValue(s, sprite => ReadEdgeColours(sprite).ToTuple());
        return (found.Item1, found.Item2);
    }

    private static (Color sky, Color sea) ReadEdgeColours(Sprite s)
    {
        var tex = s.Texture;
        var pixels = tex.ReadPixels();
        // The edges are dithered between shades: the average of a band along each is what the eye sees.
        Color Band(int y0, int y1)
        {
            float r = 0, g = 0, b = 0;
            for (int y = y0; y < y1; y++)
                for (int x = 0; x < s.Width; x++)
                {
                    uint p = pixels[(s.Y + y) * tex.Width + s.X + x];
                    r += (byte)p; g += (byte)(p >> 8); b += (byte)(p >> 16);
                }
            float n = (y1 - y0) * s.Width * 255f;
            return new Color(r / n, g / n, b / n, 1f);
        }
        int band = Math.Max(1, s.Height / 20);
        return (Band(0, band), Band(s.Height - band, s.Height));
    }

    private void BuildBird(SceneObject title, MenuManager menu)
    {
        var bird = scene.Create("Bird", title, new Vector3(MenuManager.BirdEdgeX, 400, 0));
        var right = new[] { TitleArt("bird_0"), TitleArt("bird_1") };
        var left = MirroredCopies(right);
        for (int i = 0; i < 2; i++)
        {
            var frame = Picture(bird, i.ToString(), Vector2.Zero, new Vector2(96, 72), left[i] ?? right[i]);
            frame.SetActive(i == 0);
        }
        menu.birdRightSprites = right;
        menu.birdLeftSprites = left;
    }

    /// <summary>The gull frames mirrored, on a little sheet of their own ("Textures/Menu/"), made once.</summary>
    private Sprite?[] MirroredCopies(Sprite?[] frames)
    {
        var result = new Sprite?[frames.Length];
        if (frames.Any(f => f == null)) return result;
        // A title built again (after a game) finds the sheet made the first time.
        var made = frames.Select(f => assets.GetSprite("Textures/Menu/", f!.Name + "_left")).ToArray();
        if (made.All(m => m != null)) return made;
        int w = frames.Sum(f => f!.Width), h = frames.Max(f => f!.Height);
        var tex = new Texture("menu_mirrored", w, h);
        var sheet = new SpriteSheet("Textures/Menu/", tex);
        int x0 = 0;
        for (int i = 0; i < frames.Length; i++)
        {
            var f = frames[i]!;
            var src = f.Texture.ReadPixels();
            for (int y = 0; y < f.Height; y++)
                for (int x = 0; x < f.Width; x++)
                    tex.Pixels[y * w + x0 + x] = src[(f.Y + y) * f.Texture.Width + f.X + f.Width - 1 - x];
            result[i] = sheet.Add(f.Name + "_left", x0, 0, f.Width, f.Height, f.PivotX, f.PivotY, f.PixelsPerUnit);
            x0 += f.Width;
        }
        assets.AddSheet(sheet);
        return result;
    }

    // ---- buttons -----------------------------------------------------------------------------

    private void BuildButtons(SceneObject title)
    {
        var buttons = scene.Create("Buttons", title, new Vector3(0, -560, 0));
        LabelButton(buttons, "StartButton", new Vector2(0, 0), new Vector2(600, 156), "button_1", 66, Color.White, GreenInk);
        LabelButton(buttons, "ContinueButton", new Vector2(0, -190), new Vector2(600, 156), "button_0", 66, Ink, Color.Clear);

        var setting = Sliced(buttons, "SettingButton", new Vector2(430, -290), new Vector2(138, 138), "button_0", button: true);
        Picture(setting, "icon", new Vector2(0, 6), new Vector2(96, 96), Sys("menuicon_10"));

        var share = Sliced(title, "Twitter", new Vector2(-430, -850), new Vector2(138, 138), "button_0", button: true);
        Picture(share, "icon", new Vector2(0, 8), new Vector2(96, 72), TitleArt("bird_0"));

        var version = Text(title, "Version", new Vector2(0, -900), new Vector2(500, 50), 30, new Color(1f, 0.97f, 0.88f, 0.85f));
        version.GetComponent<UiText>()!.Outline = new Color(0.10f, 0.22f, 0.36f, 0.6f);
    }

    private SceneObject LabelButton(SceneObject parent, string name, Vector2 at, Vector2 size, string skin, float fontSize, Color text, Color outline)
    {
        var o = Sliced(parent, name, at, size, skin, button: true);
        Text(o, "Text", new Vector2(0, 8), size - new Vector2(40, 40), fontSize, text, bold: true).GetComponent<UiText>()!.Outline = outline;
        return o;
    }

    // ---- windows -----------------------------------------------------------------------------

    /// <summary>"A stored game exists: start from the beginning?"</summary>
    private void BuildQuestion(SceneObject title)
    {
        var window = scene.Create("Window", title);
        ShadeLayer(window);
        var panel = Sliced(window, "Panel", new Vector2(0, 40), new Vector2(900, 760), "window_0");
        panel.GetComponent<UiImage>()!.RaycastTarget = true;
        Header(window, "Header", new Vector2(0, 340), new Vector2(720, 120));
        Text(window, "title", new Vector2(0, 348), new Vector2(700, 100), 46, Color.White, bold: true).GetComponent<UiText>()!.Outline = GreenInk;
        Text(window, "message", new Vector2(0, 110), new Vector2(780, 320), 42, Ink).GetComponent<UiText>()!.LineSpacing = 1.15f;
        DialogButtons(window, new Vector2(0, -170));
        window.SetActive(false);
    }

    private void BuildSetting(SceneObject windows)
    {
        var window = scene.Create("Setting", windows);
        ShadeLayer(window);
        var panel = Sliced(window, "Panel", new Vector2(0, 0), new Vector2(900, 1180), "window_0");
        panel.GetComponent<UiImage>()!.RaycastTarget = true;
        Header(window, "Header", new Vector2(0, 560), new Vector2(680, 130));
        Text(window, "text", new Vector2(0, 568), new Vector2(660, 110), 54, Color.White, bold: true).GetComponent<UiText>()!.Outline = GreenInk;

        var sound = scene.Create("Sound", window, new Vector3(0, 300, 0));
        ToggleRow(sound, "BGM", new Vector2(0, 80));
        ToggleRow(sound, "SE", new Vector2(0, -110));

        Picture(window, "Rule", new Vector2(0, 30), new Vector2(720, 6), Sys("white"), new Color(0.62f, 0.46f, 0.28f, 0.6f));

        var privacy = scene.Create("Privacy", window, new Vector3(0, -150, 0));
        Text(privacy, "text1", new Vector2(0, 110), new Vector2(760, 70), 46, Ink, bold: true);
        Text(privacy, "text2", new Vector2(0, 30), new Vector2(760, 90), 34, InkSoft);
        LabelButton(privacy, "ShowButton", new Vector2(0, -90), new Vector2(380, 120), "button_0", 44, Ink, Color.Clear);

        LabelButton(window, "CloseButton", new Vector2(0, -450), new Vector2(420, 128), "button_2", 48, Color.White, RedInk);
        window.SetActive(false);
    }

    private void ToggleRow(SceneObject sound, string name, Vector2 at)
    {
        var row = scene.Create(name, sound, new Vector3(at, 0));
        Sliced(row, "Plate", Vector2.Zero, new Vector2(760, 150), "window_1");
        Text(row, "label", new Vector2(-120, 0), new Vector2(440, 100), 46, Ink, TextAlignment.MiddleLeft, bold: true);
        foreach (var state in new[] { "on", "off" })
        {
            var o = Image(row, state, new Vector2(230, 0), new Vector2(192, 96), Sys("toggle_" + state), Color.White);
            o.AddComponent<UiButton>();
            o.SetActive(state == "off");
        }
    }

    private void BuildGameEnd(SceneObject windows)
    {
        var window = scene.Create("GameEnd", windows);
        ShadeLayer(window);
        var panel = Sliced(window, "Panel", new Vector2(0, 0), new Vector2(900, 640), "window_0");
        panel.GetComponent<UiImage>()!.RaycastTarget = true;
        var text = Text(window, "text", new Vector2(0, 90), new Vector2(780, 260), 44, Ink).GetComponent<UiText>()!;
        text.LineSpacing = 1.15f;
        DialogButtons(window, new Vector2(0, -170));
        window.SetActive(false);
    }

    private void DialogButtons(SceneObject window, Vector2 at)
    {
        LabelButton(window, "YesButton", at + new Vector2(-200, 0), new Vector2(340, 130), "button_1", 50, Color.White, GreenInk);
        LabelButton(window, "NoButton", at + new Vector2(200, 0), new Vector2(340, 130), "button_2", 50, Color.White, RedInk);
    }

    private void Header(SceneObject parent, string name, Vector2 at, Vector2 size) => Sliced(parent, name, at, size, "window_2");

    /// <summary>Dims the title behind a window and takes the touches meant for what lies under it.</summary>
    private void ShadeLayer(SceneObject window) =>
        Image(window, "shade", Vector2.Zero, new Vector2(UiFactory.FULL_WIDTH, Data.SCREEN_HEIGHT * 3), null, Shade);

    // ---- building blocks ---------------------------------------------------------------------

    private SceneObject Image(SceneObject parent, string name, Vector2 at, Vector2 size, Sprite? sprite, Color color)
    {
        var o = scene.Create(name, parent, new Vector3(at, 0));
        o.AddComponent(new UiImage { Sprite = sprite, Size = size, Color = color });
        return o;
    }

    /// <summary>A picture that only decorates: touches go through it.</summary>
    private SceneObject Picture(SceneObject parent, string name, Vector2 at, Vector2 size, Sprite? sprite, Color? color = null)
    {
        var o = Image(parent, name, at, size, sprite, color ?? Color.White);
        o.GetComponent<UiImage>()!.RaycastTarget = false;
        return o;
    }

    private SceneObject Text(SceneObject parent, string name, Vector2 at, Vector2 size, float fontSize, Color color,
        TextAlignment align = TextAlignment.MiddleCenter, bool bold = false)
    {
        var o = scene.Create(name, parent, new Vector3(at, 0));
        o.AddComponent(new UiText { Size = size, FontSize = fontSize, Color = color, Alignment = align, Bold = bold });
        return o;
    }

    /// <summary>
    /// A nine-slice skin as nine pictures under an invisible element of <paramref name="size"/>:
    /// corners and edges at <see cref="ArtPixel"/> design pixels an art pixel, the middle stretched.
    /// As a button it shows the skin's "_pressed" art while held.
    /// </summary>
    private SceneObject Sliced(SceneObject parent, string name, Vector2 at, Vector2 size, string skin, bool button = false)
    {
        var o = Image(parent, name, at, size, null, Color.Clear);
        o.GetComponent<UiImage>()!.RaycastTarget = button;
        var up = SlicedSprites.Cut(Sys(skin));
        var look = o.AddComponent<SlicedLook>();
        look.Pieces = SlicedSprites.Place(scene, o, size, up, ArtPixel);
        look.Up = up;
        if (button)
        {
            o.AddComponent<UiButton>();
            look.Pressed = SlicedSprites.Cut(Sys(skin + "_pressed"));
        }
        return o;
    }
}

/// <summary>Nine pieces of a sliced skin and where its borders lie.</summary>
internal sealed record SlicedSprites(Sprite?[] Pieces, SliceBorder Border)
{
    /// <summary>Cuts a sprite with a nine-slice border into its nine pieces, row by row from the top left.</summary>
    public static SlicedSprites? Cut(Sprite? s)
    {
        if (s == null) return null;
        var b = s.Border;
        int[] xs = { 0, b.Left, s.Width - b.Right, s.Width };
        int[] ys = { 0, b.Top, s.Height - b.Bottom, s.Height };
        var pieces = new Sprite?[9];
        for (int r = 0; r < 3; r++)
            for (int c = 0; c < 3; c++)
            {
                int w = xs[c + 1] - xs[c], h = ys[r + 1] - ys[r];
                if (w > 0 && h > 0)
                    pieces[r * 3 + c] = new Sprite($"{s.Name}#{r * 3 + c}", s.Texture, s.X + xs[c], s.Y + ys[r], w, h, 0.5f, 0.5f, s.PixelsPerUnit);
            }
        return new SlicedSprites(pieces, b);
    }

    /// <summary>Lays the pieces out over a rectangle of <paramref name="size"/> centred on <paramref name="parent"/>.</summary>
    public static UiImage?[] Place(Scene scene, SceneObject parent, Vector2 size, SlicedSprites? cut, float pixel)
    {
        var images = new UiImage?[9];
        if (cut == null) return images;
        var b = cut.Border;
        float l = b.Left * pixel, r = b.Right * pixel, t = b.Top * pixel, bo = b.Bottom * pixel;
        if (l + r > size.X) { float f = size.X / (l + r); l *= f; r *= f; }
        if (t + bo > size.Y) { float f = size.Y / (t + bo); t *= f; bo *= f; }
        float[] xs = { -size.X / 2, -size.X / 2 + l, size.X / 2 - r, size.X / 2 };
        float[] ys = { size.Y / 2, size.Y / 2 - t, -size.Y / 2 + bo, -size.Y / 2 };
        for (int row = 0; row < 3; row++)
            for (int col = 0; col < 3; col++)
            {
                float w = xs[col + 1] - xs[col], h = ys[row] - ys[row + 1];
                if (w <= 0 || h <= 0 || cut.Pieces[row * 3 + col] == null) continue;
                var at = new Vector3((xs[col] + xs[col + 1]) / 2, (ys[row] + ys[row + 1]) / 2, 0);
                var piece = scene.Create("slice" + (row * 3 + col), parent, at);
                images[row * 3 + col] = piece.AddComponent(new UiImage
                {
                    Sprite = cut.Pieces[row * 3 + col], Size = new Vector2(w, h), RaycastTarget = false,
                });
            }
        return images;
    }
}

/// <summary>Shows a sliced button's pressed art while it is held, and greys it when it is not interactable.</summary>
internal sealed class SlicedLook : Component
{
    public UiImage?[] Pieces = Array.Empty<UiImage?>();
    public SlicedSprites? Up;
    public SlicedSprites? Pressed;

    private UiButton? button;
    private bool shownPressed;
    private bool shownDisabled;

    protected override void Awake() => button = GetComponent<UiButton>();

    protected override void LateUpdate()
    {
        if (button == null) return;
        bool pressed = button.IsPressed && button.Interactable && Pressed != null;
        bool disabled = !button.Interactable;
        if (pressed == shownPressed && disabled == shownDisabled) return;
        shownPressed = pressed;
        shownDisabled = disabled;
        var set = pressed ? Pressed : Up;
        for (int i = 0; i < Pieces.Length; i++)
        {
            if (Pieces[i] is not { } img) continue;
            if (set != null) img.Sprite = set.Pieces[i];
            img.Color = disabled ? button.DisabledTint : Color.White;
        }
    }
}
