/*
 * Checks what a hold and the plant button do to the cell in front of the character. Each test
 * builds its own PlayerGame, sets the scene by writing straight into the game's state, sends
 * presses or taps, lets frames pass and then reads the result. Grids are indexed [row, column]
 * while world positions are (column, -row), so row 9 lies at y = -9. A hold passes through two
 * stages, first a judged mode and later the action itself, and the tests tell the two apart by
 * time. Sowing needs no hold, only a seed type in hand and a plant command.
 */
using Xunit;

namespace Plumhaven.Tests.Player;

public class ActionTests
{
    /// <summary>
    /// The character starts at (7, -8) facing down, which puts row 9, column 7 in front of it.
    /// </summary>
    private const int R = 9, C = 7;   // the cell in front of the start position

    // A still hold is judged 0.3 s after the long press and fires at 0.8 s (0.6 s with the digging item).
    [Theory]
    [InlineData("grass", false, 0.8)]
    [InlineData("grass", true, 0.6)]
    [InlineData("ripe", false, 0.8)]
    [InlineData("young", false, 0.8)]
    [InlineData("cropgrass", false, 0.8)]
    public void HoldFiresTheCellsActionOnTime(string cell, bool diggingItem, double fireAt)
    {
        using var g = new PlayerGame();
        // A count above zero makes the item active, which brings the action forward from 0.8 s to
        // 0.6 s.
        if (diggingItem) g.Gm.adsForShop[Data.SHOP_FOR_DIGGING] = 2;
        switch (cell)
        {
            // "grass" has no case because the cell starts as grassland with nothing growing on it.
            case "ripe": g.PutVegetable(R, C, 1, Data.PLANT_TYPE_CROP); break;
            case "young": g.PutVegetable(R, C, 1, Data.PLANT_TYPE_BUD); break;
            // Same growth stage as "ripe", but the grass seed type turns the judgement from
            // harvesting into mowing.
            case "cropgrass": g.PutVegetable(R, C, Data.SEED_TYPE_GRASS, Data.PLANT_TYPE_CROP); break;
        }
        var records = g.Gm.myrecord.record;

        g.PressAndWaitForLongPress();
        // Both time checks below count from this stamp, which is taken once the long press has
        // been recognised and not when the pointer went down.
        double pressed = g.Pm.tappingTime;
        int expectedMode = cell switch
        {
            "grass" => Data.PLAYER_ACTIONMODE_DIG,
            "ripe" => Data.PLAYER_ACTIONMODE_HARVEST,
            "young" => Data.PLAYER_ACTIONMODE_REMOVE,
            _ => Data.PLAYER_ACTIONMODE_MOWGLASS,
        };
        g.Game.RunUntil(() => g.Pm.isAction, 40);
        // The upper bound leaves 1.5/60 = 0.025 s of slack, because the change can only be seen at
        // a frame boundary.
        Assert.InRange(g.Now - pressed, 0.3, 0.3 + 1.5 / 60);
        Assert.Equal(expectedMode, g.Pm.actionMode);
        Assert.True(g.Game.IsShown("GameManager/Canvas/Gage/bar"));

        // In this test isLongTapping turns true when the action fires, so the moment it flips is
        // the fire time.
        g.Game.RunUntil(() => g.Pm.isLongTapping, 60);
        Assert.InRange(g.Now - pressed, fireAt, fireAt + 1.5 / 60);
        g.Game.Frames(2);
        // The gauge completes with the action, never before it.
        Assert.False(g.Game.IsShown("GameManager/Canvas/Gage/bar"));
        g.Lift();
        g.Game.Frames(2);

        switch (cell)
        {
            case "grass":
                Assert.Equal(Data.FIELD_TYPE_SOIL, g.Fm.field[R, C]);
                Assert.Equal(1, records[Data.RECORD_MYRECORD_DIG]);
                break;
            case "ripe":
                Assert.Equal(-1, g.Plants.crop[R, C]);
                Assert.Equal(1, records[Data.RECORD_MYRECORD_HARVEST_CROP]);
                break;
            case "young":
                Assert.Equal(-1, g.Plants.crop[R, C]);
                // Pulling up a young plant empties the cell just as a harvest does, but must not
                // count as one.
                Assert.Equal(0, records[Data.RECORD_MYRECORD_HARVEST_CROP]);
                break;
            case "cropgrass":
                Assert.Equal(1, records[Data.RECORD_MYRECORD_GRASS]);
                break;
        }
    }

    /// <summary>
    /// Both times fall between the judgement at 0.3 s and the action at 0.8 s, one just after the
    /// first and one just before the second.
    /// </summary>
    [Theory]
    [InlineData(0.35)]
    [InlineData(0.75)]
    public void HoldLiftedBeforeTheActionFiresNothing(double liftAfter)
    {
        using var g = new PlayerGame();
        g.PressAndWaitForLongPress();
        g.Game.Wait(liftAfter);
        // The mode is already set here, which proves the lift cancels a judged action and not
        // merely an early press.
        Assert.Equal(Data.PLAYER_ACTIONMODE_DIG, g.Pm.actionMode);
        g.Lift();
        // Waits well past 0.8 s, so an action that survived the lift would have fired by the
        // checks below.
        g.Game.Wait(1);
        Assert.Equal(Data.FIELD_TYPE_GRASSLAND, g.Fm.field[R, C]);
        Assert.Equal(0, g.Gm.myrecord.record[Data.RECORD_MYRECORD_DIG]);
        Assert.Equal(Data.PLAYER_ACTIONMODE_NONE, g.Pm.actionMode);
        Assert.False(g.Game.IsShown("GameManager/Canvas/Controller"));
        Assert.False(g.Game.IsShown("GameManager/Canvas/Gage/bar"));
    }

    [Fact]
    public void HoldOverAStoneJudgesNothing()
    {
        using var g = new PlayerGame();
        // Condition and field are separate grids: the stone lies on ground that is still
        // grassland, as the last check confirms.
        g.Fm.condition[R, C] = Data.FIELD_CONDITION_STONE;
        g.PressAndWaitForLongPress();
        g.Game.Wait(1);
        // The hold is marked as used up although no mode was chosen, so this flag alone does not
        // mean that an action took place.
        Assert.True(g.Pm.isLongTapping);
        Assert.Equal(Data.PLAYER_ACTIONMODE_NONE, g.Pm.actionMode);
        Assert.Equal(Data.FIELD_TYPE_GRASSLAND, g.Fm.field[R, C]);
        g.Lift();
    }

    // Facing up at row 3 the cell in front is row 2: the frame is red (a tree needs row 3 or lower),
    // but the plant button still sows the tree on the free grass block of rows 1 and 2.
    [Fact]
    public void TreeFacingUpAtRowTwoShowsTheRedFrameYetSows()
    {
        using var g = new PlayerGame();
        g.Teleport(7, -3);
        g.Tap(7f, -2.7f);          // a near tap upwards only turns
        g.Game.Frames(2);
        Assert.Equal(Data.PLAYER_DIRECITON_UPPER, g.Pm.direction);
        g.Gm.mybox.seed[PlayerGame.FruitSeed] = 3;
        g.Gm.bringSeedType = PlayerGame.FruitSeed;
        g.Game.Frames(2);
        // Cells are numbered row * 15 + column, so row 2, column 7 is 37.
        Assert.Equal(2 * 15 + 7, g.Gm.collistionFiledNumber);
        Assert.True(g.Game.IsShown("GameManager/Main/Player/Player/Frame/ng"));
        Assert.False(g.Game.IsShown("GameManager/Main/Player/Player/Frame/ok"));

        g.Tap(7f, -3f);            // arms sowing (a tap on the character itself)
        g.Game.Component<UIManager>().OnPlant();
        g.Game.Frames(1);
        // Four (row, column) pairs followed by the facing: (1,7), (2,7), (2,8), (1,8). The tree
        // takes a 2 × 2 block that starts at the cell in front and reaches one row further and one
        // column to the right.
        Assert.Equal(new[] { 1, 7, 2, 7, 2, 8, 1, 8, Data.PLAYER_DIRECITON_UPPER }, g.Gm.plantPositon);
        // The button only fills in the block; the tree and the spent seed are checked after
        // further frames.
        g.Game.Frames(2);
        Assert.Equal(Data.FIELD_CONDITION_FRUITS, g.Fm.condition[1, 7]);
        Assert.Equal(2, g.Gm.mybox.seed[PlayerGame.FruitSeed]);
    }

    // On the shore a tree's block would reach past the grid: the sowing is refused, nothing throws.
    [Theory]
    [InlineData(7f, -1f, 0f, 0.3f)]
    [InlineData(1f, -8f, -0.3f, 0f)]
    [InlineData(7f, -18f, 0f, -0.3f)]
    [InlineData(13f, -8f, 0.3f, 0f)]
    public void TreeTowardsTheSeaIsRefused(float x, float y, float turnX, float turnY)
    {
        // Facing up from row 3 the block is rows 2 and 1, so from row 1 it would be rows 0 and -1,
        // and -1 is no valid index.
        using var g = new PlayerGame();
        g.Teleport(x, y);
        g.Tap(x + turnX, y + turnY);      // a near tap only turns
        g.Gm.mybox.seed[PlayerGame.FruitSeed] = 3;
        g.Gm.bringSeedType = PlayerGame.FruitSeed;
        // A tap on the character's own cell arms the sowing without moving it, and keeps the
        // facing set above.
        g.Tap(x, y);
        g.Pm.SetActionModeSowingSeeds();
        g.Game.Frames(3);
        Assert.False(g.Pm.isTapping);     // the sowing was tried
        // Nine zeros: no block was recorded, so nothing is left for a later frame to sow.
        Assert.Equal(new int[9], g.Gm.plantPositon);
        Assert.Equal(3, g.Gm.mybox.seed[PlayerGame.FruitSeed]);
        Assert.True(g.Game.IsShown("GameManager/Main/Player/Player/Frame/ng"));
    }

    [Fact]
    public void ThePlantButtonSowsTheCellInFrontEachTimeItIsPressed()
    {
        using var g = new PlayerGame();
        // The cell must be dug soil first, or the frame would not show ok.
        g.Fm.field[R, C] = Data.FIELD_TYPE_SOIL;
        g.Gm.bringSeedType = Data.SEED_TYPE_TOMATO;
        g.Gm.mybox.seed[Data.SEED_TYPE_TOMATO] = 5;
        g.Game.Frames(2);
        Assert.True(g.Game.IsShown("GameManager/Main/Player/Player/Frame/ok"));
        Assert.True(g.Game.IsShown("GameManager/Main/Player/Player/Seed"));

        // No tap on the field first: the press alone sows.
        var ui = g.Game.Component<UIManager>();
        ui.OnPlant();
        g.Game.Frames(2);
        Assert.Equal(Data.SEED_TYPE_TOMATO, g.Plants.crop[R, C]);

        // And again on the next dug cell, still without a tap.
        g.Teleport(8f, -8f);
        // The character still faces down, so from column 8 the cell in front is row 9, column 8.
        g.Fm.field[R, C + 1] = Data.FIELD_TYPE_SOIL;
        g.Game.Frames(2);
        ui.OnPlant();
        g.Game.Frames(2);
        Assert.Equal(Data.SEED_TYPE_TOMATO, g.Plants.crop[R, C + 1]);
    }

    [Fact]
    public void DiggingTheHiddenSeedFindsOneOrTwoSeedsAndPausesBriefly()
    {
        using var g = new PlayerGame();
        // The find may be credited to either of these two slots, so only their sum is compared.
        int before = g.Gm.mybox.seed[Data.SEED_TYPE_TOMATO] + g.Gm.mybox.seed[71];
        // X holds the column and Y the row, both positive, unlike world positions where y is
        // negative.
        g.Pm.fieldSeedPositionX = C;
        g.Pm.fieldSeedPositionY = R;
        g.Game.Frames(2);
        // Facing the hidden seed is enough to set this mode; no press has been made yet.
        Assert.Equal(Data.PLAYER_ACTIONMODE_SURPRISE, g.Pm.actionMode);
        Assert.True(g.Game.IsShown("GameManager/Main/Player/Player/Balloon/Speech"));

        g.PressAndWaitForLongPress();
        // The pause begins with the find, so it serves as the signal that the dig has happened.
        g.Game.RunUntil(() => g.Gm.isPause, 70);
        Assert.Equal(1, g.Gm.myrecord.record[Data.RECORD_MYRECORD_FOUND_SEED]);
        Assert.InRange(g.Gm.mybox.seed[Data.SEED_TYPE_TOMATO] + g.Gm.mybox.seed[71] - before, 1, 2);
        // -1 marks that no seed is hidden any more, so the same one can't be found twice.
        Assert.Equal(-1, g.Pm.fieldSeedPositionX);
        g.Game.Wait(0.8);
        Assert.False(g.Gm.isPause);
        // The press is held through the whole pause, so the pause must end by itself and not
        // because of the lift.
        g.Lift();
        Assert.Equal(Data.FIELD_TYPE_SOIL, g.Fm.field[R, C]);
    }
}
