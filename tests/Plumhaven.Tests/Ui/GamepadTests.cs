using System.Numerics;

namespace Plumhaven.Tests.Ui;

using static UiGame;

/// <summary>The gamepad, as the window host hands it over (its buttons as pad keys).</summary>
public class GamepadTests
{
    private static void Tap(HeadlessGame game, string key)
    {
        game.Key(key, true);
        game.Frames(1);
        game.Key(key, false);
        game.Frames(2);
    }

    private static GamepadFocus Focus(HeadlessGame game) => game.Component<GamepadFocus>();

    [Fact]
    public void On_the_title_the_first_press_shows_the_focus_b_asks_to_quit_and_a_starts()
    {
        using var dir = new TempDir();
        using var game = HeadlessGame.Start(dir.Path, 1, "en");
        Tap(game, KeyBindings.PAD_DOWN);
        Assert.Equal("StartButton", Focus(game).Focused?.Name);
        Assert.True(game.IsShown("Menu/Canvas/Menu/Buttons/StartButton/" + GamepadFocus.FRAME_NAME));
        Assert.True(game.IsShown("Menu"));
        // B is the back key on the title too: it asks whether to quit, and again takes the question away.
        Tap(game, KeyBindings.PAD_B);
        Assert.True(game.IsShown("Menu/Canvas/Window/GameEnd"));
        Tap(game, KeyBindings.PAD_B);
        Assert.False(game.IsShown("Menu/Canvas/Window/GameEnd"));
        Tap(game, KeyBindings.PAD_A);
        game.Frames(3);
        Assert.True(game.IsShown("GameManager"));
    }

    [Fact]
    public void On_the_field_the_pad_walks_and_start_puts_the_focus_on_the_bottom_bar()
    {
        using var g = new UiGame();
        g.Gm.isSettingHighSpeedMove = false;
        g.Pm.goPlayer!.Position = new Vector3(7, -8, 0);
        Tap(g.Game, KeyBindings.PAD_RIGHT);
        g.Game.Wait(1);
        Assert.Equal(8, g.Pm.goPlayer.Position.X, 2);
        Assert.Null(Focus(g.Game).Focused);

        Tap(g.Game, KeyBindings.PAD_START);
        var first = Focus(g.Game).Focused;
        Assert.NotNull(first);
        Assert.Equal("Bottom", first!.Parent?.Name);
        // The d-pad now moves the focus along the bar, not the character.
        Tap(g.Game, KeyBindings.PAD_RIGHT);
        g.Game.Wait(0.5);
        Assert.Equal(8, g.Pm.goPlayer.Position.X, 2);
        Assert.NotEqual(first, Focus(g.Game).Focused);

        // Walk the focus to the settings button and open the view with A; B goes back.
        for (int i = 0; i < 12 && Focus(g.Game).Focused?.Name != "SettingButton"; i++)
            Tap(g.Game, Focus(g.Game).Focused!.Position.X < g.Game.Scene.FindPath(Bottom + "SettingButton").Position.X ? KeyBindings.PAD_RIGHT : KeyBindings.PAD_LEFT);
        Assert.Equal("SettingButton", Focus(g.Game).Focused?.Name);
        Tap(g.Game, KeyBindings.PAD_A);
        g.Game.Frames(3);
        Assert.Equal(UIManager.State.setting, g.UiManager.state);
        Tap(g.Game, KeyBindings.PAD_B);
        g.Game.Frames(3);
        Assert.Equal(UIManager.State.none, g.UiManager.state);
    }
}
