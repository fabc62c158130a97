/*
 * Starts a headless game for each window size, resizes the static screen and measures where the
 * game's own layout puts things. The test runs as one sequence: column scale, bars, bottom buttons
 * and world first, then the seed view, then the world again after the view is switched. Rect turns
 * an element's world rectangle into window pixels, and BarRect and AllInsideAndHit build on it.
 * WorldCovers goes the other way, from window corners to world positions.
 */
using System.Numerics;
using Plumhaven.Platform;

namespace Plumhaven.Tests.Ui;

/// <summary>
/// The layout at the window shapes players use, through the game's own layout: the UI column inside
/// the window, the bars from edge to edge, the bottom bar's buttons and an open view's buttons inside
/// the window and hit where they are drawn, and the world drawn to every edge in both views.
/// </summary>
public class WindowShapeTests
{
    /// <summary>
    /// 540×960 has the column's own ratio, 500×1150 is narrower so its width sets the scale, and
    /// 400×600 and the wide windows are limited by their height.
    /// </summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(500, 1150)]
    [InlineData(400, 600)]
    [InlineData(960, 540)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(3440, 1440)]
    public void Every_window_shape_gets_a_whole_usable_layout(int width, int height)
    {
        using var g = new UiGame();
        try
        {
            // The size is global state, so it is set after the game has started and the frames
            // below let the layout follow before anything is measured.
            Screen.SetSize(width, height);
            g.Game.Frames(2);
            var scene = g.Game.Scene;
            var ui = MainManager.Instance!.uiCamera!;
            var layout = ScreenLayout.For(width, height);
            Assert.Equal(width > height, layout.Landscape);

            // The 1080 × 1920 column fits: its width or its height meets the window's.
            float scale = ui.PixelsPerUnit;
            Assert.True(Data.SCREEN_WIDTH * scale <= width + 1 && Data.SCREEN_HEIGHT * scale <= height + 1);
            // Fitting alone would also pass for a tiny column, so one side has to meet the window:
            // 1280×720 needs a scale of 0.375, giving 405×720.
            Assert.True(Math.Abs(Data.SCREEN_WIDTH * scale - width) < 1 || Math.Abs(Data.SCREEN_HEIGHT * scale - height) < 1);

            var upper = BarRect(scene, UiGame.Upper + "bar");
            var bottom = BarRect(scene, UiGame.Bottom + "bar");
            Assert.True(upper.x0 <= 0 && upper.x1 >= width && upper.y0 <= 0, $"upper bar {upper}");
            Assert.True(bottom.x0 <= 0 && bottom.x1 >= width && bottom.y1 >= height, $"bottom bar {bottom}");

            var menu = BottomBarView.MenuRow.Select(m => UiGame.Bottom + m.Name).ToList();
            AllInsideAndHit(scene, menu, width, height);
            // The design's order, left to right.
            var xs = menu.Select(p => Rect(scene, p).x0).ToList();
            Assert.Equal(xs.OrderBy(x => x), xs);

            WorldCovers(g, width, height);

            g.Press(UiGame.Bottom + "SeedButton");
            Assert.True(scene.FindPath(UiGame.Views + "Seed").ActiveInHierarchy);
            // Buttons scrolled out of sight or covered at their centre are dropped. The back
            // button belongs to the bottom bar, so it is appended, and a count above 4 means at
            // least four from the view itself.
            var buttons = scene.FindPath(UiGame.Views + "Seed").GetComponentsInChildren<UiButton>()
                .Where(b => b.Owner.ActiveInHierarchy && b.Owner.GetComponent<UiElement>() is { } e && UiHitTest.ScreenCentre(e) is { } c
                    && UiHitTest.IsTopmostAt(scene, c, b.Owner))
                .Select(b => b.Owner.Path).Append(UiGame.Bottom + "BackButton").ToList();
            Assert.True(buttons.Count > 4, "the seed list shows its buttons");
            AllInsideAndHit(scene, buttons, width, height);
            float right = buttons.Max(p => Rect(scene, p).x1);
            if (layout.Landscape)
                Assert.True(right < width * 0.75f, $"the open view stands at the side: its buttons reach {right} of {width}");

            g.Press(UiGame.Bottom + "BackButton");
            g.Press(UiGame.Bottom + "ExchangeFieldButton");
            g.Game.Frames(2);
            WorldCovers(g, width, height);
        }
        finally
        {
            // Runs even when an assertion fails, so later tests don't inherit this window's size.
            Screen.SetSize(Data.SCREEN_WIDTH, Data.SCREEN_HEIGHT);
        }
    }

    private static (float x0, float y0, float x1, float y1) Rect(Scene scene, string path)
    {
        var e = scene.FindPath(path).GetComponent<UiElement>()!;
        var cam = UiHitTest.CanvasOf(e.Owner)!.Camera!;
        var (min, max) = e.WorldRect;
        // World y grows upwards and screen y downwards, so the top left corner pairs min.X with
        // max.Y; this keeps y0 above y1.
        var a = cam.WorldToScreen(new Vector3(min.X, max.Y, 0));
        var b = cam.WorldToScreen(new Vector3(max.X, min.Y, 0));
        return (a.X, a.Y, b.X, b.Y);
    }

    /// <summary>A bar's frame with the pieces that carry it past the column's sides.</summary>
    private static (float x0, float y0, float x1, float y1) BarRect(Scene scene, string path)
    {
        // The side pieces widen the box, which lets a bar reach the window's edges although the
        // column is narrower.
        var parts = new[] { path, path + "/left", path + "/right" }.Select(p => Rect(scene, p)).ToList();
        return (parts.Min(r => r.x0), parts.Min(r => r.y0), parts.Max(r => r.x1), parts.Max(r => r.y1));
    }

    private static void AllInsideAndHit(Scene scene, IEnumerable<string> paths, int width, int height)
    {
        foreach (var path in paths)
        {
            var r = Rect(scene, path);
            // Half a pixel of slack absorbs rounding at the edges.
            Assert.True(r.x0 >= -0.5f && r.y0 >= -0.5f && r.x1 <= width + 0.5f && r.y1 <= height + 0.5f, $"{path} at {r} outside {width}x{height}");
            var centre = new Vector2((r.x0 + r.x1) / 2, (r.y0 + r.y1) / 2);
            Assert.True(UiHitTest.IsTopmostAt(scene, centre, scene.FindPath(path)), $"{path} is not hit where it is drawn");
        }
    }

    /// <summary>The main camera's view lies inside the drawn sea.</summary>
    private static void WorldCovers(UiGame g, int width, int height)
    {
        var cam = g.Game.Scene.FindPath("GameManager/Main/MainCamera").GetComponent<Camera>()!;
        var topLeft = cam.ScreenToWorld(Vector2.Zero);
        var bottomRight = cam.ScreenToWorld(new Vector2(width, height));
        Assert.True(topLeft.X >= FarSea.Left && bottomRight.X <= FarSea.Right && topLeft.Y <= FarSea.Top && bottomRight.Y >= FarSea.Bottom,
            $"the view {topLeft}..{bottomRight} reaches past the sea");
        // The comparison above uses coordinates only and would pass with nothing drawn; this
        // requires children under the sea object.
        Assert.Equal(width * height > 0, g.Game.Scene.FindPath("GameManager/Main/FarSea").ChildCount > 0);
    }
}
