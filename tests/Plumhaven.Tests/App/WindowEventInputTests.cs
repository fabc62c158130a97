using System.Numerics;
using Plumhaven.Platform;
using Plumhaven.Tests.Player;
using Plumhaven.Tests.Ui;

namespace Plumhaven.Tests.App;

/// <summary>
/// The window's device events, all that happened between two frames at once, fed through the same
/// mapper the window uses: nothing short is lost and nothing held is counted twice.
/// </summary>
public class WindowEventInputTests
{
    // The game drawn 100 pixels from the window's left edge, between bars.
    private static readonly (int x, int y, int width, int height) Viewport = (100, 0, 1080, 1920);

    private static void Feed(HeadlessGame game, RawInputMapper mapper, params RawInput[] events)
    {
        mapper.Apply(game.Scene.Input, events, Viewport);
        game.Frames(1);
    }

    private static Vector2 WindowPoint(HeadlessGame game, string path)
    {
        var centre = UiHitTest.ScreenCentre(game.Scene.FindPath(path).GetComponent<UiElement>()!)!.Value;
        return centre + new Vector2(Viewport.x, Viewport.y);
    }

    [Theory]
    [InlineData(0f, true)]     // pressed and released on START between two frames
    [InlineData(-700f, false)] // pressed on the bar left of the game, released on START: no click
    public void A_click_between_two_frames_presses_start(float pressOffsetX, bool leavesTitle)
    {
        using var dir = new TempDir();
        using var game = HeadlessGame.Start(dir.Path, 1, "en");
        var mapper = new RawInputMapper();
        var start = WindowPoint(game, "Menu/Canvas/Menu/Buttons/StartButton");
        Feed(game, mapper,
            new RawInput(RawInputKind.PointerMove, start.X, start.Y),
            new RawInput(RawInputKind.PointerDown, start.X + pressOffsetX, start.Y),
            new RawInput(RawInputKind.PointerUp, start.X, start.Y));
        game.Frames(2);
        Assert.Equal(leavesTitle, game.IsShown("GameManager"));
        Assert.Equal(!leavesTitle, game.IsShown("Menu"));
    }

    [Theory]
    [InlineData(1)] // tapped between two frames
    [InlineData(4)] // held with three auto-repeats in one frame
    public void A_key_tap_between_two_frames_takes_one_step(int downs)
    {
        using var g = new PlayerGame();
        var mapper = new RawInputMapper();
        var events = Enumerable.Repeat(new RawInput(RawInputKind.KeyDown, Key: "Right"), downs)
            .Append(new RawInput(RawInputKind.KeyUp, Key: "Right")).ToArray();
        Feed(g.Game, mapper, events);
        g.Game.Frames(2);
        g.Game.RunUntil(() => g.Pm.walkState != Data.WALK_STATE_MOVE, 120);
        g.Game.Frames(30);
        Assert.Equal(new Vector2(8, -8), g.Position);
    }

    [Fact]
    public void Escape_held_for_six_frames_closes_only_the_open_view_and_a_tap_of_it_closes_one_too()
    {
        using var g = new UiGame();
        var mapper = new RawInputMapper();
        g.Press(UiGame.Bottom + "SettingButton");
        Assert.Equal(UIManager.State.setting, g.UiManager.state);

        Feed(g.Game, mapper, new RawInput(RawInputKind.KeyDown, Key: "Escape"));
        for (int i = 0; i < 5; i++) Feed(g.Game, mapper, new RawInput(RawInputKind.KeyDown, Key: "Escape")); // auto-repeat
        Feed(g.Game, mapper, new RawInput(RawInputKind.KeyUp, Key: "Escape"));
        g.Game.Frames(3);
        Assert.Equal(UIManager.State.none, g.UiManager.state);
        Assert.False(g.Game.IsShown(UiGame.Windows + "GameEnd"));

        // On the field, one quick tap between two frames asks once whether to quit.
        g.Game.Frames(3);
        Feed(g.Game, mapper, new RawInput(RawInputKind.KeyDown, Key: "Escape"), new RawInput(RawInputKind.KeyUp, Key: "Escape"));
        g.Game.Frames(3);
        Assert.True(g.Game.IsShown(UiGame.Windows + "GameEnd"));
    }

    [Fact]
    public void Losing_the_focus_lets_go_of_the_held_key_and_button()
    {
        using var g = new PlayerGame();
        var mapper = new RawInputMapper();
        Feed(g.Game, mapper, new RawInput(RawInputKind.KeyDown, Key: "Space"), new RawInput(RawInputKind.PointerDown, 600, 600));
        Assert.True(g.Game.Scene.Input.GetKey("Space"));
        Assert.True(g.Game.Scene.Input.IsPointerDown);
        Feed(g.Game, mapper, new RawInput(RawInputKind.FocusLost));
        Assert.False(g.Game.Scene.Input.GetKey("Space"));
        Assert.False(g.Game.Scene.Input.IsPointerDown);
        Assert.False(mapper.PointerDown);
    }
}
