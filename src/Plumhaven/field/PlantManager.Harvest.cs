using Plumhaven.Platform;

namespace Plumhaven;

// Harvest, mowing, seed gain and pulling out.
public partial class PlantManager
{
    /// <summary>
    /// Harvests, mows or takes seed from the plant on the cell in front: <paramref name="isHarvest"/>
    /// for a ripe crop or grass, false for a plant gone to seed.
    /// </summary>
    public void ResetPlant(bool isHarvest)
    {
        int n = Gm.collistionFiledNumber;
        if (n < 0 || n >= Data.FIELD_MAX) return;
        int y = n / W, x = n % W;
        int cond = Fm.GetFieldCondition(y, x);
        if (cond == Data.FIELD_CONDITION_VEGETABLES)
        {
            int c = crop[y, x];
            if (c < 0 || c >= Data.CROP_MAX) return;
            if (!isHarvest) GainSeed(2, 4, c);
            else if (c != Data.SEED_TYPE_GRASS)
            {
                RemoveCropObject(n);
                Harvest(1, 2, c);
            }
            else
            {
                Gm.PlaySe(Data.SE_REMOVIE_GRASS);
                AddHarvest(Data.SEED_TYPE_GRASS, 1);
            }
            ClearVegetable(y, x);
        }
        else if (cond == Data.FIELD_CONDITION_FRUITS)
        {
            int f = Fm.GetFieldNumber(y, x);
            if (f < 0 || f >= Data.FIELD_MAX) return;
            int fy = f / W, fx = f % W;
            int c = crop[fy, fx];
            if (c < 0 || c >= Data.CROP_MAX) return;
            // Only a ripe tree gives fruit and only a tree gone to seed gives seeds; a mismatched
            // action changes nothing (otherwise the ripe fruit would be lost without a harvest).
            if (growup[fy, fx] == Data.PLANT_TYPE_CROP && isHarvest)
            {
                RemoveCropObject(f);
                Harvest(2, 4, c);
            }
            else if (growup[fy, fx] == Data.PLANT_TYPE_SEED && !isHarvest)
            {
                GainSeed(2, 4, c);
            }
            else return;
            NewFruitingCycle(fy, fx);
        }
    }

    /// <summary>Empties a vegetable's or grass's cell, counters included, and removes its object.</summary>
    private void ClearVegetable(int y, int x)
    {
        int n = CellNumber(y, x);
        growup[y, x] = Data.PLANT_TYPE_NONE;
        crop[y, x] = -1;
        day[y, x] = 0;
        InitWeatherInfluenceConfirm(y, x);
        InitSeasonInfluenceConfirm(y, x);
        isGrowupChange[y, x] = 0;
        Fm.SetFieldCondition(Data.FIELD_CONDITION_NONE, y, x);
        Fm.SetFieldNumber(-1, y, x);
        FieldManager.DeleteObject(PlantObject(n));
    }

    /// <summary>After a harvest or seed gain a tree carries on from the leaves stage; its counters stay.</summary>
    private void NewFruitingCycle(int y, int x)
    {
        int c = crop[y, x];
        growup[y, x] = Data.PLANT_TYPE_LEAVES;
        SetTreeStage(y, x, Data.PLANT_TYPE_LEAVES);
        day[y, x] = Gm.day - Timing(c, 1);
        SetPlantSprite(CellNumber(y, x), "tree_" + Data.PLANT_TYPE_LEAVES);
        isGrowupChange[y, x] = 0;
    }

    /// <summary>Removes an unripe or withered plant from the cell in front without any yield.</summary>
    public void PullOutPlant()
    {
        int n = Gm.collistionFiledNumber;
        if (n < 0 || n >= Data.FIELD_MAX) return;
        int y = n / W, x = n % W;
        int cond = Fm.GetFieldCondition(y, x);
        if (cond == Data.FIELD_CONDITION_VEGETABLES)
        {
            int f = Fm.GetFieldNumber(y, x);
            crop[y, x] = -1;
            growup[y, x] = Data.PLANT_TYPE_NONE;
            day[y, x] = 0;
            InitWeatherInfluenceConfirm(y, x);
            InitSeasonInfluenceConfirm(y, x);
            isGrowupChange[y, x] = 0;
            if (f >= 0)
            {
                FieldManager.DeleteObject(PlantObject(f));
                RemoveCropObject(f);
            }
            Fm.SetFieldCondition(Data.FIELD_CONDITION_NONE, y, x);
            Fm.SetFieldNumber(-1, y, x);
        }
        else if (cond == Data.FIELD_CONDITION_FRUITS)
        {
            int f = Fm.GetFieldNumber(y, x);
            if (f < 0 || f >= Data.FIELD_MAX) return;
            int fy = f / W, fx = f % W;
            if (fy > H - 2 || fx > W - 2) return;
            crop[fy, fx] = -1;
            growup[fy, fx] = Data.PLANT_TYPE_NONE;
            day[fy, fx] = 0;
            InitWeatherInfluenceConfirm(fy, fx);
            InitSeasonInfluenceConfirm(fy, fx);
            isGrowupChange[fy, fx] = 0;
            FieldManager.DeleteObject(PlantObject(f));
            RemoveCropObject(f);
            foreach (int m in new[] { f, f + 1, f + W, f + W + 1 })
            {
                int my = m / W, mx = m % W;
                cropFruit[my, mx] = -1;
                growupFruit[my, mx] = Data.PLANT_TYPE_NONE;
                Fm.SetFieldCondition(Data.FIELD_CONDITION_NONE, my, mx);
                Fm.SetFieldNumber(-1, my, mx);
            }
        }
    }

    /// <summary>
    /// The harvest-all ticket: every ripe crop on the field, in cell order. Returns how many crops
    /// were harvested and the yield they brought, which <see cref="HarvestAllSummary"/> also says in words.
    /// </summary>
    public (int crops, int value) AllResetPlant()
    {
        int crops = 0;
        long before = Gm.harvectValue.Sum(v => (long)v);
        for (int y = 0; y < H; y++)
            for (int x = 0; x < W; x++)
            {
                int n = CellNumber(y, x);
                int c = crop[y, x];
                if (growup[y, x] != Data.PLANT_TYPE_CROP || c <= 0 || c >= Data.CROP_MAX) continue;
                int cond = Fm.GetFieldCondition(y, x);
                if (cond == Data.FIELD_CONDITION_VEGETABLES)
                {
                    RemoveCropObject(n);
                    HarvestForShop(1, 2, c);
                    Gm.myrecord.IncRecord(Data.RECORD_MYRECORD_HARVEST_CROP, 1);
                    ClearVegetable(y, x);
                    crops++;
                }
                else if (cond == Data.FIELD_CONDITION_FRUITS)
                {
                    RemoveCropObject(n);
                    HarvestForShop(2, 4, c);
                    Gm.myrecord.IncRecord(Data.RECORD_MYRECORD_HARVEST_CROP, 1);
                    NewFruitingCycle(y, x);
                    crops++;
                }
            }
        isNextCheckHarvestBonus = true;
        int value = (int)Math.Min(Gm.harvectValue.Sum(v => (long)v) - before, int.MaxValue);
        HarvestAllSummary = HarvestAllText(crops, value);
        return (crops, value);
    }

    /// <summary>What the last harvest-all ticket brought, in the game's language, for the screen that used it.</summary>
    public string HarvestAllSummary { get; private set; } = "";

    /// <summary>One ripe crop n: pieces in [min, max), quality and value, into the book and the statistics.</summary>
    public void Harvest(int min, int max, int n)
    {
        int b = HarvestOne(min, max, n);
        Gm.PlaySe(SoundManager.SeId.HARVEST);
        var stock = Gm.checkHarvestBonusStock;
        if (stock.Count > 0 && !Gm.IsHarvestBonus(b))
        {
            Gm.isReservedHarvestBonus = true;
            AddSeed(Dp.harvestBonus[2 * stock[0] + 1], 5);
            isNextCheckHarvestBonus = false;
        }
    }

    /// <summary>One crop of the harvest-all ticket; the bonus seeds follow after the whole pass.</summary>
    public void HarvestForShop(int min, int max, int n)
    {
        int b = HarvestOne(min, max, n);
        var stock = Gm.checkHarvestBonusStock;
        if (stock.Count > 0 && Gm.IsHarvestBonus(b)) stock.Clear();
    }

    /// <summary>The common steps of a harvest; returns the highest harvest-bonus level reached.</summary>
    private int HarvestOne(int min, int max, int n)
    {
        int num = GameRandom.Range(min, max);
        int q = Quality(n);
        int value = HarvestValue(q, n);
        if (Gm.adsForShop[Data.SHOP_FOR_HARVEST] > 0) value = (int)(value * 1.2f);
        ExplanationWindowResetFade();
        SetTextHarvest(n, q, num, value);
        AddHarvest(n, num);
        Gm.AddHarvest(n, value);
        Gm.AddQuallity(n, q);
        return Gm.CheckHarvestBonus();
    }

    /// <summary>Seeds of crop n: 1 with 30 %, otherwise a count in [min, max).</summary>
    public void GainSeed(int min, int max, int n)
    {
        int num = GameRandom.Range(min, max);
        int r = GameRandom.Range(0, 100);
        ExplanationWindowResetFade();
        if (r < 30) num = 1;
        SetTextSeed(n, num);
        AddSeed(n, num);
    }

    /// <summary>The quality grade of a harvest of crop n: weather, tutorial and the crop's best season decide.</summary>
    public int Quality(int n)
    {
        int r = GameRandom.Range(0, 1000);
        if (Gm.isTutorial) return Data.HARVEST_QUALITY_GOOD;
        if (r >= 200 && Gm.todayWeather == Data.WEATHER_HAIL) return Data.HARVEST_QUALITY_BAD;
        int best = Dp.bestSeason[n];
        var (normal, bad) = best == Data.SEASON_MAX ? (800, 900)
            : best == Gm.thisSeason ? (700, 800)
            : (500, 950);
        if (r <= normal) return Data.HARVEST_QUALITY_NORMAL;
        if (r <= bad) return Data.HARVEST_QUALITY_BAD;
        return Data.HARVEST_QUALITY_GOOD;
    }

    /// <summary>The value of a harvest of crop n in grade q; re-seeds the shared generator from the wall clock first.</summary>
    public int HarvestValue(int q, int n)
    {
        GameRandom.InitState(Scene.Clock.WallClockMillisecond);
        int v = Dp.harvestValueTbl[n];
        return q switch
        {
            Data.HARVEST_QUALITY_GOOD => v + GameRandom.Range(v / 2, v * 150 / 100),
            Data.HARVEST_QUALITY_NORMAL => v + GameRandom.Range(v / 4, v * 150 / 200),
            Data.HARVEST_QUALITY_BAD => v + GameRandom.Range(-(v / 2), -(v / 4)),
            _ => v,
        };
    }

    /// <summary>Adds harvested crops to the picture book.</summary>
    public void AddHarvest(int no, int num) => Gm.mybox.IncBook(no, num);

    /// <summary>Adds seeds to the box.</summary>
    public void AddSeed(int no, int num) => Gm.mybox.IncSeed(no, num);

    /// <summary>Shows the explanation window and restarts its fade, before a message is put in it.</summary>
    public void ExplanationWindowResetFade()
    {
        if (goExplanation == null) return;
        if (!goExplanation.ActiveSelf) goExplanation.SetActive(true);
        ResetExplanationFade();
    }
}
