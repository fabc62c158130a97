using Plumhaven.Platform;

namespace Plumhaven;

/// <summary>Weather effects over the island (stand-in until the effects are built).</summary>
public partial class WeatherManager : Component
{
}
