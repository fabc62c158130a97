using Plumhaven.Platform;

namespace Plumhaven;

/// <summary>The character: movement over the grid, actions on the cell in front and touch input.</summary>
public class PlayerManager : Component
{
}
