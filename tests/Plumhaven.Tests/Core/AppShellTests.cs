/*
 * Tests the parts around the game proper through a headless game: the interface camera's fit, the
 * saved flags and language, the single MainManager, the privacy page and the sound manager. Sound
 * is checked through game.Audio.Played, which records each start of a clip. Screen and Data hold
 * static values that outlast a game, so tests that change them put them back in a finally block.
 */
using Plumhaven.Platform;

namespace Plumhaven.Tests.Core;

using Data = Plumhaven.Data;
using Language = Plumhaven.Language;

public class AppShellTests
{
    /// <summary>
    /// The size is half the height in view when 1080 units span the width: 540 × 2400 / 1080 =
    /// 1200. For 1536 × 2048 the same sum gives 720, yet 960 is expected, so the size doesn't drop
    /// below 960 and a wide screen shows more at the sides.
    /// </summary>
    [Theory]
    [InlineData(1080, 2400, 1200f)]
    [InlineData(1536, 2048, 960f)]
    [InlineData(1080, 1920, 960f)]
    public void The_ui_camera_keeps_the_design_width_on_screen(int width, int height, float expectedSize)
    {
        using var dir = new TempDir();
        using var game = HeadlessGame.Start(dir.Path, 1, "en");
        try
        {
            Screen.SetSize(width, height);
            // Clears what Data measured from the earlier screen size, so it has to follow SetSize
            // and come before the camera is fitted.
            Data.ResetScreenMeasurements();
            var main = game.Component<MainManager>();
            main.FitUiCamera();
            Assert.Equal(expectedSize, main.CameraOrthographicSize(), 2);
        }
        finally
        {
            Screen.SetSize(Data.SCREEN_WIDTH, Data.SCREEN_HEIGHT);
            Data.ResetScreenMeasurements();
        }
    }

    [Fact]
    public void An_empty_store_gives_no_continue_and_sound_on_and_the_language_follows_the_device()
    {
        using var dir = new TempDir();
        using (var game = HeadlessGame.Start(dir.Path, 1, "ja"))
        {
            var main = game.Component<MainManager>();
            Assert.Equal((false, true, true), (main.isContinue, main.isSettingBGM, main.isSettingSE));
            Assert.True(main.IsJa());
            Assert.True(Language.IsJa);
            Assert.False(main.IsRewardPrepare());
            Assert.Equal(Data.TARGET_FRAME_RATE, Screen.TargetFrameRate);
            main.Save(1);
            game.App.Prefs.SetFloat(GameManager.KEY_TIME, 5f); // a stored game, so that the flag can be continued
            main.SaveSound(0, 1);
            main.SaveSound(1, 1);
        }
        using (var game = HeadlessGame.Start(dir.Path, 1, "en"))
        {
            var main = game.Component<MainManager>();
            Assert.Equal((true, true, true), (main.isContinue, main.isSettingBGM, main.isSettingSE));
            // The first game on this folder ran in Japanese, so the language comes from the device
            // on each start and not from the store.
            Assert.False(Language.IsJa);
        }
    }

    [Fact]
    public void A_second_main_manager_removes_itself()
    {
        using var dir = new TempDir();
        using var game = HeadlessGame.Start(dir.Path, 1, "en");
        var first = MainManager.Instance;
        var second = game.Scene.Create("Extra").AddComponent<MainManager>();
        // The frame lets the removal take place before it is checked.
        game.Frames(1);
        Assert.True(second.IsDestroyed);
        Assert.Same(first, MainManager.Instance);
    }

    [Fact]
    public void The_privacy_button_opens_the_privacy_page()
    {
        using var dir = new TempDir();
        using var game = HeadlessGame.Start(dir.Path, 1, "en");
        string saved = Data.PRIVACY_POLICY_URL;
        try
        {
            Data.PRIVACY_POLICY_URL = "https://plumhaven.example/privacy";
            Assert.True(game.Component<MainManager>().OnPrivacyPorisy());
            Assert.Equal(new[] { "https://plumhaven.example/privacy" }, game.Device.OpenedUrls);
            // With no address set there is nothing to open.
            Data.PRIVACY_POLICY_URL = "";
            Assert.False(game.Component<MainManager>().OnPrivacyPorisy());
        }
        finally { Data.PRIVACY_POLICY_URL = saved; }
    }

    /// <summary>
    /// Registers silent clips of one second (44100 samples at 44100 Hz, mono). The asset path has
    /// "Sounds/" in front, while PlaySe and PlayBgm take the bare name.
    /// </summary>
    private static SoundManager SoundWithClips(HeadlessGame game, params string[] names)
    {
        foreach (var n in names)
            game.Scene.Assets.AddClip("Sounds/" + n, () => new AudioClip(n, new short[44100], 44100, 1));
        return game.Component<SoundManager>();
    }

    [Fact]
    public void At_most_five_effects_sound_at_once()
    {
        using var dir = new TempDir();
        using var game = HeadlessGame.Start(dir.Path, 1, "en");
        var sm = SoundWithClips(game, "t0", "t1", "t2", "t3", "t4", "t5");
        // Counts what has played so far, so that sounds from the start-up are left out.
        int before = game.Audio.Played.Count;
        // No frame runs between the calls, so the first five still sound when t5 is asked for. It
        // is dropped and cuts none of them off.
        for (int i = 0; i < 6; i++) sm.PlaySe("t" + i);
        var played = game.Audio.Played.Skip(before).Select(p => p.clip).ToArray();
        Assert.Equal(new[] { "t0", "t1", "t2", "t3", "t4" }, played);
        Assert.All(sm.seAudioSourceList, p => Assert.True(p.IsPlaying));
    }

    [Fact]
    public void Music_restarts_on_a_repeated_play_and_mute_changes_only_on_a_new_value()
    {
        using var dir = new TempDir();
        using var game = HeadlessGame.Start(dir.Path, 1, "en");
        var sm = SoundWithClips(game, "bgm_test");
        sm.PlayBgm("bgm_test");
        game.Wait(0.5);
        sm.PlayBgm("bgm_test");
        var plays = game.Audio.Played.Where(p => p.clip == "bgm_test").ToList();
        // The second call comes half a second into the clip and still starts it again, so a
        // repeated name isn't ignored.
        Assert.Equal(2, plays.Count);
        Assert.True(plays.All(p => p.loop));
        Assert.True(sm.bgmAudioSource.IsPlaying);

        sm.SetMute(true);
        Assert.True(sm.bgmAudioSource.Mute);
        // Unmutes the player directly, without telling the manager. The next SetMute(true) leaves
        // it unmuted, which shows that the manager compares with the last value it was given and
        // not with the player's state.
        sm.bgmAudioSource.Mute = false;
        sm.SetMute(true);
        Assert.False(sm.bgmAudioSource.Mute);
    }

    [Fact]
    public void The_game_plays_effects_at_a_quarter_volume_and_only_with_effects_on()
    {
        using var dir = new TempDir();
        // Written before the game starts, so that these settings are already in the store when it
        // reads them: music on, effects off.
        CoreFixture.Seed(dir, p => { p.SetInt(GameManager.KEY_SETTING_BGM, 1); p.SetInt(GameManager.KEY_SETTING_SE, 0); });
        using var game = HeadlessGame.Start(dir.Path, 1, "en");
        var sm = SoundWithClips(game, "se_ok", "bgm0");
        game.EnterGame(continueGame: true); // no game is stored
        var gm = game.Gm();
        // Three factors multiply: the game's quarter, the player's effects volume at its default,
        // and the gain shared by the effects. Music below has only its own 0.45 and the default
        // music volume.
        Assert.All(sm.seAudioSourceList, p => Assert.Equal(0.25f * DesktopSettings.DEFAULT_EFFECT_VOLUME * SoundManager.EffectBusGain, p.Volume, 4));
        Assert.Equal(0.45f * DesktopSettings.DEFAULT_MUSIC_VOLUME, sm.bgmAudioSource.Volume, 4);
        Assert.Contains(game.Audio.Played, p => p.clip == "bgm0" && p.loop);

        int before = game.Audio.Played.Count;
        gm.PlaySe(Data.SE_OK);
        Assert.Equal(before, game.Audio.Played.Count);
        // The flag is looked at on each play, so turning it on works at once, with no reload or
        // frame in between.
        gm.isSettingSE = true;
        gm.PlaySe(Data.SE_OK);
        Assert.Equal("se_ok", game.Audio.Played[^1].clip);
    }
}
