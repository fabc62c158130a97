/*
 * Works the desktop settings by clicking sliders, buttons and key slots, and checks the effect
 * both at once and after a restart. A restart is played by disposing one game and starting another
 * on the same TempDir, so the store must outlive the games that use it. OpenDesktop brings a game
 * to the window, ClickSlider and TapKey supply the input, and the results are read from screen
 * texts, the sound players, the language flag or DesktopSettings.Instance.
 */
using System.Numerics;
using Plumhaven.Platform;

namespace Plumhaven.Tests.Ui;

using static UiGame;
using Language = Plumhaven.Language;

/// <summary>The settings view's desktop window: each setting acts at once and is there again after a restart.</summary>
public class DesktopSettingsTests
{
    private const string Setting = Views + "Setting/";
    private const string Desktop = Setting + "Window/Desktop/";

    /// <summary>
    /// The caller owns the store and passes it again to play a restart. A null language leaves the
    /// choice to the stored setting, while a given one acts like the command line and overrides it.
    /// </summary>
    private static UiGame OpenDesktop(TempDir store, string? language = "en")
    {
        var g = new UiGame(language, store: store);
        g.Press(Bottom + "SettingButton");
        g.Press(Setting + "Desktop/YesButton");
        Assert.True(g.Game.IsShown(Setting + "Window/Desktop"));
        return g;
    }

    /// <summary>Clicks a slider's track at a fraction of its width.</summary>
    private static void ClickSlider(UiGame g, string row, float fraction)
    {
        var track = g.Game.Scene.FindPath(Desktop + row + "/track");
        var cam = UiHitTest.CanvasOf(track)!.Camera!;
        // The track's position is its centre, so the fraction is shifted by a half: 0.25 lands a
        // quarter of the width left of the centre, 0 and 1 on the two ends. The canvas's own
        // camera then turns the point into screen coordinates.
        var world = track.Position + new Vector3((fraction - 0.5f) * UiScenePart.SLIDER_WIDTH, 0, 0);
        var p = cam.WorldToScreen(world);
        g.Game.PointerDown(p.X, p.Y);
        g.Game.Frames(1);
        g.Game.PointerUp();
        g.Game.Frames(2);
    }

    private static SoundManager Sound(UiGame g) => g.Game.Component<SoundManager>();

    [Theory]
    [InlineData("en", "Up", "Space", "Esc", "BkSp", "Tab")]
    [InlineData("ja", "↑", "スペース", "エスケープ", "バックスペース", "タブ")]
    public void The_key_buttons_name_the_default_keys_in_the_game_s_language(string language, string up, string hold, string back0, string back1, string view)
    {
        using var store = new TempDir();
        using var g = OpenDesktop(store, language);
        // Reads the label of one of an action's key slots, counted from 0. A slot with no key
        // shows "-", as the second one of Hold does.
        string Key(string action, int slot) => g.Game.Text(Desktop + "Keys/" + action + "/Key" + slot + "/Text");
        Assert.Equal((up, "W"), (Key("Up", 0), Key("Up", 1)));
        Assert.Equal((hold, "-"), (Key("Hold", 0), Key("Hold", 1)));
        Assert.Equal((back0, back1), (Key("Back", 0), Key("Back", 1)));
        Assert.Equal(view, Key("FieldView", 0));
    }

    [Fact]
    public void At_either_end_the_slider_knob_stays_inside_its_track_clear_of_the_percentage()
    {
        using var store = new TempDir();
        using var g = OpenDesktop(store);
        var track = g.Game.Scene.FindPath(Desktop + "Music/track");
        var knob = g.Game.Scene.FindPath(Desktop + "Music/track/knob");
        // Positions are centres, so half the knob's width is added or taken away to compare its
        // edge with the track's edge. The 0.01 allows for float rounding.
        float half = knob.GetComponent<UiImage>()!.Size.X / 2;
        ClickSlider(g, "Music", 1f);
        Assert.Equal("100%", g.Game.Text(Desktop + "Music/value"));
        Assert.True(knob.Position.X + half <= track.Position.X + UiScenePart.SLIDER_WIDTH / 2 + 0.01f);
        ClickSlider(g, "Music", 0f);
        Assert.True(knob.Position.X - half >= track.Position.X - UiScenePart.SLIDER_WIDTH / 2 - 0.01f);
    }

    [Fact]
    public void The_volume_sliders_reach_the_players_and_are_there_after_a_restart()
    {
        using var store = new TempDir();
        using (var g = OpenDesktop(store))
        {
            ClickSlider(g, "Music", 0.25f);
            ClickSlider(g, "Effects", 0.5f);
            Assert.Equal("25%", g.Game.Text(Desktop + "Music/value"));
            // The slider scales the music's own level of 0.45 and does not replace it: 0.45 × 0.25
            // = 0.1125.
            Assert.Equal(0.45f * 0.25f, Sound(g).bgmAudioSource.Volume, 3);
            Assert.All(Sound(g).seAudioSourceList, p => Assert.Equal(UIManager.GAME_SE_VOLUME * 0.5f * SoundManager.EffectBusGain, p.Volume, 3));
            Assert.Equal(UIManager.GAME_SE_VOLUME * 0.5f * SoundManager.EffectBusGain, g.Game.Audio.Played[^1].volume, 3); // the effect heard at the new level

            // Down to zero the music switch goes off with it, and back up it comes on.
            ClickSlider(g, "Music", 0f);
            Assert.False(g.Gm.isSettingBGM);
            Assert.Equal("0%", g.Game.Text(Desktop + "Music/value"));
            ClickSlider(g, "Music", 0.25f);
            Assert.True(g.Gm.isSettingBGM);
        }
        // The block above has disposed its game, so the values found here can only have come from
        // the store.
        using (var g = new UiGame("en", store: store))
        {
            Assert.Equal((0.25f, 0.5f), (DesktopSettings.Instance!.MusicVolume, DesktopSettings.Instance.EffectVolume));
            Assert.Equal(0.45f * 0.25f, Sound(g).bgmAudioSource.Volume, 3);
        }
    }

    [Fact]
    public void The_language_switches_every_text_at_once_and_the_command_line_still_wins()
    {
        using var store = new TempDir();
        // No language is given, so the game starts from the stored choice or the system's
        // language, which here gives the English title.
        using (var g = OpenDesktop(store, language: null))
        {
            Assert.Equal("Settings", g.Game.Text(Setting + "SettingText"));
            g.Press(Desktop + "Language/Japanese");
            Assert.True(Language.IsJa);
            Assert.Equal("設定", g.Game.Text(Setting + "SettingText"));
            Assert.Equal("PC設定", g.Game.Text(Desktop + "title"));
            Assert.Equal("ヘルプへ", g.Game.Text(Setting + "Help/YesButton/Text"));
            // A window that is not open must change its texts too, or it would show the old
            // language when it next appears.
            Assert.Equal(Language.sentenceJa[Language.UI_COMMON_YES], g.Game.Text(Windows + "GameEnd/YesButton/Text"));
        }
        using (var g = new UiGame(language: null, store: store))
            Assert.True(Language.IsJa);
        // Japanese is still stored at this point, so English here shows that the given language
        // wins over the store.
        using (var g = new UiGame(language: "en", store: store))
            Assert.False(Language.IsJa);
        using (var g = OpenDesktop(store, language: "en"))
        {
            g.Press(Desktop + "Language/System");
            Assert.False(Language.IsJa); // the system here is English
        }
        // Without the step before, the stored Japanese would come back here; English shows that
        // the choice of System was stored even while a given language was in force.
        using (var g = new UiGame(language: null, store: store))
            Assert.False(Language.IsJa);
    }

    [Fact]
    public void A_rebound_key_moves_the_player_the_old_one_does_not_and_no_key_does_two_things()
    {
        using var store = new TempDir();
        using (var g = OpenDesktop(store))
        {
            g.Press(Desktop + "Keys/Right/Key0");
            // The ellipsis marks a slot that is waiting for a key; the next key pressed is bound
            // to it.
            Assert.Equal("…", g.Game.Text(Desktop + "Keys/Right/Key0/Text"));
            TapKey(g, "L");
            Assert.Equal("L", g.Game.Text(Desktop + "Keys/Right/Key0/Text"));
            Assert.True(g.Game.IsShown(Setting + "Window/Desktop"));

            // W belongs to "up": taking it for "down" gives "up" down's old key.
            g.Press(Desktop + "Keys/Down/Key0");
            TapKey(g, "W");
            // Down began with Down and S, Up with Up and W. W replaces the first slot of Down, and
            // the displaced Down key moves into the slot of Up that W left, so no key is bound
            // twice and no slot is emptied.
            Assert.Equal(("W", "S"), (g.Game.Text(Desktop + "Keys/Down/Key0/Text"), g.Game.Text(Desktop + "Keys/Down/Key1/Text")));
            Assert.Equal("Down", g.Game.Text(Desktop + "Keys/Up/Key1/Text"));

            // Escape while waiting cancels, and closes nothing.
            g.Press(Desktop + "Keys/Plant/Key0");
            TapKey(g, "Escape");
            Assert.Equal("E", g.Game.Text(Desktop + "Keys/Plant/Key0/Text"));
            Assert.True(g.Game.IsShown(Setting + "Window/Desktop"));
        }
        using (var g = new UiGame("en", store: store))
        {
            g.Pm.goPlayer!.Position = new Vector3(7, -8, 0);
            // With fast movement off, one tap followed by a second's wait moves the player exactly
            // one cell, which the check for x + 1 depends on.
            g.Gm.isSettingHighSpeedMove = false;
            float x = g.Pm.goPlayer.Position.X;
            TapKey(g, "Right");
            g.Game.Wait(1);
            Assert.Equal(x, g.Pm.goPlayer.Position.X, 2);
            TapKey(g, "L");
            g.Game.Wait(1);
            Assert.Equal(x + 1, g.Pm.goPlayer.Position.X, 2);
        }
        using (var g = OpenDesktop(store))
        {
            // The rebound keys came back with the store, so the reset has something to undo: Right
            // returns to its first slot and W to the second slot of Up.
            g.Press(Desktop + "ResetKeys");
            Assert.Equal("Right", g.Game.Text(Desktop + "Keys/Right/Key0/Text"));
            Assert.Equal("W", g.Game.Text(Desktop + "Keys/Up/Key1/Text"));
        }
    }

    /// <summary>
    /// Holds the key for one frame so that the game sees it go down, then runs two more so that the
    /// release and its effect are handled before the caller checks.
    /// </summary>
    private static void TapKey(UiGame g, string key)
    {
        g.Game.Key(key, true);
        g.Game.Frames(1);
        g.Game.Key(key, false);
        g.Game.Frames(2);
    }

    [Fact]
    public void Full_screen_and_quiet_in_the_background_are_stored_at_once_and_full_screen_asks_the_window()
    {
        using var store = new TempDir();
        var asked = new List<bool>();
        using (var g = OpenDesktop(store))
        {
            var d = DesktopSettings.Instance!;
            Assert.Equal((false, true), (d.FullScreen, d.QuietInBackground));
            // Subscribed before the clicks, so the list records what the window is asked. It must
            // end with a single true, which also shows that the Quiet switch does not raise this
            // event.
            d.FullScreenChanged += asked.Add;
            // The child's name is the state being shown, not the action: pressing "off" turns full
            // screen on, and the "on" child takes its place.
            g.Press(Desktop + "FullScreen/off");
            g.Press(Desktop + "Quiet/on");
            Assert.Equal(new[] { true }, asked);
            Assert.True(g.Game.IsShown(Desktop + "FullScreen/on"));
            Assert.True(g.Game.IsShown(Desktop + "Quiet/off"));
        }
        using (var g = new UiGame("en", store: store))
            Assert.Equal((true, false), (DesktopSettings.Instance!.FullScreen, DesktopSettings.Instance.QuietInBackground));
    }

    [Fact]
    public void Without_a_sound_device_the_settings_view_says_so_once()
    {
        using var store = new TempDir();
        using var g = new UiGame("en", store: store);
        g.Press(Bottom + "SettingButton");
        // The notice is on the settings view itself, so the desktop window does not have to be
        // opened to read it.
        Assert.Contains("No sound device", g.Game.Text(Setting + "AudioNotice"));
        Assert.True(g.Game.IsShown(Setting + "AudioNotice"));
    }
}
