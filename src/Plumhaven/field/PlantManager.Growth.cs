using Plumhaven.Platform;

namespace Plumhaven;

// Sowing, one day of growth, grass on bare soil and the weather and season counters.
public partial class PlantManager
{
    /// <summary>Sows the carried seed on the cell in front, or a tree on the block the player chose.</summary>
    public void SetPlant()
    {
        int s = Gm.bringSeedType;
        int n = Gm.collistionFiledNumber;
        if (s < 0 || s >= Data.CROP_MAX || n < 0 || n >= Data.FIELD_MAX) return;
        int y = n / W, x = n % W;
        if (crop[y, x] != -1) return;
        bool tree = IsTreeCrop(s);
        // A tree's block must lie inside the island, off the sea ring; the player only offers such blocks.
        if (tree && !IsBlockInside(Gm.plantPositon)) return;

        // A seed carried after its last one was spent elsewhere (synthesis) sows nothing and is dropped.
        if (Gm.mybox.seed[s] < 1)
        {
            DropCarriedSeed();
            return;
        }
        Gm.mybox.seed[s]--;
        if (Gm.mybox.seed[s] < 1) DropCarriedSeed();

        if (!tree)
        {
            StartPlant(s, y, x);
            Fm.SetFieldCondition(Data.FIELD_CONDITION_VEGETABLES, y, x);
            Fm.SetFieldNumber(n, y, x);
            DrawPlantVegetabl(y, x);
            return;
        }

        var pos = Gm.plantPositon;
        int ay = pos[0], ax = pos[1];
        int anchor = CellNumber(ay, ax);
        for (int i = 0; i < 4; i++)
        {
            int cy = pos[2 * i], cx = pos[2 * i + 1];
            Fm.SetFieldCondition(Data.FIELD_CONDITION_FRUITS, cy, cx);
            cropFruit[cy, cx] = s;
            growupFruit[cy, cx] = Data.PLANT_TYPE_PLANT;
            if (i == 0)
            {
                StartPlant(s, cy, cx);
                cropDirectionForTree[n] = pos[8];
                DrawPlantTree(ay, ax);
            }
            Fm.SetFieldNumber(anchor, cy, cx);
        }
    }

    private void DropCarriedSeed()
    {
        Gm.bringSeedType = -1;
        CancelSeedMove();
        Ui?.SeedChancel();
    }

    private static bool IsBlockInside(int[] pos)
    {
        if (pos.Length < 9) return false;
        for (int i = 0; i < 4; i++)
            if (pos[2 * i] < 1 || pos[2 * i] > H - 2 || pos[2 * i + 1] < 1 || pos[2 * i + 1] > W - 2) return false;
        return pos[0] <= H - 3 && pos[1] <= W - 3;
    }

    /// <summary>A new plant of crop s on its anchor cell; the day counters are kept.</summary>
    private void StartPlant(int s, int y, int x)
    {
        crop[y, x] = s;
        growup[y, x] = Data.PLANT_TYPE_PLANT;
        day[y, x] = Gm.day;
        if (continuouslyInfluence[y, x] != s) continuouslyInfluenceDays[y, x] = 0;
        continuouslyInfluence[y, x] = s;
        isGrowupChange[y, x] = 0;
    }

    /// <summary>Advances every plant by at most one stage.</summary>
    public void GrowUp()
    {
        // One sweep finds every plant and crop object, instead of a search by name for each plant.
        cellObjects.Index(goPlant, goCrop);
        try
        {
            for (int y = 0; y < H; y++)
                for (int x = 0; x < W; x++)
                {
                    int g = growup[y, x];
                    int c = crop[y, x];
                    if (g < Data.PLANT_TYPE_PLANT || g > Data.PLANT_TYPE_BLASTED || c < 0 || c >= Data.CROP_MAX) continue;
                    if (Gm.day < day[y, x] + Timing(c, g)) continue;
                    GrowOneStage(y, x, c, g + 1);
                }
        }
        finally { cellObjects.Clear(); }
        // No collection forced here: it would stall the day change's frame; the runtime collects the little garbage of a pass in its own time.
    }

    private void GrowOneStage(int y, int x, int c, int s)
    {
        int n = CellNumber(y, x);
        bool tree = IsTreeCrop(c);
        bool grass = c == Data.SEED_TYPE_GRASS;
        growup[y, x] = s;
        if (tree) SetTreeStage(y, x, s);

        if (tree && s >= Data.PLANT_TYPE_BLASTED)
        {
            // A tree never withers: it starts a new fruiting cycle as if it had reached leaves today.
            growup[y, x] = Data.PLANT_TYPE_LEAVES;
            SetTreeStage(y, x, Data.PLANT_TYPE_LEAVES);
            day[y, x] = Gm.day - Timing(c, 1);
        }
        else if (s > Data.PLANT_TYPE_BLASTED || (grass && s == Data.PLANT_TYPE_BLASTED))
        {
            RemoveWithered(y, x);
            if (grass)
            {
                Fm.SetField(Data.FIELD_TYPE_GRASSLAND, y, x);
                Fm.ChangeSprite(y, x);
                Gm.myrecord.IncRecord(Data.RECORD_MYRECORD_BACKTOGRASS, 1);
            }
            return;
        }
        else if (s == Data.PLANT_TYPE_BLASTED)
        {
            Gm.myrecord.IncRecord(Data.RECORD_MYRECORD_WITHER, 1);
        }
        else if (grass)
        {
            SetPlantSprite(n, HarvestSprite0);
            return;
        }
        else if (s == Data.PLANT_TYPE_SEED)
        {
            RemoveCropObject(n);
            PlantObject(n)?.SetActive(true);
        }
        else if (s == Data.PLANT_TYPE_CROP)
        {
            AddContinuously(y, x);
            CreateCrop(y, x);
            if (!tree) PlantObject(n)?.SetActive(false);
            Gm.myrecord.IncRecord(Data.RECORD_MYRECORD_CROP, 1);
            if (Gm.isTutorial) SetTutorialStep(Data.TUTORIAL_STEP6);
        }
        SetPlantSprite(n, StageSprite(tree, growup[y, x]));
    }

    /// <summary>A withered vegetable or old grass leaves; its counters stay for the next plant on the cell.</summary>
    private void RemoveWithered(int y, int x)
    {
        int n = CellNumber(y, x);
        growup[y, x] = Data.PLANT_TYPE_NONE;
        crop[y, x] = -1;
        day[y, x] = 0;
        FieldManager.DeleteObject(PlantObject(n));
        Fm.SetFieldCondition(Data.FIELD_CONDITION_NONE, y, x);
        Fm.SetFieldNumber(-1, y, x);
    }

    private void SetTreeStage(int y, int x, int s)
    {
        growupFruit[y, x] = s;
        growupFruit[y, x + 1] = s;
        growupFruit[y + 1, x] = s;
        growupFruit[y + 1, x + 1] = s;
    }

    /// <summary>On one day in five, one or two grass plants spring up on bare soil.</summary>
    public void GrassGrows()
    {
        if (Gm.adsForShop[Data.SHOP_FOR_GRASS] > 0 || GameRandom.Range(0, 100) >= 20) return;

        var free = new List<int>();
        for (int y = 0; y < H; y++)
            for (int x = 0; x < W; x++)
                if (growup[y, x] == Data.PLANT_TYPE_NONE && crop[y, x] == -1 && Fm.IsSoil(y, x))
                    free.Add(CellNumber(y, x));
        if (free.Count == 0) return;

        int m = Math.Min(GameRandom.Range(1, free.Count), 3);
        int count = m == 3 ? 2 : 1;
        for (int i = 0; i < count && free.Count > 0; i++)
        {
            int k = GameRandom.Range(0, free.Count);
            int n = free[k];
            int y = n / W, x = n % W;
            crop[y, x] = Data.SEED_TYPE_GRASS;
            growup[y, x] = Data.PLANT_TYPE_PLANT;
            day[y, x] = Gm.day;
            Fm.SetFieldCondition(Data.FIELD_CONDITION_VEGETABLES, y, x);
            Fm.SetFieldNumber(n, y, x);
            DrawPlantVegetabl(y, x);
            free.RemoveAt(k);
        }
    }

    public void EachWeatherInfluence(int y, int x)
    {
        int w = Gm.todayWeather;
        if (crop[y, x] != -1 && w >= 0 && w < Data.WEATHER_MAX) weatherInfluenceConfirm[CellNumber(y, x), w]++;
    }

    public void EachSeasonInfluence(int y, int x)
    {
        int s = Gm.thisSeason;
        if (crop[y, x] != -1 && s >= 0 && s < Data.SEASON_MAX) seasonInfluenceConfirm[CellNumber(y, x), s]++;
    }

    public void UpdateWeatherInfluence()
    {
        for (int y = 0; y < H; y++)
            for (int x = 0; x < W; x++)
                EachWeatherInfluence(y, x);
    }

    public void UpdateSeasonInfluence()
    {
        for (int y = 0; y < H; y++)
            for (int x = 0; x < W; x++)
                EachSeasonInfluence(y, x);
    }

    public void InitWeatherInfluenceConfirm(int y, int x)
    {
        int n = CellNumber(y, x);
        for (int w = 0; w < Data.WEATHER_MAX; w++) weatherInfluenceConfirm[n, w] = 0;
    }

    public void InitWeatherInfluenceConfirm() => Array.Clear(weatherInfluenceConfirm);

    public void InitSeasonInfluenceConfirm(int y, int x)
    {
        int n = CellNumber(y, x);
        for (int s = 0; s < Data.SEASON_MAX; s++) seasonInfluenceConfirm[n, s] = 0;
    }

    public void InitSeasonInfluenceConfirm() => Array.Clear(seasonInfluenceConfirm);

    public void InitCropDirectionForTree() => Array.Clear(cropDirectionForTree);

    public void AddContinuously(int y, int x) => continuouslyInfluenceDays[y, x]++;

    public bool IsContinuously(int y, int x, int n) => continuouslyInfluenceDays[y, x] == n;
}
