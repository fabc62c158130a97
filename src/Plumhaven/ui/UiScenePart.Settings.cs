/*
 * Builds the settings and help views as trees of named scene objects at fixed design positions,
 * with y growing upwards from the centre. BuildSettingView stacks its rows from top to bottom and
 * then hangs the view's windows under one "Window" node; BuildHelpView sets a topic list, a strip
 * of pages and a swipe area in the same view. The staff roll and the help share one paging layout:
 * pages side by side, one CatalogManager.PAGE_WIDTH apart, with PagePoints below. Later siblings
 * draw over earlier ones, so the order of the calls is part of the layout.
 */
using System.Globalization;
using System.Numerics;
using Plumhaven.Platform;
using static Plumhaven.UiPalette;

namespace Plumhaven;

// The settings view (toggles, entries to help, shop, other games and staff roll, version lines and
// its windows) and the help view (topic list, text pages, page points and swipe area).
public sealed partial class UiScenePart
{
    public const float SETTING_ROW_WIDTH = 960f;
    public const float SETTING_ROW_HEIGHT = 100f;
    /// <summary>
    /// Sets both the number of page nodes and the number of points under them, so the two stay
    /// equal when it changes.
    /// </summary>
    public const int HELP_PAGE_MAX = 5;

    /// <summary>
    /// Turns an index into a node name or its suffix; the invariant culture keeps the names the
    /// same whatever the device's language.
    /// </summary>
    private static string Num(int i) => i.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Rows sit 108 apart in both groups: toggles from 520 down to 88, entries from -102 down to
    /// -534. With rows 100 high that leaves a gap of 8, so a new row means moving everything below
    /// it.
    /// </summary>
    private void BuildSettingView(SceneObject ui)
    {
        var view = ViewPanel(ui, "Setting");
        Heading(view, "SettingText", 612);

        var sound = Node(view, "Sound", Vector2.Zero);
        ToggleRow(sound, "BGM", 520);
        ToggleRow(sound, "SE", 412);
        ToggleRow(view, "AutoSave", 304);
        ToggleRow(view, "Move", 196);
        ToggleRow(view, "Flash", 88);

        Heading(view, "InformationText", -10);
        EntryRow(view, "Help", -102, "button_1");
        EntryRow(view, "Shop", -102 - SETTING_ENTRY_PITCH, "button_1");
        EntryRow(view, "MoreGame", -102 - 2 * SETTING_ENTRY_PITCH, "button_0");
        EntryRow(view, "Staff", -102 - 3 * SETTING_ENTRY_PITCH, "button_0");
        EntryRow(view, "Desktop", -102 - 4 * SETTING_ENTRY_PITCH, "button_1");

        // The last entry row ends at -584 and the upper version line starts at -590 (-636 + 24 +
        // 22), so there is no room here for another row.
        var info = Node(view, "Information", new Vector2(0, -636));
        Text(info, "appversion", new Vector2(0, 24), new Vector2(900, 44), 30, InkFaint);
        Text(info, "platformversion", new Vector2(0, -24), new Vector2(900, 44), 30, InkFaint);
        Text(view, "AudioNotice", new Vector2(0, -710), new Vector2(960, 44), 30, new Color(0.75f, 0.2f, 0.1f, 1f));

        // Created after the rows, so that an open window and its shade cover them.
        var window = Node(view, "Window", Vector2.Zero);
        BuildMoreGameWindow(window);
        BuildStaffRollWindow(window);
        BuildConfirmationWindow(window);
        BuildDesktopWindow(window);
    }

    /// <summary>Distance between two entry rows of the settings view.</summary>
    public const float SETTING_ENTRY_PITCH = 108f;

    private void Heading(SceneObject view, string name, float y)
    {
        Text(view, name, new Vector2(0, y), new Vector2(SETTING_ROW_WIDTH, 64), 42, WoodDark, TextAlignment.MiddleLeft, bold: true);
        Picture(view, name + "Line", new Vector2(0, y - 34), new Vector2(SETTING_ROW_WIDTH, 4), "white", Tan);
    }

    /// <summary>A cream plate with its label at the left and the "on"/"off" switch at the right.</summary>
    private void ToggleRow(SceneObject parent, string name, float y)
    {
        var row = Skinned(parent, name, new Vector2(0, y), new Vector2(SETTING_ROW_WIDTH, SETTING_ROW_HEIGHT), Skin.Message, raycast: false);
        Text(row, "text", new Vector2(-150, 0), new Vector2(600, 80), 40, Ink, TextAlignment.MiddleLeft, bold: true);
        foreach (var state in new[] { "on", "off" })
        {
            // Both states lie on the same spot and each has its own button, so just one may be
            // active at a time; the row starts as "off". A change of state has to hide one and
            // show the other.
            var o = Image(row, state, new Vector2(350, 0), new Vector2(160, 80), "toggle_" + state);
            o.AddComponent<UiButton>();
            o.SetActive(state == "off");
        }
    }

    /// <summary>A plate with a wrapped description at the left and its "YesButton" at the right.</summary>
    private void EntryRow(SceneObject view, string name, float y, string skin)
    {
        // The text box ends at x = 170 (-140 + 310) and the button starts at 190 (320 - 130);
        // widening either one closes that gap of 20.
        var row = Skinned(view, name, new Vector2(0, y), new Vector2(SETTING_ROW_WIDTH, SETTING_ROW_HEIGHT), Skin.Message, raycast: false);
        Text(row, "text", new Vector2(-140, 0), new Vector2(620, 90), 34, Ink, TextAlignment.MiddleLeft);
        var b = Button(row, "YesButton", new Vector2(320, 0), new Vector2(260, 80), skin);
        // The label colour follows the skin: "button_1" takes cream letters with a dark outline,
        // other skins plain ink.
        var t = Text(b, "Text", new Vector2(0, 3), new Vector2(244, 70), 32, skin == "button_1" ? Cream : Ink, bold: true).GetComponent<UiText>()!;
        if (skin == "button_1") t.Outline = WoodDark;
    }

    /// <summary>
    /// Makes the shell of a window: a shade that swallows touches meant for the view behind, then
    /// the frame. The caller adds its content to the returned node, which therefore draws over the
    /// frame. The window starts hidden and must be activated to be seen.
    /// </summary>
    private SceneObject ModalWindow(SceneObject parent, string name, Vector2 size)
    {
        var w = Node(parent, name, Vector2.Zero);
        ShadeLayer(w, swallowTouches: true);
        Panel(w, "frame", Vector2.Zero, size);
        w.SetActive(false);
        return w;
    }

    /// <summary>
    /// The band is named after the title ("title" gives "titleBand") and comes first, or it would
    /// cover the letters.
    /// </summary>
    private void WindowTitle(SceneObject parent, string name, float y, float width)
    {
        Band(parent, name + "Band", new Vector2(0, y), new Vector2(width, 96));
        Text(parent, name, new Vector2(0, y), new Vector2(width - 40, 88), 46, Cream, bold: true).GetComponent<UiText>()!.Outline = WoodDark;
    }

    /// <summary>
    /// The node name is fixed, so a window should hold one of these if it is to be found by name.
    /// </summary>
    private void CloseButton(SceneObject parent, float y)
    {
        var b = Button(parent, "CloseButton", new Vector2(0, y), new Vector2(300, 100), "button_2");
        Text(b, "Text", new Vector2(0, 3), new Vector2(280, 90), 40, Cream, bold: true).GetComponent<UiText>()!.Outline = WoodDark;
    }

    private void BuildMoreGameWindow(SceneObject window)
    {
        var w = ModalWindow(window, "MoreGame", new Vector2(900, 1180));
        WindowTitle(w, "title", 480, 820);
        var games = Node(w, "Games", Vector2.Zero);
        for (int i = 0; i < 6; i++)
        {
            // Buttons "0" to "5" run from y = 330 down to -290, 16 apart. The last ends at -344,
            // above the close button, whose top is at -430.
            var b = Button(games, Num(i), new Vector2(0, 330 - i * 124), new Vector2(760, 108), "button_0");
            Text(b, "text", new Vector2(0, 3), new Vector2(720, 96), 38, Ink, bold: true);
        }
        CloseButton(w, -480);
        w.AddComponent<OtherGamesManager>();
    }

    private void BuildStaffRollWindow(SceneObject window)
    {
        var w = ModalWindow(window, "StaffRoll", new Vector2(940, 1320));
        var page = Node(w, "Page", Vector2.Zero);
        for (int p = 0; p < 2; p++)
        {
            // Page0 is in view at first and Page1 waits one page width to the right; moving the
            // parent "Page" left by that width brings it in.
            var pg = Node(page, "Page" + Num(p), new Vector2(p * CatalogManager.PAGE_WIDTH, 0));
            WindowTitle(pg, "title", 560, 860);
            Text(pg, "text", new Vector2(0, 20), new Vector2(820, 940), 34, Ink).GetComponent<UiText>()!.LineSpacing = 1.15f;
        }
        // Transparent, and laid over the pages to receive the drags. The points and the close
        // button are created after it, so they lie on top; the points at y = -480 fall inside its
        // area, which reaches down to -510.
        var swipe = Image(w, "Swipe", new Vector2(0, 20), new Vector2(900, 1060), (Sprite?)null, Color.Clear);
        swipe.AddComponent<UiDragArea>();
        PagePoints(w, new Vector2(0, -480), 2);
        CloseButton(w, -590);
    }

    private void BuildConfirmationWindow(SceneObject window)
    {
        var w = ModalWindow(window, "Confirmation", new Vector2(860, 520));
        Text(w, "text", new Vector2(0, 80), new Vector2(760, 260), 44, Ink, bold: true);
        DialogButton(w, "YesButton", new Vector2(-190, -150), "button_1");
        DialogButton(w, "NoButton", new Vector2(190, -150), "button_2");
    }

    /// <summary>"Point" with "Point0".. and the "PointNow" marker drawn over them.</summary>
    private void PagePoints(SceneObject parent, Vector2 at, int count)
    {
        var point = Node(parent, "Point", at);
        // Centres the row on the node with 120 between points: two points stand at -60 and 60,
        // five at -240, -120, 0, 120 and 240.
        for (int i = 0; i < count; i++)
            Picture(point, "Point" + Num(i), new Vector2(120 * i - 60 * (count - 1), 0), new Vector2(40, 40), "point_off");
        // Starts on Point0. For page p the marker belongs at 120 * p - 60 * (count - 1), the same
        // formula as the points.
        Picture(point, "PointNow", new Vector2(-60 * (count - 1), 0), new Vector2(40, 40), "point_on");
        // Page arrows outside the widest row of points.
        float arrowX = 60 * (count - 1) + 160;
        // Each arrow is centred 160 beyond the outermost point: at 220 either side for two pages,
        // at 400 for five.
        PageArrow(point, "Prev", new Vector2(-arrowX, 0), "<");
        PageArrow(point, "Next", new Vector2(arrowX, 0), ">");
    }

    // ---- help --------------------------------------------------------------------------------

    private void BuildHelpView(SceneObject ui)
    {
        var view = ViewPanel(ui, "Help");
        var top = Node(view, "Top", Vector2.Zero);
        for (int i = 0; i < 6; i++)
        {
            // Even topics use "button_1" with outlined cream letters, odd ones "button_0" with
            // ink, so neighbours in the list differ.
            var b = Button(top, Num(i), new Vector2(0, 500 - i * 180), new Vector2(800, 140), i % 2 == 0 ? "button_1" : "button_0");
            var t = Text(b, "Text", new Vector2(0, 4), new Vector2(760, 120), 48, i % 2 == 0 ? Cream : Ink, bold: true).GetComponent<UiText>()!;
            if (i % 2 == 0) t.Outline = WoodDark;
        }

        var page = Node(view, "Page", new Vector2(0, 20));
        for (int p = 0; p < HELP_PAGE_MAX; p++)
        {
            var pg = Node(page, "Page" + Num(p), new Vector2(p * CatalogManager.PAGE_WIDTH, 0));
            Skinned(pg, "plate", Vector2.Zero, new Vector2(980, 1220), Skin.Message, raycast: false);
            // Starts hidden and without a sprite. It nearly fills the plate, and being created
            // before the title and text it stays behind them when shown.
            var image = Picture(pg, "Image", new Vector2(0, 0), new Vector2(940, 1180), (Sprite?)null);
            image.SetActive(false);
            Band(pg, "TitleBand", new Vector2(0, 530), new Vector2(900, 96));
            Text(pg, "Title", new Vector2(0, 530), new Vector2(860, 88), 44, Cream, bold: true).GetComponent<UiText>()!.Outline = WoodDark;
            var text = Text(pg, "Text", new Vector2(0, -40), new Vector2(880, 1000), 38, Ink, TextAlignment.UpperLeft).GetComponent<UiText>()!;
            text.LineSpacing = 1.2f;
        }
        // Centred on the same y = 20 as the page strip and 10 larger than the plate on each side.
        // It ends at -600, clear of the points at -670, and lies over the topic list as well as
        // the pages.
        var swipe = Image(view, "Swipe", new Vector2(0, 20), new Vector2(1000, 1240), (Sprite?)null, Color.Clear);
        swipe.AddComponent<UiDragArea>();
        PagePoints(view, new Vector2(0, -670), HELP_PAGE_MAX);
        view.AddComponent<HelpManager>();
    }
}
