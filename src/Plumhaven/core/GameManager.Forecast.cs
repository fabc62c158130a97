using Plumhaven.Platform;

namespace Plumhaven;

// The ten-day forecast and the special crops that override today's season or weather.
public partial class GameManager
{
    /// <summary>Draws the weather of forecast slot <paramref name="index"/> for the season shown beside it.</summary>
    public void SetForecast(int index)
    {
        int r = GameRandom.Range(0, 1000);
        int s = season[index];
        int row = 6 * s;
        if (forecastTable[row] <= r && r < forecastTable[row + 1]) forecast[index] = Data.WEATHER_SUNNY;
        else if (forecastTable[row + 2] <= r && r < forecastTable[row + 3]) forecast[index] = Data.WEATHER_CLOUDY;
        else if (forecastTable[row + 4] <= r && r < forecastTable[row + 5]) forecast[index] = Data.WEATHER_RAINY;

        if (s == Data.SEASON_WINTER)
        {
            int c = GameRandom.Range(0, 50);
            int d = GameRandom.Range(0, 100);
            if (c <= d && d < c + 50)
            {
                forecast[index] = Data.WEATHER_SNOW;
                return;
            }
            int e = GameRandom.Range(0, 90);
            int f = GameRandom.Range(0, 100);
            if (e <= f && f < e + 10) forecast[index] = Data.WEATHER_HAIL;
        }
        else if (s == Data.SEASON_SUMMER)
        {
            int c = GameRandom.Range(0, 90);
            int d = GameRandom.Range(0, 100);
            if (c <= d && d < c + 10) forecast[index] = Data.WEATHER_THUNDER;
        }
    }

    public void InitForecast()
    {
        for (int i = 0; i < Data.WEATHER_DAY_MAX; i++) SetForecast(i);
    }

    /// <summary>Today's weather leaves slot 0, the rest move up and a new last slot is drawn.</summary>
    public void ChangeForecast()
    {
        todayWeather = isTutorial ? Data.WEATHER_SUNNY : forecast[0];
        InitWeatherEffects();
        for (int i = 0; i < Data.WEATHER_DAY_MAX - 1; i++) forecast[i] = forecast[i + 1];
        SetForecast(Data.WEATHER_DAY_MAX - 1);
    }

    /// <summary>Ripe season crops (61..64) set today's season, ripe weather crops (65..70) today's weather; later cells win.</summary>
    public void ChangeForecastForCrop()
    {
        for (int y = 0; y < Data.FIELD_HEIGHT_MAX; y++)
        {
            for (int x = 0; x < Data.FIELD_WIDTH_MAX; x++)
            {
                int c = CropAt(y, x);
                int g = GrowUpAt(y, x);
                if (g != Data.PLANT_TYPE_CROP) continue;
                if (c >= 61 && c <= 64)
                {
                    thisSeason = c - 61;
                    ExchangeField();
                    prevThisSeason = thisSeason;
                }
                else if (c >= 65 && c <= 70)
                {
                    todayWeather = c - 65;
                }
            }
        }
        RedrawWeatherAndSeasonIcons();
    }
}
