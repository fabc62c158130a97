using Plumhaven.Platform;

namespace Plumhaven;

// Restoring a stored game.
public partial class GameManager
{
    /// <summary>The highest day a stored game may hold: far beyond any real game, and far from the int limit.</summary>
    public const int DAY_MAX = 99_999_999;

    /// <summary>Restores the stored game when <paramref name="flg"/> is set and a save time is stored.</summary>
    public void Load(bool flg)
    {
        var prefs = Scene.Prefs;
        if (prefs.GetFloat(KEY_TIME) == 0f || !flg) return;

        var bad = new List<string>();
        day = ReadInRange(prefs, KEY_DAY, 1, DAY_MAX, 1, bad);
        thisSeason = ReadInRange(prefs, KEY_THIS_SEASON, 0, Data.SEASON_MAX - 1, Data.SEASON_SPRING, bad);
        PlayBgm(-1);
        todayWeather = ReadInRange(prefs, KEY_TODAY_WEATHER, 0, Data.WEATHER_MAX - 1, Data.WEATHER_SUNNY, bad);
        for (int i = 0; i < Data.WEATHER_DAY_MAX; i++)
        {
            forecast[i] = ReadInRange(prefs, KeyForecast(i), 0, Data.WEATHER_MAX - 1, Data.WEATHER_SUNNY, bad);
            season[i] = ReadInRange(prefs, KeySeason(i), 0, Data.SEASON_MAX - 1, SeasonOfDay(day + i), bad);
        }
        PrepareTomorrowsBgm();

        LoadPlantsFieldAndPlayer();
        mybox.Load();
        for (int n = 0; n < Data.CROP_MAX; n++)
        {
            mybox.seed[n] = Clamp(MyBox.SeedKey(n), mybox.seed[n], 0, STATISTICS_MAX, bad);
            mybox.book[n] = Clamp(MyBox.BookKey(n), mybox.book[n], 0, STATISTICS_MAX, bad);
        }
        InitWeatherEffects();
        ShowFieldRoot();

        for (int i = 0; i < Data.CROP_MAX; i++)
            for (int j = 0; j < 3; j++)
                quality[i, j] = ReadInRange(prefs, KeyQuality(i, j), 0, STATISTICS_MAX, 0, bad);
        for (int i = 0; i < Data.CROP_MAX; i++)
            harvectValue[i] = ReadInRange(prefs, KeyHarvest(i), 0, STATISTICS_MAX, 0, bad);
        for (int i = 0; i < Data.RECORD_MAX; i++) record[i] = ReadInRange(prefs, KeyRecord(i), 0, STATISTICS_MAX, 0, bad);
        for (int i = 0; i < Data.RECORD_MAX; i++) myrecord.SetRecord(i, ReadInRange(prefs, KeyMyRecord(i), 0, STATISTICS_MAX, 0, bad));
        for (int i = 0; i < Data.HARVEST_BONUS; i++) harvestBonus[i] = ReadInRange(prefs, KeyHarvestBonus(i), 0, 1, 0, bad);

        SeedCancel();
        cameraMode = Data.CAMERA_MODE_PLAYMODE;

        if (bad.Count > 0)
            Scene.Log.Info($"stored game: {bad.Count} value(s) out of range replaced by defaults: {string.Join(", ", bad)}");
    }

    /// <summary>Reads an int key; a value outside [min, max] gives <paramref name="fallback"/> and is noted in <paramref name="bad"/>.</summary>
    internal static int ReadInRange(IPreferences prefs, string key, int min, int max, int fallback, List<string>? bad = null)
    {
        int v = prefs.GetInt(key);
        if (v >= min && v <= max) return v;
        bad?.Add($"{key}={v}");
        return fallback;
    }

    /// <summary>A count brought into [min, max] (a count beyond the top keeps the top); a change is noted in <paramref name="bad"/>.</summary>
    internal static int Clamp(string key, int v, int min, int max, List<string>? bad = null)
    {
        if (v >= min && v <= max) return v;
        bad?.Add($"{key}={v}");
        return Math.Clamp(v, min, max);
    }
}
