using static Plumhaven.Tests.Ui.UiGame;

namespace Plumhaven.Tests.Ui;

/// <summary>The forecast view's ten cells and its texts.</summary>
public class ForecastViewTests
{
    private const string Forecast = Views + "Forecast/";

    /// <summary>The (weather, season) pictures of the ten cells, upper row left to right, then the lower row.</summary>
    private static (string, string)[] Cells(UiGame g) =>
        Enumerable.Range(0, 10).Select(i =>
        {
            string cell = Forecast + (i / 5) + "/" + (i % 5) + "/";
            return (g.Game.SpriteName(cell + "weather"), g.Game.SpriteName(cell + "season"));
        }).ToArray();

    private static (string, string)[] Expected(GameManager gm) =>
        Enumerable.Range(0, 10).Select(i => ("weather_" + gm.forecast[i], "season_" + gm.season[i])).ToArray();

    [Fact]
    public void The_ten_cells_follow_the_forecast_in_reading_order_and_are_redrawn_at_each_opening()
    {
        using var g = new UiGame();
        var gm = g.Gm;
        // Every slot a different pair, so any swap of two cells shows.
        for (int i = 0; i < 10; i++)
        {
            gm.forecast[i] = i % Data.WEATHER_MAX;
            gm.season[i] = i / 3;
        }
        g.Press(Bottom + "ForecastButton");
        Assert.True(g.Game.IsShown(Forecast.TrimEnd('/')));
        Assert.Equal(Expected(gm), Cells(g));

        // A crop changes a slot while the view is closed: the next opening shows it.
        g.BackKey();
        gm.forecast[3] = Data.WEATHER_HAIL;
        gm.season[8] = Data.SEASON_WINTER;
        g.Press(Bottom + "ForecastButton");
        Assert.Equal(Expected(gm), Cells(g));
    }

    [Theory]
    [InlineData("en", "Forecast", "|Tomorrow", "10 days ahead|", "Hail", "Winter")]
    [InlineData("ja", "天気予報", "↓明日", "10日後↑", "雹", "冬")]
    public void The_title_row_labels_and_legend_are_in_the_game_language(string language, string title, string tomorrow,
        string tenDays, string hail, string winter)
    {
        using var g = new UiGame(language);
        g.Press(Bottom + "ForecastButton");
        Assert.Equal(title, g.Game.Text(Upper + "Day/dayText"));
        Assert.Equal(tomorrow, g.Game.Text(Forecast + "Text/Tomorrow"));
        Assert.Equal(tenDays, g.Game.Text(Forecast + "Text/TenDaysAgo"));
        Assert.Equal(hail, g.Game.Text(Forecast + "Explanation/Forecast/5/Text"));
        Assert.Equal(winter, g.Game.Text(Forecast + "Explanation/Season/3/Text"));
    }
}
