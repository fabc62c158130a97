using Plumhaven.Platform;

namespace Plumhaven;

/// <summary>Everything that grows on the island: sowing, daily growth, crop changes and harvests.</summary>
public class PlantManager : Component
{
}
