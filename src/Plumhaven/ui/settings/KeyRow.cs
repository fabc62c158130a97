using Plumhaven.Platform;

namespace Plumhaven;

/// <summary>One action's row of the PC settings: its name and a button per key slot.</summary>
public sealed record KeyRow(KeyAction Action, SceneObject Label, SceneObject[] Slots);
