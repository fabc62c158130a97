using Plumhaven.Platform;

namespace Plumhaven;

/// <summary>
/// The sheet "Textures/System/": icons and UI pieces. UI sprites are drawn small and shown
/// stretched with nearest-neighbour sampling; their pixels-per-unit is <see cref="UiPpu"/> (one art
/// pixel = 4 design pixels on the 1080 × 1920 canvas), so their natural size is four times the
/// art size. Sprites that also appear in the world ("surprise" in the action balloon, the gauge,
/// the tap ring) use 32 px per unit like field art. All pivots are centred.
/// <list type="bullet">
/// <item>"weather_0".."weather_5": sunny, cloudy, rain, snow, thunder, hail (24 × 24).</item>
/// <item>"season_0".."season_3": spring, summer, autumn, winter; "season_4": all year (24 × 24).</item>
/// <item>"croptype_0" vegetable, "croptype_1" fruit (16 × 16).</item>
/// <item>"menuicon_0".."menuicon_15" (24 × 24): 0 day, 1 forecast, 2 seeds, 3 synthesis, 4 picture book,
/// 5 records, 6 save, 7 field view close-up (shown in the whole-island view), 8 whole island (shown in
/// the play view), 9 help, 10 settings, 11 shop, 12 back, 13 cancel (drop the carried seed),
/// 14 plant-button image "soil" (vegetable), 15 plant-button image "tree" (fruit).</item>
/// <item>"surprise" (found seed "!"), "question" (empty slot "?"), 16 × 16.</item>
/// <item>Nine-slice windows: "window_0" wooden frame on cream (views and pop-ups), "window_1" light
/// message window ("Canvas/Explanation"), "window_2" green header band.</item>
/// <item>Nine-slice buttons with a pressed look: "button_0"/"button_0_pressed" (cream), "button_1"/
/// "button_1_pressed" (green, yes/ok), "button_2"/"button_2_pressed" (red, no/cancel).</item>
/// <item>"toggle_on", "toggle_off" (24 × 12).</item>
/// <item>"gauge_frame" (40 × 10, nine-slice 3 px) and "gauge_fill" (36 × 6, sits 2 px inside the frame;
/// crop it by the fill amount from the left).</item>
/// <item>Controller: "pad_base" (48 × 48), arrows "pad_upper", "pad_bottom", "pad_left", "pad_right",
/// highlights "pad_glow_default", "pad_glow_upper", "pad_glow_bottom", "pad_glow_left", "pad_glow_right" (16 × 16).</item>
/// <item>Tap effect: "tap_ring" and its four growing frames "tap_ring_0".."tap_ring_3" (32 × 32, world).</item>
/// <item>"white": a 4 × 4 white square for tinted fills (fade, cover, season band).</item>
/// <item>"fukidashi" (nine-slice balloon, tail down), "finger", "arrow_down", "highlight" (nine-slice),
/// "point_on", "point_off" (catalog page points).</item>
/// <item>The bars' frames and buttons, painted at the size they are shown (<see cref="SkinArt.Shared"/>):
/// "panel_282x54", "wood_282x52", "cream_28x28", "green_28x28" and the buttons' "_pressed" pictures.</item>
/// </list>
/// </summary>
internal static class SystemSheet
{
    public const string Path = "Textures/System/";
    public const float UiPpu = 0.25f;

    public static SpriteSheet Build()
    {
        var b = new SheetBuilder(Path);
        for (int w = 0; w < 6; w++) b.Add("weather_" + w, IconArt.Weather(w), UiPpu);
        for (int s = 0; s < 5; s++) b.Add("season_" + s, IconArt.Season(s), UiPpu);
        for (int t = 0; t < 2; t++) b.Add("croptype_" + t, IconArt.CropType(t), UiPpu);
        for (int m = 0; m < 16; m++) b.Add("menuicon_" + m, IconArt.Menu(m), UiPpu);
        b.Add("surprise", IconArt.Mark(surprise: true));
        b.Add("question", IconArt.Mark(surprise: false), UiPpu);

        Add(b, "window_0", UiArt.Panel(24, 24, Palette.Wood, Palette.Cream, 5));
        Add(b, "window_1", UiArt.Panel(16, 16, Palette.Cream, Palette.Cream with { Mid = Palette.White }, 3));
        Add(b, "window_2", UiArt.Panel(16, 16, Palette.DeepGreen, Palette.Leaf, 3));
        foreach (var (i, ramp) in new[] { (0, Palette.Cream), (1, Palette.Leaf), (2, Palette.Red) })
        {
            Add(b, "button_" + i, UiArt.Button(ramp, pressed: false));
            Add(b, "button_" + i + "_pressed", UiArt.Button(ramp, pressed: true));
        }
        Add(b, "toggle_on", UiArt.Toggle(on: true));
        Add(b, "toggle_off", UiArt.Toggle(on: false));
        b.Add("gauge_frame", UiArt.GaugeFrame(), border: new SliceBorder(3, 3, 3, 3));
        b.Add("gauge_fill", UiArt.GaugeFill(), pivotX: 0f);

        b.Add("pad_base", UiArt.PadBase(), UiPpu);
        string[] dirs = { "upper", "bottom", "left", "right" };
        for (int d = 0; d < 4; d++) b.Add("pad_" + dirs[d], UiArt.PadArrow(d, glow: false), UiPpu);
        b.Add("pad_glow_default", UiArt.PadGlowDefault(), UiPpu);
        for (int d = 0; d < 4; d++) b.Add("pad_glow_" + dirs[d], UiArt.PadArrow(d, glow: true), UiPpu);

        b.Add("tap_ring", UiArt.TapRing(1));
        for (int f = 0; f < 4; f++) b.Add("tap_ring_" + f, UiArt.TapRing(f));
        b.Add("white", UiArt.White(), UiPpu);
        Add(b, "fukidashi", UiArt.Fukidashi());
        b.Add("finger", UiArt.Finger(), UiPpu);
        b.Add("arrow_down", UiArt.ArrowDown(), UiPpu);
        Add(b, "highlight", UiArt.Highlight());
        b.Add("point_on", UiArt.Point(true), UiPpu);
        b.Add("point_off", UiArt.Point(false), UiPpu);
        foreach (var (skin, w, h) in SkinArt.Shared)
        {
            string name = SkinArt.Name(skin, w, h);
            b.Add(name, SkinArt.Paint(skin, w, h), UiPpu);
            if (SkinArt.IsButton(skin)) b.Add(name + "_pressed", SkinArt.Paint(skin, w, h, pressed: true), UiPpu);
        }
        return b.Build();
    }

    private static void Add(SheetBuilder b, string name, (PixelCanvas art, SliceBorder border) p) => b.Add(name, p.art, UiPpu, border: p.border);
}
