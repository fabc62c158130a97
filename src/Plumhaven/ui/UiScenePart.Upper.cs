using System.Numerics;
using Plumhaven.Platform;
using static Plumhaven.UiPalette;

namespace Plumhaven;

// The upper bar: a wooden frame on cream along the top edge with the day label and number on the
// left, the season icon on its tinted band and today's weather on the right.
public sealed partial class UiScenePart
{
    public const float UPPER_BAR_HEIGHT = 170f;
    public const float UPPER_ROW_Y = HALF_HEIGHT - 82f;

    private void BuildUpper(SceneObject canvas)
    {
        var upper = Node(canvas, "Upper", Vector2.Zero);
        // Reaches past the top edge, so only the lower rim of the frame shows.
        Panel(upper, "bar", new Vector2(0, HALF_HEIGHT - UPPER_BAR_HEIGHT / 2 + 24), new Vector2(Data.SCREEN_WIDTH + 48, UPPER_BAR_HEIGHT + 48))
            .AddComponent<UiPointerEvents>();

        var day = Node(upper, "Day", new Vector2(0, UPPER_ROW_Y));
        ShadowedText(day, "dayText", "dayShadow", new Vector2(-200, 0), new Vector2(600, 100), 58, Ink, Tan,
            TextAlignment.MiddleLeft, UIManager.DAY_LABEL);
        ShadowedText(day, "NumberText", "NumberShadow", new Vector2(-50, -4), new Vector2(520, 120), 100, Ink, Tan,
            TextAlignment.MiddleLeft, "1");

        var season = Node(upper, "Season", new Vector2(300, UPPER_ROW_Y));
        Picture(season, "seasonSheet", Vector2.Zero, new Vector2(128, 128), "white", UIManager.SeasonColor(0));
        Picture(season, "season", Vector2.Zero, new Vector2(96, 96), "season_0");

        Picture(upper, "weather", new Vector2(446, UPPER_ROW_Y), new Vector2(112, 112), "weather_0");
    }
}
