namespace Plumhaven;

// The crop change rules, tested once when a crop ripens.
public partial class PlantManager
{
    private const int CHANGE_ROW = 8;

    /// <summary>Tests every newly ripe crop in cell order; a change is seen at once by the cells tested after it.</summary>
    public void AllCropInvestgate()
    {
        for (int y = 0; y < H; y++)
            for (int x = 0; x < W; x++)
            {
                if (crop[y, x] <= 0 || growup[y, x] != Data.PLANT_TYPE_CROP) continue;
                CropInvestgate(y, x);
                SetCropSprite(CellNumber(y, x), "harvest_" + crop[y, x]);
            }
    }

    /// <summary>
    /// Tests the ripe crop anchored at [y, x] against the change table, once per ripening. Rows are
    /// scanned from the crop's own number until a row of a later source; the first row whose
    /// conditions both hold gives the new crop.
    /// </summary>
    public bool CropInvestgate(int y, int x)
    {
        int c = crop[y, x];
        if (c <= 0 || c >= Data.CROP_MAX || growup[y, x] != Data.PLANT_TYPE_CROP || isGrowupChange[y, x] == 1) return false;
        isGrowupChange[y, x] = 1;

        var around = IsTreeCrop(c) ? cropInvestgateFruitAroundTable : cropInvestgateVegetableAroundTable;
        var table = Dp.cropChangeTable;
        int rows = table.Length / CHANGE_ROW;
        for (int r = c; r < rows; r++)
        {
            int b = r * CHANGE_ROW;
            if (table[b] > c) return false;
            if (!ConditionHolds(table[b + 2], table[b + 3], table[b + 4], y, x, c, around, false)) continue;
            if (!ConditionHolds(table[b + 5], table[b + 6], table[b + 7], y, x, c, around, true)) continue;
            crop[y, x] = table[b + 1];
            Gm.myrecord.IncRecord(Data.RECORD_MYRECORD_EXCHANGED_CROP, 1);
            Gm.PlaySe(SoundManager.SeId.CROP_CHANGED, SoundManager.AfterDayTurns);
            return true;
        }
        return false;
    }

    /// <summary>Whether one condition (kind k, parameter p, amount h) of a row holds for the crop c anchored at [y, x].</summary>
    private bool ConditionHolds(int k, int p, int h, int y, int x, int c, int[] around, bool isSecond)
    {
        if (k <= 0) return isSecond;
        int n = CellNumber(y, x);
        switch (k)
        {
            case 1: return AtLeast(CountAround(around, y, x, (cy, cx) => IsTerrain(p, cy, cx)), h);
            case 2: return AtLeast(CountRipeAround(around, y, x, p), h);
            case 3: return AtLeast(CountAround(around, y, x, (cy, cx) => crop[cy, cx] == p && growup[cy, cx] == Data.PLANT_TYPE_CROP), h);
            case 4: return AtLeast(CountAround(around, y, x, Fm.IsObjectStone), h);
            case 5:
                if (p < 1 || p > Data.WEATHER_MAX) return false;
                return DaysHold(weatherInfluenceConfirm[n, p - 1], h, c);
            case 6:
                if (p < 1 || p > Data.SEASON_MAX) return false;
                return DaysHold(seasonInfluenceConfirm[n, p - 1], h, c);
            case 7: return AtLeast(continuouslyInfluenceDays[y, x] == h ? h : 0, h);
            default: return false;
        }
    }

    private static bool AtLeast(int v, int h) => v > 0 && v >= h;

    /// <summary>At least h days; with h of 0 or less, every processed day from sowing to ripeness.</summary>
    private bool DaysHold(int w, int h, int c) => h >= 1 ? w >= h : w == Timing(c, 3) - 1;

    private bool IsTerrain(int p, int y, int x) => p switch
    {
        0 => Fm.IsGrass(y, x),
        1 => Fm.IsSoil(y, x),
        2 => Fm.IsPuddle(y, x),
        3 => Fm.IsOcean(y, x),
        4 => Fm.IsSand(y, x),
        _ => false,
    };

    /// <summary>Cells around holding ripe crop p: tree cells for a fruit p, anchor cells (grass at any stage) otherwise.</summary>
    private int CountRipeAround(int[] around, int y, int x, int p)
    {
        if (p < 0 || p >= Data.CROP_MAX) return 0;
        if (IsTreeCrop(p))
            return CountAround(around, y, x, (cy, cx) => cropFruit[cy, cx] == p && growupFruit[cy, cx] == Data.PLANT_TYPE_CROP);
        return CountAround(around, y, x, (cy, cx) => crop[cy, cx] == p && (growup[cy, cx] == Data.PLANT_TYPE_CROP || p == Data.SEED_TYPE_GRASS));
    }

    private static int CountAround(int[] around, int y, int x, Func<int, int, bool> test)
    {
        int count = 0;
        for (int i = 0; i + 1 < around.Length; i += 2)
        {
            int cx = x + around[i], cy = y + around[i + 1];
            // Plants never stand on the sea ring, so this only guards against damaged data.
            if (cy < 0 || cy >= H || cx < 0 || cx >= W) continue;
            if (test(cy, cx)) count++;
        }
        return count;
    }
}
