/*
 * Builds the whole settings view once and returns its parts for SettingsScreen and
 * SettingsSwitches to wire, fill and move. Build places the switch rows, then the entry rows, the
 * version lines and last the windows under one "Window" node. The entry positions are only a
 * start, because SettingsScreen.LayOutEntries restacks the rows shown each time the view opens.
 * The constants are shared with that method and with EntryRow, so a change here moves both.
 */
using System.Numerics;
using Plumhaven.Platform;
using static Plumhaven.ScreenParts;
using static Plumhaven.UiPalette;

namespace Plumhaven;

/// <summary>
/// The settings view "Canvas/UI/Setting": the switch rows, the entries to help, shop, other games,
/// staff roll and the PC settings, the version lines, and its windows under "Window".
/// </summary>
public sealed class SettingsView
{
    public const float ROW_WIDTH = 960f;
    /// <summary>
    /// Also the distance between entries when all six are shown, so the rows then touch without a
    /// gap.
    /// </summary>
    public const float ROW_HEIGHT = 100f;
    /// <summary>Distance between two entry rows.</summary>
    public const float ENTRY_PITCH = 108f;
    /// <summary>Where the first entry row sits; the rows shown stack down from it.</summary>
    public const float FIRST_ENTRY_Y = -102f;
    /// <summary>The version lines and the sound notice below the entries.</summary>
    public const float INFO_Y = -636f, NOTICE_Y = -710f;

    /// <summary>
    /// ProcSetting shows this node one step after it has laid out the entries.
    /// </summary>
    public required SceneObject Root { get; init; }
    public required SceneObject ViewTitle { get; init; }
    public required SceneObject SettingText { get; init; }
    public required SceneObject InformationText { get; init; }
    public required SwitchRow Bgm { get; init; }
    public required SwitchRow Se { get; init; }
    public required SwitchRow AutoSave { get; init; }
    public required SwitchRow Move { get; init; }
    public required SwitchRow Flash { get; init; }
    public required EntryRow Help { get; init; }
    public required EntryRow Shop { get; init; }
    public required EntryRow MoreGame { get; init; }
    public required EntryRow Staff { get; init; }
    /// <summary>
    /// The row that opens the PC settings; the window itself is DesktopWindow.
    /// </summary>
    public required EntryRow Desktop { get; init; }
    /// <summary>Save, then back to the title (hidden in the tutorial).</summary>
    public required EntryRow Title { get; init; }
    /// <summary>
    /// LayOutEntries moves both version lines through this object's parent, so they must stay
    /// together under a node of their own.
    /// </summary>
    public required SceneObject AppVersion { get; init; }
    public required SceneObject PlatformVersion { get; init; }
    /// <summary>
    /// A direct child of the view, because it moves by half the distance of the version lines. Its
    /// text is empty while a sound device is available.
    /// </summary>
    public required SceneObject AudioNotice { get; init; }
    public required MoreGameWindow MoreGameWindow { get; init; }
    public required StaffRollView StaffRoll { get; init; }
    public required ConfirmationWindow Confirmation { get; init; }
    public required DesktopView DesktopWindow { get; init; }

    public static SettingsView Build(UiFactory f, SceneObject ui)
    {
        var view = ViewFrame.Build(f, ui, "Setting");
        var settingText = Heading(f, view, "SettingText", 612);

        // Sits at zero, so the two sound rows share the view's coordinates and continue the same
        // column: 520, 412, 304, 196, 88, each 108 apart.
        var sound = f.Node(view, "Sound", Vector2.Zero);
        var bgm = SwitchRow.Build(f, sound, "BGM", 520);
        var se = SwitchRow.Build(f, sound, "SE", 412);
        var autoSave = SwitchRow.Build(f, view, "AutoSave", 304);
        var move = SwitchRow.Build(f, view, "Move", 196);
        var flash = SwitchRow.Build(f, view, "Flash", 88);

        // Its line ends at -46 and the first entry starts at -52, so there is little room to move
        // either.
        var informationText = Heading(f, view, "InformationText", -10);
        // At the normal pitch five entries end at -584, just above the version lines, which start
        // at -590. A sixth would be centred at -642, on top of them, which is why LayOutEntries
        // closes the rows up.
        var help = EntryRow.Build(f, view, "Help", FIRST_ENTRY_Y, "button_1");
        var shop = EntryRow.Build(f, view, "Shop", FIRST_ENTRY_Y - ENTRY_PITCH, "button_1");
        var moreGame = EntryRow.Build(f, view, "MoreGame", FIRST_ENTRY_Y - 2 * ENTRY_PITCH, "button_0");
        var staff = EntryRow.Build(f, view, "Staff", FIRST_ENTRY_Y - 3 * ENTRY_PITCH, "button_0");
        var desktop = EntryRow.Build(f, view, "Desktop", FIRST_ENTRY_Y - 4 * ENTRY_PITCH, "button_1");
        // Named "BackToTitle" and not "Title", which is the name used below to find the view's own
        // heading.
        var title = EntryRow.Build(f, view, "BackToTitle", FIRST_ENTRY_Y - 5 * ENTRY_PITCH, "button_0");

        var info = f.Node(view, "Information", new Vector2(0, INFO_Y));
        // The two lines are 48 apart, the same as the drop under six entries, so the app version
        // then moves to where the platform line was. The platform line is hidden in that case.
        var app = f.Text(info, "appversion", new Vector2(0, 24), new Vector2(900, 44), 30, InkFaint);
        var platform = f.Text(info, "platformversion", new Vector2(0, -24), new Vector2(900, 44), 30, InkFaint);
        var notice = f.Text(view, "AudioNotice", new Vector2(0, NOTICE_Y), new Vector2(960, 44), 30, new Color(0.75f, 0.2f, 0.1f, 1f));

        var window = f.Node(view, "Window", Vector2.Zero);
        // ViewTitle is looked up by name, so it depends on ViewFrame giving the view a child
        // called "Title".
        return new SettingsView
        {
            Root = view, ViewTitle = view.Find("Title"), SettingText = settingText, InformationText = informationText,
            Bgm = bgm, Se = se, AutoSave = autoSave, Move = move, Flash = flash,
            Help = help, Shop = shop, MoreGame = moreGame, Staff = staff, Desktop = desktop, Title = title,
            AppVersion = app, PlatformVersion = platform, AudioNotice = notice,
            MoreGameWindow = MoreGameWindow.Build(f, window),
            StaffRoll = StaffRollView.Build(f, window),
            Confirmation = ConfirmationWindow.Build(f, window),
            DesktopWindow = DesktopView.Build(f, window),
        };
    }

    private static SceneObject Heading(UiFactory f, SceneObject view, string name, float y)
    {
        // The text box is 64 high and ends 32 below its centre, where the 4 high line at -34
        // begins. Only the text is returned, as the line does not change later.
        var t = f.Text(view, name, new Vector2(0, y), new Vector2(ROW_WIDTH, 64), 42, WoodDark, TextAlignment.MiddleLeft, bold: true);
        f.Picture(view, name + "Line", new Vector2(0, y - 34), new Vector2(ROW_WIDTH, 4), "white", Tan);
        return t;
    }
}
