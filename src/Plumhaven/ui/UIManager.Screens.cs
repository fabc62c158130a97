namespace Plumhaven;

// The screens' controllers, handed over by the screens' scene part, and the public names others
// call on the UIManager, each a forward to its screen.
public partial class UIManager
{
    internal ForecastScreen forecast = null!;

    /// <summary>The ten forecast cells: upper row tomorrow's five, lower row the five after.</summary>
    public void UpdateForecast() => forecast.Update();
}
