using Plumhaven.Platform;

namespace Plumhaven;

/// <summary>One page of the help view: its picture, or its title on the band and its text.</summary>
public sealed record HelpPage(SceneObject Root, SceneObject Image, SceneObject TitleBand, SceneObject Title, SceneObject Text);
