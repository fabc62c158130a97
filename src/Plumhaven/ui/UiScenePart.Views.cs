using System.Numerics;
using Plumhaven.Platform;
using static Plumhaven.UiPalette;

namespace Plumhaven;

// The other views under "Canvas/UI": each a panel with its title, shown and hidden by the screen
// controller. The forecast view has its ten cells and legend; the others are empty panels for now.
public sealed partial class UiScenePart
{
    private void BuildViews(SceneObject ui)
    {
        BuildForecastView(ui);

        var chemical = ViewPanel(ui, "Chemical");
        BookViewportOf(chemical);

        BuildPictureBookView(ui);
        BuildRecordView(ui);
        uiManager.settings = new SettingsScreen(uiManager, SettingsView.Build(f, ui));
        uiManager.help = new HelpScreen(uiManager, HelpView.Build(f, ui));
        BuildShopView(ui);
    }

    private void BuildForecastView(SceneObject ui)
    {
        var view = ViewPanel(ui, "Forecast");
        var text = Node(view, "Text", Vector2.Zero);
        ShadowedText(text, "Forecast", "ForecastShadow", new Vector2(0, 540), new Vector2(960, 80), 48, Ink, Tan, TextAlignment.MiddleCenter, "");
        ShadowedText(text, "Tomorrow", "TomorrowShadow", new Vector2(-300, 430), new Vector2(400, 60), 36, Ink, Tan, TextAlignment.MiddleLeft, "");
        ShadowedText(text, "TenDaysAgo", "TenDaysAgoShadow", new Vector2(300, -100), new Vector2(400, 60), 36, Ink, Tan, TextAlignment.MiddleRight, "");

        for (int row = 0; row < 2; row++)
        {
            var r = Node(view, row.ToString(System.Globalization.CultureInfo.InvariantCulture), new Vector2(0, row == 0 ? 270 : 50));
            for (int i = 0; i < 5; i++)
            {
                var cell = Panel(r, i.ToString(System.Globalization.CultureInfo.InvariantCulture), new Vector2((i - 2) * 196, 0), new Vector2(180, 200), Skin.Message);
                Picture(cell, "weather", new Vector2(0, 40), new Vector2(96, 96), "weather_0");
                Picture(cell, "season", new Vector2(0, -56), new Vector2(72, 72), "season_0");
            }
        }

        var legend = Node(view, "Explanation", new Vector2(0, -360));
        var weathers = Node(legend, "Forecast", Vector2.Zero);
        for (int i = 0; i < Data.WEATHER_MAX; i++)
        {
            var item = Node(weathers, i.ToString(System.Globalization.CultureInfo.InvariantCulture), new Vector2((i % 3 - 1) * 320 - 60, 120 - i / 3 * 110));
            Picture(item, "icon", Vector2.Zero, new Vector2(80, 80), "weather_" + i);
            Text(item, "Text", new Vector2(150, 0), new Vector2(200, 70), 36, Ink, TextAlignment.MiddleLeft);
        }
        var seasons = Node(legend, "Season", Vector2.Zero);
        for (int i = 0; i < Data.SEASON_MAX; i++)
        {
            var item = Node(seasons, i.ToString(System.Globalization.CultureInfo.InvariantCulture), new Vector2((i - 1.5f) * 240 - 50, -120));
            Picture(item, "icon", Vector2.Zero, new Vector2(72, 72), "season_" + i);
            Text(item, "Text", new Vector2(120, 0), new Vector2(160, 70), 36, Ink, TextAlignment.MiddleLeft);
        }
    }
}
