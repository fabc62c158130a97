/*
 * These tests drive a headless game through its bottom-bar buttons and the back key, then read the
 * result from the scene's texts, sprites and visibility. Each test starts its own UiGame and
 * disposes it at the end. State that would take long to play up to, such as day 58 or day 499, is
 * written straight into the GameManager, and the button press or frames that follow let the UI
 * catch up. UIManager.state and isTapOnScreen are checked next to the pictures, because a view
 * that closes must also give the field back.
 */
using Plumhaven.Platform;
using Xunit;
using static Plumhaven.Tests.Ui.UiGame;

namespace Plumhaven.Tests.Ui;

/// <summary>The bars, the day button, the views' open and close paths and the quit window.</summary>
public class MainBarTests
{
    /// <summary>
    /// Plays two real day ends across the border between spring and summer, days 59 and 60, and
    /// checks that the number, its shadow, the season picture and sheet colour, the weather and the
    /// saved day all moved together.
    /// </summary>
    [Fact]
    public void The_day_button_ends_the_day_and_the_upper_bar_follows_day_season_and_weather()
    {
        // Day 60 would end with the ad gift; no break loads here.
        using var g = new UiGame("en", NoAds);
        var gm = g.Gm;
        Assert.Equal("1", g.Game.Text(Upper + "Day/NumberText"));
        Assert.Equal("DAY", g.Game.Text(Upper + "Day/dayText"));

        // Near the end of spring: two day ends later summer has come.
        gm.day = 58;
        // The day was written directly, so the season has to be worked out again by hand; the
        // season_0 check below then starts from a known spring.
        gm.ChangeSeason();
        gm.isSettingAutoSave = true;
        g.Game.Frames(1);
        Assert.Equal("season_0", g.Game.SpriteName(Upper + "Season/season"));
        for (int d = 59; d <= 60; d++)
        {
            g.Game.Wait(GameManager.DAY_CHANGE_SECONDS);
            g.Press(Bottom + "DayButton");
            // Both conditions are needed: the state is still none before the change begins, and
            // the day alone could match while the change is still running. The 30 limits the wait.
            g.Game.RunUntil(() => g.UiManager.state == UIManager.State.none && gm.day == d, 30);
            g.Game.Frames(2);
        }

        Assert.Equal("60", g.Game.Text(Upper + "Day/NumberText"));
        Assert.Equal("60", g.Game.Text(Upper + "Day/NumberShadow"));
        Assert.Equal(Data.SEASON_SUMMER, gm.thisSeason);
        Assert.Equal("season_1", g.Game.SpriteName(Upper + "Season/season"));
        Assert.Equal(UIManager.SeasonColor(Data.SEASON_SUMMER), g.ImageColor(Upper + "Season/seasonSheet"));
        // The weather of the new day is not fixed by the test, so the expected sprite name is
        // built from the value the game holds.
        Assert.Equal("weather_" + gm.todayWeather, g.Game.SpriteName(Upper + "weather"));
        // The auto-save ran with the day change and its notice went again.
        Assert.Equal(60, g.Game.PrefInt(GameManager.KEY_DAY));
        Assert.False(g.Game.IsShown(Windows + "AutoSaving"));

        // A crop overriding today's weather redraws the icon at once.
        gm.todayWeather = Data.WEATHER_SNOW;
        // No frame runs between this call and the check, so the icon must be redrawn within the
        // call itself.
        g.UiManager.ChangeWeatherAndSeaonIcon();
        Assert.Equal("weather_3", g.Game.SpriteName(Upper + "weather"));
    }

    /// <summary>
    /// Goes from day 499 to 500 with one press. The harvest is cleared and set to exactly the first
    /// threshold, so the gift is known: five seeds of crop 1 and an empty second gain line.
    /// </summary>
    [Fact]
    public void The_day_number_is_capped_and_the_days_passed_window_gives_crop_one_seeds_at_day_500()
    {
        using var g = new UiGame();
        var gm = g.Gm;
        gm.day = 499;
        Array.Clear(gm.harvectValue);
        gm.harvectValue[1] = gm.dataPlant.harvestBonus[0];     // exactly the first level: L = 1
        // The stock is read before the press, so the check measures the gift and does not depend
        // on how many seeds a new game starts with.
        int before = gm.mybox.seed[1];
        gm.isSettingAutoSave = true;
        g.Press(Bottom + "DayButton");

        Assert.True(g.Game.IsShown(Windows + "DaysPassed"));
        Assert.True(g.Game.IsShown(Windows + "AutoSaving"));
        Assert.True(g.Game.IsShown(Bottom + "cover"));
        Assert.Equal("500 days have passed.", g.Game.Text(Windows + "DaysPassed/text"));
        Assert.Equal("Tomato seeds: five for you!", g.Game.Text(Windows + "DaysPassed/gain0"));
        Assert.Equal("", g.Game.Text(Windows + "DaysPassed/gain1"));
        Assert.Equal(before + 5, gm.mybox.seed[1]);

        // A tap anywhere closes it.
        g.Game.PointerDown(540, 900);
        // The frame between down and up lets the game see the pointer held before it is released.
        g.Game.Frames(1);
        g.Game.PointerUp();
        g.Game.Frames(3);
        Assert.False(g.Game.IsShown(Windows + "DaysPassed"));
        Assert.Equal(UIManager.State.none, g.UiManager.state);
        // The day's save is done: its notice went with the window. Back on the field the back key asks to quit again.
        Assert.False(g.Game.IsShown(Windows + "AutoSaving"));
        g.BackKey();
        Assert.True(g.Game.IsShown(Windows + "GameEnd"));
        g.Press(Windows + "GameEnd/NoButton");

        // Eight digits are more than the bar shows: 12345678 must read 9999999, the largest
        // seven-digit number. Only the text is checked here, not the day itself.
        gm.day = 12345678;
        g.Game.Frames(1);
        Assert.Equal("9999999", g.Game.Text(Upper + "Day/NumberText"));
    }

    /// <summary>
    /// The columns are the bar button, the view's node name, the English title, and whether the
    /// back key (true) or the back button (false) closes it. Each view is closed in one of the two
    /// ways, and the mix of values covers both.
    /// </summary>
    public static TheoryData<string, string, string, bool> ViewCases => new()
    {
        { "ForecastButton", "Forecast", "Forecast", true },
        { "SeedButton", "Seed", "Seed list", false },
        { "ChemicalButton", "Chemical", "Synthesis", true },
        { "PictureBookButton", "PictureBook", "Picture Book", false },
        { "RecordButton", "Record", "Records", true },
        { "SettingButton", "Setting", "Settings & Info", false },
        { "ShopButton", "Shop", "Shop", true },
    };

    /// <summary>
    /// Opening a view swaps the day number and day button for the title and back button, and
    /// closing must undo all of that, whichever way it is closed.
    /// </summary>
    [Theory]
    [MemberData(nameof(ViewCases))]
    public void A_view_opens_with_its_title_and_closes_with_the_back_key_or_the_back_button(string button, string view, string title, bool byKey)
    {
        using var g = new UiGame();
        g.Press(Bottom + button);

        Assert.True(g.Game.IsShown(Views + view));
        Assert.True(g.Gm.isTapOnScreen);
        Assert.Equal(title, g.Game.Text(Upper + "Day/dayText"));
        // The title stands in two places, the upper bar and the view itself, and both must agree.
        Assert.Equal(title, g.Game.Text(Views + view + "/Title"));
        Assert.False(g.Game.IsShown(Upper + "Day/NumberText"));
        Assert.False(g.Game.IsShown(Bottom + "DayButton"));
        Assert.True(g.Game.IsShown(Bottom + "BackButton"));

        if (byKey) g.BackKey();
        else g.Press(Bottom + "BackButton");

        Assert.False(g.Game.IsShown(Views + view));
        Assert.Equal(UIManager.State.none, g.UiManager.state);
        Assert.False(g.Gm.isTapOnScreen);
        Assert.Equal("DAY", g.Game.Text(Upper + "Day/dayText"));
        Assert.True(g.Game.IsShown(Upper + "Day/NumberText"));
        Assert.True(g.Game.IsShown(Bottom + "DayButton"));
        Assert.False(g.Game.IsShown(Bottom + "BackButton"));
        // No seed is carried: the cancel, balloon and plant buttons stay away.
        Assert.False(g.Game.IsShown(Bottom + "CencelButton"));
        Assert.False(g.Game.IsShown(Bottom + "fukidashi"));
        Assert.False(g.Game.IsShown(Bottom + "PlantButton"));
        // The quit window did not come with the back key.
        Assert.False(g.Game.IsShown(Windows + "GameEnd"));
    }

    /// <summary>
    /// No is pressed first, to prove that it leaves the quit request unset and that the window can
    /// be opened again; only then does Yes end the run.
    /// </summary>
    [Fact]
    public void The_back_key_on_the_field_asks_to_quit_no_closes_and_yes_quits()
    {
        using var g = new UiGame();
        g.BackKey();
        Assert.True(g.Game.IsShown(Windows + "GameEnd"));
        Assert.Equal("Yes", g.Game.Text(Windows + "GameEnd/YesButton/Text"));
        Assert.Equal("No", g.Game.Text(Windows + "GameEnd/NoButton/Text"));
        Assert.StartsWith("Do you want to quit the game?", g.Game.Text(Windows + "GameEnd/text"));

        g.Press(Windows + "GameEnd/NoButton");
        Assert.False(g.Game.IsShown(Windows + "GameEnd"));
        Assert.False(g.Game.Device.QuitRequested);

        g.BackKey();
        g.Press(Windows + "GameEnd/YesButton");
        Assert.True(g.Game.Device.QuitRequested);
    }

    [Fact]
    public void During_the_tutorial_the_back_key_opens_no_quit_window()
    {
        using var g = new UiGame();
        // Setting the flag is enough; no tutorial step is played.
        g.Gm.isTutorial = true;
        g.BackKey();
        Assert.False(g.Game.IsShown(Windows + "GameEnd"));
    }

    /// <summary>
    /// The icon is menuicon_8 at the start and menuicon_7 in the overall camera mode. The second
    /// press proves that the button toggles back.
    /// </summary>
    [Fact]
    public void The_field_view_button_switches_its_icon_with_the_camera()
    {
        using var g = new UiGame();
        Assert.Equal("menuicon_8", g.Game.SpriteName(Bottom + "ExchangeFieldButton/icon"));
        g.Press(Bottom + "ExchangeFieldButton");
        Assert.Equal(Data.CAMERA_MODE_OVERALL, g.Gm.cameraMode);
        Assert.Equal("menuicon_7", g.Game.SpriteName(Bottom + "ExchangeFieldButton/icon"));
        g.Press(Bottom + "ExchangeFieldButton");
        Assert.Equal("menuicon_8", g.Game.SpriteName(Bottom + "ExchangeFieldButton/icon"));
    }

    [Fact]
    public void The_bars_stick_to_the_edges_of_a_taller_screen()
    {
        using var g = new UiGame();
        Screen.SetSize(1080, 2400);
        g.Game.Frames(1);
        // At 1080 by 2400 the camera's half height is 2400 / 2 = 1200 world units, with the origin
        // in the middle, so the screen's edges lie at 1200 and -1200.
        float half = MainManager.Instance!.CameraOrthographicSize();
        Assert.Equal(1200f, half, 1);
        var upper = g.Game.Scene.FindPath(Upper + "bar").GetComponent<UiImage>()!.WorldRect;
        var bottom = g.Game.Scene.FindPath(Bottom + "bar").GetComponent<UiImage>()!.WorldRect;
        // The upper bar must reach the top edge or pass it, and also come down below 1100, so a
        // bar pushed wholly out of sight would fail. The next check mirrors this at the bottom.
        Assert.True(upper.max.Y >= half && upper.min.Y < half - 100);
        Assert.True(bottom.min.Y <= -half && bottom.max.Y > -half + 100);
        // The screen size is set through a static call and outlives this game, so the standard
        // size is put back for whatever runs next.
        Screen.SetSize(Data.SCREEN_WIDTH, Data.SCREEN_HEIGHT);
    }
}
