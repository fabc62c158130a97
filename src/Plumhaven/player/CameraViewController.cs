using Plumhaven.Platform;

namespace Plumhaven;

/// <summary>Switches the main camera between the whole-island view and the play view.</summary>
public class CameraViewController : Component
{
}
