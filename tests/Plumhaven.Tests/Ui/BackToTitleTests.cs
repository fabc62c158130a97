/*
 * Plays the way out of a running game through the real buttons and keys of a headless one. The
 * first test goes to the title and back through the continue button, checking that what was in
 * memory survives the trip. The second shows that the tutorial blocks that route, and the third
 * that an open quit window keeps keys and clicks from the player and the field.
 */
using System.Numerics;
using Plumhaven.Tests.Core;
using Xunit;
using static Plumhaven.Tests.Ui.UiGame;

namespace Plumhaven.Tests.Ui;

/// <summary>The settings' way back to the title, and the quit window that nothing reaches past.</summary>
public class BackToTitleTests
{
    private const string TitleEntry = Views + "Setting/BackToTitle";
    private const string Continue = "Menu/Canvas/Menu/Buttons/ContinueButton";

    [Fact]
    public void The_title_entry_saves_the_game_and_continue_brings_it_back()
    {
        using var g = new UiGame();
        g.Game.NextDay();
        g.Game.NextDay();
        // Changed directly in memory, so finding 7 again after continuing proves that leaving for
        // the title stored the seed box.
        g.Gm.mybox.seed[3] = 7;
        int day = g.Gm.day;
        g.Press(Bottom + "SettingButton");
        Assert.True(g.Game.IsShown(TitleEntry));
        g.Press(TitleEntry + "/YesButton");
        g.Game.RunUntil(() => g.Game.IsShown("Menu/Canvas/Menu/Buttons/StartButton"), 600);

        Assert.False(g.Game.IsShown("GameManager"));
        Assert.True(g.Game.IsShown(Continue));
        Assert.Equal(day, g.Game.PrefInt(GameManager.KEY_DAY));

        g.Game.Click(Continue);
        // Continue loads the game over several frames; state is read once loading has counted down
        // to 0 and the game is on screen.
        g.Game.RunUntil(() => g.Game.Component<MainManager>().loadingCounter == 0 && g.Game.IsShown("GameManager"), 300);
        g.Game.Frames(30);
        Assert.Equal(day, g.Gm.day);
        Assert.Equal(7, g.Gm.mybox.seed[3]);
        // The game goes on as before: another day passes.
        g.Game.NextDay();
        Assert.Equal(day + 1, g.Gm.day);
    }

    [Fact]
    public void In_the_tutorial_there_is_no_way_back_to_the_title()
    {
        using var g = new UiGame();
        g.Gm.isTutorial = true;
        g.Press(Bottom + "SettingButton");
        Assert.False(g.Game.IsShown(TitleEntry));
        // Calls the handler directly, past the hidden entry: the tutorial must be refused there
        // too, not just by hiding the button.
        g.UiManager.OnTitle();
        g.Game.Wait(2);
        Assert.True(g.Game.IsShown("GameManager"));
    }

    [Fact]
    public void The_quit_window_says_the_game_is_saved_and_no_key_or_click_reaches_the_field_behind_it()
    {
        using var g = new UiGame();
        g.BackKey();
        Assert.True(g.Game.IsShown(Windows + "GameEnd"));
        Assert.Contains("Your game is saved before the window closes", g.Game.Text(Windows + "GameEnd/text"));

        var player = g.Pm.goPlayer!;
        var before = player.Position;
        // A copy is needed because the field array is changed in place; without it the later
        // comparison would set the array against itself.
        var field = (int[,])g.Game.Component<FieldManager>().field.Clone();
        foreach (var key in new[] { "Right", "Space", "Down" })
        {
            g.Game.Key(key, true);
            g.Game.Frames(60);
            g.Game.Key(key, false);
            g.Game.Frames(2);
        }
        // A click on the field beside the window.
        var camera = g.Game.Scene.FindPath("GameManager/Main/MainCamera").GetComponent<Plumhaven.Platform.Camera>()!;
        // The click point is worked out from the player's place, 2 units along x and 3 along y,
        // and turned into screen coordinates by the main camera.
        var beside = camera.WorldToScreen(before + new Vector3(2, 3, 0));
        g.Game.PointerDown(beside.X, beside.Y);
        g.Game.Frames(1);
        g.Game.PointerUp();
        g.Game.Frames(60);

        Assert.Equal(before, player.Position);
        Assert.Equal(field, g.Game.Component<FieldManager>().field);
        Assert.True(g.Game.IsShown(Windows + "GameEnd"));
    }
}
