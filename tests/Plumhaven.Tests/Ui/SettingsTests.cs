/*
 * Drives the settings view, the manual save, the staff roll, the links to other games and the help
 * pages by simulated presses, swipes and the back key. Results are read from the scene, from
 * GameManager's fields and from the stored preferences. Most tests begin with OpenSettings and
 * dispose the game it returns. The flash test instead starts two games in turn on one folder, to
 * see a choice outlive its game. OtherGamesManager.StoreUrls is static and shared between tests,
 * so the test that changes it has to put it back.
 */
using System.Numerics;
using Plumhaven.Platform;
using Xunit;
using static Plumhaven.Tests.Ui.UiGame;

namespace Plumhaven.Tests.Ui;

/// <summary>The settings view's switches and windows, the manual save and the help pages.</summary>
public class SettingsTests
{
    private const string Setting = Views + "Setting/";
    private const string Help = Views + "Help/";

    private static UiGame OpenSettings(string language = "en")
    {
        var g = new UiGame(language);
        g.Press(Bottom + "SettingButton");
        return g;
    }

    /// <summary>
    /// Presses whichever of the row's two images is shown at that moment, so it works from either
    /// position. It depends on the view being drawn up to date with the setting.
    /// </summary>
    private static void Flip(UiGame g, string row)
    {
        string on = Setting + row + "/on", off = Setting + row + "/off";
        g.Press(g.Game.IsShown(on) ? on : off);
    }

    public static TheoryData<string, string> ToggleCases => new()
    {
        { "Sound/BGM", GameManager.KEY_SETTING_BGM },
        { "Sound/SE", GameManager.KEY_SETTING_SE },
        { "AutoSave", GameManager.KEY_SETTING_AUTOSAVE },
        { "Move", GameManager.KEY_SETTING_HIGHSPEEDMOVE },
    };

    /// <summary>
    /// The last arm catches every other row, so a new entry in ToggleCases needs its own arm here,
    /// or the test would read the high-speed setting for it.
    /// </summary>
    private static bool Setting_(GameManager gm, string row) => row switch
    {
        "Sound/BGM" => gm.isSettingBGM,
        "Sound/SE" => gm.isSettingSE,
        "AutoSave" => gm.isSettingAutoSave,
        _ => gm.isSettingHighSpeedMove,
    };

    [Theory]
    [MemberData(nameof(ToggleCases))]
    public void A_switch_flips_its_setting_redraws_and_stores_it_at_once(string row, string key)
    {
        using var g = OpenSettings();
        // Two rounds take the switch both ways and back to where it began, so the test does not
        // depend on the setting's default.
        for (int round = 0; round < 2; round++)
        {
            bool before = Setting_(g.Gm, row);
            Assert.Equal(before, g.Game.IsShown(Setting + row + "/on"));
            Assert.Equal(!before, g.Game.IsShown(Setting + row + "/off"));

            Flip(g, row);

            bool after = Setting_(g.Gm, row);
            Assert.Equal(!before, after);
            Assert.Equal(after, g.Game.IsShown(Setting + row + "/on"));
            Assert.Equal(!after, g.Game.IsShown(Setting + row + "/off"));
            // Read straight after the flip, while the view is still open: the choice is stored as
            // 1 or 0 without waiting for the settings to close.
            Assert.Equal(after ? 1 : 0, g.Game.PrefInt(key));
        }
        Assert.Equal(UIManager.State.setting, g.UiManager.state);
    }

    [Fact]
    public void Music_starts_and_stops_with_its_switch_and_effects_sound_only_when_turned_on()
    {
        using var g = OpenSettings();
        var sm = SoundManager.Instance!;
        // Both settings are put to off behind the view's back and all sound is stopped, so that
        // any source found playing later was started by a flip.
        g.Gm.isSettingBGM = false;
        g.Gm.isSettingSE = false;
        sm.StopBgm();
        sm.StopSe();
        // Redraws the switches from the changed fields. Without it Flip could choose its image
        // from an outdated picture.
        g.UiManager.UpdateToggle();

        Flip(g, "Sound/BGM");
        Assert.True(sm.bgmAudioSource.IsPlaying);
        Flip(g, "Sound/BGM");
        Assert.False(sm.bgmAudioSource.IsPlaying);

        Flip(g, "Sound/SE");
        Assert.True(g.Gm.isSettingSE);
        Assert.Contains(sm.seAudioSourceList, p => p.IsPlaying);
        // Silences the sound that turning effects on has just made. Anything playing after the
        // next flip would then come from turning them off, which must stay silent.
        sm.StopSe();
        Flip(g, "Sound/SE");
        Assert.False(g.Gm.isSettingSE);
        Assert.DoesNotContain(sm.seAudioSourceList, p => p.IsPlaying);
    }

    [Fact]
    public void The_flash_switch_reaches_the_weather_and_survives_a_restart()
    {
        using var dir = new TempDir();
        using (var game = HeadlessGame.Start(dir.Path, 3, "en"))
        {
            game.NewGame();
            game.RunUntil(() => game.Component<MainManager>().loadingCounter == 0, 60);
            game.Component<GameManager>().isTutorial = false;
            game.Frames(3);
            var weather = game.Component<WeatherManager>();
            Assert.True(weather.flashEnabled);
            // The flash is on although no key is stored: on is the default, and the key appears
            // only once the switch is used.
            Assert.DoesNotContain(UIManager.KEY_SETTING_FLASH, game.PrefKeys());

            game.Click("GameManager/Canvas/Bottom/SettingButton");
            game.Frames(3);
            Assert.Equal("Lightning flash", game.Text("GameManager/Canvas/UI/Setting/Flash/text"));
            game.Click("GameManager/Canvas/UI/Setting/Flash/on");
            game.Frames(2);
            Assert.False(weather.flashEnabled);
            Assert.Equal(0, game.PrefInt(UIManager.KEY_SETTING_FLASH));
            Assert.True(game.IsShown("GameManager/Canvas/UI/Setting/Flash/off"));
        }
        // The first game is disposed at the end of its block, before this one opens the same
        // folder.
        using (var game = HeadlessGame.Start(dir.Path, 3, "en"))
        {
            game.EnterGame(continueGame: true); // no game is stored
            game.Frames(3);
            Assert.False(game.Component<WeatherManager>().flashEnabled);
        }
    }

    [Theory]
    [InlineData("en", "Saving now...", "Saving finished.")]
    [InlineData("ja", "保存中...", "保存が完了しました。")]
    public void The_save_button_saves_through_the_game_core_and_returns_to_the_settings(string language, string now, string finished)
    {
        using var g = OpenSettings(language);
        // The click is followed by checks at once and then by a single counted frame, so that the
        // save is still under way when they look at it.
        g.Game.Click(Bottom + "SaveButton");
        Assert.Equal(UIManager.State.save, g.UiManager.state);
        Assert.Equal(now, g.Game.Text(Windows + "Save/Text"));
        Assert.True(g.Game.IsShown(Windows + "Save"));
        // A second press while the save runs changes nothing.
        g.Game.Frames(1);
        // Makes sure the save is really running; otherwise the second press below would prove
        // nothing.
        Assert.NotEqual(0, g.Gm.statePlantManagerSave);
        int step = g.UiManager.localState;
        // Calls the handler directly. An unchanged localState shows that the running save was
        // neither restarted nor moved on.
        g.UiManager.OnSave();
        Assert.Equal(step, g.UiManager.localState);

        g.Game.RunUntil(() => g.Game.Text(Windows + "Save/Text") == finished, 600);
        // The end of the save stays up long enough to be read.
        g.Game.Wait(UIManager.SAVE_FINISHED_SECONDS - 0.05);
        // Looked at 0.05 seconds before SAVE_FINISHED_SECONDS has passed, so the message must
        // still be up. After that the view goes back to the settings by itself, with no key
        // pressed.
        Assert.True(g.Game.IsShown(Windows + "Save"));
        Assert.Equal(UIManager.State.save, g.UiManager.state);
        g.Game.RunUntil(() => g.UiManager.state == UIManager.State.setting, 20);
        Assert.Equal(0, g.Gm.statePlantManagerSave);
        Assert.False(g.Game.IsShown(Windows + "Save"));
        Assert.True(g.Game.IsShown(Views + "Setting"));
    }

    [Fact]
    public void The_staff_roll_turns_its_two_pages_and_the_back_key_closes_it()
    {
        using var g = OpenSettings("ja");
        g.Press(Setting + "Staff/YesButton");
        Assert.True(g.Game.IsShown(Setting + "Window/StaffRoll"));
        Assert.Equal("スタッフロール", g.Game.Text(Setting + "Window/StaffRoll/Page/Page0/title"));
        Assert.False(string.IsNullOrEmpty(g.Game.Text(Setting + "Window/StaffRoll/Page/Page1/text")));
        // The save button is hidden while the staff roll is open and must return once it closes.
        Assert.False(g.Game.IsShown(Bottom + "SaveButton"));

        Swipe(g, Setting + "Window/StaffRoll/Swipe");
        // The pages move with their common parent: one page width to the left brings the second
        // page into view.
        Near(-CatalogManager.PAGE_WIDTH, g.Game.Scene.FindPath(Setting + "Window/StaffRoll/Page").LocalPosition.X);

        g.BackKey();
        Assert.False(g.Game.IsShown(Setting + "Window/StaffRoll"));
        Assert.Equal(UIManager.State.setting, g.UiManager.state);
        Assert.True(g.Game.IsShown(Bottom + "SaveButton"));
    }

    [Fact]
    public void Without_a_web_address_the_other_games_entry_is_not_offered()
    {
        using var g = OpenSettings();
        // The hidden entry keeps its position in the scene, which lets the next check use it as
        // the mark for the staff roll's place.
        Assert.False(g.Game.IsShown(Setting + "MoreGame"));
        // The staff roll takes its place, so no gap is left.
        Assert.Equal(g.Game.Scene.FindPath(Setting + "MoreGame").LocalPosition.Y, g.Game.Scene.FindPath(Setting + "Staff").LocalPosition.Y);
    }

    /// <summary>
    /// The result has six slots, joined here with commas. Numbers count from 1, so entries 1 and 5
    /// fill slots 0 and 4 and leave the other four empty. An address with another scheme, the
    /// number 7, a name without a number and a line in another section are all passed over, and
    /// when no entry is left the result is null rather than six empty slots.
    /// </summary>
    [Theory]
    [InlineData(new[] { "[links]", "other_game_1 = https://store.example/a", "other_game_5=http://store.example/e" }, "https://store.example/a,,,,http://store.example/e,")]
    [InlineData(new[] { "[links]", "other_game_2 = file:///etc/passwd", "other_game_7 = https://x.example", "other_game_x = https://x.example" }, null)]
    [InlineData(new[] { "[ads]", "other_game_1 = https://store.example/a" }, null)]
    [InlineData(new[] { "; nothing" }, null)]
    public void The_other_games_addresses_come_from_the_links_section_and_only_web_addresses_count(string[] lines, string? expected) =>
        Assert.Equal(expected, LinkSettings.ParseOtherGames(lines) is { } urls ? string.Join(",", urls) : null);

    [Fact]
    public void Other_games_open_their_store_pages_and_only_web_addresses_are_offered_and_opened()
    {
        // The list is static, so it is kept here and put back in the finally block even when an
        // assertion fails. Other tests count on the usual list.
        var saved = OtherGamesManager.StoreUrls;
        try
        {
            OtherGamesManager.StoreUrls = new[] { "https://store.example/a", "file:///etc/passwd", "", "javascript:alert(1)", "http://store.example/e", "" };
            using var g = OpenSettings();
            g.Press(Setting + "MoreGame/YesButton");
            Assert.True(g.Game.IsShown(Setting + "Window/MoreGame"));
            Assert.Equal("Firefly Lighthouse", g.Game.Text(Setting + "Window/MoreGame/Games/0/text"));
            // Slots 0 and 4 hold web addresses; the other schemes and the empty slots hide their
            // entries.
            Assert.Equal(new[] { true, false, false, false, true, false },
                Enumerable.Range(0, 6).Select(i => g.Game.IsShown(Setting + "Window/MoreGame/Games/" + i)));

            g.Press(Setting + "Window/MoreGame/Games/0");
            // Entry 1 is hidden and cannot be pressed, so its handler is called directly. Its
            // address must be missing from the opened ones, which shows that the handler checks
            // the address itself and does not rely on the hidden button.
            g.Game.Component<OtherGamesManager>().OnButtonOtherGames(1);
            g.Press(Setting + "Window/MoreGame/Games/4");
            Assert.Equal(new[] { "https://store.example/a", "http://store.example/e" }, g.Game.Device.OpenedUrls);
            Assert.True(g.Game.IsShown(Setting + "Window/MoreGame"));

            g.Press(Setting + "Window/MoreGame/CloseButton");
            Assert.False(g.Game.IsShown(Setting + "Window/MoreGame"));
        }
        finally { OtherGamesManager.StoreUrls = saved; }
    }

    /// <summary>The page slide eases to within a fraction of a pixel of its end.</summary>
    private static void Near(float expected, float actual) => Assert.InRange(actual, expected - 1, expected + 1);

    /// <summary>
    /// Drags leftwards across the element's centre, from 200 to the right of it to 200 to the left:
    /// the four moves end at +100, 0, -100 and -200. Each move gets its own frame so that the game
    /// sees a drag and not a jump, and the 30 frames after the release let the slide settle.
    /// </summary>
    private static void Swipe(UiGame g, string path)
    {
        var e = g.Game.Scene.FindPath(path).GetComponent<UiElement>()!;
        var c = UiHitTest.ScreenCentre(e)!.Value;
        g.Game.PointerDown(c.X + 200, c.Y);
        g.Game.Frames(1);
        for (int i = 1; i <= 4; i++)
        {
            g.Game.PointerMove(c.X + 200 - i * 100, c.Y);
            g.Game.Frames(1);
        }
        g.Game.PointerUp();
        g.Game.Frames(30);
    }

    /// <summary>
    /// Pairs of a topic's index and its number of pages. They must match the help's content, as the
    /// test derives both the visible pages and the swipes from them.
    /// </summary>
    public static TheoryData<int, int> TopicCases => new() { { 0, 1 }, { 1, 2 }, { 2, 5 }, { 3, 4 }, { 4, 2 }, { 5, 1 } };

    [Theory]
    [MemberData(nameof(TopicCases))]
    public void A_help_topic_shows_its_pages_with_centred_points_and_swipes_page_by_page(int topic, int pages)
    {
        using var g = OpenSettings();
        g.Press(Setting + "Help/YesButton");
        Assert.Equal(UIManager.State.help, g.UiManager.state);
        Assert.False(g.Game.IsShown(Views + "Setting"));
        Assert.True(g.Game.IsShown(Help + "Top"));
        Assert.False(g.Game.IsShown(Help + "Page"));

        g.Press(Help + "Top/" + topic);
        Assert.False(g.Game.IsShown(Help + "Top"));
        for (int p = 0; p < UiScenePart.HELP_PAGE_MAX; p++)
        {
            Assert.Equal(p < pages, g.Game.IsShown(Help + "Page/Page" + p));
            if (p < pages) Assert.False(string.IsNullOrEmpty(g.Game.Text(Help + "Page/Page" + p + "/Text")));
        }
        Assert.Equal(pages > 1, g.Game.IsShown(Help + "Point"));
        if (pages > 1)
        {
            float first = g.Game.Scene.FindPath(Help + "Point/Point0").Position.X;
            // The row of points is centred on 0: two pages put the first point at -60, five pages
            // at -240.
            Assert.Equal(-60f * (pages - 1), first, 1);
        }

        var page = g.Game.Scene.FindPath(Help + "Page");
        // Swipes once more than there are pages to turn. With two pages the second swipe must stay
        // on page 1, and with a single page the only swipe must not move at all.
        for (int p = 1; p < pages + 1; p++)
        {
            Swipe(g, Help + "Swipe");
            int expected = Math.Min(p, pages - 1);
            Near(-CatalogManager.PAGE_WIDTH * expected, page.LocalPosition.X);
            if (pages > 1)
                Near(g.Game.Scene.FindPath(Help + "Point/Point" + expected).Position.X,
                    g.Game.Scene.FindPath(Help + "Point/PointNow").Position.X);
        }

        // The back key goes up one level at a time: from the pages to the topics, then to the
        // settings.
        g.BackKey();
        Assert.True(g.Game.IsShown(Help + "Top"));
        Assert.False(g.Game.IsShown(Help + "Swipe"));
        g.BackKey();
        Assert.Equal(UIManager.State.setting, g.UiManager.state);
        Assert.True(g.Game.IsShown(Views + "Setting"));
    }

    [Fact]
    public void Help_in_japanese_names_the_desktop_keys()
    {
        using var g = OpenSettings("ja");
        g.Press(Setting + "Help/YesButton");
        Assert.Equal("遊び方", g.Game.Text(Help + "Top/2/Text"));
        // Topic 2 has five pages, so the text of its fourth, Page3, can be read without swiping
        // there.
        g.Press(Help + "Top/2");
        Assert.Contains("W・A・S・D", g.Game.Text(Help + "Page/Page0/Text"));
        Assert.Contains("F11", g.Game.Text(Help + "Page/Page3/Text"));
    }
}
