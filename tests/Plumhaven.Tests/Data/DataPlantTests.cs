/*
 * Guards the hand-written crop tables of DataPlant against slips that would otherwise only show up
 * in play. The tables are flat arrays read by position, so the small helpers cut out a change row
 * or pick one language of a text pair, and the tests then check sizes, order, ranges and
 * references between tables. The central one is cropChangeTable, whose row order matters to the
 * scan for crop changes and whose conditions must agree with the hint texts shown to the player.
 */
using System.Text.RegularExpressions;
using GameData = Plumhaven.Data;

namespace Plumhaven.Tests.Catalogue;

public class DataPlantTests
{
    /// <summary>
    /// One instance serves all the tests, so they must only read from it.
    /// </summary>
    private static readonly DataPlant Plant = new();

    /// <summary>
    /// A row holds the source crop, the resulting crop, and two conditions of three numbers each:
    /// kind, parameter and amount. Kind 0 means no condition.
    /// </summary>
    private const int RowSize = 8;

    /// <summary>
    /// Slicing an array with a range makes a new array, so a row can be handled without touching
    /// the table.
    /// </summary>
    private static int[] Row(int r) => Plant.cropChangeTable[(r * RowSize)..((r + 1) * RowSize)];

    /// <summary>
    /// Text n takes two neighbouring entries, Japanese at 2n and English at 2n + 1. Crop 71, for
    /// example, is at 142 and 143.
    /// </summary>
    private static string Ja(string[] table, int n) => table[2 * n];

    private static string En(string[] table, int n) => table[2 * n + 1];

    /// <summary>
    /// A base crop arises from no other: its row names itself as source and result, and both
    /// condition kinds are 0. The parameters and amounts are ignored.
    /// </summary>
    private static bool IsBase(int r) => Row(r) is [var s, var res, 0, _, _, 0, _, _] && s == res;

    [Fact]
    public void TablesHaveTheirSizes()
    {
        // Several lengths are products: 584 is 73 rows of 8, 207 is 69 recipes of 3, and 144 is 72
        // names in 2 languages. Tables typed as Array may have two dimensions, and Length then
        // counts all cells, which is why GetLength(0) is checked separately below.
        var sizes = new (string name, Array table, int length)[]
        {
            ("cropChangeTable", Plant.cropChangeTable, 584),
            ("cropName", Plant.cropName, 144),
            ("growUpTiming", Plant.growUpTiming, 72 * 7),
            ("cropType", Plant.cropType, 72),
            ("bestSeason", Plant.bestSeason, 73),
            ("chemicalSeed", Plant.chemicalSeed, 207),
            ("harvestValueTbl", Plant.harvestValueTbl, 72),
            ("harvestBonus", Plant.harvestBonus, 2 * GameData.HARVEST_BONUS),
            ("titleName", Plant.titleName, 26),
            ("titleExplanation", Plant.titleExplanation, 2 * GameData.BRING_TITLE_MAX),
            ("titleValueNecessary", Plant.titleValueNecessary, 2 * GameData.BRING_TITLE_MAX),
            ("recordExplanation", Plant.recordExplanation, 2 * GameData.RECORD_MAX),
            ("hintMessage", Plant.hintMessage, 10),
            ("hintCropChanged", Plant.hintCropChanged, 2 * GameData.CROP_MAX),
        };
        foreach (var (name, table, length) in sizes)
            Assert.True(table.Length == length, $"{name} has {table.Length} entries, expected {length}");
        Assert.Equal(GameData.CROP_MAX, Plant.growUpTiming.GetLength(0));

        foreach (var texts in new[] { Plant.cropName, Plant.titleName, Plant.titleExplanation,
                     Plant.recordExplanation, Plant.hintMessage, Plant.hintCropChanged })
            Assert.All(texts, t => Assert.False(string.IsNullOrWhiteSpace(t)));
    }

    [Fact]
    public void BilingualPairsPutJapaneseFirst()
    {
        Assert.Equal("ドラゴンフルーツ", Plant.cropName[2 * 71]);
        Assert.Equal("Dragon fruit", Plant.cropName[2 * 71 + 1]);
        Assert.Equal(("草", "Grass"), (Ja(Plant.cropName, 0), En(Plant.cropName, 0)));
        Assert.Equal(("キッズ", "Kids"), (Ja(Plant.titleName, 0), En(Plant.titleName, 0)));
        Assert.Equal(("仙人", "Grand master"), (Ja(Plant.titleName, 12), En(Plant.titleName, 12)));
        Assert.Equal("You can't dig here.", En(Plant.hintMessage, 4));
        Assert.Equal("作物が変化した回数", Ja(Plant.recordExplanation, GameData.RECORD_MYRECORD_EXCHANGED_CROP));
    }

    [Fact]
    public void ChangeTableRowsAreNumberedSortedAndReachableFromTheirSource()
    {
        // Crop 17 turns into crop 18 under two conditions of kind 2: parameter 11 with amount 4,
        // and parameter 17 with amount 4.
        Assert.Equal([17, 18, 2, 11, 4, 2, 17, 4], Row(18));
        // Row 72 lies past the last crop, 71. Its source, 72, is greater than any crop number, so
        // a scan that stops at a larger source stops here at the latest.
        Assert.True(IsBase(72));

        for (int r = 0; r < 73; r++)
        {
            int[] row = Row(r);
            Assert.True(row[1] == r, $"row {r} has result {row[1]}");
            if (r > 0) Assert.True(Row(r - 1)[0] <= row[0], $"row {r} is out of source order");
            if (IsBase(r)) continue;

            // A changing row must be scanned when its source ripens: the scan starts at the
            // source's own row and runs while the source does not grow past it.
            int source = row[0];
            Assert.True(source < r, $"row {r} comes before its source {source}");
            // For row 18 with source 17 this looks at row 17 alone, whose source must not exceed
            // 17. A larger source anywhere between would end the scan early, and the change could
            // never happen.
            for (int k = source; k < r; k++)
                Assert.True(Row(k)[0] <= source, $"scan from {source} stops before row {r}");
            // A changing row needs a real first condition, while the second may be 0 for none.
            Assert.InRange(row[2], 1, 6);
            Assert.InRange(row[5], 0, 6);
        }

        // Crops with something to force (61..70) and the dragon fruit arise from no change.
        for (int c = GameData.SPECIAL_CROP_START; c < GameData.CROP_MAX; c++)
            Assert.True(IsBase(c), $"crop {c} should be a base crop");
    }

    [Fact]
    public void RecipesBonusesAndTitlesReferToRealCrops()
    {
        for (int k = 0; k < 69; k++)
            for (int j = 0; j < 3; j++)
                Assert.InRange(Plant.chemicalSeed[3 * k + j], 1, 71);

        for (int k = 0; k < GameData.HARVEST_BONUS; k++)
        {
            // Entries are pairs of threshold and crop. The thresholds must rise strictly, so an
            // equal neighbour fails too.
            if (k > 0)
                Assert.True(Plant.harvestBonus[2 * k] > Plant.harvestBonus[2 * k - 2],
                    $"bonus threshold {k} does not rise");
            Assert.InRange(Plant.harvestBonus[2 * k + 1], 1, 71);
        }

        for (int t = 0; t < GameData.BRING_TITLE_MAX; t++)
        {
            Assert.InRange(Plant.titleValueNecessary[2 * t], 0, 2);
            Assert.True(Plant.titleValueNecessary[2 * t + 1] > 0);
        }
        // Indexes 22 and 23 are the pair of title 11: kind 2 with a required value of 72.
        Assert.Equal([2, 72], Plant.titleValueNecessary[22..24]);
    }

    [Fact]
    public void GrowthTimingsRiseAndCropCodesAreValid()
    {
        for (int c = 0; c < GameData.CROP_MAX; c++)
        {
            // Each of the seven stages must come strictly later than the one before, or a stage
            // would have no time of its own.
            for (int g = 1; g < 7; g++)
                Assert.True(Plant.growUpTiming[c, g] > Plant.growUpTiming[c, g - 1], $"crop {c} stage {g}");
            Assert.InRange(Plant.cropType[c], GameData.CROP_TYPE_VEGETABLE, GameData.CROP_TYPE_FRUIT);
            Assert.InRange(Plant.bestSeason[c], 0, 4);
            Assert.True(Plant.harvestValueTbl[c] > 0 || c == 0, $"crop {c} has no value");
        }
        // bestSeason has 73 entries, one more than there are crops, and the extra one must be 0.
        Assert.Equal(0, Plant.bestSeason[72]);
        Assert.Equal(GameData.CROP_TYPE_FRUIT, Plant.cropType[71]);
        Assert.Equal(10, Plant.growUpTiming[1, 4]);
    }

    [Fact]
    public void ChangeHintsRestateTheirRows()
    {
        // Starts at 1 because crop 0, the grass, has a wording of its own that is checked at the
        // end.
        for (int c = 1; c < GameData.CROP_MAX; c++)
        {
            if (IsBase(c)) continue;
            int[] row = Row(c);
            int source = row[0];
            string ja = Ja(Plant.hintCropChanged, c), en = En(Plant.hintCropChanged, c);
            Assert.StartsWith("From " + En(Plant.cropName, source) + ". ", en);
            Assert.EndsWith("until it bears fruit.", en);
            Assert.StartsWith(Ja(Plant.cropName, source) + "から。", ja);
            if (c == 2) continue; // its wording is the game's fixed example sentence

            // The number of cells around a plant depends on the source crop: 12 for a fruit, 8
            // otherwise. An amount equal to it is worded as "all 12" or "all 8".
            int around = Plant.cropType[source] == GameData.CROP_TYPE_FRUIT ? 12 : 8;
            foreach (var (kind, param, amount) in new[] { (row[2], row[3], row[4]), (row[5], row[6], row[7]) })
            {
                // For kinds 2 and 3 the parameter is a crop number, so both texts must name that
                // crop. Row 18 must therefore mention crops 11 and 17.
                if (kind is 2 or 3)
                {
                    Assert.Contains(En(Plant.cropName, param), en, StringComparison.OrdinalIgnoreCase);
                    Assert.Contains(Ja(Plant.cropName, param), ja);
                }
                if (kind == 0) continue;
                // An amount of 0 in kinds 5 and 6 is worded as "every day", so it is tested before
                // the branches that look for a number. The word boundaries in the last branch keep
                // a 4 from matching inside 14 or 40.
                if (kind is 5 or 6 && amount == 0)
                    Assert.Contains("every day", en);
                else if (amount == around)
                    Assert.Contains($"all {around}", en);
                else
                    Assert.Matches($@"\b{amount}\b", en);
                if (amount > 0) Assert.Contains(amount.ToString(), ja);
            }
        }

        string baseHint = En(Plant.hintCropChanged, 4);
        // Crops 4, 7, 10 and so on up to 58 share one English hint, compared here with that of
        // crop 4.
        for (int c = 4; c <= 58; c += 3)
            Assert.Equal(baseHint, En(Plant.hintCropChanged, c));
        Assert.Equal("It rarely grows on soil when a day passes.", En(Plant.hintCropChanged, 0));
        Assert.Contains("50 or more", En(Plant.hintCropChanged, 71));
    }
}
