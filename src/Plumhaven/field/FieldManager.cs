using Plumhaven.Platform;

namespace Plumhaven;

/// <summary>The island's ground: terrain, stones, digging and the drawing of every cell.</summary>
public class FieldManager : Component
{
}
