using Plumhaven.Platform;

namespace Plumhaven;

/// <summary>The in-game screens (stand-in until the screens are built).</summary>
public partial class UIManager : Component
{
}
