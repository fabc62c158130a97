using System.Numerics;
using Plumhaven.Platform;
using static Plumhaven.UiPalette;

namespace Plumhaven;

/// <summary>
/// The bottom bar "Canvas/Bottom": a wooden strip along the bottom edge (past both sides of any window) with a row of square icon
/// buttons (the day button green at the right end), the back button shown instead while a view is
/// open, the save and help buttons of the settings view, and above the strip the carried seed's
/// balloon, its cancel button and the big plant button. Last comes the cover that blocks the bar under pop-ups.
/// </summary>
public sealed class BottomBarView
{
    public const float BAR_HEIGHT = 160f;
    public const float ROW_Y = -UiScenePart.HALF_HEIGHT + 78f;
    public const float MENU_BUTTON = 112f;
    public const float MENU_PITCH = 118f;
    public const float MENU_ICON = 88f;
    /// <summary>The settings view's help and save buttons, at the places of the last two menu buttons.</summary>
    public const float HelpX = -(9 - 1) * MENU_PITCH / 2 + 7 * MENU_PITCH, SaveX = -(9 - 1) * MENU_PITCH / 2 + 8 * MENU_PITCH;

    /// <summary>The row of menu buttons left to right: name, icon and skin.</summary>
    public static readonly (string Name, int Icon, string Skin)[] MenuRow =
    {
        ("ForecastButton", 1, "button_0"),
        ("SeedButton", 2, "button_0"),
        ("ChemicalButton", 3, "button_0"),
        ("PictureBookButton", 4, "button_0"),
        ("RecordButton", 5, "button_0"),
        ("ExchangeFieldButton", 8, "button_0"),
        ("SettingButton", 10, "button_0"),
        ("ShopButton", 11, "button_0"),
        ("DayButton", 0, "button_1"),
    };

    public required SceneObject Root { get; init; }
    public required SceneObject Line { get; init; }
    /// <summary>The menu buttons by name, in <see cref="MenuRow"/> order.</summary>
    public required SceneObject[] Menu { get; init; }
    public required SceneObject Help { get; init; }
    public required SceneObject Save { get; init; }
    public required SceneObject Back { get; init; }
    public required CarriedSeedView CarriedSeed { get; init; }
    public required SceneObject Cover { get; init; }

    public SceneObject Button(string name) => Menu[Array.FindIndex(MenuRow, m => m.Name == name)];

    public static BottomBarView Build(UiFactory f, SceneObject canvas)
    {
        const float half = UiScenePart.HALF_HEIGHT;
        var bottom = f.Node(canvas, "Bottom", Vector2.Zero);
        var bar = f.Panel(bottom, "bar", new Vector2(0, -half + BAR_HEIGHT / 2 - 24), new Vector2(Data.SCREEN_WIDTH + 48, BAR_HEIGHT + 48), Skin.Wood);
        BarEnds.Extend(bar);
        // The strip takes the touches that miss its buttons, so they never reach the field.
        bar.AddComponent<UiPointerEvents>();
        var line = f.Picture(bottom, "line", new Vector2(0, -half + BAR_HEIGHT - 4), new Vector2(UiFactory.FULL_WIDTH, 6), "white", WoodDark);

        float x0 = -(MenuRow.Length - 1) * MENU_PITCH / 2;
        var menu = new SceneObject[MenuRow.Length];
        for (int i = 0; i < MenuRow.Length; i++)
        {
            var (name, icon, skin) = MenuRow[i];
            menu[i] = f.IconButton(bottom, name, new Vector2(x0 + i * MENU_PITCH, ROW_Y), MENU_BUTTON, skin, icon, MENU_ICON);
        }

        // Shown only in the settings view, at the right end of the emptied bar.
        var help = f.IconButton(bottom, "HelpButton", new Vector2(HelpX, ROW_Y), MENU_BUTTON, "button_0", 9, MENU_ICON);
        help.SetActive(false);
        var save = f.IconButton(bottom, "SaveButton", new Vector2(SaveX, ROW_Y), MENU_BUTTON, "button_1", 6, MENU_ICON);
        save.SetActive(false);

        var back = f.Button(bottom, "BackButton", new Vector2(0, ROW_Y), new Vector2(280, MENU_BUTTON), "button_0");
        f.Picture(back, "icon", new Vector2(0, 4), new Vector2(MENU_ICON, MENU_ICON), "menuicon_12");
        back.SetActive(false);

        var carried = CarriedSeedView.Build(f, bottom, x0 + MENU_PITCH);

        var cover = f.Image(bottom, "cover", Vector2.Zero, new Vector2(UiFactory.FULL_WIDTH, UiFactory.FULL_HEIGHT), "white", Shade);
        cover.SetActive(false);
        return new BottomBarView { Root = bottom, Line = line, Menu = menu, Help = help, Save = save, Back = back, CarriedSeed = carried, Cover = cover };
    }
}
