/*
 * Drives lists and paged views by mouse wheel in a headless game and checks where they end up. A
 * test opens its view through UiGame.Press, then Wheel queues a turn at a screen point and runs
 * one frame, so list offsets can be read straight away. Page turns slide, so those tests wait
 * before they read positions or the page index. Negative notches move forward, positive ones back.
 */
using System.Numerics;
using Plumhaven.Platform;

namespace Plumhaven.Tests.Ui;

using static UiGame;

/// <summary>The mouse wheel scrolls every list and turns every paged view.</summary>
public class WheelTests
{
    /// <summary>Turns the wheel over the UI element at the path, or over the middle of the screen.</summary>
    private static void Wheel(UiGame g, string? over, float notches)
    {
        // An element given by path must exist, carry a UiElement and have a screen centre;
        // otherwise the helper throws before any wheel input is queued.
        var at = over == null ? new Vector2(Screen.Width / 2f, Screen.Height / 2f)
            : UiHitTest.ScreenCentre(g.Game.Scene.FindPath(over).GetComponent<UiElement>()!)!.Value;
        g.Game.Scene.Input.QueueWheel(at, notches);
        // The queued turn needs a frame to take effect before the caller reads the result.
        g.Game.Frames(1);
    }

    [Theory]
    [InlineData("SeedButton", "Seed")]
    [InlineData("ChemicalButton", "Chemical")]
    [InlineData("PictureBookButton", "PictureBook")]
    public void The_wheel_scrolls_a_book_a_row_a_notch_and_stops_at_its_ends(string opener, string view)
    {
        using var g = new UiGame();
        g.Press(Bottom + opener);
        string viewport = Views + view + "/ScrollView/Viewport";
        var list = g.Game.Scene.FindPath(viewport).GetComponent<ScrollList>()!;
        Wheel(g, viewport, -2);
        Assert.Equal(2 * list.RowHeight, list.ScrollY, 1);
        // Offsets add up in fractions of a row: two rows down less half a row back leaves 1.5.
        Wheel(g, viewport, 0.5f); // a touchpad's half turn back
        Assert.Equal(1.5f * list.RowHeight, list.ScrollY, 1);
        // Ten notches back from 1.5 rows overshoots the top, so the offset must stop at exactly 0
        // rather than go negative.
        Wheel(g, viewport, 10);
        Assert.Equal(0, list.ScrollY);
        Wheel(g, viewport, -1000);
        Assert.Equal(list.MaxScroll, list.ScrollY);
    }

    [Fact]
    public void The_wheel_away_from_a_list_scrolls_nothing()
    {
        using var g = new UiGame();
        g.Press(Bottom + "SeedButton");
        var list = g.Game.Scene.FindPath(Views + "Seed/ScrollView/Viewport").GetComponent<ScrollList>()!;
        // The title belongs to the same open view but lies outside the viewport, so the list must
        // stay put.
        Wheel(g, Views + "Seed/Title", -3);
        Assert.Equal(0, list.ScrollY);
    }

    public static TheoryData<string, string[]> PagedViews => new()
    {
        { "Records", [Bottom + "RecordButton"] },
        { "Help topic", [Bottom + "SettingButton", Views + "Setting/Help/YesButton", Views + "Help/Top/2"] },
        { "Staff roll", [Bottom + "SettingButton", Views + "Setting/Staff/YesButton"] },
    };

    [Theory]
    [MemberData(nameof(PagedViews))]
    public void The_wheel_turns_the_pages_of_a_paged_view_one_a_notch(string view, string[] presses)
    {
        using var g = new UiGame();
        foreach (var p in presses) g.Press(p);
        var catalog = g.UiManager.catalog;
        Assert.True(catalog.pageNum > 1, view);
        Wheel(g, null, -1);
        g.Game.Wait(0.5);
        Assert.Equal(1, catalog.nowPageIndex);
        // Small touchpad turns add up to one page.
        for (int i = 0; i < 3; i++) Wheel(g, null, 0.3f);
        // Three turns of 0.3 make 0.9, short of a notch; the fourth brings 1.2 and turns the page.
        Assert.Equal(1, catalog.nowPageIndex);
        Wheel(g, null, 0.3f);
        g.Game.Wait(0.5);
        Assert.Equal(0, catalog.nowPageIndex);
        Assert.InRange(catalog.positionX, -1, 1); // slid back
    }

    [Fact]
    public void The_wheel_turns_the_shop_between_its_two_pages()
    {
        using var g = new UiGame();
        g.Press(Bottom + "ShopButton");
        Wheel(g, null, -1);
        g.Game.Wait(0.6);
        Assert.Equal(-CatalogManager.PAGE_WIDTH, g.Game.Scene.FindPath(Views + "Shop/Page/Page0").LocalPosition.X, 1);
        Wheel(g, null, 1);
        g.Game.Wait(0.6);
        Assert.Equal(0, g.Game.Scene.FindPath(Views + "Shop/Page/Page0").LocalPosition.X, 1);
    }
}
