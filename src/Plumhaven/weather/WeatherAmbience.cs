namespace Plumhaven;

/// <summary>
/// The sound bed of today's weather: rain on rainy days, the storm on thunder days, nothing
/// otherwise or with effects off. Only a sound: it reads the weather and the setting.
/// </summary>
internal static class WeatherAmbience
{
    public const string RAIN = "amb_rain";
    public const string STORM = "amb_storm";

    /// <summary>The loop for a weather, or null.</summary>
    public static string? For(int weather) => weather switch
    {
        Data.WEATHER_RAINY => RAIN,
        Data.WEATHER_THUNDER => STORM,
        _ => null,
    };

    /// <summary>Keeps the sound manager's loop on today's weather.</summary>
    public static void Follow(GameManager? gm)
    {
        if (SoundManager.Instance is not { } sm) return;
        string? want = gm is { isSettingSE: true } ? For(gm.todayWeather) : null;
        if (want != sm.AmbienceName) sm.PlayAmbience(want);
    }
}
