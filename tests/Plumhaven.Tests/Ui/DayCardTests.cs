namespace Plumhaven.Tests.Ui;

using static UiGame;

public class DayCardTests
{
    private const string Card = Canvas + "DayCard";

    /// <summary>
    /// The day button shows the new day on the card within half a second (the season's name on
    /// its first day); a click on the bar while the card shows opens its view at once, and the
    /// card is gone within three seconds.
    /// </summary>
    [Theory]
    [InlineData("en", 11, "Day 12", null)]
    [InlineData("ja", 11, "12日目", null)]
    [InlineData("en", 58, "Day 59", "Summer")]
    [InlineData("ja", 174, "175日目", "冬")]
    public void The_day_card_names_the_new_day_and_takes_no_click(string language, int day, string expected, string? season)
    {
        using var g = new UiGame(language);
        g.Gm.day = day;
        g.Game.Frames(2);
        Assert.False(g.Game.IsShown(Card));

        g.Game.Click(Bottom + "DayButton");
        int frames = 0;
        while (!g.Game.IsShown(Card) && frames < 30) { g.Game.Frames(1); frames++; }
        Assert.True(g.Game.IsShown(Card), "no day card within 0.5 s");
        string text = g.Game.Text(Card + "/Text");
        Assert.StartsWith(expected, text);
        if (season != null) Assert.Contains(season, text);
        else Assert.DoesNotContain("\n", text);

        g.Game.Wait(0.4);
        Assert.True(g.Game.IsShown(Card));
        g.Press(Bottom + "ForecastButton");
        Assert.True(g.Game.IsShown(Views + "Forecast"), "the click during the card did not reach the game");

        g.Game.Wait(3.0 - 0.5 - 0.4);
        Assert.False(g.Game.IsShown(Card));
    }

    [Fact]
    public void Starting_or_loading_a_game_shows_no_card()
    {
        using var g = new UiGame();
        g.Game.Frames(10);
        Assert.False(g.Game.IsShown(Card));
        g.Gm.day += 30;
        g.Game.Frames(3);
        Assert.False(g.Game.IsShown(Card));
    }
}
