namespace Plumhaven;

// The screens' controllers, handed over by the screens' scene part, and the public names others
// call on the UIManager, each a forward to its screen.
public partial class UIManager
{
    internal ForecastScreen forecast = null!;
    internal RecordScreen records = null!;

    /// <summary>The ten forecast cells: upper row tomorrow's five, lower row the five after.</summary>
    public void UpdateForecast() => forecast.Update();

    /// <summary>Fills all four pages of the records from the harvest statistics, titles and records.</summary>
    public void UpdateRecord() => records.Update();
}
