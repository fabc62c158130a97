using Plumhaven.Platform;

namespace Plumhaven;

/// <summary>A paged view's points: one per page, the marker of the page shown, and the two arrows.</summary>
public sealed record PagePoints(SceneObject Root, SceneObject[] Points, SceneObject Now, SceneObject Prev, SceneObject Next);
