/*
 * These tests move the mouse without pressing and check what the game shows for it: a name label
 * above a bar button, or a frame around a field cell. The label depends on time, so the test looks
 * both before and after BarTooltip.Delay. Positions are worked out from the scene, not written as
 * pixels, so they follow the layout.
 */
using System.Numerics;
using Plumhaven.Platform;

namespace Plumhaven.Tests.Ui;

/// <summary>The mouse's hints: a bottom-bar button's name after a short rest on it, and the frame on the field cell under the pointer.</summary>
public class PointerHintTests
{
    [Theory]
    [InlineData("en", "SeedButton", "Seed list")]
    [InlineData("en", "DayButton", "Next day")]
    [InlineData("ja", "ExchangeFieldButton", "島の全体")]
    [InlineData("ja", "ShopButton", "ショップ")]
    public void A_resting_mouse_names_the_bar_button_under_it(string language, string button, string name)
    {
        using var g = new UiGame(language);
        var tip = g.Game.Component<BarTooltip>();
        var at = Centre(g, UiGame.Bottom + button);
        g.Game.PointerMove(at.X, at.Y);
        g.Game.Frames(2);
        // Two frames are shorter than the delay, so nothing may show yet; the wait below goes 0.1
        // past it.
        Assert.Null(tip.Showing);
        g.Game.Wait(BarTooltip.Delay + 0.1);
        Assert.Equal(button, tip.Showing);
        Assert.Equal(name, g.Game.Scene.FindPath(UiGame.Bottom + "Tooltip/text").GetComponent<UiText>()!.Text);
        var r = g.Game.Scene.FindPath(UiGame.Bottom + "Tooltip").GetComponent<UiImage>()!.WorldRect;
        // The label's lower edge may overlap the button's upper edge by less than one unit.
        Assert.True(r.min.Y > g.Game.Scene.FindPath(UiGame.Bottom + button).GetComponent<UiImage>()!.WorldRect.max.Y - 1, "the label stands above the button");

        // Off the bar, it goes.
        g.Game.PointerMove(at.X, 300);
        g.Game.Frames(2);
        Assert.Null(tip.Showing);
    }

    [Fact]
    public void The_cell_under_the_pointer_is_framed_and_nothing_over_the_bar()
    {
        using var g = new UiGame();
        var hover = g.Game.Component<CellHoverFrame>();
        var cam = g.Game.Scene.FindPath("GameManager/Main/MainCamera").GetComponent<Camera>()!;
        // The point is slightly off the cell's centre: (7.2, -9.1) belongs to cell (7, 9), whose
        // frame stands at (7, -9). Rows count downwards, so the row is the negated world Y.
        var p = cam.WorldToScreen(new Vector3(7.2f, -9.1f, 0));
        g.Game.PointerMove(p.X, p.Y);
        g.Game.Frames(2);
        Assert.Equal((7, 9), hover.Cell);
        // Z is set to 0 before comparing, since only the place on the field matters here.
        Assert.Equal(new Vector3(7, -9, 0), g.Game.Scene.FindPath("GameManager/Main/Hover").Position with { Z = 0 });

        var bar = Centre(g, UiGame.Bottom + "SeedButton");
        g.Game.PointerMove(bar.X, bar.Y);
        g.Game.Frames(2);
        Assert.Null(hover.Cell);
        Assert.False(g.Game.Scene.FindPath("GameManager/Main/Hover").ActiveSelf);
    }

    /// <summary>
    /// Gives the screen position of an element's middle; the path must lead to a node with a
    /// UiElement that has a screen centre, or the test throws.
    /// </summary>
    private static Vector2 Centre(UiGame g, string path) =>
        UiHitTest.ScreenCentre(g.Game.Scene.FindPath(path).GetComponent<UiElement>()!)!.Value;
}
