using System.Numerics;
using Plumhaven.Platform;
using static Plumhaven.UiPalette;

namespace Plumhaven;

/// <summary>
/// The upper bar "Canvas/Upper": a wooden frame on cream along the top edge with the day label and
/// number on the left, the season icon on its tinted band and today's weather on the right.
/// </summary>
public sealed class UpperBarView
{
    public const float BAR_HEIGHT = 170f;
    public const float ROW_Y = UiScenePart.HALF_HEIGHT - 82f;
    public const float SEASON_X = 300f;
    public const float WEATHER_X = 446f;

    public required SceneObject Root { get; init; }
    public required SceneObject DayText { get; init; }
    public required SceneObject DayShadow { get; init; }
    public required SceneObject NumberText { get; init; }
    public required SceneObject NumberShadow { get; init; }
    public required SceneObject Season { get; init; }
    public required SceneObject SeasonSheet { get; init; }
    public required SceneObject Weather { get; init; }

    public static UpperBarView Build(UiFactory f, SceneObject canvas)
    {
        const float half = UiScenePart.HALF_HEIGHT;
        var upper = f.Node(canvas, "Upper", Vector2.Zero);
        // Reaches past the top edge and both sides of any window, so only the lower rim of the frame shows.
        var bar = f.Panel(upper, "bar", new Vector2(0, half - BAR_HEIGHT / 2 + 24), new Vector2(Data.SCREEN_WIDTH + 48, BAR_HEIGHT + 48));
        bar.AddComponent<UiPointerEvents>();
        BarEnds.Extend(bar);

        var day = f.Node(upper, "Day", new Vector2(0, ROW_Y));
        f.ShadowedText(day, "dayText", "dayShadow", new Vector2(-200, 0), new Vector2(600, 100), 58, Ink, Tan,
            TextAlignment.MiddleLeft, UIManager.DAY_LABEL);
        f.ShadowedText(day, "NumberText", "NumberShadow", new Vector2(-50, -4), new Vector2(520, 120), 100, Ink, Tan,
            TextAlignment.MiddleLeft, "1");

        var season = f.Node(upper, "Season", new Vector2(SEASON_X, ROW_Y));
        var sheet = f.Picture(season, "seasonSheet", Vector2.Zero, new Vector2(128, 128), "white", UpperBar.SeasonColor(0));
        var icon = f.Picture(season, "season", Vector2.Zero, new Vector2(96, 96), "season_0");

        var weather = f.Picture(upper, "weather", new Vector2(WEATHER_X, ROW_Y), new Vector2(112, 112), "weather_0");
        return new UpperBarView
        {
            Root = upper, DayText = day.Find("dayText"), DayShadow = day.Find("dayShadow"),
            NumberText = day.Find("NumberText"), NumberShadow = day.Find("NumberShadow"),
            Season = icon, SeasonSheet = sheet, Weather = weather,
        };
    }
}
