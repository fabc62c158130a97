using System.Numerics;
using Xunit;

namespace Plumhaven.Tests.Player;

public class MovementTests
{
    private const int Up = Data.PLAYER_DIRECITON_UPPER, Down = Data.PLAYER_DIRECITON_BOTTOM;
    private const int Left = Data.PLAYER_DIRECITON_LEFT, Right = Data.PLAYER_DIRECITON_RIGHT;

    [Fact]
    public void StartsOnColumnSevenRowEightFacingDown()
    {
        using var g = new PlayerGame();
        Assert.Equal(new Vector2(7, -8), g.Position);
        Assert.Equal(Down, g.Pm.direction);
        Assert.Equal(142, g.Gm.collistionFiledNumber);
        Assert.Equal("WalkDown", g.Character.GetComponent<Plumhaven.Platform.Animator>()!.CurrentState);
    }

    // Start: (7, -8) facing down. A tap nearer than 0.75 on both axes in a new direction only turns;
    // in the current direction it is a short move, to the centre of the tapped cell.
    [Theory]
    [InlineData(7.4f, -8f, Right, 7, -8)]
    [InlineData(6.6f, -8f, Left, 7, -8)]
    [InlineData(7.3f, -7.7f, Up, 7, -8)]   // equal distances: up or down wins
    [InlineData(7f, -8.4f, Down, 7, -8)]   // still the character's own cell
    [InlineData(7.1f, -8.6f, Down, 7, -9)] // the cell below
    public void NearTapTurnsOrMakesAShortMove(float x, float y, int facing, int ex, int ey)
    {
        using var g = new PlayerGame();
        g.Tap(x, y);
        g.Game.Wait(1);
        Assert.Equal(facing, g.Pm.direction);
        Assert.Equal(new Vector2(ex, ey), g.Position);
        Assert.True(g.Pm.isMovingFinished);
    }

    // The character ends every tap move on a cell centre, the move frame one cell ahead of it:
    // a move that runs its course, one cut short by a turn on the spot, one stopped at the edge.
    [Theory]
    [InlineData(9.3f, -10.6f, 0, 0f, 0f, 9, -11)]
    [InlineData(11.4f, -8.2f, 12, 0f, 0.3f, 9, -8)]    // heading right, then a tap just above: turns, stops at a cell
    [InlineData(9.2f, -30f, 0, 0f, 0f, 8, -18)]          // the bottom edge cuts the way short
    public void TapMovesEndOnTheGrid(float x, float y, int framesBeforeTurn, float turnDx, float turnDy, int ex, int ey)
    {
        using var g = new PlayerGame();
        g.Tap(x, y);
        if (framesBeforeTurn > 0)
        {
            g.Game.Frames(framesBeforeTurn);
            g.Tap(g.Position.X + turnDx, g.Position.Y + turnDy);
        }
        g.Game.Wait(1);
        Assert.True(g.Pm.isMovingFinished);
        Assert.Equal(new Vector2(ex, ey), g.Position);
        var step = g.Pm.direction switch { Up => new Vector2(0, 1), Down => new Vector2(0, -1), Left => new Vector2(-1, 0), _ => new Vector2(1, 0) };
        var frame = g.Game.Scene.FindPath("GameManager/Main/Player/move");
        Assert.True(frame.ActiveInHierarchy);
        Assert.Equal(new Vector3(ex + step.X, ey + step.Y, 1), frame.Position);
    }

    [Theory]
    [InlineData(50.5f, 0f, Down, 7, -8)]   // exactly the threshold: no step
    [InlineData(51f, 0f, Right, 8, -8)]
    [InlineData(-60f, 0f, Left, 6, -8)]
    [InlineData(0f, 60f, Up, 7, -7)]
    [InlineData(0f, -60f, Down, 7, -9)]
    [InlineData(60f, 55f, Right, 8, -8)]    // diagonal: horizontal wins
    [InlineData(-55f, -60f, Left, 6, -8)]
    public void DragStepsOneCell(float dx, float dy, int facing, int x, int y)
    {
        using var g = new PlayerGame();
        g.Drag(dx, dy);
        Assert.Equal(facing, g.Pm.direction);
        Assert.Equal(new Vector2(x, y), g.Position);
        g.Game.Frames(2);
        int front = -y * Data.FIELD_WIDTH_MAX + x + (facing switch { Up => -15, Down => 15, Left => -1, _ => 1 });
        Assert.Equal(front, g.Gm.collistionFiledNumber);
        // The move frame marks the new cell in front.
        var frame = g.Game.Scene.FindPath("GameManager/Main/Player/move");
        Assert.True(frame.ActiveInHierarchy);
        Assert.Equal(new Vector3(front % 15, -(front / 15), 1), frame.Position);
    }

    [Fact]
    public void AStepAfterABlockedStepStillGlides()
    {
        using var g = new PlayerGame();
        g.Fm.condition[8, 9] = Data.FIELD_CONDITION_STONE;
        g.Drag(60, 0);
        g.Drag(60, 0);      // blocked, and no turn either
        Assert.Equal(new Vector2(8, -8), g.Position);
        g.Drag(0, -60);
        Assert.Equal(new Vector2(8, -9), g.Position);
        g.Drag(-60, 0);
        Assert.Equal(new Vector2(7, -9), g.Position);
    }

    [Theory]
    [InlineData("stone")]
    [InlineData("tree")]
    [InlineData("stump")]
    [InlineData("ocean")]
    public void BlockedStepTurnsWithoutMoving(string obstacle)
    {
        using var g = new PlayerGame();
        switch (obstacle)
        {
            case "stone": g.Fm.condition[8, 8] = Data.FIELD_CONDITION_STONE; break;
            case "tree": g.Fm.condition[8, 8] = Data.FIELD_CONDITION_FRUITS; break;
            case "stump": g.Fm.condition[8, 8] = Data.FIELD_CONDITION_STUMP; break;
            case "ocean": g.Fm.field[8, 8] = Data.FIELD_TYPE_OCEAN; break;
        }
        g.Drag(60, 0);
        g.Game.Frames(10);
        Assert.Equal(Right, g.Pm.direction);
        Assert.Equal(new Vector2(7, -8), g.Position);
        Assert.Equal((7, -8), (g.Pm.nextPositionX, g.Pm.nextPositionY));
    }

    [Fact]
    public void GrowingVegetablesCanBeWalkedOn()
    {
        using var g = new PlayerGame();
        g.PutVegetable(8, 8, 1, Data.PLANT_TYPE_LEAVES);
        g.Drag(60, 0);
        Assert.Equal(new Vector2(8, -8), g.Position);
    }

    // The character stays within columns 1..13 and rows 1..18 in every frame, however far the tap,
    // and a tap move heading out over an edge ends when it gets there.
    [Theory]
    [InlineData(20f, -8f, 13f, -8f)]
    [InlineData(-6f, -8f, 1f, -8f)]
    [InlineData(7f, 6f, 7f, -1f)]
    [InlineData(7f, -30f, 7f, -18f)]
    public void TapBeyondTheEdgeStopsAtTheEdge(float wx, float wy, float ex, float ey)
    {
        using var g = new PlayerGame();
        double tapped = g.Now;
        g.Tap(wx, wy);
        bool AtEdge() => MathF.Abs(g.Position.X - ex) < 1e-3f && MathF.Abs(g.Position.Y - ey) < 1e-3f;
        for (int i = 0; i < 60; i++)
        {
            g.Game.Frames(1);
            var p = g.Position;
            Assert.InRange(p.X, 1f, 13f);
            Assert.InRange(p.Y, -18f, -1f);
            if (!AtEdge()) continue;
            g.Game.Frames(2);
            // Well before the tween would have run out on its own.
            Assert.True(g.Now - tapped < PlayerManager.TAP_MOVE_SECONDS - 0.1);
            Assert.True(g.Pm.isMovingFinished);
            Assert.False(g.Game.Scene.Tweens.IsTweening(g.Character));
            break;
        }
        Assert.True(AtEdge());
    }

    // A drag step after a tap move lands on the cell next to the one the character stands in: the
    // move frame's walk-state reset does not end it (a short move that kept the cell in front, a tap
    // that stopped at the bottom edge), and from off the cell centres it goes one cell, not onto an
    // unchecked stone two cells away.
    [Theory]
    [InlineData(7f, -8.4f, 60f, 0f, 8, -8, -1, -1)]
    [InlineData(8f, -25f, -60f, 0f, 7, -18, -1, -1)]
    [InlineData(9.6f, -8f, -60f, 0f, 9, -8, 8, 8)]
    [InlineData(7f, -10.7f, 0f, 60f, 7, -10, 9, 7)]
    public void DragStepAfterATapMoveLands(float tx, float ty, float dx, float dy, int x, int y, int stoneRow, int stoneCol)
    {
        using var g = new PlayerGame();
        if (stoneRow >= 0) g.Fm.condition[stoneRow, stoneCol] = Data.FIELD_CONDITION_STONE;
        g.Tap(tx, ty);
        g.Game.Wait(1);
        g.Drag(dx, dy);
        g.Game.Frames(30);
        Assert.Equal(new Vector2(x, y), g.Position);
    }

    [Fact]
    public void TapTowardsTheSeaFromTheShoreLeavesTheCharacterFreeToAct()
    {
        using var g = new PlayerGame();
        g.Teleport(7, -1);
        g.Tap(7f, 3f);
        g.Game.Frames(2);
        Assert.Equal(Up, g.Pm.direction);
        Assert.Equal(new Vector2(7, -1), g.Position);
        Assert.True(g.Pm.isMovingFinished);
        g.PressAndWaitForLongPress();
        Assert.True(g.Game.IsShown("GameManager/Canvas/Controller"));
        g.Lift();
    }

    [Fact]
    public void StepsAtTheEdgeAreRefusedByTheOcean()
    {
        using var g = new PlayerGame();
        g.Teleport(13, -18);
        g.Drag(60, 0);
        g.Drag(0, -60);
        Assert.Equal(new Vector2(13, -18), g.Position);
    }

    [Theory]
    // setting, moving item, frames to glide one cell (0.05, 0.15, 0.075, 0.225 a frame), tap move seconds
    [InlineData(false, false, 20, 0.75)]
    [InlineData(true, false, 7, 0.25)]
    [InlineData(false, true, 14, 0.5)]
    [InlineData(true, true, 5, 0.25 / 1.5)]
    public void HighSpeedAndTheMovingItemShortenTheGlideAndTheTapMove(bool highSpeed, bool movingItem, int glideFrames, double tapSeconds)
    {
        using var g = new PlayerGame();
        g.Gm.isSettingHighSpeedMove = highSpeed;
        g.Gm.adsForShop[Data.SHOP_FOR_MOVING] = movingItem ? 3 : 0;
        var s = g.CharacterOnScreen;
        g.Game.PointerDown(s.X, s.Y);
        g.Game.Frames(1);
        g.Game.PointerMove(s.X + 60, s.Y);
        g.Game.Frames(1);
        g.Game.PointerUp();
        int frames = 0;
        while (g.Pm.walkState != Data.WALK_STATE_MOVE && frames++ < 10) g.Game.Frames(1);
        frames = 0;
        while (g.Pm.walkState == Data.WALK_STATE_MOVE && frames < 60) { g.Game.Frames(1); frames++; }
        Assert.InRange(frames, glideFrames, glideFrames + 1);
        Assert.Equal(new Vector2(8, -8), g.Position);

        Assert.Equal(tapSeconds, g.Pm.TapMoveSeconds, 3);
        g.Tap(8f, -12f);
        g.Game.Wait(tapSeconds + 0.05);
        Assert.True(g.Pm.isMovingFinished);
        Assert.Equal(-12f, g.Position.Y, 3);
    }

    [Fact]
    public void SaveAndLoadKeepThePositionAndPlaceTheCamera()
    {
        using var g = new PlayerGame();
        g.Teleport(2, -17);
        g.Pm.Save();
        Assert.Equal(2f, g.Game.PrefFloat("player_x"));
        Assert.Equal(-17f, g.Game.PrefFloat("player_y"));
        g.Teleport(7, -8);
        g.Pm.Load();
        Assert.Equal(new Vector2(2, -17), g.Position);
        Assert.Equal(new Vector3(3, -14, -10), g.MainCamera.Owner.LocalPosition);
    }
}
