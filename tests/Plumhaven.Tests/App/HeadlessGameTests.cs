/*
 * Drives whole headless games, each over a temporary data folder, and checks what a player or a
 * later run would see. The first class covers the host itself: its clock, clicks, pointer, keys
 * and stored values. The other two cover a store restored from its backup and a start without the
 * tutorial. Where a test needs stored data to outlive a game, the first game sits in its own using
 * block, so that it is disposed before a second one starts on the same folder.
 */
using System.Numerics;
using Plumhaven.Platform;

namespace Plumhaven.Tests.App;

public class HeadlessGameTests
{
    [Fact]
    public void The_host_runs_frames_on_a_fake_clock_with_a_wall_clock_that_follows()
    {
        using var dir = new TempDir();
        using var game = HeadlessGame.Start(dir.Path, 1, "en");
        double t0 = game.Scene.Clock.Time;
        var w0 = game.Scene.Clock.WallClock;
        game.Frames(60);
        // Sixty frames make one second, so a frame moves the clock on by 1/60 s.
        Assert.Equal(1.0, game.Scene.Clock.Time - t0, 6);
        game.Wait(0.5);
        // Rounded to two decimals, one frame too many would read 1.52 and fail, so Wait(0.5) has
        // to stop on its 30th frame.
        Assert.Equal(1.5, game.Scene.Clock.Time - t0, 2);
        Assert.Equal(1.5, (game.Scene.Clock.WallClock - w0).TotalSeconds, 2);
        Assert.IsType<MainManager>(game.Component("MainManager"));
    }

    [Fact]
    public void New_game_shows_the_game_root()
    {
        using var dir = new TempDir();
        using var game = HeadlessGame.Start(dir.Path, 1, "en");
        // The game root is in the scene from the start but hidden, so IsShown has to turn from
        // false to true here.
        Assert.False(game.IsShown("GameManager"));
        game.NewGame();
        Assert.True(game.IsShown("GameManager"));
        Assert.True(game.IsShown("GameManager/Main/MainCamera"));
        Assert.False(game.Component<MainManager>().isContinue);
    }

    [Fact]
    public void Clicks_pointer_keys_and_display_reads_go_through_the_real_input_code()
    {
        using var dir = new TempDir();
        using var game = HeadlessGame.Start(dir.Path, 1, "ja");
        game.NewGame();
        var canvas = game.Scene.FindPath("GameManager/Canvas");
        var panel = game.Scene.Create("TestPanel", canvas, new Vector3(0, 0, 0));
        var btn = game.Scene.Create("Ok", panel, new Vector3(0, -300, 0));
        btn.AddComponent(new UiImage { Size = new Vector2(300, 120) });
        int clicks = 0;
        btn.AddComponent<UiButton>().AddListener(() => clicks++);
        var label = game.Scene.Create("Label", panel);
        label.AddComponent(new UiText { Text = "<color=red>収穫</color> <b>5</b>" });

        game.Click("GameManager/Canvas/TestPanel/Ok");
        Assert.Equal(1, clicks);
        // Text gives what the player reads: the colour and bold tags are gone and only the words
        // between them remain.
        Assert.Equal("収穫 5", game.Text("GameManager/Canvas/TestPanel/Label"));
        // The image was given no sprite, and its name then reads as an empty string instead of
        // throwing.
        Assert.Equal("", game.SpriteName("GameManager/Canvas/TestPanel/Ok"));

        var cover = game.Scene.Create("Cover", canvas);
        cover.AddComponent(new UiImage { Size = new Vector2(1080, 1920) });
        // The cover is created after the panel on the same canvas and lies over the button, so the
        // click is refused. The message is checked because the refusals below throw the same
        // exception type.
        var ex = Assert.Throws<InvalidOperationException>(() => game.Click("GameManager/Canvas/TestPanel/Ok"));
        Assert.Contains("covered", ex.Message);
        // The cover has to go first, or the next click would be refused for being covered and
        // would say nothing about Interactable.
        cover.SetActive(false);
        btn.GetComponent<UiButton>()!.Interactable = false;
        Assert.Throws<InvalidOperationException>(() => game.Click("GameManager/Canvas/TestPanel/Ok"));
        Assert.Throws<InvalidOperationException>(() => game.Click("GameManager/Canvas/Nothing"));
        Assert.False(game.IsShown("GameManager/Canvas/Cover"));

        // Subscribing only now keeps the button click above out of the list.
        var taps = new List<Vector2>();
        game.Scene.Input.Gestures.Tap.Fired += g => taps.Add(g.ScreenPosition);
        game.PointerDown(100, 900);
        game.Frames(3);
        game.PointerMove(102, 901);
        game.PointerUp();
        game.Frames(1);
        // One tap is reported, at the point of release and not of the press at (100, 900). A move
        // of 2 pixels across and 1 up or down in between still counts as a tap.
        Assert.Equal(new[] { new Vector2(102, 901) }, taps);

        game.Key("Escape", true);
        game.Frames(1);
        Assert.True(game.Scene.Input.GetKey("Escape"));
        game.Key("Escape", false);
        game.Frames(1);
        Assert.False(game.Scene.Input.GetKey("Escape"));
    }

    [Fact]
    public void What_one_game_stores_the_next_game_on_the_same_folder_sees()
    {
        using var dir = new TempDir();
        using (var game = HeadlessGame.Start(dir.Path, 1, "en"))
        {
            game.App.Prefs.SetInt("test_int", 42);
            game.App.Prefs.SetFloat("test_float", 2.5f);
            Assert.Equal(42, game.PrefInt("test_int"));
        }
        using var again = HeadlessGame.Start(dir.Path, 1, "en");
        Assert.Equal(42, again.PrefInt("test_int"));
        Assert.Equal(2.5f, again.PrefFloat("test_float"));
        // A key that was never stored reads as 0.
        Assert.Equal(0, again.PrefInt("missing"));
        Assert.Contains("test_int", again.PrefKeys());
    }
}

public class StoreNoticeTests
{
    [Theory]
    [InlineData("en", "its backup was loaded")]
    [InlineData("ja", "バックアップを読み込みました")]
    public void A_damaged_store_is_restored_from_the_backup_and_the_player_is_told(string lang, string expected)
    {
        using var dir = new TempDir();
        using (var game = HeadlessGame.Start(dir.Path, 1, lang))
        {
            game.App.Prefs.BeginBatch();
            game.App.Prefs.SetFloat(GameManager.KEY_TIME, 5f);
            game.App.Prefs.SetInt("savedata_gm_day_", 12);
            game.App.Prefs.SetInt(GameManager.KEY_THIS_SEASON, 0);
            game.App.Prefs.CommitBatch(); // a batch that reads back as a whole save leaves a backup behind
        }
        var file = Path.Combine(dir.Path, "preferences.db");
        // Overwrites the closed store with 8192 equal bytes, so the 12 read below can't come from
        // this file.
        File.WriteAllBytes(file, Enumerable.Repeat((byte)0x5a, 8192).ToArray());

        using var again = HeadlessGame.Start(dir.Path, 1, lang);
        Assert.Equal(12, again.PrefInt("savedata_gm_day_"));
        Assert.True(again.IsShown("StoreNotice/Panel"));
        Assert.Contains(expected, again.Text("StoreNotice/Panel/Text"));
        // The damaged file is kept aside under a new name in the same folder, not thrown away.
        Assert.Contains(Directory.GetFiles(dir.Path), f => Path.GetFileName(f).StartsWith("preferences.db.corrupt-"));
        again.Wait(StoreNotice.ShowSeconds + 1);
        Assert.False(again.IsShown("StoreNotice/Panel"));
    }
}

public class FreePlayTests
{
    [Fact]
    public void Without_the_tutorial_a_new_game_starts_in_free_play_with_the_farmer_shown()
    {
        using var dir = new TempDir();
        using (var game = HeadlessGame.Start(new GameOptions { DataDirectory = dir.Path, Seed = 3, SkipTutorial = true }))
        {
            game.NewGame();
            game.Frames(5);
            var gm = game.Component<GameManager>();
            Assert.False(gm.isTutorial);
            Assert.True(game.IsShown("GameManager/Main/Player/Player"));
            Assert.True(gm.mybox.seed[Data.SEED_TYPE_GRASS] >= 99);
            // Skipping the tutorial also writes 1 under its key, so the choice is in the store as
            // well as in gm.isTutorial.
            Assert.Equal(1, game.PrefInt(GameManager.KEY_TUTORIAL));
        }
        // The folder still holds the first game's 1 under KEY_TUTORIAL, so this also shows that a
        // stored 1 doesn't keep a new game out of the tutorial.
        using var plain = HeadlessGame.Start(dir.Path, 3, "en");
        plain.NewGame();
        plain.Frames(5);
        Assert.True(plain.Component<GameManager>().isTutorial); // the headless default keeps the tutorial state
    }
}
