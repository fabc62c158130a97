namespace Plumhaven;

// Harvest statistics, titles and harvest-bonus bookkeeping.
public partial class GameManager
{
    /// <summary>Harvest values and quality counts stop here.</summary>
    public const int STATISTICS_MAX = 99999999;

    public void AddHarvest(int no, int value)
    {
        long sum = (long)harvectValue[no] + value;
        harvectValue[no] = (int)Math.Min(sum, STATISTICS_MAX);
    }

    public int GetHarvest(int no) => harvectValue[no];

    /// <summary>The total harvest value over all crops.</summary>
    public int GetTotleHarvest()
    {
        long sum = 0;
        for (int i = 0; i < Data.CROP_MAX; i++) sum += harvectValue[i];
        return (int)Math.Min(sum, int.MaxValue);
    }

    public void AddQuallity(int no, int q)
    {
        long v = (long)quality[no, q] + 1;
        quality[no, q] = v >= STATISTICS_MAX - 1 ? STATISTICS_MAX : (int)v;
    }

    public int GetQuallity(int q)
    {
        long sum = 0;
        for (int i = 0; i < Data.CROP_MAX; i++) sum += quality[i, q];
        return (int)Math.Min(sum, int.MaxValue);
    }

    /// <summary>Crops in the book, grass counted once whatever its count.</summary>
    public int GetTotalCrop()
    {
        int n = 1;
        for (int i = 1; i < Data.CROP_MAX; i++)
            if (mybox.book[i] > 0) n++;
        return n;
    }

    /// <summary>The crop (grass excluded) with the largest harvest value, the lower number on a tie; -1 when none.</summary>
    public int GetBigNumberOfHarvest()
    {
        int best = -1, bestValue = 0;
        for (int i = 1; i < Data.CROP_MAX; i++)
        {
            if (harvectValue[i] > bestValue)
            {
                best = i;
                bestValue = harvectValue[i];
            }
        }
        return best;
    }

    public bool IsHarvestFirstTime(int no) => no >= 0 && mybox.book[no] == 0;

    /// <summary>Marks every title whose measure is met and takes the highest reached one.</summary>
    public void CheckReachedTitle()
    {
        int h = GetTotleHarvest();
        int c = GetTotalCrop();
        int b = mybox.GetBookOnNumber();
        var need = dataPlant.titleValueNecessary;
        for (int t = 0; t < Data.BRING_TITLE_MAX; t++)
        {
            int kind = need[2 * t], amount = need[2 * t + 1];
            int measure = kind switch { 0 => h, 1 => c, 2 => b, _ => int.MinValue };
            if (measure >= amount) bringTitle[t] = 1;
        }
        for (int t = Data.BRING_TITLE_MAX - 1; t >= 0; t--)
        {
            if (bringTitle[t] == 1)
            {
                reachedTitle = t;
                break;
            }
        }
    }

    public void SetHarvestBonus(int k) => harvestBonus[k] = 1;
    public bool IsHarvestBonus(int k) => harvestBonus[k] == 1;

    /// <summary>
    /// Rebuilds the stock of reached and unpaid harvest-bonus levels (ascending) and returns the
    /// highest reached level, -1 when none.
    /// </summary>
    public int CheckHarvestBonus()
    {
        int h = GetTotleHarvest();
        checkHarvestBonusStock.Clear();
        var table = dataPlant.harvestBonus;
        int k = 0;
        while (k < Data.HARVEST_BONUS && h >= table[2 * k])
        {
            if (!IsHarvestBonus(k)) checkHarvestBonusStock.Add(k);
            k++;
        }
        return k - 1;
    }

    public void SetDefaultSeed()
    {
        mybox.seed[Data.SEED_TYPE_GRASS] = 99;
        mybox.seed[Data.SEED_TYPE_TOMATO] = 5;
    }

    public void SetSeedForTutorial() => mybox.seed[Data.SEED_TYPE_TOMATO] = 5;

    public void SetSeedGrassForTutorial() => mybox.seed[Data.SEED_TYPE_GRASS] += 99;
}
