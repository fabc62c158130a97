/*
 * Holds the crop descriptions and feature lists of DataPlant to a common shape in Japanese and
 * English, and to the game's own data. The season line must agree with bestSeason, and the lines
 * about changing must agree with cropChangeTable, so editing either table means editing both
 * languages' texts. The tests only read one shared DataPlant.
 */
namespace Plumhaven.Tests.Language;

public class CropTextTests
{
    private static readonly DataPlant Plant = new();

    private const int Crops = 72;

    /// <summary>
    /// Indexed by bestSeason, so the order matters: 0 to 3 are spring to winter and 4 is all year.
    /// </summary>
    private static readonly string[] SeasonJa = ["・旬は春", "・旬は夏", "・旬は秋", "・旬は冬", "・１年中採れる作物"];
    private static readonly string[] SeasonEn =
    [
        "- The best season is spring.", "- The best season is summer.", "- The best season is autumn.",
        "- The best season is winter.", "- It grows all year round.",
    ];

    private static string[] Lines(string text) => text.Split('\n');

    [Fact]
    public void EveryCropHasADescriptionOfOneToThreeLinesInBothLanguages()
    {
        foreach (var table in new[] { Plant.cropExplanationJa, Plant.cropExplanationEn })
        {
            Assert.Equal(Crops + 1, table.Length);
            // The description tables carry one empty entry past the last crop; the hint tables do
            // not.
            Assert.Equal("", table[Crops]);
            for (int n = 0; n < Crops; n++)
            {
                Assert.False(string.IsNullOrWhiteSpace(table[n]), $"crop {n} has no description");
                Assert.InRange(Lines(table[n]).Length, 1, 3);
            }
        }
        Assert.Equal("気づいたら土に生えて草地にしてしまう", Plant.cropExplanationJa[0]);
        Assert.Equal("It springs up on neglected soil and turns it back into grassland.", Plant.cropExplanationEn[0]);
    }

    [Fact]
    public void FeatureListsStartWithTheBestSeasonAndMarkEveryLine()
    {
        Assert.Equal(Crops, Plant.hintJa.Length);
        Assert.Equal(Crops, Plant.hintEn.Length);
        for (int n = 0; n < Crops; n++)
        {
            string[] ja = Lines(Plant.hintJa[n]), en = Lines(Plant.hintEn[n]);
            Assert.InRange(ja.Length, 2, 3);
            Assert.Equal(ja.Length, en.Length);
            Assert.All(ja, line => Assert.True(line.StartsWith("・") && line.Length > 1, $"crop {n}: {line}"));
            Assert.All(en, line => Assert.True(line.StartsWith("- ") && line.Length > 2, $"crop {n}: {line}"));
            // Grass, crop 0, is held to the line format only, not to a season.
            if (n == 0)
                continue;
            int season = Plant.bestSeason[n];
            Assert.Equal(SeasonJa[season], ja[0]);
            Assert.Equal(SeasonEn[season], en[0]);
        }
        Assert.Equal("- It changes when puddles surround it.", Lines(Plant.hintEn[2])[1]);
    }

    [Fact]
    public void FeatureListsSayWhetherACropComesFromAChangeOrCanChange()
    {
        // A crop made by a change row says how it changes; a crop that some row turns into another
        // says that it may change; crops that no row touches say neither.
        int[] t = Plant.cropChangeTable;
        for (int n = 0; n < Crops; n++)
        {
            bool isMade = t[8 * n] != n;
            bool canChange = Enumerable.Range(0, Crops + 1).Any(r => t[8 * r] == n && t[8 * r + 1] != n);
            string ja = Plant.hintJa[n], en = Plant.hintEn[n];

            // Comparing the two booleans fails both ways: a missing line and an unwarranted one.
            Assert.True(isMade == Lines(en)[1].StartsWith("- It changes"), $"crop {n}: {en}");
            Assert.True(isMade == Lines(ja)[1].Contains("変化する"), $"crop {n}: {ja}");
            Assert.True(canChange == en.Contains("may change"), $"crop {n}: {en}");
            Assert.True(canChange == ja.Contains("姿を変える"), $"crop {n}: {ja}");
        }
    }
}
