/*
 * Checks page turning at two levels: CatalogManager alone, stepped by hand through Move, and the
 * help and staff roll screens, driven by arrows and keys in a full game. A turn changes the page
 * index at once and sets isMove, which stays set until repeated Move calls have carried the strip
 * to its page. Turns asked for during that slide are ignored, so a test must let one finish before
 * it starts the next.
 */
using System.Numerics;
using Plumhaven.Platform;
using static Plumhaven.Tests.Ui.UiGame;

namespace Plumhaven.Tests.Ui;

/// <summary>The paged catalog's turns and slides, and the page arrows and keys of the help and the staff roll.</summary>
public class CatalogTests
{
    /// <summary>
    /// The By5 drags lie exactly on the threshold and must not turn; the Past5 ones use 5.5 units
    /// and must, if a page lies that way. Dragging left leads to the next page.
    /// </summary>
    public enum Turn { SwipeLeftBy5, SwipeLeftPast5, SwipeRightBy5, SwipeRightPast5, Next, Prev }

    /// <summary>
    /// The cap of 30 is well above the eleven frames of a slide and keeps one that never ends from
    /// hanging the run.
    /// </summary>
    private static void Settle(CatalogManager c)
    {
        for (int i = 0; i < 30 && c.isMove; i++) c.Move(Data.DELTA_TIME, Data.TARGET_FRAME_RATE);
    }

    /// <summary>A drag of <paramref name="designUnits"/> along x, given in the screen's pixels.</summary>
    private static void Swipe(CatalogManager c, float designUnits) =>
        c.OnSwipe(new Vector2(designUnits * (Screen.Width / (float)Data.SCREEN_WIDTH), 0));

    /// <summary>
    /// With four pages and a start on the last, index 3, a left drag past the threshold stays at 3,
    /// while a right one goes to 2, where both arrows are on because 2 &gt; 0 and 2 &lt; 3.
    /// </summary>
    [Theory]
    [InlineData(1, 0, Turn.SwipeLeftPast5, 0)]
    [InlineData(1, 0, Turn.Next, 0)]
    [InlineData(1, 0, Turn.Prev, 0)]
    [InlineData(4, 0, Turn.SwipeLeftBy5, 0)]
    [InlineData(4, 1, Turn.SwipeRightBy5, 1)]
    [InlineData(4, 0, Turn.SwipeLeftPast5, 1)]
    [InlineData(4, 0, Turn.SwipeRightPast5, 0)]
    [InlineData(4, 3, Turn.SwipeLeftPast5, 3)]
    [InlineData(4, 3, Turn.Next, 3)]
    [InlineData(4, 3, Turn.SwipeRightPast5, 2)]
    [InlineData(4, 2, Turn.Prev, 1)]
    public void A_turn_moves_one_page_only_where_a_page_lies_that_way(int pages, int start, Turn turn, int expected)
    {
        var c = new CatalogManager(null);
        c.Init(pages);
        // Each step is settled, because a slide still running would swallow the turn under test.
        for (int i = 0; i < start; i++) { c.Next(); Settle(c); }
        Assert.Equal(start, c.nowPageIndex);

        switch (turn)
        {
            case Turn.SwipeLeftBy5: Swipe(c, -5); break;
            case Turn.SwipeLeftPast5: Swipe(c, -5.5f); break;
            case Turn.SwipeRightBy5: Swipe(c, 5); break;
            case Turn.SwipeRightPast5: Swipe(c, 5.5f); break;
            case Turn.Next: c.OnCatalogNextPage(); break;
            case Turn.Prev: c.OnCatalogPrevPage(); break;
        }
        // A refused turn must start no slide at all, not one that returns to the same page.
        Assert.Equal(expected != start, c.isMove);
        Settle(c);
        Assert.Equal(expected, c.nowPageIndex);
        Assert.Equal(expected > 0, c.isArrowLeft);
        Assert.Equal(expected < pages - 1, c.isArrowRight);
    }

    [Fact]
    public void A_slide_takes_eleven_frames_ignores_turns_meanwhile_and_ends_a_hair_short_of_its_page()
    {
        var c = new CatalogManager(null);
        c.Init(3);
        c.Next();
        int frames = 0;
        while (c.isMove)
        {
            // Drags and page calls during the slide change nothing.
            Swipe(c, -50);
            c.OnCatalogNextPage();
            c.OnCatalogPrevPage();
            Assert.Equal(1, c.nowPageIndex);
            c.Move(Data.DELTA_TIME, Data.TARGET_FRAME_RATE);
            frames++;
        }
        Assert.Equal(11, frames);
        // The strip moves towards negative x, so page 1 lies at minus one page width. The slide
        // may stop up to 0.1 before it, hence a range and not an exact value.
        Assert.InRange(c.positionX, -CatalogManager.PAGE_WIDTH, -CatalogManager.PAGE_WIDTH + 0.1f);

        // Init puts the strip back on the first page at once.
        c.Init(3);
        Assert.Equal((0, 0f, false, true), (c.nowPageIndex, c.positionX, c.isArrowLeft, c.isArrowRight));
    }

    /// <summary>
    /// A topic of -1 selects the staff roll. The two catalogs differ in length, five pages against
    /// two, so the same steps reach an end at different points.
    /// </summary>
    [Theory]
    [InlineData("Help/Point", 2)]
    [InlineData("Setting/Window/StaffRoll/Point", -1)]
    public void The_help_and_the_staff_roll_turn_by_arrows_and_keys_and_dim_the_arrow_at_an_end(string pointPath, int helpTopic)
    {
        using var g = new UiGame();
        g.Press(Bottom + "SettingButton");
        if (helpTopic >= 0)
        {
            g.Press(Views + "Setting/Help/YesButton");
            g.Press(Views + "Help/Top/" + helpTopic);
        }
        else g.Press(Views + "Setting/Staff/YesButton");
        string point = Views + pointPath + "/";
        var catalog = g.UiManager.catalog;
        int pages = catalog.pageNum;
        Assert.Equal(helpTopic >= 0 ? 5 : 2, pages);
        Assert.Equal(g.Game.Scene.FindPath(point + "Point0").LocalPosition, g.Game.Scene.FindPath(point + "PointNow").LocalPosition);
        float Alpha(string arrow) => g.ImageColor(point + arrow).a;
        Assert.True(Alpha("Prev") < 1);
        Assert.Equal(1, Alpha("Next"));

        // Fifteen frames outlast the eleven of a slide, so the next turn is not ignored.
        g.Press(point + "Next", 15);
        Assert.Equal(1, catalog.nowPageIndex);
        g.Game.Key("Right", true);
        g.Game.Frames(1);
        g.Game.Key("Right", false);
        g.Game.Frames(15);
        // The right key leads from page 1 to 2 in the help, but the staff roll is already at its
        // end and stays on 1. The left key then gives 1 and 0.
        Assert.Equal(Math.Min(2, pages - 1), catalog.nowPageIndex);
        g.Game.Key("Left", true);
        g.Game.Frames(1);
        g.Game.Key("Left", false);
        g.Game.Frames(15);
        Assert.Equal(Math.Min(2, pages - 1) - 1, catalog.nowPageIndex);
        Assert.Equal(g.Game.Scene.FindPath(point + "Point" + catalog.nowPageIndex).LocalPosition,
            g.Game.Scene.FindPath(point + "PointNow").LocalPosition);

        // As many presses as there are pages is more than needed, so the last ones fall on the
        // dimmed arrow and must change nothing.
        for (int i = 0; i < pages; i++) g.Press(point + "Next", 15);
        Assert.Equal(pages - 1, catalog.nowPageIndex);
        Assert.True(Alpha("Next") < 1);
        Assert.Equal(1, Alpha("Prev"));
    }

    /// <summary>
    /// With one page the right key has nowhere to go either, so the index must stay at 0.
    /// </summary>
    [Fact]
    public void A_help_topic_of_one_page_shows_no_points_and_no_arrows()
    {
        using var g = new UiGame();
        g.Press(Bottom + "SettingButton");
        g.Press(Views + "Setting/Help/YesButton");
        g.Press(Views + "Help/Top/0");
        Assert.False(g.Game.IsShown(Views + "Help/Point/Next"));
        g.Game.Key("Right", true);
        g.Game.Frames(1);
        g.Game.Key("Right", false);
        g.Game.Frames(15);
        Assert.Equal(0, g.UiManager.catalog.nowPageIndex);
    }
}
