namespace Plumhaven;

// The weather call the game core makes, until the effects are built.
public partial class WeatherManager
{
    /// <summary>Restarts the weather effects for today's weather.</summary>
    public void Init() { }
}
