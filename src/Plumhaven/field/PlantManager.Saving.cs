using Plumhaven.Platform;

namespace Plumhaven;

// The plants' saved keys: one running number over the cells, the weather counts, the season
// counts and the tree directions (5,700 keys in all).
public partial class PlantManager
{
    private const string KEY = Data.DATA_SAVE + "plant_";
    public const int KEY_WEATHER_START = Data.FIELD_MAX;
    public const int KEY_SEASON_START = KEY_WEATHER_START + Data.FIELD_MAX * Data.WEATHER_MAX;
    public const int KEY_DIRECTION_START = KEY_SEASON_START + Data.FIELD_MAX * Data.SEASON_MAX;

    public static string Key(int m, string what) => SavedKeys.Of(KEY, m, what, "_");

    private static readonly string[] PerCell = { "crop", "cropFruit", "growup", "growupFruit", "day", "contInfl", "contInflDays", "isGrowupChange" };
    private const int WEATHER_KEYS = Data.FIELD_MAX * Data.WEATHER_MAX;
    private const int SEASON_KEYS = Data.FIELD_MAX * Data.SEASON_MAX;

    /// <summary>Every plant key in the save's order: the cells' eight values, then the weather, season and direction tables.</summary>
    private static readonly Lazy<string[]> SaveKeys = new(() =>
    {
        var keys = new string[Data.FIELD_MAX * PerCell.Length + WEATHER_KEYS + SEASON_KEYS + Data.FIELD_MAX];
        int m = 0;
        for (; m < Data.FIELD_MAX; m++)
            for (int k = 0; k < PerCell.Length; k++) keys[m * PerCell.Length + k] = Key(m, PerCell[k]);
        int at = Data.FIELD_MAX * PerCell.Length;
        for (int i = 0; i < WEATHER_KEYS; i++, m++) keys[at++] = Key(m, "weatherInfl");
        for (int i = 0; i < SEASON_KEYS; i++, m++) keys[at++] = Key(m, "seasonInfl");
        for (int i = 0; i < Data.FIELD_MAX; i++, m++) keys[at++] = Key(m, "cropDirect");
        return keys;
    });

    private SaveBlock? saveBlock;

    /// <summary>Every grid and table back to empty (a new game).</summary>
    public void InitializedSaveData() => ClearAll();

    public void Save()
    {
        saveBlock ??= new SaveBlock(SaveKeys.Value);
        var v = saveBlock.Values;
        int at = 0;
        for (int y = 0; y < H; y++)
            for (int x = 0; x < W; x++)
            {
                v[at++] = crop[y, x];
                v[at++] = cropFruit[y, x];
                v[at++] = growup[y, x];
                v[at++] = growupFruit[y, x];
                v[at++] = day[y, x];
                v[at++] = continuouslyInfluence[y, x];
                v[at++] = continuouslyInfluenceDays[y, x];
                v[at++] = isGrowupChange[y, x];
            }
        Flatten(weatherInfluenceConfirm, v, ref at);
        Flatten(seasonInfluenceConfirm, v, ref at);
        cropDirectionForTree.CopyTo(v, at);
        saveBlock.WriteTo(Scene.Prefs);
    }

    /// <summary>Copies a table row by row into <paramref name="into"/> from <paramref name="at"/> on.</summary>
    private static void Flatten(int[,] table, int[] into, ref int at)
    {
        for (int n = 0; n < table.GetLength(0); n++)
            for (int i = 0; i < table.GetLength(1); i++) into[at++] = table[n, i];
    }

    /// <summary>Reads every plant key, then redraws all plants and ripe crops.</summary>
    public void Load()
    {
        var p = Scene.Prefs;
        int m = 0;
        for (int y = 0; y < H; y++)
            for (int x = 0; x < W; x++, m++)
            {
                crop[y, x] = p.GetInt(Key(m, "crop"));
                cropFruit[y, x] = p.GetInt(Key(m, "cropFruit"));
                growup[y, x] = p.GetInt(Key(m, "growup"));
                growupFruit[y, x] = p.GetInt(Key(m, "growupFruit"));
                day[y, x] = p.GetInt(Key(m, "day"));
                continuouslyInfluence[y, x] = p.GetInt(Key(m, "contInfl"));
                continuouslyInfluenceDays[y, x] = p.GetInt(Key(m, "contInflDays"));
                isGrowupChange[y, x] = p.GetInt(Key(m, "isGrowupChange"));
            }
        for (int n = 0; n < Data.FIELD_MAX; n++)
            for (int w = 0; w < Data.WEATHER_MAX; w++, m++)
                weatherInfluenceConfirm[n, w] = p.GetInt(Key(m, "weatherInfl"));
        for (int n = 0; n < Data.FIELD_MAX; n++)
            for (int s = 0; s < Data.SEASON_MAX; s++, m++)
                seasonInfluenceConfirm[n, s] = p.GetInt(Key(m, "seasonInfl"));
        for (int n = 0; n < Data.FIELD_MAX; n++, m++)
            cropDirectionForTree[n] = p.GetInt(Key(m, "cropDirect"));

        int bad = SanitizeLoaded();
        if (bad > 0) Scene.Log.Info($"PlantManager: {bad} stored plant values out of range were reset");

        AllDelete();
        SetPlantAll();
    }

    /// <summary>
    /// Empties plants whose stored values no game could have written (a crop number beyond the
    /// catalogue, a stage beyond withered, a plant on the sea ring or a tree hanging off the grid),
    /// so the rest of the game never indexes outside its tables. Returns how many values were reset.
    /// </summary>
    private int SanitizeLoaded()
    {
        int bad = 0;
        for (int y = 0; y < H; y++)
            for (int x = 0; x < W; x++)
            {
                int c = crop[y, x], g = growup[y, x];
                bool validCrop = c >= 0 && c < Data.CROP_MAX;
                bool validStage = g >= Data.PLANT_TYPE_PLANT && g <= Data.PLANT_TYPE_BLASTED;
                bool empty = c == -1 && g == Data.PLANT_TYPE_NONE;
                bool onRing = FieldManager.IsOuterRing(y, x);
                bool treeOffGrid = validCrop && IsTreeCrop(c) && (y > H - 3 || x > W - 3);
                if (!empty && (!validCrop || !validStage || onRing || treeOffGrid))
                {
                    crop[y, x] = -1;
                    growup[y, x] = Data.PLANT_TYPE_NONE;
                    day[y, x] = 0;
                    isGrowupChange[y, x] = 0;
                    bad++;
                }
                int f = cropFruit[y, x], gf = growupFruit[y, x];
                bool fruitEmpty = f == -1 && gf == Data.PLANT_TYPE_NONE;
                bool fruitValid = f >= 0 && f < Data.CROP_MAX && gf >= Data.PLANT_TYPE_PLANT && gf <= Data.PLANT_TYPE_BLASTED && !onRing;
                if (!fruitEmpty && !fruitValid)
                {
                    cropFruit[y, x] = -1;
                    growupFruit[y, x] = Data.PLANT_TYPE_NONE;
                    bad++;
                }
                if (continuouslyInfluence[y, x] < -1 || continuouslyInfluence[y, x] >= Data.CROP_MAX) { continuouslyInfluence[y, x] = -1; bad++; }
                if (continuouslyInfluenceDays[y, x] < 0 || continuouslyInfluenceDays[y, x] > GameManager.DAY_MAX) { continuouslyInfluenceDays[y, x] = 0; bad++; }
                // A sowing day beyond today would hold the plant back for ever, and one near the int limit overflows.
                if (day[y, x] > Gm.day || day[y, x] < Gm.day - GameManager.DAY_MAX) { day[y, x] = Gm.day; bad++; }
                if (isGrowupChange[y, x] != 0 && isGrowupChange[y, x] != 1) { isGrowupChange[y, x] = 0; bad++; }
            }
        for (int n = 0; n < Data.FIELD_MAX; n++)
        {
            for (int w = 0; w < Data.WEATHER_MAX; w++)
                if (weatherInfluenceConfirm[n, w] < 0 || weatherInfluenceConfirm[n, w] > GameManager.DAY_MAX) { weatherInfluenceConfirm[n, w] = 0; bad++; }
            for (int s = 0; s < Data.SEASON_MAX; s++)
                if (seasonInfluenceConfirm[n, s] < 0 || seasonInfluenceConfirm[n, s] > GameManager.DAY_MAX) { seasonInfluenceConfirm[n, s] = 0; bad++; }
            if (cropDirectionForTree[n] < 0 || cropDirectionForTree[n] > Data.PLAYER_DIRECITON_RIGHT) { cropDirectionForTree[n] = 0; bad++; }
        }
        return bad;
    }
}
