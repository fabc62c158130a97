/*
 * Checks how FieldManager builds, draws and changes the island of 20 rows by 15 columns. Apart
 * from the predicate table, which needs only a bare FieldManager, the tests each start their own
 * headless game, and those that change terrain call Blank first so the random island cannot affect
 * them. They write grid cells or request flags, let the manager act, then compare the grids with
 * the scene objects under FieldRoot. A cell's number is y * 15 + x, and it serves as both the
 * object's name and its child index, so many checks depend on child order.
 */
using System.Numerics;
using Plumhaven.Platform;

namespace Plumhaven.Tests.Field;

public class FieldMapTests
{
    [Fact]
    public void A_new_game_builds_and_draws_the_island()
    {
        using var f = FieldGame.NewGame(seed: 3);
        var fm = f.Fm;

        int stones = 0;
        // The scan covers the whole grid, so it proves the sea ring is unbroken and also that each
        // stone is recorded in both objects and condition, which have to agree.
        for (int y = 0; y < 20; y++)
            for (int x = 0; x < 15; x++)
            {
                bool ring = y == 0 || y == 19 || x == 0 || x == 14;
                if (ring) Assert.Equal(Data.FIELD_TYPE_OCEAN, fm.field[y, x]);
                if (fm.objects[y, x] == Data.OBJECTS_STONE)
                {
                    stones++;
                    Assert.Equal(Data.FIELD_CONDITION_STONE, fm.condition[y, x]);
                }
            }
        Assert.Equal(2, stones);

        // One ground object per cell, in cell order, at its cell, with a static 1 × 1 trigger.
        var root = f.FieldRoot;
        Assert.Equal(300, root.ChildCount);
        for (int n = 0; n < 300; n++)
        {
            var o = root.GetChild(n);
            Assert.Equal(n.ToString(), o.Name);
            // Rows grow downwards, so y is negated: cell 112 is row 7, column 7 and stands at (7,
            // -7, 0).
            Assert.Equal(new Vector3(n % 15, -(n / 15), 0), o.LocalPosition);
            var box = o.GetComponent<BoxCollider2D>()!;
            Assert.True(box.IsTrigger);
            Assert.False(box.Moves);
            Assert.Equal(Vector2.One, box.Size);
            Assert.Equal(0, o.GetComponent<SpriteRenderer>()!.SortingOrder);
        }
        Assert.Equal("fieldchip_0", f.SpriteOf(root.ChildNamed("3")));      // sea on the top row
        // Cell 288 is row 19, column 3. The ring check above requires the plain ocean code there,
        // yet it is drawn with chip 3, so a sprite's number does not have to equal the cell's
        // code.
        Assert.Equal("fieldchip_3", f.SpriteOf(root.ChildNamed("288")));    // sea under grass, bottom row
        Assert.Equal("fieldchip_2", f.SpriteOf(root.ChildNamed("112")));    // grass keeps the template's look in spring

        var objects = f.Game.Scene.FindPath("GameManager/Main/Objects");
        Assert.Equal(new[] { "objects0", "objects1" }, objects.Children.Select(o => o.Name));
        // Turns the object's position back into a grid cell by undoing the negated y, so a stone
        // drawn at the wrong place fails even when the count is right.
        Assert.All(objects.Children, o => Assert.Equal(Data.OBJECTS_STONE, fm.objects[-(int)o.LocalPosition.Y, (int)o.LocalPosition.X]));

        var outside = f.Game.Scene.FindPath("GameManager/Main/Outside");
        // The surround is 25 wide and 30 high, five cells beyond the island on each side, less the
        // island's own 300 cells: 450 objects, starting at (-5, 5).
        Assert.Equal(30 * 25 - 300, outside.ChildCount);
        Assert.All(outside.Children, o => Assert.Null(o.GetComponent<Collider2D>()));
        Assert.Equal(new Vector3(-5, 5, 0), outside.ChildNamed("0")!.LocalPosition);
    }

    /// <summary>
    /// Predicts the layout by making the same random draws as the manager. The order is part of the
    /// rule: sand row first, then x and y of the first stone, then of the second. An added, dropped
    /// or swapped draw in CreateField or CreateObjects shifts the later values and fails here.
    /// </summary>
    [Fact]
    public void The_new_island_draws_its_sand_and_stones_in_order_and_keeps_the_start_cells_free()
    {
        using var f = FieldGame.NewGame();
        var fm = f.Fm;
        for (int seed = 0; seed < 400; seed++)
        {
            GameRandom.InitState(seed);
            int a = GameRandom.Range(4, 15);
            int x1 = GameRandom.Range(3, 6), y1 = GameRandom.Range(3, 7);
            int x2 = GameRandom.Range(7, 12), y2 = GameRandom.Range(8, 17);
            // Cells 127 and 142 are [8, 7] and [9, 7], the start cells. A second stone drawn there
            // moves one column right, to x = 8. The first stone's ranges cannot reach them.
            if (y2 * 15 + x2 == 127 || y2 * 15 + x2 == 142) x2++;

            // Rewinds the generator so that the manager sees the very draws predicted above.
            GameRandom.InitState(seed);
            fm.Init();
            fm.CreateField();
            fm.CreateObjects();

            Assert.Equal(Data.FIELD_TYPE_SANDUPPER, fm.field[a, 1]);
            Assert.Equal(Data.FIELD_TYPE_SANDBOTTOM, fm.field[a + 1, 1]);
            Assert.Equal(Data.FIELD_TYPE_SAND, fm.field[a, 2]);
            Assert.Equal(Data.FIELD_TYPE_SAND, fm.field[a + 1, 2]);
            var stones = new List<(int, int)>();
            for (int y = 0; y < 20; y++)
                for (int x = 0; x < 15; x++)
                    if (fm.objects[y, x] == Data.OBJECTS_STONE) stones.Add((y, x));
            // No sorting is needed: the scan runs row by row, and the first stone's row range lies
            // above the second's.
            Assert.Equal(new[] { (y1, x1), (y2, x2) }, stones);
            Assert.DoesNotContain((8, 7), stones);
            Assert.DoesNotContain((9, 7), stones);
        }
    }

    /// <summary>
    /// The predicates are not exclusive: code 3 is both ocean and grass, while 9 and 11 match none
    /// of the five.
    /// </summary>
    [Theory]
    //          code  ocean  grass  sand   soil   puddle
    [InlineData(0,    true,  false, false, false, false)]
    [InlineData(2,    false, true,  false, false, false)]
    [InlineData(3,    true,  true,  false, false, false)]
    [InlineData(5,    false, false, false, true,  false)]
    [InlineData(6,    false, false, true,  false, false)]
    [InlineData(7,    false, false, false, false, true)]
    [InlineData(9,    false, false, false, false, false)]
    [InlineData(11,   false, false, false, false, false)]
    public void Terrain_predicates(int code, bool ocean, bool grass, bool sand, bool soil, bool puddle)
    {
        var fm = new FieldManager();
        fm.SetField(code, 4, 5);
        Assert.Equal((ocean, grass, sand, soil, puddle), (fm.IsOcean(4, 5), fm.IsGrass(4, 5), fm.IsSand(4, 5), fm.IsSoil(4, 5), fm.IsPuddle(4, 5)));
        Assert.True(fm.IsNone(5, 5));
    }

    [Fact]
    public void Digging_the_same_cell_goes_grass_soil_puddle_soil_and_keeps_the_cell_order()
    {
        using var f = FieldGame.NewGame();
        f.Blank();
        int n = FieldGame.N(5, 6);
        // Digging never brings grass back: after the first dig the cell only alternates between
        // soil and puddle.
        var expected = new[] { (Data.FIELD_TYPE_SOIL, "fieldchip_5"), (Data.FIELD_TYPE_PUDDLE, "fieldchip_7"), (Data.FIELD_TYPE_SOIL, "fieldchip_5") };
        foreach (var (code, sprite) in expected)
        {
            // The cell is named again before each dig because the character's triggers can
            // overwrite this number during a frame.
            f.Gm.collistionFiledNumber = n;
            f.Gm.isPlow = true;
            f.Game.Frames(1);
            Assert.False(f.Gm.isPlow);
            Assert.Equal(code, f.Fm.field[5, 6]);
            Assert.Equal(300, f.FieldRoot.ChildCount);
            // Looks the object up by index, not name, so a redrawn cell that was appended at the
            // end instead of put back in its place would fail.
            var o = f.FieldRoot.GetChild(n);
            Assert.Equal(n.ToString(), o.Name);
            Assert.Equal(sprite, f.SpriteOf(o));
            Assert.Equal(new Vector3(6, -5, 0), o.LocalPosition);
        }

        // Sea and sand do not change.
        f.Terrain(3, 1, Data.FIELD_TYPE_SAND);
        foreach (int cell in new[] { FieldGame.N(0, 4), FieldGame.N(3, 1) })
        {
            int before = f.Fm.field[cell / 15, cell % 15];
            f.Gm.collistionFiledNumber = cell;
            f.Fm.ChangeFieldManager();
            Assert.Equal(before, f.Fm.field[cell / 15, cell % 15]);
        }
    }

    [Fact]
    public void Seasonal_grass_is_re_skinned_once_per_change_of_season()
    {
        using var f = FieldGame.NewGame();
        f.Blank();
        f.Terrain(4, 4, Data.FIELD_TYPE_SOIL);
        // Terrain writes only the grid, so the ground is rebuilt here to give the soil cell its
        // own sprite before the season changes.
        f.Fm.AllDelete();
        f.Fm.Draw();
        f.Game.Frames(1);

        f.Gm.thisSeason = Data.SEASON_AUTUMN;
        f.Gm.isChangeSeason = true;
        f.Fm.ExchangeFieldAll();
        Assert.Equal(Data.SEASON_AUTUMN, f.Gm.prevThisSeason);
        Assert.False(f.Gm.isChangeSeason);
        // The chip's suffix is the season number. Cell 20 is grass at [1, 5]; the soil and sea
        // cells checked next must keep their sprites.
        Assert.Equal("fieldchip_exchange_2", f.SpriteOf(f.FieldRoot.ChildNamed("20")));
        Assert.Equal("fieldchip_5", f.SpriteOf(f.FieldRoot.ChildNamed(FieldGame.N(4, 4).ToString())));
        Assert.Equal("fieldchip_0", f.SpriteOf(f.FieldRoot.ChildNamed("0")));

        // Same season again: nothing is touched.
        f.FieldRoot.ChildNamed("20")!.GetComponent<SpriteRenderer>()!.Sprite = null;
        f.Fm.ExchangeFieldAll();
        Assert.Equal("", f.SpriteOf(f.FieldRoot.ChildNamed("20")));
    }

    [Fact]
    public void The_whole_field_tickets_change_only_free_grass_or_soil()
    {
        using var f = FieldGame.NewGame();
        f.Blank();
        var fm = f.Fm;
        // Soil: one free cell, one under a vegetable, four under a tree; one puddle; one stone on grass.
        f.Terrain(3, 3, Data.FIELD_TYPE_SOIL);
        f.Terrain(3, 5, Data.FIELD_TYPE_SOIL);
        f.Veg(3, 5, 1, Data.PLANT_TYPE_BUD);
        foreach (var (y, x) in new[] { (6, 6), (6, 7), (7, 6), (7, 7) }) f.Terrain(y, x, Data.FIELD_TYPE_SOIL);
        f.Tree(6, 6, 31, Data.PLANT_TYPE_LEAVES);
        f.Terrain(10, 3, Data.FIELD_TYPE_PUDDLE);
        f.Stone(12, 9);
        f.Fm.AllDelete();
        f.Fm.Draw();
        f.Game.Frames(1);

        // An argument that is neither of the two ticket constants must leave both soil and grass
        // alone.
        fm.AllChangeFieldManager(3);
        Assert.Equal(Data.FIELD_TYPE_SOIL, fm.field[3, 3]);
        Assert.Equal(Data.FIELD_TYPE_GRASSLAND, fm.field[2, 2]);

        fm.AllChangeFieldManager(FieldManager.ALL_CHANGE_SOIL_TO_GRASS);
        f.Game.Frames(1);
        Assert.Equal(Data.FIELD_TYPE_GRASSLAND, fm.field[3, 3]);
        // The season's grass, as a loaded island draws it.
        Assert.Equal("fieldchip_exchange_" + f.Gm.thisSeason, f.SpriteOf(f.FieldRoot.GetChild(FieldGame.N(3, 3))));
        // Planted soil is kept, both under the vegetable and under all four cells of the tree's
        // block, not just its anchor.
        Assert.Equal(Data.FIELD_TYPE_SOIL, fm.field[3, 5]);
        Assert.All(new[] { (6, 6), (6, 7), (7, 6), (7, 7) }, c => Assert.Equal(Data.FIELD_TYPE_SOIL, fm.field[c.Item1, c.Item2]));
        Assert.Equal(Data.FIELD_TYPE_PUDDLE, fm.field[10, 3]);

        fm.AllChangeFieldManager(FieldManager.ALL_CHANGE_GRASS_TO_SOIL);
        f.Game.Frames(1);
        Assert.Equal(Data.FIELD_TYPE_SOIL, fm.field[2, 2]);
        // A stone does not block this direction as a plant blocks the other: the grass beneath it
        // becomes soil while the stone stays in both grids.
        Assert.Equal(Data.FIELD_TYPE_SOIL, fm.field[12, 9]);
        Assert.Equal(Data.FIELD_CONDITION_STONE, fm.condition[12, 9]);
        Assert.Equal(Data.OBJECTS_STONE, fm.objects[12, 9]);
        Assert.Equal(Data.FIELD_TYPE_PUDDLE, fm.field[10, 3]);
        Assert.Equal(Data.FIELD_TYPE_OCEAN, fm.field[0, 0]);
        Assert.Equal(300, f.FieldRoot.ChildCount);
        // Many cells were replaced at once, so the whole child order is checked, since lookups by
        // cell number depend on it.
        for (int n = 0; n < 300; n++) Assert.Equal(n.ToString(), f.FieldRoot.GetChild(n).Name);
        Assert.Equal("fieldchip_5", f.SpriteOf(f.FieldRoot.GetChild(FieldGame.N(2, 2))));
    }
}
