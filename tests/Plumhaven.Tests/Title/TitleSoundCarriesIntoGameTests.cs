/*
 * Sets the switches on the title, enters the game as a new or a continued one, and compares the
 * result in four places: the GameManager fields, the stored keys, the in-game settings view and
 * the sounds played. Toggle works the title's side and ShownOn reads the game's side, while
 * StoreAGame prepares the directory for the continue rows and must run before the game under test
 * starts. A second test checks that a key already stored survives the defaults.
 */
using Plumhaven.Tests.Core;

namespace Plumhaven.Tests.Title;

using Data = Plumhaven.Data;

/// <summary>
/// The title's music and effect switches are the game's: what the player sets on the title is what
/// the game reads, stores, shows on its own settings view and plays.
/// </summary>
public class TitleSoundCarriesIntoGameTests
{
    private const string TitleSetting = "Menu/Canvas/Window/Setting";
    private const string GameSetting = "GameManager/Canvas/UI/Setting";

    /// <summary>Clicks the title's switch: its shown half ("on" or "off") toggles it.</summary>
    private static void Toggle(HeadlessGame game, string row)
    {
        string path = TitleSetting + "/Sound/" + row;
        // The shown half is looked up on each call, so repeated calls flip the switch back and
        // forth.
        game.Click(game.IsShown(path + "/on") ? path + "/on" : path + "/off");
    }

    /// <summary>
    /// Reads the half's own active flag, as the test never opens the in-game settings view. Call
    /// UpdateToggle first, or the flag may be out of date.
    /// </summary>
    private static bool ShownOn(HeadlessGame game, string row) =>
        game.Scene.TryFindPath(GameSetting + "/Sound/" + row + "/on")!.ActiveSelf;

    /// <summary>
    /// Plays a real game into the next day, so that ContinueGame later finds one in the directory.
    /// </summary>
    private static void StoreAGame(TempDir dir)
    {
        var game = HeadlessGame.Start(new GameOptions { DataDirectory = dir.Path, Seed = 1, Language = "en", SkipTutorial = true });
        game.NewGame();
        game.Frames(5);
        game.NextDay();
        game.CloseWindow();
    }

    [Theory]
    // music toggles, effect toggles, continue a stored game
    [InlineData(1, 0, false)]
    [InlineData(0, 1, false)]
    [InlineData(1, 1, false)]
    [InlineData(2, 2, false)] // off and back on
    [InlineData(0, 0, false)]
    [InlineData(1, 0, true)]
    [InlineData(0, 1, true)]
    [InlineData(1, 1, true)]
    public void The_switches_set_on_the_title_are_what_the_game_reads_stores_shows_and_plays(int musicToggles, int effectToggles, bool continueGame)
    {
        using var dir = new TempDir();
        if (continueGame) StoreAGame(dir);
        using var game = HeadlessGame.Start(dir.Path, 1, "en");
        game.Click("Menu/Canvas/Menu/Buttons/SettingButton");
        for (int i = 0; i < musicToggles; i++) Toggle(game, "BGM");
        for (int i = 0; i < effectToggles; i++) Toggle(game, "SE");
        game.Click(TitleSetting + "/CloseButton");
        // Both settings start switched on, so an even number of toggles leaves them on: 2 and 2
        // change nothing, 1 and 0 turn only the music off.
        bool music = musicToggles % 2 == 0, effects = effectToggles % 2 == 0;

        if (continueGame) game.ContinueGame();
        else game.NewGame();
        var gm = game.Component<GameManager>();
        // Gives the music time to start before its loop is looked for below.
        game.Frames(120);
        Assert.True(game.IsShown("GameManager"));

        Assert.Equal((music, effects), (gm.isSettingBGM, gm.isSettingSE));
        Assert.Equal((music ? 1 : 0, effects ? 1 : 0), (game.PrefInt(GameManager.KEY_SETTING_BGM), game.PrefInt(GameManager.KEY_SETTING_SE)));
        game.Component<UIManager>().UpdateToggle();
        Assert.Equal((music, effects), (ShownOn(game, "BGM"), ShownOn(game, "SE")));
        Assert.Equal(music, game.Audio.Played.Any(p => p.loop));

        // Counted right before PlaySe, so the difference is this one effect: one entry more with
        // effects on, none with them off.
        int before = game.Audio.Played.Count;
        gm.PlaySe(Data.SE_OK);
        Assert.Equal(effects ? before + 1 : before, game.Audio.Played.Count);
    }

    [Fact]
    public void A_new_store_gets_the_defaults_only_for_missing_keys()
    {
        using var dir = new TempDir();
        // This game is here only to store the effects key as 0; it is disposed before the next one
        // opens the directory.
        using (var first = HeadlessGame.Start(dir.Path, 1, "en"))
            first.App.Prefs.SetInt(GameManager.KEY_SETTING_SE, 0);
        using var game = HeadlessGame.Start(dir.Path, 1, "en");
        game.NewGame();
        game.Frames(5);

        var gm = game.Component<GameManager>();
        Assert.Equal((true, false), (gm.isSettingBGM, gm.isSettingSE));
        // The music default reaches the store as well as the field, while the stored 0 for effects
        // is kept.
        Assert.Equal((1, 0), (game.PrefInt(GameManager.KEY_SETTING_BGM), game.PrefInt(GameManager.KEY_SETTING_SE)));
    }
}
