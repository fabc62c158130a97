using Plumhaven.Platform;

namespace Plumhaven;

/// <summary>The centre of the game scene: calendar, settings, request flags, start, day change and saves.</summary>
public class GameManager : Component
{
}
