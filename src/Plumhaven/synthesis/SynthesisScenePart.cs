using System.Numerics;
using Plumhaven.Platform;

namespace Plumhaven;

/// <summary>
/// The synthesis screen's own objects on "Canvas/UI/Chemical": the row of two input slots and the
/// result slot with the blue choosing frame and the pointing hand, the instruction window, the mix
/// and reset buttons, the dimming layer and the result pop-up. The book of seeds the screens build
/// is moved down under the slots. Runs after the screens' part, which builds the view panel.
/// </summary>
public sealed class SynthesisScenePart : IScenePart
{
    public int Order => 310;

    public const string SHEET = "Textures/Synthesis/";
    /// <summary>Top of the slot area and of the book below it, in the view panel's coordinates.</summary>
    public const float ROW_Y = 476f;
    public const float BOOK_TOP = 136f;
    public const float BOOK_BOTTOM = -734f;
    public const float BUTTON_ROW_Y = 226f;
    public static readonly Vector2 SlotSize = new(252, 272);
    /// <summary>The hand sits right of its slot, pointing left at it.</summary>
    public const float FINGER_X = 156f;

    private static readonly Color Ink = new(0.27f, 0.17f, 0.10f, 1f);
    private static readonly Color Cream = new(1f, 0.96f, 0.86f, 1f);
    private static readonly Color WoodDark = new(0.36f, 0.22f, 0.12f, 1f);
    private static readonly Color Shade = new(0.08f, 0.05f, 0.02f, 0.5f);

    private Scene scene = null!;
    private Assets assets = null!;

    public void Build(SceneContext ctx)
    {
        scene = ctx.Scene;
        assets = ctx.Assets;
        var view = ctx.Canvas.TryFind("UI/Chemical");
        if (view == null) return;
        assets.AddSheet(BuildSheet());

        FitBook(view);

        var window = Image(view, "Window", new Vector2(0, BUTTON_ROW_Y), new Vector2(1000, 132), Sys("window_1"), raycast: false);
        Text(window, "Text", new Vector2(0, 2), new Vector2(960, 120), 34, Ink, bold: true);

        var reset = Button(view, "ResetButton", new Vector2(-318, BUTTON_ROW_Y), new Vector2(340, 124), "button_0");
        Text(reset, "Text", new Vector2(0, 6), new Vector2(320, 100), 44, Ink, bold: true);
        reset.SetActive(false);
        var decide = Button(view, "DecideButton", new Vector2(172, BUTTON_ROW_Y), new Vector2(600, 124), "button_1");
        Text(decide, "Text", new Vector2(0, 6), new Vector2(560, 100), 50, Cream, bold: true).GetComponent<UiText>()!.Outline = WoodDark;
        decide.AddComponent<ChemicalDecideButton>();
        decide.SetActive(false);

        // Dims the book and the buttons while the seeds mix; the slots stay bright above it.
        var filter = Image(view, "filter", -ViewFrame.ViewCentre, new Vector2(Data.SCREEN_WIDTH * 2, Data.SCREEN_HEIGHT * 3), Sys("white"), raycast: true, Shade);
        filter.AddComponent<UiPointerEvents>();
        filter.SetActive(false);

        BuildSlots(view);
        BuildResult(view);
        view.AddComponent<ChemicalManager>();
    }

    /// <summary>The book's viewport shrinks to the space below the slots; its wooden edge follows.</summary>
    private static void FitBook(SceneObject view)
    {
        var scroll = view.TryFind("ScrollView");
        var viewport = scroll?.TryFind("Viewport")?.GetComponent<UiImage>();
        if (scroll == null || viewport == null) return;
        float h = BOOK_TOP - BOOK_BOTTOM, w = viewport.Size.X;
        scroll.LocalPosition = new Vector3(0, BOOK_TOP - h / 2, 0);
        viewport.Size = new Vector2(w, h);
        if (viewport.Owner.TryFind("Content") is { } content) content.LocalPosition = new Vector3(0, h / 2, 0);
        void Edge(string name, Vector2 at, Vector2 size)
        {
            if (scroll.TryFind("edge/" + name) is not { } o) return;
            o.LocalPosition = new Vector3(at, 0);
            if (o.GetComponent<UiImage>() is { } img) img.Size = size;
        }
        Edge("top", new Vector2(0, h / 2), new Vector2(w + 12, 8));
        Edge("bottom", new Vector2(0, -h / 2), new Vector2(w + 12, 8));
        Edge("left", new Vector2(-w / 2, 0), new Vector2(8, h + 12));
        Edge("right", new Vector2(w / 2, 0), new Vector2(8, h + 12));
    }

    /// <summary>Slot frames first, then the choosing frame, then the slots' seeds and names, so a flying seed passes over every frame.</summary>
    private void BuildSlots(SceneObject view)
    {
        var row = Node(view, "Synthesis", new Vector2(0, ROW_Y));
        var frames = Node(row, "frames", Vector2.Zero);
        for (int i = 0; i < 3; i++)
        {
            var at = new Vector2((i - 1) * ChemicalManager.SLOT_PITCH, 0);
            var frame = Image(frames, i.ToString(System.Globalization.CultureInfo.InvariantCulture), at, SlotSize, Sys(i == 2 ? "window_0" : "window_1"), raycast: false);
            // A soft round bed for the seed picture.
            Image(frame, "bed", new Vector2(0, 30), new Vector2(164, 164), Sys("white"), raycast: false, new Color(0.93f, 0.85f, 0.68f, 1f));
        }
        Text(row, "plus", new Vector2(-ChemicalManager.SLOT_PITCH / 2, 20), new Vector2(100, 100), 80, WoodDark, bold: true, text: "+");
        Text(row, "equals", new Vector2(ChemicalManager.SLOT_PITCH / 2, 20), new Vector2(100, 100), 80, WoodDark, bold: true, text: "=");

        Image(row, "choosing", new Vector2(-ChemicalManager.SLOT_PITCH, 0), SlotSize + new Vector2(28, 28), assets.GetSprite(SHEET, "choosing"), raycast: false);

        for (int i = 0; i < 3; i++)
        {
            var at = new Vector2((i - 1) * ChemicalManager.SLOT_PITCH, 0);
            var slot = Image(row, i.ToString(System.Globalization.CultureInfo.InvariantCulture), at, SlotSize, null, raycast: i < 2, Color.Clear);
            if (i < 2)
            {
                slot.AddComponent<UiButton>();
                slot.AddComponent<SynthesisButton>();
            }
            var seed = Image(slot, "seed", Vector2.Zero, new Vector2(128, 128), Sys(ChemicalManager.EMPTY_SPRITE), raycast: false);
            seed.LocalPosition = ChemicalManager.SeedRest;
            Text(slot, "name", new Vector2(0, -92), new Vector2(240, 48), 28, Ink, bold: true, text: Data.NO_NAME);
        }

        var finger = Node(row, "finger", new Vector2(-ChemicalManager.SLOT_PITCH, 0));
        Image(finger, "hand", new Vector2(FINGER_X, -60), new Vector2(64, 64), Sys("finger"), raycast: false);
    }

    private void BuildResult(SceneObject view)
    {
        var result = Node(view, "Result", -ViewFrame.ViewCentre);
        Image(result, "shade", Vector2.Zero, new Vector2(Data.SCREEN_WIDTH * 2, Data.SCREEN_HEIGHT * 3), Sys("white"), raycast: true, Shade)
            .AddComponent<UiPointerEvents>();
        Image(result, "frame", Vector2.Zero, new Vector2(840, 640), Sys("window_0"), raycast: true);
        Image(result, "glow", new Vector2(0, 120), new Vector2(280, 280), Sys("window_1"), raycast: false);
        Image(result, "seed", new Vector2(0, 120), new Vector2(208, 208), Sys(ChemicalManager.EMPTY_SPRITE), raycast: false);
        Text(result, "text", new Vector2(0, -170), new Vector2(760, 220), 40, Ink, bold: true).GetComponent<UiText>()!.RichText = true;
        result.SetActive(false);
    }

    /// <summary>The blue frame round the slot the next seed goes to.</summary>
    private static SpriteSheet BuildSheet()
    {
        var c = new PixelCanvas(16, 16);
        c.Frame(0, 0, 16, 16, Palette.Sky.Dark);
        c.Frame(1, 1, 14, 14, Palette.Sky.Shine);
        c.Frame(2, 2, 12, 12, Palette.Sky.Light);
        c.Frame(3, 3, 10, 10, Palette.WithAlpha(Palette.Sky.Shine, 90));
        return new SheetBuilder(SHEET).Add("choosing", c, SystemSheet.UiPpu, border: new SliceBorder(4, 4, 4, 4)).Build();
    }

    // ---- building blocks ---------------------------------------------------------------------

    private Sprite? Sys(string name) => assets.GetSprite(UIManager.SYSTEM_TEXTURE, name);

    private SceneObject Node(SceneObject parent, string name, Vector2 at)
    {
        var o = parent.ChildNamed(name) ?? scene.Create(name, parent);
        o.LocalPosition = new Vector3(at, 0);
        return o;
    }

    private SceneObject Image(SceneObject parent, string name, Vector2 at, Vector2 size, Sprite? sprite, bool raycast, Color? color = null)
    {
        var o = Node(parent, name, at);
        var img = o.AddComponent<UiImage>();
        img.Sprite = sprite;
        img.Size = size;
        img.Color = color ?? Color.White;
        img.RaycastTarget = raycast;
        return o;
    }

    private SceneObject Button(SceneObject parent, string name, Vector2 at, Vector2 size, string skin)
    {
        var o = Image(parent, name, at, size, Sys(skin), raycast: true);
        o.AddComponent<UiButton>().PressedSprite = Sys(skin + "_pressed");
        return o;
    }

    private SceneObject Text(SceneObject parent, string name, Vector2 at, Vector2 size, float fontSize, Color color, bool bold = false, string text = "")
    {
        var o = Node(parent, name, at);
        var t = o.AddComponent<UiText>();
        t.Size = size;
        t.FontSize = fontSize;
        t.Color = color;
        t.Alignment = TextAlignment.MiddleCenter;
        t.Bold = bold;
        t.Text = text;
        return o;
    }
}
