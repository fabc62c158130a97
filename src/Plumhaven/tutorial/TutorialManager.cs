using Plumhaven.Platform;

namespace Plumhaven;

/// <summary>The guided first game (stand-in until the tutorial is built).</summary>
public partial class TutorialManager : Component
{
}
