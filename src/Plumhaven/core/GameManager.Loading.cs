using Plumhaven.Platform;

namespace Plumhaven;

// Restoring a stored game.
public partial class GameManager
{
    /// <summary>Restores the stored game when <paramref name="flg"/> is set and a save time is stored.</summary>
    public void Load(bool flg)
    {
        var prefs = Scene.Prefs;
        if (prefs.GetFloat(KEY_TIME) == 0f || !flg) return;

        var bad = new List<string>();
        day = ReadInRange(prefs, KEY_DAY, 1, int.MaxValue, 1, bad);
        thisSeason = ReadInRange(prefs, KEY_THIS_SEASON, 0, Data.SEASON_MAX - 1, Data.SEASON_SPRING, bad);
        PlayBgm(-1);
        todayWeather = ReadInRange(prefs, KEY_TODAY_WEATHER, 0, Data.WEATHER_MAX - 1, Data.WEATHER_SUNNY, bad);
        for (int i = 0; i < Data.WEATHER_DAY_MAX; i++)
        {
            forecast[i] = ReadInRange(prefs, KeyForecast(i), 0, Data.WEATHER_MAX - 1, Data.WEATHER_SUNNY, bad);
            season[i] = ReadInRange(prefs, KeySeason(i), 0, Data.SEASON_MAX - 1, SeasonOfDay(day + i), bad);
        }

        LoadPlantsFieldAndPlayer();
        mybox.Load();
        for (int n = 0; n < Data.CROP_MAX; n++)
        {
            if (mybox.seed[n] < 0) { bad.Add($"{MyBox.SeedKey(n)}={mybox.seed[n]}"); mybox.seed[n] = 0; }
            if (mybox.book[n] < 0) { bad.Add($"{MyBox.BookKey(n)}={mybox.book[n]}"); mybox.book[n] = 0; }
        }
        InitWeatherEffects();
        ShowFieldRoot();

        for (int i = 0; i < Data.CROP_MAX; i++)
            for (int j = 0; j < 3; j++)
                quality[i, j] = ReadInRange(prefs, KeyQuality(i, j), 0, STATISTICS_MAX, 0, bad);
        for (int i = 0; i < Data.CROP_MAX; i++)
            harvectValue[i] = ReadInRange(prefs, KeyHarvest(i), 0, STATISTICS_MAX, 0, bad);
        for (int i = 0; i < Data.RECORD_MAX; i++) record[i] = prefs.GetInt(KeyRecord(i));
        for (int i = 0; i < Data.RECORD_MAX; i++) myrecord.SetRecord(i, prefs.GetInt(KeyMyRecord(i)));
        for (int i = 0; i < Data.HARVEST_BONUS; i++) harvestBonus[i] = prefs.GetInt(KeyHarvestBonus(i));

        SeedCancel();
        cameraMode = Data.CAMERA_MODE_PLAYMODE;

        if (bad.Count > 0)
            Scene.Log.Info($"stored game: {bad.Count} value(s) out of range replaced by defaults: {string.Join(", ", bad)}");
    }

    /// <summary>Reads an int key; a value outside [min, max] gives <paramref name="fallback"/> and is noted in <paramref name="bad"/>.</summary>
    private static int ReadInRange(IPreferences prefs, string key, int min, int max, int fallback, List<string> bad)
    {
        int v = prefs.GetInt(key);
        if (v >= min && v <= max) return v;
        bad.Add($"{key}={v}");
        return fallback;
    }
}
