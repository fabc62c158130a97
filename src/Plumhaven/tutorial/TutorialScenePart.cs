/*
 * Builds the tutorial's node tree under the canvas, mostly hidden, for TutorialManager to find by
 * path and switch on later. Build stores the scene and assets, passes on the skip option, then
 * adds the character choice, the common window, the pages, the skip button and the confirmation,
 * in that drawing order. The small helpers at the end do the creating, and nearly all of them go
 * through Node. Node names are a contract with TutorialManager.FindObjects: the tree must stand
 * before the manager's Awake runs, and a renamed node stops its set-up.
 */
using System.Numerics;
using Plumhaven.Platform;

namespace Plumhaven;

/// <summary>
/// The tutorial's screens: the character choice "Canvas/Character", and under "Canvas/Tutorial" the
/// common window, the eight pages, the skip button and the skip confirmation. Texts are filled in by
/// <see cref="TutorialManager"/> once the language is known. Pages only decorate (touches go through
/// to the field, where a tap moves the tutorial on); the choice and the confirmation hold the screen.
/// </summary>
public sealed class TutorialScenePart : IScenePart
{
    private const string SYSTEM = UIManager.SYSTEM_TEXTURE;
    private const float HALF_HEIGHT = Data.SCREEN_HEIGHT / 2f;
    /// <summary>
    /// Positions count from the screen's centre with y upwards, so this is 78 above the bottom
    /// edge: -882 for a height of 1920. The arrows are placed from this and MENU_PITCH, not by
    /// looking up the buttons, so both must agree with the bottom bar's layout.
    /// </summary>
    private const float BOTTOM_ROW_Y = -HALF_HEIGHT + 78f;
    private const float MENU_PITCH = 118f;

    /// <summary>Centre and size of the common window.</summary>
    private static readonly Vector2 WindowAt = new(0, 60);
    /// <summary>
    /// With the centre at (0, 60) the window spans x -490 to 490 and y -490 to 610. The common
    /// window and the pages take their heights from these two values; the confirmation and the
    /// character choice have their own.
    /// </summary>
    private static readonly Vector2 WindowSize = new(980, 1100);
    /// <summary>The size of every page's running text, so the pages read alike.</summary>
    private const float PAGE_TEXT = 40f;

    // The screens' own ink, cream and wood, so the tutorial matches them.
    private static readonly Color Ink = UiPalette.Ink;
    private static readonly Color Cream = UiPalette.Cream;
    private static readonly Color WoodDark = UiPalette.WoodDark;
    private static readonly Color ShadeColor = new(0.08f, 0.05f, 0.02f, 0.55f);
    private static readonly Color Faint = new(0.27f, 0.17f, 0.10f, 0.7f);

    /// <summary>
    /// Build sets these two before anything else, since the helpers below read them.
    /// </summary>
    private Scene scene = null!;
    private Assets assets = null!;

    public void Build(SceneContext ctx)
    {
        scene = ctx.Scene;
        assets = ctx.Assets;

        // The option has to arrive before the manager's first working Update, which chooses
        // between free play and the guided steps. Without a TutorialManager the screens are still
        // built.
        if (ctx.GameRoot.GetComponent<TutorialManager>() is { } tutorial)
            tutorial.freePlayWithoutTutorial = ctx.Options.SkipTutorial;

        // The character choice lies under the tutorial's root, so the skip button and its
        // confirmation are drawn (and hit) above it.
        BuildCharacterChoice(ctx.Canvas);
        var root = Node(ctx.Canvas, "Tutorial", Vector2.Zero);
        BuildCommon(root);
        BuildPages(root);

        // In the upper bar, between the day and the season, clear of every view's title band;
        // the tutorial keeps it level with the bar on a taller screen.
        var skip = Button(root, "SkipButton", SkipButtonAt, new Vector2(240, 88), "button_0");
        Label(skip, "Text", new Vector2(0, 4), new Vector2(220, 80), 38, Ink);

        // Built last so that its shade lies over the window, the pages and the skip button and
        // catches their touches.
        BuildConfirmation(root);
    }

    /// <summary>Where the skip button sits on a 1920-tall screen.</summary>
    public static readonly Vector2 SkipButtonAt = new(110, UiScenePart.UPPER_ROW_Y);

    private void BuildCommon(SceneObject root)
    {
        var common = Node(root, "Common", Vector2.Zero);
        Picture(common, "window", WindowAt, WindowSize, Sys("window_0"));
        // The window's upper edge: 60 + 1100 / 2 = 610, which puts the band at 530 and the title
        // at 532.
        float top = WindowAt.Y + WindowSize.Y / 2;
        Picture(common, "band", new Vector2(0, top - 80), new Vector2(880, 112), Sys("window_2"));
        var title = Label(common, "title", new Vector2(0, top - 78), new Vector2(840, 96), 48, Cream, bold: true);
        title.GetComponent<UiText>()!.Outline = WoodDark;
        // Right-aligned text ends at x = 200 + 500 / 2 = 450, which is 40 inside the window's
        // edge; y is -490 + 56 = -434.
        Label(common, "next", new Vector2(200, WindowAt.Y - WindowSize.Y / 2 + 56), new Vector2(500, 60), 36, Faint,
            TextAlignment.MiddleRight, bold: true);
        common.SetActive(false);
    }

    private void BuildPages(SceneObject root)
    {
        // This is 610 - 160 = 450, while the band's lower edge is at 530 - 56 = 474. Each page's
        // first message is centred at top minus half its height, so its box begins exactly at top:
        // page 0 is 760 high and centred at 450 - 380 = 70. Keep the two numbers in step when
        // resizing a message.
        float top = WindowAt.Y + WindowSize.Y / 2 - 160;   // just under the title band
        var field = "Textures/Field/";

        var p0 = PageNode(root, 0);
        Message(p0, "message", new Vector2(0, top - 380), new Vector2(900, 760), PAGE_TEXT);

        var p1 = PageNode(root, 1);
        Message(p1, "message", new Vector2(0, top - 90), new Vector2(880, 180), 44);
        Picture(p1, "seed", new Vector2(-300, top - 300), new Vector2(128, 128), assets.GetSprite(field, "harvest_1"));
        Message(p1, "message1", new Vector2(80, top - 300), new Vector2(640, 180), 52, TextAlignment.MiddleLeft);
        Message(p1, "message2", new Vector2(0, top - 510), new Vector2(880, 200), 44);
        // x is -472 + 118 = -354, one pitch in from the row's left end, and y is 150 above the
        // button row.
        Arrow(p1, new Vector2(-4 * MENU_PITCH + MENU_PITCH, BOTTOM_ROW_Y + 150));   // over the seed button

        var p2 = PageNode(root, 2);
        Message(p2, "message", new Vector2(0, top - 150), new Vector2(900, 300), PAGE_TEXT);
        Tile(p2, "grass", new Vector2(-200, top - 450), assets.GetSprite(field, "fieldchip_2"));
        // The caption is centred 150 below its tile. Its box starts 115 below the tile's centre
        // and the tile's frame ends at 88, which leaves a gap of 27.
        Message(p2, "grass_text", new Vector2(-200, top - 600), new Vector2(320, 70), 42);
        // The sign needs no translation, so it is set here and not by SetTexts.
        Label(p2, "to", new Vector2(0, top - 450), new Vector2(120, 100), 72, Ink, bold: true).GetComponent<UiText>()!.Text = "▶";
        Tile(p2, "soil", new Vector2(200, top - 450), assets.GetSprite(field, "fieldchip_5"));
        Message(p2, "soil_text", new Vector2(200, top - 600), new Vector2(320, 70), 42);

        var p3 = PageNode(root, 3);
        Message(p3, "message", new Vector2(0, top - 110), new Vector2(880, 220), 44);
        // Notice sits at zero, so its children use the page's own coordinates, but their paths
        // gain the "Notice/" that FindObjects expects.
        var notice = Node(p3, "Notice", Vector2.Zero);
        Tile(notice, "grass", new Vector2(-300, top - 330), assets.GetSprite(field, "fieldchip_2"));
        // Added after the tile so that it lies on top: 160 wide, it covers the edge of the 144
        // picture and stays inside the 176 frame.
        Picture(notice, "frame_ng", new Vector2(-300, top - 330), new Vector2(160, 160), assets.GetSprite(TutorialManager.PLAYER_TEXTURE, "frame_ng"));
        Message(notice, "grass_text", new Vector2(90, top - 330), new Vector2(580, 160), 38, TextAlignment.MiddleLeft);
        Tile(notice, "soil", new Vector2(-300, top - 540), assets.GetSprite(field, "fieldchip_5"));
        Picture(notice, "frame_ok", new Vector2(-300, top - 540), new Vector2(160, 160), assets.GetSprite(TutorialManager.PLAYER_TEXTURE, "frame_ok"));
        Message(notice, "soil_text", new Vector2(90, top - 540), new Vector2(580, 160), 38, TextAlignment.MiddleLeft);

        var p4 = PageNode(root, 4);
        Message(p4, "message", new Vector2(0, top - 300), new Vector2(900, 600), PAGE_TEXT);
        Arrow(p4, new Vector2(4 * MENU_PITCH, BOTTOM_ROW_Y + 150));        // over the day button

        var p5 = PageNode(root, 5);
        Message(p5, "message", new Vector2(0, top - 190), new Vector2(900, 380), PAGE_TEXT);
        // Farmer 0 is only the starting picture; PutFarmerOnIsland replaces it with the chosen
        // one.
        var player = Picture(p5, "player", new Vector2(0, top - 590), new Vector2(300, 300), assets.GetSprite(TutorialManager.PLAYER_TEXTURE, "player0_1"));
        player.GetComponent<UiImage>()!.PreserveAspect = true;
        Picture(p5, "tomato", new Vector2(200, top - 650), new Vector2(128, 128), assets.GetSprite(field, "harvest_1"));

        var p6 = PageNode(root, 6);
        Message(p6, "message", new Vector2(0, top - 350), new Vector2(920, 700), PAGE_TEXT);
        // Both badges have the same position, so they would overlap if both were active. Each has
        // its fixed language, index 0 or 1.
        AutoSavingBadge(p6, "autosaving_jp", new Vector2(0, top - 780), TutorialTexts.AutoSavingOn[0]);
        AutoSavingBadge(p6, "autosaving_en", new Vector2(0, top - 780), TutorialTexts.AutoSavingOn[1]);

        var p7 = PageNode(root, 7);
        Message(p7, "message", new Vector2(0, top - 280), new Vector2(900, 560), PAGE_TEXT);
        var help = Button(p7, "Button", new Vector2(0, top - 680), new Vector2(440, 116), "button_1");
        Label(help, "Text", new Vector2(0, 4), new Vector2(420, 96), 44, Cream, bold: true).GetComponent<UiText>()!.Outline = WoodDark;
    }

    private void BuildConfirmation(SceneObject root)
    {
        var w = Node(root, "Window", Vector2.Zero);
        // The shade comes first so that the frame, title and buttons lie above it and the buttons
        // can still be touched.
        Shade(w, swallowTouches: true);
        Picture(w, "frame", Vector2.Zero, new Vector2(880, 520), Sys("window_0"));
        Label(w, "title", new Vector2(0, 90), new Vector2(800, 220), 42, Ink, bold: true);
        // At x = -190 and 190 with a width of 320, the buttons span -350 to -30 and 30 to 350,
        // leaving 60 between them.
        DialogButton(w, "YesButton", new Vector2(-190, -140), "button_1");
        DialogButton(w, "NoButton", new Vector2(190, -140), "button_2");
        // onSkipbutton shows the window and OnNoButton hides it again; OnYesButton hides the whole
        // tutorial root instead.
        w.SetActive(false);
    }

    private void BuildCharacterChoice(SceneObject canvas)
    {
        var c = Node(canvas, "Character", Vector2.Zero);
        Shade(c, swallowTouches: false);
        Picture(c, "frame", new Vector2(0, 40), new Vector2(960, 900), Sys("window_0"));
        Picture(c, "band", new Vector2(0, 400), new Vector2(860, 112), Sys("window_2"));
        Label(c, "text", new Vector2(0, 402), new Vector2(820, 96), 50, Cream, bold: true).GetComponent<UiText>()!.Outline = WoodDark;
        // The type is the number OnCharacter receives, 0 for Boy and 1 for Girl, and it also picks
        // the portrait, "player0_1" or "player1_1".
        for (int type = 0; type < 2; type++)
        {
            var side = Node(c, type == 0 ? "Boy" : "Girl", new Vector2(type == 0 ? -220 : 220, 0));
            Picture(side, "back", new Vector2(0, 60), new Vector2(340, 400), Sys("window_1"));
            var face = Picture(side, "player", new Vector2(0, 60), new Vector2(300, 360), assets.GetSprite(TutorialManager.PLAYER_TEXTURE, "player" + type + "_1"));
            face.GetComponent<UiImage>()!.PreserveAspect = true;
            var b = Button(side, "Button", new Vector2(0, -260), new Vector2(320, 120), type == 0 ? "button_1" : "button_2");
            Label(b, "text", new Vector2(0, 4), new Vector2(300, 100), 46, Cream, bold: true).GetComponent<UiText>()!.Outline = WoodDark;
        }
        // Stays hidden until the tutorial asks for a farmer; PutFarmerOnIsland hides it again.
        c.SetActive(false);
    }

    // ---- building blocks ---------------------------------------------------------------------

    private Sprite? Sys(string name) => assets.GetSprite(SYSTEM, name);

    /// <summary>
    /// An existing child of that name is reused and moved, keeping its components and children;
    /// otherwise a new one is created. Names must therefore differ among siblings, or two elements
    /// would end up on one node.
    /// </summary>
    private SceneObject Node(SceneObject parent, string name, Vector2 at)
    {
        var o = parent.ChildNamed(name) ?? scene.Create(name, parent);
        o.LocalPosition = new Vector3(at, 0);
        return o;
    }

    private SceneObject PageNode(SceneObject root, int n)
    {
        // The plain number is the name FindObjects looks for, so page 3 is found at
        // "Canvas/Tutorial/3".
        var p = Node(root, n.ToString(System.Globalization.CultureInfo.InvariantCulture), Vector2.Zero);
        p.SetActive(false);
        return p;
    }

    /// <summary>An image that only decorates: the touch goes through it.</summary>
    private SceneObject Picture(SceneObject parent, string name, Vector2 at, Vector2 size, Sprite? sprite)
    {
        var o = Node(parent, name, at);
        var img = o.AddComponent<UiImage>();
        img.Sprite = sprite;
        img.Size = size;
        img.Color = Color.White;
        img.RaycastTarget = false;
        return o;
    }

    /// <summary>
    /// The text starts unset unless the caller fills it; most labels wait for TutorialManager.
    /// Touches pass through, so a label on a button does not block it.
    /// </summary>
    private SceneObject Label(SceneObject parent, string name, Vector2 at, Vector2 size, float fontSize, Color color,
        TextAlignment align = TextAlignment.MiddleCenter, bool bold = false)
    {
        var o = Node(parent, name, at);
        var t = o.AddComponent<UiText>();
        t.Size = size;
        t.FontSize = fontSize;
        t.Color = color;
        t.Alignment = align;
        t.Bold = bold;
        t.RaycastTarget = false;
        return o;
    }

    private SceneObject Message(SceneObject parent, string name, Vector2 at, Vector2 size, float fontSize,
        TextAlignment align = TextAlignment.MiddleCenter)
    {
        var o = Label(parent, name, at, size, fontSize, Ink, align, bold: true);
        o.GetComponent<UiText>()!.LineSpacing = 1.15f;
        return o;
    }

    /// <summary>
    /// Unlike Picture, this leaves RaycastTarget alone, because a button has to receive touches.
    /// The skin name gives two sprites: "button_1" also asks for "button_1_pressed".
    /// </summary>
    private SceneObject Button(SceneObject parent, string name, Vector2 at, Vector2 size, string skin)
    {
        var o = Node(parent, name, at);
        var img = o.AddComponent<UiImage>();
        img.Sprite = Sys(skin);
        img.Size = size;
        img.Color = Color.White;
        o.AddComponent<UiButton>().PressedSprite = Sys(skin + "_pressed");
        return o;
    }

    private void DialogButton(SceneObject parent, string name, Vector2 at, string skin)
    {
        var b = Button(parent, name, at, new Vector2(320, 120), skin);
        Label(b, "Text", new Vector2(0, 4), new Vector2(300, 100), 44, Cream, bold: true).GetComponent<UiText>()!.Outline = WoodDark;
    }

    /// <summary>
    /// A full-screen dimming layer. The confirmation's keeps every touch; the character choice's lets
    /// them through (the tutorial holds the field and the bars then, and a tap only marks the screen).
    /// </summary>
    private void Shade(SceneObject parent, bool swallowTouches)
    {
        var o = Node(parent, "shade", Vector2.Zero);
        var img = o.AddComponent<UiImage>();
        img.Sprite = Sys("white");
        // Three screen heights, centred, so the layer still covers screens taller than the
        // standard one: for 1920 it reaches 2880 up and down.
        img.Size = new Vector2(UiFactory.FULL_WIDTH, Data.SCREEN_HEIGHT * 3);
        img.Color = ShadeColor;
        img.RaycastTarget = swallowTouches;
        if (swallowTouches) o.AddComponent<UiPointerEvents>();
    }

    /// <summary>A field cell shown large, in a thin frame.</summary>
    private void Tile(SceneObject parent, string name, Vector2 at, Sprite? sprite)
    {
        // The frame goes in first, under the picture, and shows (176 - 144) / 2 = 16 on each side.
        // Its "_frame" suffix keeps Node from reusing one node for both.
        Picture(parent, name + "_frame", at, new Vector2(176, 176), Sys("window_1"));
        Picture(parent, name, at, new Vector2(144, 144), sprite);
    }

    /// <summary>A bouncing arrow pointing down at a bottom-bar button.</summary>
    private void Arrow(SceneObject page, Vector2 at)
    {
        var arrow = Picture(page, "arrow", at, new Vector2(96, 96), Sys("arrow_down"));
        arrow.AddComponent<TutorialArrowBob>();
    }

    /// <summary>The settings row with auto saving switched on.</summary>
    private void AutoSavingBadge(SceneObject page, string name, Vector2 at, string text)
    {
        // Icon and text are children of the badge, so their positions count from its centre and
        // they show and hide with it.
        var o = Picture(page, name, at, new Vector2(620, 108), Sys("window_1"));
        Picture(o, "icon", new Vector2(-240, 0), new Vector2(88, 88), Sys("menuicon_6"));
        Label(o, "text", new Vector2(40, 2), new Vector2(480, 100), 44, Ink, TextAlignment.MiddleCenter, bold: true);
        // The colour tag in the string is meant to override the label's Ink.
        o.Find("text").GetComponent<UiText>()!.Text = "<color=red>" + text + "</color>";
    }
}
