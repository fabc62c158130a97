using System.Numerics;
using Plumhaven.Platform;
using static Plumhaven.UiPalette;

namespace Plumhaven;

// The bottom bar: a wooden strip along the bottom edge with a row of square icon buttons (the day
// button green at the right end), the back button shown instead while a view is open, the save
// and help buttons of the settings view, and above the strip the carried seed's balloon, its
// cancel button and the big plant button. Last comes the cover that blocks the bar under pop-ups.
public sealed partial class UiScenePart
{
    public const float BOTTOM_BAR_HEIGHT = 160f;
    public const float BOTTOM_ROW_Y = -HALF_HEIGHT + 78f;
    public const float MENU_BUTTON = 112f;
    public const float MENU_PITCH = 118f;
    public const float MENU_ICON = 88f;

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

    private void BuildBottom(SceneObject canvas)
    {
        var bottom = Node(canvas, "Bottom", Vector2.Zero);
        var bar = Panel(bottom, "bar", new Vector2(0, -HALF_HEIGHT + BOTTOM_BAR_HEIGHT / 2 - 24), new Vector2(Data.SCREEN_WIDTH + 48, BOTTOM_BAR_HEIGHT + 48), Skin.Wood);
        // The strip takes the touches that miss its buttons, so they never reach the field.
        bar.AddComponent<UiPointerEvents>();
        Picture(bottom, "line", new Vector2(0, -HALF_HEIGHT + BOTTOM_BAR_HEIGHT - 4), new Vector2(Data.SCREEN_WIDTH, 6), "white", WoodDark);

        float x0 = -(MenuRow.Length - 1) * MENU_PITCH / 2;
        for (int i = 0; i < MenuRow.Length; i++)
        {
            var (name, icon, skin) = MenuRow[i];
            IconButton(bottom, name, new Vector2(x0 + i * MENU_PITCH, BOTTOM_ROW_Y), MENU_BUTTON, skin, icon, MENU_ICON);
        }

        // Shown only in the settings view, at the right end of the emptied bar.
        IconButton(bottom, "HelpButton", new Vector2(x0 + 7 * MENU_PITCH, BOTTOM_ROW_Y), MENU_BUTTON, "button_0", 9, MENU_ICON).SetActive(false);
        IconButton(bottom, "SaveButton", new Vector2(x0 + 8 * MENU_PITCH, BOTTOM_ROW_Y), MENU_BUTTON, "button_1", 6, MENU_ICON).SetActive(false);

        var back = Button(bottom, "BackButton", new Vector2(0, BOTTOM_ROW_Y), new Vector2(280, MENU_BUTTON), "button_0");
        Picture(back, "icon", new Vector2(0, 4), new Vector2(MENU_ICON, MENU_ICON), "menuicon_12");
        back.SetActive(false);

        BuildCarriedSeed(bottom, x0 + MENU_PITCH);

        var cover = Image(bottom, "cover", Vector2.Zero, new Vector2(Data.SCREEN_WIDTH * 2, FULL_HEIGHT), "white", Shade);
        cover.SetActive(false);
    }

    /// <summary>The balloon naming the carried seed, the cancel button over the seed button and the plant button.</summary>
    private void BuildCarriedSeed(SceneObject bottom, float seedButtonX)
    {
        var balloon = Skinned(bottom, "fukidashi", new Vector2(seedButtonX + 300, UIManager.CANCEL_BUTTON_Y + 8), new Vector2(420, 112), Skin.Message, raycast: false);
        Picture(balloon, "seed", new Vector2(-160, 0), new Vector2(72, 72), f.Assets.GetSprite(UIManager.FIELD_TEXTURE, "seed_0"));
        Text(balloon, "name", new Vector2(20, 16), new Vector2(280, 48), 34, Ink, TextAlignment.MiddleLeft, bold: true);
        Text(balloon, "number", new Vector2(20, -24), new Vector2(280, 36), 28, Ink, TextAlignment.MiddleLeft);
        balloon.SetActive(false);

        var cancel = IconButton(bottom, "CencelButton", new Vector2(seedButtonX, UIManager.CANCEL_BUTTON_Y), 96, "button_2", 13, 76);
        cancel.SetActive(false);

        var plant = Button(bottom, "PlantButton", new Vector2(404, UIManager.CANCEL_BUTTON_Y + 56), new Vector2(192, 192), "button_1");
        Picture(plant, "soil", new Vector2(0, 6), new Vector2(144, 144), "menuicon_14");
        Picture(plant, "tree", new Vector2(0, 6), new Vector2(144, 144), "menuicon_15").SetActive(false);
        plant.SetActive(false);
    }
}
