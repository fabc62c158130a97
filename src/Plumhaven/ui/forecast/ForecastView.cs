/*
 * Builds the nodes of the forecast view in one pass and hands them back as references, without
 * reading any game state. Build lays out the headings, then two rows of five cells, then the
 * legend. It files the cell pictures and legend labels in arrays indexed by day, weather or
 * season, so a caller can change them without searching the scene by name.
 */
using System.Globalization;
using System.Numerics;
using Plumhaven.Platform;
using static Plumhaven.UiPalette;

namespace Plumhaven;

/// <summary>
/// The forecast view "Canvas/UI/Forecast": its headings, the ten cells (upper row tomorrow's five,
/// lower row the five after) and the legend of weathers and seasons.
/// </summary>
public sealed class ForecastView
{
    /// <summary>
    /// Must stay equal to the 2 rows of 5 that Build writes as literals: a smaller value makes the
    /// cell loop overrun the arrays, a larger one leaves null slots at their end.
    /// </summary>
    public const int CELLS = 10;

    public required SceneObject Root { get; init; }
    /// <summary>The three headings, each with its shadow: forecast, tomorrow, ten days ago.</summary>
    public required SceneObject[] Headings { get; init; }
    public required SceneObject[] HeadingShadows { get; init; }
    /// <summary>Cell k's weather and season pictures, k = 0 tomorrow.</summary>
    public required SceneObject[] Weather { get; init; }
    public required SceneObject[] Season { get; init; }
    public required SceneObject[] WeatherLegend { get; init; }
    public required SceneObject[] SeasonLegend { get; init; }

    public static ForecastView Build(UiFactory f, SceneObject ui)
    {
        var view = ViewFrame.Build(f, ui, "Forecast");
        var text = f.Node(view, "Text", Vector2.Zero);
        f.ShadowedText(text, "Forecast", "ForecastShadow", new Vector2(0, 540), new Vector2(960, 80), 48, Ink, Tan, TextAlignment.MiddleCenter, "");
        f.ShadowedText(text, "Tomorrow", "TomorrowShadow", new Vector2(-300, 430), new Vector2(400, 60), 36, Ink, Tan, TextAlignment.MiddleLeft, "");
        f.ShadowedText(text, "TenDaysAgo", "TenDaysAgoShadow", new Vector2(300, -100), new Vector2(400, 60), 36, Ink, Tan, TextAlignment.MiddleRight, "");
        // These names must match the node names given to ShadowedText above, since the headings
        // and their shadows are looked up by them at the end. Their order fixes the indexes of
        // both arrays.
        string[] headings = { "Forecast", "Tomorrow", "TenDaysAgo" };

        var weather = new SceneObject[CELLS];
        var season = new SceneObject[CELLS];
        for (int row = 0; row < 2; row++)
        {
            var r = f.Node(view, Num(row), new Vector2(0, row == 0 ? 270 : 50));
            for (int i = 0; i < 5; i++)
            {
                var cell = f.Panel(r, Num(i), new Vector2((i - 2) * 196, 0), new Vector2(180, 200), Skin.Message);
                // Row 1, column 2 fills slot 7, the eighth day, in the cell at x 0, y 50.
                weather[row * 5 + i] = f.Picture(cell, "weather", new Vector2(0, 40), new Vector2(96, 96), "weather_0");
                season[row * 5 + i] = f.Picture(cell, "season", new Vector2(0, -56), new Vector2(72, 72), "season_0");
            }
        }

        var legend = f.Node(view, "Explanation", new Vector2(0, -360));
        var weathers = f.Node(legend, "Forecast", Vector2.Zero);
        var weatherLegend = new SceneObject[Data.WEATHER_MAX];
        for (int i = 0; i < Data.WEATHER_MAX; i++)
        {
            // Three to a row, using integer division: item 4 is column 1 of row 1, at x -60, y 10.
            // A third row would fall at y -100, almost on the season row at -120.
            var item = f.Node(weathers, Num(i), new Vector2((i % 3 - 1) * 320 - 60, 120 - i / 3 * 110));
            f.Picture(item, "icon", Vector2.Zero, new Vector2(80, 80), "weather_" + i);
            weatherLegend[i] = f.Text(item, "Text", new Vector2(150, 0), new Vector2(200, 70), 36, Ink, TextAlignment.MiddleLeft);
        }
        var seasons = f.Node(legend, "Season", Vector2.Zero);
        var seasonLegend = new SceneObject[Data.SEASON_MAX];
        for (int i = 0; i < Data.SEASON_MAX; i++)
        {
            // The 1.5 centres a row of four, giving x -410, -170, 70 and 310. The shift of -50
            // makes up for the label to the right of each icon.
            var item = f.Node(seasons, Num(i), new Vector2((i - 1.5f) * 240 - 50, -120));
            f.Picture(item, "icon", Vector2.Zero, new Vector2(72, 72), "season_" + i);
            seasonLegend[i] = f.Text(item, "Text", new Vector2(120, 0), new Vector2(160, 70), 36, Ink, TextAlignment.MiddleLeft);
        }

        return new ForecastView
        {
            Root = view,
            Headings = Array.ConvertAll(headings, h => text.Find(h)),
            HeadingShadows = Array.ConvertAll(headings, h => text.Find(h + "Shadow")),
            Weather = weather,
            Season = season,
            WeatherLegend = weatherLegend,
            SeasonLegend = seasonLegend,
        };
    }

    private static string Num(int i) => i.ToString(CultureInfo.InvariantCulture);
}
