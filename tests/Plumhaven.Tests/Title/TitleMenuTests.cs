/*
 * Drives the title screen of a headless game: tests click objects by scene path, then read
 * visibility, texts, manager flags, stored preferences, played sounds and opened addresses. Store
 * seeds a temporary directory through a short-lived game, and a second game started on the same
 * directory shows what the title makes of it, so seeding has to come before that start. The link
 * tests run inside WithLinks, which writes the settings file before the game starts and restores
 * the static addresses afterwards. The last tests step frames and compare positions with the
 * previous frame.
 */
using Plumhaven.Platform;

namespace Plumhaven.Tests.Title;

using Data = Plumhaven.Data;
using Language = Plumhaven.Language;

public class TitleMenuTests
{
    private const string Menu = "Menu/Canvas/Menu/";
    private const string Start = Menu + "Buttons/StartButton";
    private const string Continue = Menu + "Buttons/ContinueButton";
    /// <summary>
    /// The question window sits below the inner Menu object (Menu/Canvas/Menu/Window), while
    /// Setting and GameEnd sit below Menu/Canvas/Window. The two parents are easy to confuse.
    /// </summary>
    private const string Question = Menu + "Window";
    private const string Setting = "Menu/Canvas/Window/Setting";
    private const string GameEnd = "Menu/Canvas/Window/GameEnd";

    /// <summary>A store holding a game to continue (its clock and its continue flag), and other keys as given.</summary>
    private static void Store(TempDir dir, int continueFlag = 1, float time = 120f, Action<IPreferences>? more = null)
    {
        // Disposed when the method returns, before the caller starts its own game on the same
        // directory.
        using var game = HeadlessGame.Start(dir.Path, 1, "en");
        game.App.Prefs.SetInt(GameManager.KEY_CONTINUE, continueFlag);
        game.App.Prefs.SetFloat(GameManager.KEY_TIME, time);
        // Runs last, so a caller can add keys or overwrite the flag and the clock set above.
        more?.Invoke(game.App.Prefs);
    }

    private static MainManager Mm(HeadlessGame g) => g.Component<MainManager>();

    /// <summary>
    /// Counts plays since the game started. The list only grows during a test, so compare with a
    /// count taken earlier to judge a single click.
    /// </summary>
    private static int PlayedCount(HeadlessGame g, string clip) => g.Audio.Played.Count(p => p.clip == clip);

    [Fact]
    public void With_an_empty_store_continue_is_not_offered_and_start_begins_a_new_game_at_once()
    {
        using var dir = new TempDir();
        using var game = HeadlessGame.Start(dir.Path, 1, "en");
        Assert.True(game.IsShown(Start));
        // The empty directory has no stored clock, so there is nothing to continue.
        Assert.False(game.IsShown(Continue));
        Assert.False(game.IsShown("GameManager"));
        Assert.Equal("START", game.Text(Start + "/Text"));

        game.Click(Start);

        Assert.True(game.IsShown("GameManager"));
        Assert.False(game.IsShown("Menu"));
        Assert.False(Mm(game).isContinue);
        // With no stored game to replace, a start from here is no restart; compare the Yes answer
        // over a stored game, which sets the flag.
        Assert.False(Mm(game).isRestart);
    }

    [Fact]
    public void Continue_continues_the_stored_game()
    {
        using var dir = new TempDir();
        // A day picked to be recognised: finding it again at the end shows that the stored game
        // was loaded and not a fresh one.
        Store(dir, more: p => p.SetInt(GameManager.KEY_DAY, 42));
        using var game = HeadlessGame.Start(dir.Path, 1, "ja");
        Assert.Equal("続きから", game.Text(Continue + "/Text"));

        game.Click(Continue);

        Assert.True(Mm(game).isContinue);
        Assert.False(Mm(game).isRestart);
        Assert.False(game.IsShown("Menu"));
        // Loading goes on after the click, so the day is read only once loadingCounter has come
        // down to 0.
        game.RunUntil(() => Mm(game).loadingCounter == 0, 60);
        Assert.Equal(42, game.Component<GameManager>().day);
    }

    [Fact]
    public void Starting_over_a_stored_game_asks_first_and_only_yes_starts_with_a_restart()
    {
        using var dir = new TempDir();
        Store(dir);
        using var game = HeadlessGame.Start(dir.Path, 1, "en");

        game.Click(Start);
        Assert.True(game.IsShown(Question));
        Assert.Equal("Saved data exists.", game.Text(Question + "/title"));
        Assert.False(game.IsShown("GameManager"));
        Assert.Throws<InvalidOperationException>(() => game.Click(Continue)); // the question covers the title

        // No must leave everything as it was: the title is back, no restart is flagged, and the
        // next click on Start can ask again.
        game.Click(Question + "/NoButton");
        Assert.False(game.IsShown(Question));
        Assert.True(game.IsShown(Start));
        Assert.False(Mm(game).isRestart);

        // The question has to be opened a second time because No closed it.
        game.Click(Start);
        game.Click(Question + "/YesButton");
        Assert.True(game.IsShown("GameManager"));
        Assert.False(game.IsShown("Menu"));
        Assert.False(Mm(game).isContinue);
        Assert.True(Mm(game).isRestart);
    }

    [Fact]
    public void The_hosts_start_through_the_title()
    {
        using var dir = new TempDir();
        Store(dir);
        // Each game is disposed at the end of its block before the next one opens the same
        // directory. The later blocks rely on the stored game still being there after a restart
        // was begun.
        using (var game = HeadlessGame.Start(dir.Path, 1, "en"))
        {
            game.NewGame();
            // The pairs read (isContinue, isRestart). NewGame over a stored game ends with the
            // same flags as clicking Start and then Yes.
            Assert.Equal((false, true), (Mm(game).isContinue, Mm(game).isRestart));
            Assert.False(game.IsShown("Menu"));
        }
        using (var game = HeadlessGame.Start(dir.Path, 1, "en"))
        {
            // Passing false gives the same flags as NewGame.
            game.App.StartGame(false);
            Assert.Equal((false, true), (Mm(game).isContinue, Mm(game).isRestart));
        }
        using (var game = HeadlessGame.Start(dir.Path, 1, "en"))
        {
            game.ContinueGame();
            Assert.Equal((true, false), (Mm(game).isContinue, Mm(game).isRestart));
            Assert.True(game.IsShown("GameManager"));
        }
        // A separate directory without a stored game: here NewGame sets neither flag, because
        // there is nothing to restart.
        using var empty = new TempDir();
        using (var game = HeadlessGame.Start(empty.Path, 1, "en"))
        {
            game.NewGame();
            Assert.Equal((false, false), (Mm(game).isContinue, Mm(game).isRestart));
        }
    }

    [Theory]
    [InlineData(1, 120f, true)]
    [InlineData(1, 0f, false)]   // no game stored: continuing would open an island without a field
    [InlineData(0, 120f, false)] // a restart's save, not to be continued
    [InlineData(2, 120f, true)]  // an edited flag does not hide a stored game
    public void Continue_is_offered_when_a_game_is_stored_and_the_continue_flag_does_not_say_no(int flag, float time, bool shown)
    {
        using var dir = new TempDir();
        Store(dir, flag, time);
        using var game = HeadlessGame.Start(dir.Path, 1, "en");
        // The button and IsLoadData must agree in each row. A clock of 0 hides the button even
        // with flag 1, and flag 0 hides it even with a clock of 120.
        Assert.Equal(shown, game.IsShown(Continue));
        Assert.Equal(shown, game.Component<MenuManager>().IsLoadData());
    }

    [Fact]
    public void The_sound_toggles_store_their_keys_and_start_no_music()
    {
        using var dir = new TempDir();
        // A player who switched both off before.
        Store(dir, continueFlag: 0, more: p => { p.SetInt(GameManager.KEY_SETTING_BGM, 0); p.SetInt(GameManager.KEY_SETTING_SE, 0); });
        using var game = HeadlessGame.Start(dir.Path, 1, "en");
        game.Click(Menu + "Buttons/SettingButton");
        Assert.True(game.IsShown(Setting));
        Assert.Equal("Sound settings", game.Text(Setting + "/text"));
        // The pairs read (on, off). One half of a switch shows at a time and names the current
        // state, so clicking the shown "off" turns the sound on.
        Assert.Equal((false, true), (game.IsShown(Setting + "/Sound/BGM/on"), game.IsShown(Setting + "/Sound/BGM/off")));

        game.Click(Setting + "/Sound/BGM/off");
        Assert.Equal((true, false), (game.IsShown(Setting + "/Sound/BGM/on"), game.IsShown(Setting + "/Sound/BGM/off")));
        Assert.True(Mm(game).isSettingBGM);
        Assert.Equal(1, game.PrefInt(GameManager.KEY_SETTING_BGM));
        // Looping plays stand for music. On the title the switch changes the setting and its key
        // but starts no loop.
        Assert.DoesNotContain(game.Audio.Played, p => p.loop);

        // Taken just before the click, so the check below measures this click alone.
        int okBefore = PlayedCount(game, SoundManager.SeName.SE_OK);
        game.Click(Setting + "/Sound/SE/off");
        Assert.True(Mm(game).isSettingSE);
        Assert.Equal(1, game.PrefInt(GameManager.KEY_SETTING_SE));
        // The confirming sound is heard although effects were off until this click, so the new
        // setting has to apply before the sound is played.
        Assert.Equal(okBefore + 1, PlayedCount(game, SoundManager.SeName.SE_OK));
        // The volume is the product of the title's effect volume, the default effect setting and
        // the effect bus gain, compared to four decimals. Last() is the sound of the click above,
        // so no other click may come between.
        Assert.Equal(MenuManager.TitleSeVolume * DesktopSettings.DEFAULT_EFFECT_VOLUME * SoundManager.EffectBusGain, game.Audio.Played.Last().volume, 4);

        game.Click(Setting + "/Sound/BGM/on");
        game.Click(Setting + "/Sound/SE/on");
        Assert.Equal((0, 0), (game.PrefInt(GameManager.KEY_SETTING_BGM), game.PrefInt(GameManager.KEY_SETTING_SE)));
        Assert.Equal((false, true), (game.IsShown(Setting + "/Sound/SE/on"), game.IsShown(Setting + "/Sound/SE/off")));
        Assert.Equal(okBefore + 1, PlayedCount(game, SoundManager.SeName.SE_OK)); // switching effects off is silent

        // The music switched on in the title plays once the game runs.
        game.Click(Setting + "/Sound/BGM/off");
        // Music was switched off again above, so the click on "off" has just turned it back on.
        game.Click(Setting + "/CloseButton");
        Assert.False(game.IsShown(Setting));
        Assert.DoesNotContain(game.Audio.Played, p => p.loop);
        // No Yes click follows: Store set the continue flag to 0, so Start goes straight into the
        // game despite the stored clock.
        game.Click(Start);
        game.RunUntil(() => game.Audio.Played.Any(p => p.loop), 120);
    }

    [Fact]
    public void Stored_sound_settings_show_on_the_toggles()
    {
        using var dir = new TempDir();
        // The two settings get opposite values, so a mix-up of the two rows would show.
        Store(dir, more: p => { p.SetInt(GameManager.KEY_SETTING_BGM, 1); p.SetInt(GameManager.KEY_SETTING_SE, 0); });
        using var game = HeadlessGame.Start(dir.Path, 1, "en");
        game.Click(Menu + "Buttons/SettingButton");
        Assert.Equal((true, false), (game.IsShown(Setting + "/Sound/BGM/on"), game.IsShown(Setting + "/Sound/BGM/off")));
        Assert.Equal((false, true), (game.IsShown(Setting + "/Sound/SE/on"), game.IsShown(Setting + "/Sound/SE/off")));
    }

    [Fact]
    public void Back_closes_the_settings_window_otherwise_toggles_the_game_end_window()
    {
        using var dir = new TempDir();
        using var game = HeadlessGame.Start(dir.Path, 1, "en");
        // One full key press. A frame runs in the pressed and in the released state, so the next
        // call counts as a new press.
        void Back() { game.Key("Escape", true); game.Frames(1); game.Key("Escape", false); game.Frames(1); }

        game.Click(Menu + "Buttons/SettingButton");
        // With the settings open, Back is used up by closing them and must not open the game end
        // window too.
        Back();
        Assert.False(game.IsShown(Setting));
        Assert.False(game.IsShown(GameEnd));

        Back();
        Assert.True(game.IsShown(GameEnd));
        Assert.StartsWith("Do you want to quit the game?", game.Text(GameEnd + "/text"));
        Back();
        Assert.False(game.IsShown(GameEnd));

        // Held down, the key acts once.
        game.Key("Escape", true);
        game.Frames(5);
        Assert.True(game.IsShown(GameEnd));
        game.Key("Escape", false);
        game.Frames(1);

        game.Click(GameEnd + "/NoButton");
        Assert.False(game.IsShown(GameEnd));
        Assert.False(game.Device.QuitRequested);
        // No closed the window without a quit request, so Back opens it again for the Yes answer.
        Back();
        game.Click(GameEnd + "/YesButton");
        Assert.True(game.Device.QuitRequested);
    }

    /// <summary>Runs <paramref name="body"/> with the title's addresses as a plumhaven.ini of <paramref name="lines"/> sets them, then puts them back.</summary>
    private static void WithLinks(string[] lines, Action<HeadlessGame> body, string language = "en")
    {
        // These addresses are static and outlive the game, so they are saved before the start
        // below can change them. Without the restore in the finally block, which runs even when an
        // assertion in the body throws, later tests would see this test's links.
        string social = MenuManager.SocialHost, store = MenuManager.StoreHost, privacy = Data.PRIVACY_POLICY_URL;
        try
        {
            using var dir = new TempDir();
            // The file must be in place before the game starts, since the addresses are taken from
            // it by the time the body runs.
            File.WriteAllLines(Path.Combine(dir.Path, SettingsFile.FileName), lines);
            using var game = HeadlessGame.Start(dir.Path, 1, language);
            body(game);
        }
        finally
        {
            MenuManager.SocialHost = social;
            MenuManager.StoreHost = store;
            Data.PRIVACY_POLICY_URL = privacy;
        }
    }

    /// <summary>
    /// In the share test share_host begins the post address, store_host begins the store page
    /// inside its text, and privacy_policy is opened as it stands.
    /// </summary>
    private static readonly string[] AllLinks =
    [
        "[links]", "share_host = https://social.example", "store_host = https://store.example",
        "privacy_policy = https://plumhaven.example/privacy",
    ];

    [Fact]
    public void Share_opens_the_post_page_with_the_escaped_greeting_and_store_page() => WithLinks(AllLinks, game =>
    {
        // The '&' and '=' are there to break the address if escaping is missing: unescaped, they
        // would start a second query parameter.
        game.Device.AppIdentifier = "org.plumhaven.game&x=1";
        game.Click(Menu + "Twitter");

        string store = "https://store.example/store/apps/details?id=" + Uri.EscapeDataString("org.plumhaven.game&x=1");
        // The identifier is escaped twice, once inside the store address and once as part of the
        // whole text, so its '&' turns into %26 and then %2526. The greeting is the Japanese one
        // because the test passes "ja" to WithLinks.
        string expected = "https://social.example/intent/tweet?text=" + Uri.EscapeDataString(Language.sentenceJa[Language.UI_COMMON_TWITTER] + store);
        Assert.Equal(new[] { expected }, game.Device.OpenedUrls);
        var query = new Uri(expected).Query;
        Assert.DoesNotContain(" ", query);
        Assert.DoesNotContain("&x=1", query); // the identifier's own '&' stays inside the text value

        game.Click(Menu + "Buttons/SettingButton");
        game.Click(Setting + "/Privacy/ShowButton");
        Assert.Equal("https://plumhaven.example/privacy", game.Device.OpenedUrls.Last());
        // The notice belongs to failed openings, and both links opened.
        Assert.False(game.IsShown("Menu/Canvas/Notice"));
    }, "ja");

    /// <summary>The share button and the privacy entry are offered only for an http or https address of the [links] section.</summary>
    [Theory]
    [InlineData(new[] { "[links]", "share_host = https://posts.example.org/", "privacy_policy = http://plumhaven.example/p" }, true, true)]
    [InlineData(new[] { "[links]", "share_host = file:///etc", "privacy_policy = javascript:alert(1)" }, false, false)]
    [InlineData(new[] { "[links]", "store_host = https://store.example" }, false, false)]
    [InlineData(new[] { "[ads]", "share_host = https://posts.example.org", "privacy_policy = https://plumhaven.example/p" }, false, false)]
    [InlineData(new[] { "; nothing set" }, false, false)]
    public void Share_and_privacy_appear_only_with_their_web_address_set(string[] lines, bool share, bool privacy) => WithLinks(lines, game =>
    {
        Assert.Equal(share, game.IsShown(Menu + "Twitter"));
        game.Click(Menu + "Buttons/SettingButton");
        Assert.Equal(privacy, game.IsShown(Setting + "/Privacy"));
        // The Rule entry has no address key of its own in these rows; it appears and disappears
        // with the privacy policy.
        Assert.Equal(privacy, game.IsShown(Setting + "/Rule"));
    });

    [Fact]
    public void Without_a_store_host_the_post_carries_the_greeting_alone() => WithLinks(["[links]", "share_host = https://posts.example.org/"], game =>
    {
        game.Click(Menu + "Twitter");
        // The host is set with a trailing slash, yet only one slash stands before "intent", so the
        // slash must be trimmed when the address is built. With no store_host, no store page
        // follows the greeting.
        Assert.Equal(new[] { "https://posts.example.org/intent/tweet?text=" + Uri.EscapeDataString(Language.sentenceEn[Language.UI_COMMON_TWITTER]) },
            game.Device.OpenedUrls);
    });

    [Theory]
    [InlineData("en", "The browser could not be opened.")]
    [InlineData("ja", "ブラウザを開けませんでした。")]
    public void A_link_that_cannot_be_opened_says_so_in_one_line_for_a_few_seconds(string language, string line) => WithLinks(AllLinks, game =>
    {
        game.Device.FailOpen = true;
        game.Click(Menu + "Twitter");
        Assert.True(game.IsShown("Menu/Canvas/Notice"));
        Assert.Equal(line, game.Text("Menu/Canvas/Notice/text"));
        // The extra 0.1 goes just past the time the notice stays up.
        game.Wait(MenuManager.NoticeSeconds + 0.1);
        Assert.False(game.IsShown("Menu/Canvas/Notice"));

        // The first notice is gone by now, so seeing one again proves that the privacy link
        // reports its own failure.
        game.Click(Menu + "Buttons/SettingButton");
        game.Click(Setting + "/Privacy/ShowButton");
        Assert.True(game.IsShown("Menu/Canvas/Notice"));
        // Failed attempts leave no entry in the list.
        Assert.Empty(game.Device.OpenedUrls);
    }, language);

    [Fact]
    public void The_bird_flaps_in_seconds_3_6_and_9_of_ten_and_flies_across_rising()
    {
        using var dir = new TempDir();
        using var game = HeadlessGame.Start(dir.Path, 1, "en");
        var menu = game.Component<MenuManager>();
        var bird = game.Scene.TryFindPath(Menu + "Bird")!;
        // The bird may start at either edge, so the expected side follows the flag.
        Assert.Equal(menu.isBirdPositionLeft ? -900f : 900f, menu.birdPosX);

        var flaps = new List<int>();
        float lastX = bird.LocalPosition.X, lastY = bird.LocalPosition.Y;
        bool lastLeft = menu.isBirdPositionLeft;
        int startsOver = 0;
        // 1260 frames are 21 seconds at 60 frames a second, one more than a full crossing takes,
        // so the bird's new start falls inside the loop.
        for (int frame = 0; frame < 60 * 21; frame++)
        {
            game.Frames(1);
            int second = (int)game.Scene.Clock.Time;
            bool down = game.IsShown(Menu + "Bird/1");
            // Exactly one of the two bird pictures shows in a frame.
            Assert.NotEqual(down, game.IsShown(Menu + "Bird/0"));
            // Each second is noted once, in the order it is first seen with picture 1 showing.
            if (down && !flaps.Contains(second)) flaps.Add(second);
            var p = bird.LocalPosition;
            Assert.InRange(p.X, -900f, 900f);
            // Uses the flag of the previous frame, because starting over may change the side in
            // this one.
            float expectedX = lastX + (lastLeft ? 1.5f : -1.5f);
            // A step that stays within the edges is a normal one, the edge itself included: from
            // -900, 1200 steps of 1.5 reach exactly 900, and only the next, to 901.5, makes the
            // bird start over.
            if (Math.Abs(expectedX) <= 900f)
            {
                Assert.Equal(expectedX, p.X, 3);
                // Each step rises by 0.1 to 0.5; the 1e-4 allows for float rounding.
                Assert.InRange(p.Y - lastY, 0.1f - 1e-4f, 0.5f + 1e-4f);
            }
            else
            {
                startsOver++;
                // A new flight begins exactly at the edge named by the current flag, at a height
                // between 200 and 600.
                Assert.Equal(menu.isBirdPositionLeft ? -900f : 900f, p.X);
                Assert.InRange(p.Y, 200f, 600f);
            }
            (lastX, lastY, lastLeft) = (p.X, p.Y, menu.isBirdPositionLeft);
        }
        // Seconds 13, 16 and 19 are 3, 6 and 9 of the second ten. The filter leaves out the
        // incomplete third ten.
        Assert.Equal(new[] { 3, 6, 9, 13, 16, 19 }, flaps.Where(f => f < 20));
        Assert.Equal(1, startsOver); // 1800 units at 1.5 a frame: once in 20 seconds
    }

    [Fact]
    public void The_background_drifts_right_and_starts_over_on_the_left()
    {
        using var dir = new TempDir();
        using var game = HeadlessGame.Start(dir.Path, 1, "en");
        var bg = game.Scene.TryFindPath(Menu + "bg1")!;
        float x0 = bg.LocalPosition.X;
        game.Frames(100);
        // 5 units in 100 frames is 0.05 a frame, compared to two decimals because of float
        // rounding.
        Assert.Equal(x0 + 5f, bg.LocalPosition.X, 2);

        // One step of 0.05 from here would give 160.01. The next frame puts the picture at BgStart
        // instead, and the whole position is compared, not just X.
        bg.LocalPosition = bg.LocalPosition with { X = 159.96f };
        game.Frames(1);
        Assert.Equal(MenuManager.BgStart, bg.LocalPosition);
    }
}
