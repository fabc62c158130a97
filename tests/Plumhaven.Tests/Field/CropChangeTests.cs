using Plumhaven.Platform;

namespace Plumhaven.Tests.Field;

/// <summary>One game shared by the crop-change cases; every case starts from a blank island.</summary>
public sealed class CropChangeGame : IDisposable
{
    internal FieldGame F { get; } = FieldGame.NewGame();
    public void Dispose() => F.Dispose();
}

public class CropChangeTests : IClassFixture<CropChangeGame>
{
    private readonly FieldGame f;

    public CropChangeTests(CropChangeGame game) => f = game.F;

    // The crop under test stands at [6, 6] (a vegetable) or is a tree anchored at [6, 6] (block to [7, 7]).
    private const int Y = 6, X = 6;
    private static readonly (int y, int x)[] Around8 =
        { (5, 5), (5, 6), (5, 7), (6, 5), (6, 7), (7, 5), (7, 6), (7, 7) };
    private static readonly (int y, int x)[] Around12 =
        { (5, 5), (5, 6), (5, 7), (5, 8), (6, 5), (6, 8), (7, 5), (7, 8), (8, 5), (8, 6), (8, 7), (8, 8) };

    private static int T(int crop) => new DataPlant().growUpTiming[crop, 3];

    private void Terrain(int count, int type, (int y, int x)[] cells)
    {
        for (int i = 0; i < count; i++) f.Terrain(cells[i].y, cells[i].x, type);
    }

    private void Weather(int w, int days) => f.Pm.weatherInfluenceConfirm[FieldGame.N(Y, X), w] = days;
    private void Season(int s, int days) => f.Pm.seasonInfluenceConfirm[FieldGame.N(Y, X), s] = days;

    /// <summary>Replaces one row of the change table (row 2: crop 1 becomes crop 2) and disables row 3.</summary>
    private void Row2(int k1, int p1, int h1, int k2, int p2, int h2)
    {
        var t = f.Gm.dataPlant.cropChangeTable;
        int[] row = { 1, 2, k1, p1, h1, k2, p2, h2 };
        Array.Copy(row, 0, t, 16, 8);
        Array.Copy(new[] { 1, 3, 0, 0, 0, 0, 0, 0 }, 0, t, 24, 8);
    }

    /// <summary>Each case: the crop planted at [6, 6], how the island around it is laid out, and the crop it must end as.</summary>
    private static readonly Dictionary<string, (int crop, Action<CropChangeTests> setup, int expected)> Cases = new()
    {
        // Kind 1, terrain: row 2 wants 8 puddles, row 3 one plain sand cell.
        ["8 puddles"] = (1, t => t.Terrain(8, Data.FIELD_TYPE_PUDDLE, Around8), 2),
        ["7 puddles"] = (1, t => t.Terrain(7, Data.FIELD_TYPE_PUDDLE, Around8), 1),
        ["1 sand"] = (1, t => t.Terrain(1, Data.FIELD_TYPE_SAND, Around8), 3),
        ["sand edges are not sand"] = (1, t => { t.f.Terrain(5, 5, Data.FIELD_TYPE_SANDUPPER); t.f.Terrain(6, 5, Data.FIELD_TYPE_SANDBOTTOM); }, 1),
        // A crop that is itself a result is tested from its own row on: row 2 before row 3.
        ["crop 2 next to sand"] = (2, t => t.Terrain(1, Data.FIELD_TYPE_SAND, Around8), 3),
        ["crop 2 among puddles stays 2"] = (2, t => t.Terrain(8, Data.FIELD_TYPE_PUDDLE, Around8), 2),
        // Kind 3, ripe vegetables: row 5 wants 8 ripe crop 2 around crop 4.
        ["8 ripe crop 2"] = (4, t => { foreach (var (y, x) in Around8) t.f.Veg(y, x, 2, Data.PLANT_TYPE_CROP); }, 5),
        ["7 ripe crop 2 and one flowering"] = (4, t =>
        {
            foreach (var (y, x) in Around8) t.f.Veg(y, x, 2, Data.PLANT_TYPE_CROP);
            t.f.Pm.growup[7, 7] = Data.PLANT_TYPE_FLOWER;
        }, 4),
        // Kind 5 with amount 0: every processed day (T - 1 of them) had that weather. Row 6: snow.
        ["snow on every day"] = (4, t => t.Weather(Data.WEATHER_SNOW, T(4) - 1), 6),
        ["snow on one day too few"] = (4, t => t.Weather(Data.WEATHER_SNOW, T(4) - 2), 4),
        ["snow on more days than it grew"] = (4, t => t.Weather(Data.WEATHER_SNOW, T(4)), 4),
        // The earliest firing row wins: row 5 before row 6.
        ["rows 5 and 6 both hold"] = (4, t =>
        {
            foreach (var (y, x) in Around8) t.f.Veg(y, x, 2, Data.PLANT_TYPE_CROP);
            t.Weather(Data.WEATHER_SNOW, T(4) - 1);
        }, 5),
        // Kind 5 at least h (row 14: 5 cloudy days) before the every-day hail row 15.
        ["5 cloudy days"] = (13, t => t.Weather(Data.WEATHER_CLOUDY, 5), 14),
        ["4 cloudy days"] = (13, t => t.Weather(Data.WEATHER_CLOUDY, 4), 13),
        ["4 cloudy days and hail every day"] = (13, t => { t.Weather(Data.WEATHER_CLOUDY, 4); t.Weather(Data.WEATHER_HAIL, T(13) - 1); }, 15),
        // Kinds 5 and 6 together (row 21): rain and summer on every day.
        ["rain and summer every day"] = (19, t => { t.Weather(Data.WEATHER_RAINY, T(19) - 1); t.Season(Data.SEASON_SUMMER, T(19) - 1); }, 21),
        ["rain every day, one spring day"] = (19, t => { t.Weather(Data.WEATHER_RAINY, T(19) - 1); t.Season(Data.SEASON_SUMMER, T(19) - 2); t.Season(Data.SEASON_SPRING, 1); }, 19),
        // Kind 1 then kind 2 (row 9): ocean around and 5 ripe crop 28.
        ["ocean and 5 ripe crop 28"] = (7, t =>
        {
            t.f.Terrain(5, 5, Data.FIELD_TYPE_OCEAN);
            for (int i = 1; i <= 5; i++) t.f.Veg(Around8[i].y, Around8[i].x, 28, Data.PLANT_TYPE_CROP);
        }, 9),
        ["5 ripe crop 28 but no ocean"] = (7, t =>
        {
            for (int i = 1; i <= 5; i++) t.f.Veg(Around8[i].y, Around8[i].x, 28, Data.PLANT_TYPE_CROP);
        }, 7),
        // A vegetable counting a ripe tree counts tree cells: four trees 55 in a pinwheel cover all 8 (row 11 wants 7).
        ["four ripe trees 55 around"] = (10, t => t.Pinwheel(4, Data.PLANT_TYPE_CROP), 11),
        ["three ripe trees 55 around"] = (10, t => t.Pinwheel(3, Data.PLANT_TYPE_CROP), 10),
        // Trees scan the 12 cells around their block. Row 42: 20 sunny days and 12 soil cells.
        ["tree 40, 20 sunny days, all soil"] = (40, t => { t.Terrain(12, Data.FIELD_TYPE_SOIL, Around12); t.Weather(Data.WEATHER_SUNNY, 20); }, 42),
        ["tree 40, 19 sunny days, all soil"] = (40, t => { t.Terrain(12, Data.FIELD_TYPE_SOIL, Around12); t.Weather(Data.WEATHER_SUNNY, 19); }, 40),
        // Row 56: grass (any stage) on 11 of the 12 cells and a stone (kind 4).
        ["tree 55, 11 young grass and a stone"] = (55, t =>
        {
            for (int i = 0; i < 11; i++) t.f.Veg(Around12[i].y, Around12[i].x, 0, Data.PLANT_TYPE_PLANT);
            t.f.Stone(8, 8);
        }, 56),
        ["tree 55, 11 grass and no stone"] = (55, t =>
        {
            for (int i = 0; i < 11; i++) t.f.Veg(Around12[i].y, Around12[i].x, 0, Data.PLANT_TYPE_BUD);
        }, 55),
        ["tree 55, 10 grass and a stone"] = (55, t =>
        {
            for (int i = 0; i < 10; i++) t.f.Veg(Around12[i].y, Around12[i].x, 0, Data.PLANT_TYPE_BUD);
            t.f.Stone(8, 8);
        }, 55),
        // A tree counting a ripe vegetable counts those vegetables' cells. Row 60 (crop 59: hail every day,
        // 12 ripe crop 18) comes after the every-day sunny-and-spring row 59, which fails here.
        ["tree 59, hail every day, 12 ripe crop 18"] = (59, t =>
        {
            foreach (var (y, x) in Around12) t.f.Veg(y, x, 18, Data.PLANT_TYPE_CROP);
            t.Weather(Data.WEATHER_HAIL, T(59) - 1);
        }, 60),
        ["tree 59, sunny and spring every day"] = (59, t => { t.Weather(Data.WEATHER_SUNNY, T(59) - 1); t.Season(Data.SEASON_SPRING, T(59) - 1); }, 59),
        // Rows of kinds not in the shipped table.
        ["kind 7, ripened 3 times in a row, amount 3"] = (1, t => { t.Row2(7, 0, 3, 0, 0, 0); t.f.Pm.continuouslyInfluenceDays[Y, X] = 3; }, 2),
        ["kind 7, ripened 4 times in a row, amount 3"] = (1, t => { t.Row2(7, 0, 3, 0, 0, 0); t.f.Pm.continuouslyInfluenceDays[Y, X] = 4; }, 1),
        ["amount 0 still needs one puddle"] = (1, t => t.Row2(1, 2, 0, 0, 0, 0), 1),
        ["amount 0 and one puddle"] = (1, t => { t.Row2(1, 2, 0, 0, 0, 0); t.f.Terrain(5, 5, Data.FIELD_TYPE_PUDDLE); }, 2),
        ["second kind 0 leaves the first alone"] = (1, t => { t.Row2(1, 2, 1, 0, 99, 99); t.f.Terrain(5, 5, Data.FIELD_TYPE_PUDDLE); }, 2),
        ["second kind 8 never holds"] = (1, t => { t.Row2(1, 2, 1, 8, 0, 0); t.f.Terrain(5, 5, Data.FIELD_TYPE_PUDDLE); }, 1),
        ["first kind 0 never holds"] = (1, t => t.Row2(0, 0, 0, 0, 0, 0), 1),
        ["first kind 8 never holds"] = (1, t => t.Row2(8, 0, 0, 0, 0, 0), 1),
        ["kind 1 terrain code 5 counts nothing"] = (1, t => { t.Row2(1, 5, 1, 0, 0, 0); t.Terrain(8, Data.FIELD_TYPE_SOIL, Around8); }, 1),
        ["grass code 3 counts as ocean"] = (1, t => { t.Row2(1, 3, 1, 0, 0, 0); t.f.Terrain(5, 5, Data.FIELD_TYPE_GRASSLAND2); }, 2),
    };

    private static readonly HashSet<string> ChangedIntoItself = new() { "crop 2 among puddles stays 2", "tree 59, sunny and spring every day" };

    public static IEnumerable<object[]> CaseNames => Cases.Keys.Select(k => new object[] { k });

    /// <summary>Trees 55 around [6, 6] whose blocks together cover its 8 neighbours, two cells each.</summary>
    private void Pinwheel(int count, int stage)
    {
        var anchors = new[] { (4, 5), (5, 7), (7, 6), (6, 4) };
        for (int i = 0; i < count; i++) f.Tree(anchors[i].Item1, anchors[i].Item2, 55, stage);
    }

    [Theory]
    [MemberData(nameof(CaseNames))]
    public void A_ripe_crop_changes_by_the_first_row_that_holds(string name)
    {
        var (crop, setup, expected) = Cases[name];
        f.Blank();
        if (new DataPlant().cropType[crop] == Data.CROP_TYPE_FRUIT) f.Tree(Y, X, crop, Data.PLANT_TYPE_CROP);
        else f.Veg(Y, X, crop, Data.PLANT_TYPE_CROP);
        setup(this);

        bool changed = f.Pm.CropInvestgate(Y, X);

        Assert.Equal(expected, f.Pm.crop[Y, X]);
        // A row whose result is the crop itself still counts as a change.
        Assert.Equal(changed ? 1 : 0, f.Gm.myrecord.GetRecord(Data.RECORD_MYRECORD_EXCHANGED_CROP));
        Assert.Equal(changed, expected != crop || ChangedIntoItself.Contains(name));
        Assert.Equal(1, f.Pm.isGrowupChange[Y, X]);
        if (f.Pm.cropFruit[Y, X] != -1) Assert.Equal(crop, f.Pm.cropFruit[Y + 1, X + 1]);
    }

    [Fact]
    public void Grass_unripe_and_already_tested_crops_are_never_changed_but_every_ripe_crop_is_redrawn()
    {
        f.Blank();
        foreach (var (y, x) in Around8) f.Terrain(y, x, Data.FIELD_TYPE_PUDDLE);
        f.Veg(Y, X, 1, Data.PLANT_TYPE_FLOWER);
        Assert.False(f.Pm.CropInvestgate(Y, X));
        f.Pm.growup[Y, X] = Data.PLANT_TYPE_CROP;
        f.Pm.isGrowupChange[Y, X] = 1;
        f.Pm.CreateCrop(Y, X);
        Assert.False(f.Pm.CropInvestgate(Y, X));
        f.Pm.crop[Y, X] = 0;
        f.Pm.isGrowupChange[Y, X] = 0;
        Assert.False(f.Pm.CropInvestgate(Y, X));
        Assert.Equal(0, f.Pm.isGrowupChange[Y, X]);

        f.Pm.crop[Y, X] = 1;
        f.Pm.isGrowupChange[Y, X] = 1;
        var ripe = f.CropRoot.ChildNamed(FieldGame.N(Y, X).ToString())!;
        ripe.GetComponent<SpriteRenderer>()!.Sprite = null;
        f.Pm.AllCropInvestgate();
        Assert.Equal(1, f.Pm.crop[Y, X]);
        Assert.Equal("harvest_1", f.SpriteOf(ripe));
    }

    [Theory]
    // The tomato at [5, 5] comes before the cucumber at [6, 6] in cell order and turns into crop 2
    // first, so the cucumber then sees 8 ripe crop 2; at [7, 7] it would come too late.
    [InlineData(5, 5, 5)]
    [InlineData(7, 7, 4)]
    public void The_daily_pass_goes_in_cell_order_and_a_change_is_seen_by_later_cells(int ty, int tx, int expected)
    {
        f.Blank();
        for (int y = 4; y <= 8; y++)
            for (int x = 4; x <= 8; x++)
                f.Terrain(y, x, Data.FIELD_TYPE_PUDDLE);
        f.Veg(Y, X, 4, Data.PLANT_TYPE_CROP);
        foreach (var (y, x) in Around8) f.Veg(y, x, y == ty && x == tx ? 1 : 2, Data.PLANT_TYPE_CROP);

        f.Pm.AllCropInvestgate();

        Assert.Equal(2, f.Pm.crop[ty, tx]);
        Assert.Equal(expected, f.Pm.crop[Y, X]);
        Assert.Equal("harvest_" + expected, f.SpriteOf(f.CropRoot.ChildNamed(FieldGame.N(Y, X).ToString())));
    }
}
