/*
 * Checks how SetForecast draws weather and how a day change uses the result. One test compares
 * frequencies with a table of percentages, and one repeats the draws by hand to pin their order.
 * The other two run a game to see which season the new last slot uses and how ripe crops override
 * season and weather. GameRandom is static state shared by everything that draws, so the first two
 * tests seed it with InitState, and one draw more or less would shift all later ones.
 */
using Plumhaven.Platform;

namespace Plumhaven.Tests.Core;

using Data = Plumhaven.Data;
using Language = Plumhaven.Language;

public class ForecastTests
{
    /// <summary>Chances per slot in percent: sunny, cloudy, rainy, snow, thunder, hail.</summary>
    public static TheoryData<int, double[]> Chances => new()
    {
        { Data.SEASON_SPRING, new[] { 40.0, 45.0, 15.0, 0, 0, 0 } },
        { Data.SEASON_SUMMER, new[] { 58.5, 22.5, 9.0, 0, 10.0, 0 } },
        { Data.SEASON_AUTUMN, new[] { 50.0, 30.0, 20.0, 0, 0, 0 } },
        { Data.SEASON_WINTER, new[] { 9.0, 13.5, 22.5, 50.0, 0, 5.0 } },
    };

    /// <summary>
    /// The percentages combine a basic draw with the special weathers. In summer thunder takes 10
    /// %, and the remaining 90 % is split 65 / 25 / 10, giving 58.5, 22.5 and 9. In winter snow
    /// takes 50 % and hail 10 % of the rest, which is 5 %, and the last 45 % is split 20 / 30 / 50.
    /// </summary>
    [Theory]
    [MemberData(nameof(Chances))]
    public void Each_season_draws_its_weathers_with_the_table_chances(int season, double[] expectedPercent)
    {
        // With 40000 draws a 50 % chance has a standard deviation of 0.25 points, so the tolerance
        // of 1.5 points is six times that.
        const int draws = 40000;
        GameRandom.InitState(12345 + season);
        var gm = new GameManager();
        // SetForecast draws by the season of its slot, and the loop below goes through the slots
        // in turn, so each one needs the tested season.
        Array.Fill(gm.season, season);
        var counts = new int[Data.WEATHER_MAX];
        for (int i = 0; i < draws; i++)
        {
            gm.SetForecast(i % Data.WEATHER_DAY_MAX);
            counts[gm.forecast[i % Data.WEATHER_DAY_MAX]]++;
        }
        for (int w = 0; w < Data.WEATHER_MAX; w++)
        {
            double percent = 100.0 * counts[w] / draws;
            Assert.True(Math.Abs(percent - expectedPercent[w]) < 1.5, $"season {season} weather {w}: {percent:F2} %, expected {expectedPercent[w]} %");
        }
    }

    [Fact]
    public void Winter_and_summer_slots_take_their_draws_in_the_fixed_order()
    {
        // The same draws made by hand, in the order the forecast makes them.
        static int Expected(int season)
        {
            int r = GameRandom.Range(0, 1000);
            // Each season owns six table entries. Those at offsets 1 and 3 are the upper bounds
            // for sunny and cloudy, and anything above is rainy.
            int row = 6 * season;
            var t = new GameManager().forecastTable;
            int w = r < t[row + 1] ? 0 : r < t[row + 3] ? 1 : 2;
            if (season == Data.SEASON_WINTER)
            {
                // For each c, 50 of the 100 values of d fall in the window, hence 50 %. The hail
                // draws are made only when snow fails, so a winter slot uses three or five draws,
                // and the basic draw is spent even if its result is replaced.
                int c = GameRandom.Range(0, 50), d = GameRandom.Range(0, 100);
                if (c <= d && d < c + 50) return Data.WEATHER_SNOW;
                int e = GameRandom.Range(0, 90), f = GameRandom.Range(0, 100);
                if (e <= f && f < e + 10) return Data.WEATHER_HAIL;
            }
            else if (season == Data.SEASON_SUMMER)
            {
                int c = GameRandom.Range(0, 90), d = GameRandom.Range(0, 100);
                if (c <= d && d < c + 10) return Data.WEATHER_THUNDER;
            }
            return w;
        }

        foreach (int season in new[] { Data.SEASON_WINTER, Data.SEASON_SUMMER, Data.SEASON_SPRING })
        {
            GameRandom.InitState(99);
            // ToArray forces the 300 draws to happen here. Left lazy, they would run only after
            // the second InitState and mix with the draws under test.
            var expected = Enumerable.Range(0, 300).Select(_ => Expected(season)).ToArray();
            GameRandom.InitState(99);
            var gm = new GameManager();
            Array.Fill(gm.season, season);
            var actual = Enumerable.Range(0, 300).Select(_ => { gm.SetForecast(3); return gm.forecast[3]; }).ToArray();
            Assert.Equal(expected, actual);
        }
    }

    [Fact]
    public void The_new_last_slot_is_drawn_with_the_season_of_the_previous_day()
    {
        // Day 223 → 224: slot 9 is day 233 (winter) in day 223's array but day 234 (spring) in day 224's.
        using var dir = new TempDir();
        using var game = CoreFixture.NewGame(dir);
        var gm = game.Gm();
        gm.isTutorial = false;
        gm.isSettingAutoSave = false;
        int snow = 0;
        for (int i = 0; i < 200; i++)
        {
            gm.day = 223;
            // Fills the season array again for day 223, since the previous round left it at day
            // 224.
            gm.ChangeSeason();
            Assert.Equal(Data.SEASON_WINTER, gm.season[9]);
            gm.isNextDay = true;
            gm.NextDay();
            Assert.Equal(Data.SEASON_SPRING, gm.season[9]);
            if (gm.forecast[9] == Data.WEATHER_SNOW) snow++;
        }
        // Winter gives snow half the time, so about 100 of 200, and the bounds lie some five
        // standard deviations away. Drawn as spring, the slot would never be snow.
        Assert.InRange(snow, 65, 135);
    }

    [Fact]
    public void Ripe_season_and_weather_crops_override_today_and_the_calendar_returns_the_next_day()
    {
        using var f = Plumhaven.Tests.Field.FieldGame.NewGame();
        f.Blank();
        var gm = f.Gm;
        // Already tested against the change rules, so they stay what they are.
        foreach (var (y, x, c) in new[] { (2, 3, 63), (10, 1, 62), (5, 5, 66), (12, 9, 67) })
        {
            f.Veg(y, x, c, Data.PLANT_TYPE_CROP);
            f.Pm.isGrowupChange[y, x] = 1;
        }
        f.Veg(7, 7, 65, Data.PLANT_TYPE_FLOWER);
        // Today normally comes from slot 0, so snow here proves that the rain found below comes
        // from a crop.
        gm.forecast[0] = Data.WEATHER_SNOW;

        gm.isNextDay = true;
        f.Game.Frames(1);

        // The lowest season crop and the last weather crop in cell order win; an unripe one counts for nothing.
        Assert.Equal((Data.SEASON_SUMMER, Data.SEASON_SUMMER), (gm.thisSeason, gm.prevThisSeason));
        Assert.Equal(Data.WEATHER_RAINY, gm.todayWeather);
        Assert.Equal("fieldchip_exchange_1", f.SpriteOf(f.FieldRoot.ChildNamed(Plumhaven.Tests.Field.FieldGame.N(4, 4).ToString())));

        foreach (var (y, x) in new[] { (2, 3), (10, 1), (5, 5), (12, 9), (7, 7) })
        {
            // PullOutPlant takes no argument and works on the cell set here. All the plants must
            // go, or ripe ones would override the next day as well.
            gm.collistionFiledNumber = Plumhaven.Tests.Field.FieldGame.N(y, x);
            f.Pm.PullOutPlant();
        }
        // Read after the first day change has shifted the forecast, because slot 0 is now what the
        // next change must bring.
        int tomorrow = gm.forecast[0];
        gm.isNextDay = true;
        f.Game.Frames(1);
        Assert.Equal((Data.SEASON_SPRING, tomorrow), (gm.thisSeason, gm.todayWeather));
        Assert.Equal("fieldchip_exchange_0", f.SpriteOf(f.FieldRoot.ChildNamed(Plumhaven.Tests.Field.FieldGame.N(4, 4).ToString())));
    }
}
