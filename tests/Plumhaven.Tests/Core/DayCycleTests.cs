/*
 * Drives day changes and checks their effect on season, forecast, weather, shop counters, saving
 * and the fade, along with the back key and the camera request. Except for the day-ten check, each
 * test builds a game with CoreFixture.NewGame and puts GameManager fields into a known state. It
 * then either runs a frame, as game.NextDay() does after setting isNextDay, or calls gm.NextDay()
 * directly. Stored values are read back through PrefInt, PrefFloat and HasKey. The using
 * declarations unwind in reverse order, so the game is closed before its directory is removed.
 */
namespace Plumhaven.Tests.Core;

using Data = Plumhaven.Data;
using Language = Plumhaven.Language;

public class DayCycleTests
{
    [Fact]
    public void Seasons_follow_the_calendar_of_58_day_seasons()
    {
        using var dir = new TempDir();
        using var game = CoreFixture.NewGame(dir);
        var gm = game.Gm();
        // Day 1 is entered by hand because the loop records a day only after NextDay has moved on
        // to it.
        var seen = new Dictionary<int, int> { [1] = gm.thisSeason };
        while (gm.day < 234)
        {
            game.NextDay();
            seen[gm.day] = gm.thisSeason;
        }

        // Both sides of each season border. The pairs fit (day - 2) / 58 in whole numbers, modulo
        // 4: day 59 gives 57 / 58 = 0, day 60 gives 1, and day 234 gives 232 / 58 = 4, which wraps
        // to 0. Day 1 therefore makes the first season one day longer than the others.
        var expected = new (int day, int season)[]
        {
            (1, 0), (59, 0), (60, 1), (117, 1), (118, 2), (175, 2), (176, 3), (233, 3), (234, 0),
        };
        foreach (var (day, season) in expected) Assert.True(seen[day] == season, $"day {day}: season {seen[day]}, expected {season}");
    }

    [Fact]
    public void A_new_game_starts_on_day_1_in_spring_with_a_spring_forecast_and_the_tutorial_box()
    {
        using var dir = new TempDir();
        using var game = CoreFixture.NewGame(dir);
        var gm = game.Gm();
        Assert.Equal(1, gm.day);
        Assert.True(gm.isTutorial);
        Assert.All(gm.season, s => Assert.Equal(Data.SEASON_SPRING, s));
        // The range check relies on sunny, cloudy and rainy being neighbouring values, the three
        // weathers that spring can draw.
        Assert.All(gm.forecast, w => Assert.InRange(w, Data.WEATHER_SUNNY, Data.WEATHER_RAINY));
        Assert.Equal(1, gm.mybox.GetBookOnNumber());
        Assert.True(gm.mybox.IsBring(0));
        Assert.False(gm.mybox.IsBringSeed(0));
        Assert.Equal(5, gm.mybox.seed[1]);
        Assert.Equal(0, game.PrefInt(GameManager.KEY_TUTORIAL));
        // A 0 can also be the default read of a missing key, so HasKey is what shows that the 0
        // was really written.
        Assert.True(game.App.Prefs.HasKey(GameManager.KEY_TUTORIAL));
    }

    [Fact]
    public void A_day_change_rolls_the_forecast_and_asks_the_plants_to_grow()
    {
        using var dir = new TempDir();
        using var game = CoreFixture.NewGame(dir);
        var gm = game.Gm();
        // With the tutorial running, today is forced to sunny, and the comparison with the old
        // slot 0 would fail for any other weather.
        gm.isTutorial = false;
        // A copy is needed: if the day change shifts the array in place, a plain reference would
        // compare the array with itself.
        var before = (int[])gm.forecast.Clone();

        gm.isNextDay = true;
        // Called directly instead of through a frame, so isGrowUp is read before other components
        // get a turn.
        gm.NextDay();

        Assert.Equal(2, gm.day);
        Assert.False(gm.isNextDay);
        Assert.True(gm.isGrowUp);
        Assert.Equal(before[0], gm.todayWeather);
        // Old slot 0 has become today and old slots 1 to 9 have moved down to 0 to 8. Slot 9 is
        // newly drawn and is left out.
        Assert.Equal(before[1..], gm.forecast[..9]);
    }

    [Fact]
    public void During_the_tutorial_today_is_always_sunny_but_the_forecast_still_rolls()
    {
        using var dir = new TempDir();
        using var game = CoreFixture.NewGame(dir);
        var gm = game.Gm();
        // Twenty rounds make a chance pass very unlikely: at the 40 % spring chance, twenty sunny
        // days in a row come up about once in 90 million runs.
        for (int i = 0; i < 20; i++)
        {
            var before = (int[])gm.forecast.Clone();
            gm.isNextDay = true;
            gm.NextDay();
            Assert.Equal(Data.WEATHER_SUNNY, gm.todayWeather);
            Assert.Equal(before[1..], gm.forecast[..9]);
        }
    }

    [Fact]
    public void Timed_shop_items_count_down_and_are_stored_at_once()
    {
        using var dir = new TempDir();
        using var game = CoreFixture.NewGame(dir);
        var gm = game.Gm();
        // One item per case: item 0 runs out on this day change, item 1 goes from 3 to 2, item 2
        // is already at 0, and item 3 has a value that must stay.
        gm.adsForShop = new[] { 1, 3, 0, 5 };
        gm.adsForShopNumberOfTimes = new[] { 2, 0, 0, 0 };

        game.NextDay();

        Assert.Equal(new[] { 0, 2, 0, 5 }, gm.adsForShop);
        // Running out raises the item's count of times by one, here from 2 to 3. Item 1 is still
        // running, so its count stays 0.
        Assert.Equal(new[] { 3, 0, 0, 0 }, gm.adsForShopNumberOfTimes);
        Assert.Equal(0, game.PrefInt(GameManager.KeyShop(0)));
        Assert.True(game.App.Prefs.HasKey(GameManager.KeyShop(0)));
        Assert.Equal(3, game.PrefInt(GameManager.KeyShopNumber(0)));
        Assert.Equal(2, game.PrefInt(GameManager.KeyShop(1)));
        // Item 3 is not counted down, and an item already at 0 is left alone.
        Assert.False(game.App.Prefs.HasKey(GameManager.KeyShop(3)));
        // The missing keys show that only touched values are written: nothing for an item already
        // at 0, and no count of times for an item that has not run out.
        Assert.False(game.App.Prefs.HasKey(GameManager.KeyShop(2)));
        Assert.False(game.App.Prefs.HasKey(GameManager.KeyShopNumber(1)));
    }

    [Theory]
    [InlineData(true, true)]   // the tutorial is running, even with auto-save on
    [InlineData(false, false)] // auto-save switched off
    public void Without_auto_save_a_day_change_stores_only_the_shop_counters(bool tutorial, bool autoSave)
    {
        using var dir = new TempDir();
        using var game = CoreFixture.NewGame(dir);
        var gm = game.Gm();
        gm.isTutorial = tutorial;
        gm.isSettingAutoSave = autoSave;
        gm.adsForShop = new[] { 1, 4, 2, 0 };
        var before = CoreFixture.Snapshot(game);

        game.NextDay();

        var changed = CoreFixture.Changed(before, CoreFixture.Snapshot(game));
        // Items 0 to 2 count down to 0, 3 and 1, and only item 0 runs out, so one count of times
        // is written too. Changed sorts its keys by ordinal order, so the expected keys must be
        // listed in that order.
        Assert.Equal(new[] { GameManager.KeyShop(0), GameManager.KeyShop(1), GameManager.KeyShop(2), GameManager.KeyShopNumber(0) }, changed);
        // A whole-game save writes KEY_TIME, so a 0 here shows that none took place.
        Assert.Equal(0f, game.PrefFloat(GameManager.KEY_TIME));
    }

    [Fact]
    public void With_auto_save_on_and_no_tutorial_the_day_change_saves_the_whole_game()
    {
        using var dir = new TempDir();
        using var game = CoreFixture.NewGame(dir);
        var gm = game.Gm();
        gm.isTutorial = false;
        gm.isSettingAutoSave = true;

        game.NextDay();

        Assert.True(gm.isAutoSavingFinished);
        Assert.True(game.PrefFloat(GameManager.KEY_TIME) > 0f);
        // The stored day is 2, not 1, so the save runs after the day has been advanced.
        Assert.Equal(2, game.PrefInt(GameManager.KEY_DAY));
        Assert.Equal(1, game.PrefInt(GameManager.KEY_CONTINUE));
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void The_back_key_reaches_the_screens_only_after_the_tutorial(bool tutorial, bool expectBackKey)
    {
        using var dir = new TempDir();
        using var game = CoreFixture.NewGame(dir);
        var gm = game.Gm();
        gm.isTutorial = tutorial;
        // The screens act on the flag in the same frame and clear it; keep them out of this frame.
        game.Component<UIManager>().Enabled = false;
        game.Key("Escape", true);
        game.Frames(1);
        Assert.Equal(expectBackKey, gm.isBackKey);
    }

    [Fact]
    public void The_field_view_request_toggles_the_camera_mode_once()
    {
        using var dir = new TempDir();
        using var game = CoreFixture.NewGame(dir);
        var gm = game.Gm();
        Assert.Equal(Data.CAMERA_MODE_PLAYMODE, gm.cameraMode);
        gm.isFieldView = true;
        // One request is followed by three frames. A flag that was never cleared would toggle
        // three times and also end in the overall mode, so the test checks the flag as well as the
        // mode.
        game.Frames(3);
        Assert.False(gm.isFieldView);
        Assert.Equal(Data.CAMERA_MODE_OVERALL, gm.cameraMode);
    }

    [Theory]
    [InlineData(9, false)]
    [InlineData(10, true)]
    [InlineData(20, true)]
    [InlineData(25, false)]
    public void Every_tenth_day_is_a_day_ten(int day, bool expected)
    {
        // IsDayTen needs nothing but the day, so a bare GameManager without a running game is
        // enough. Day 25 rules out a check for multiples of five.
        var gm = new GameManager { day = day };
        Assert.Equal(expected, gm.IsDayTen());
    }

    [Fact]
    public void The_start_fade_clears_the_opaque_cover_and_a_day_change_dips_it()
    {
        using var dir = new TempDir();
        using var game = CoreFixture.NewGame(dir);
        var sr = game.Gm().goFade!.GetComponent<Plumhaven.Platform.SpriteRenderer>()!;
        // The start fade must be over first, or its own opaque cover could pass for the dip of the
        // day change below.
        game.Wait(0.5);
        Assert.Equal(0f, sr.Color.a, 3);
        game.NextDay();
        // The dip is short: 0.07 s in, the cover is more than half opaque, and 0.3 s later it is
        // clear again.
        game.Wait(0.07);
        Assert.True(sr.Color.a > 0.5f);
        game.Wait(0.3);
        Assert.Equal(0f, sr.Color.a, 3);
    }
}
