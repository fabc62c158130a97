/*
 * Fills the asset store before the scene is built, since views look sprites up there; sounds are
 * handed over as factories, each bound to its own name.
 */
using Plumhaven.Platform;

namespace Plumhaven;

/// <summary>Registers the generated art and sound under their asset paths.</summary>
public static class GameAssets
{
    public static void Register(Assets assets)
    {
        foreach (var sheet in ArtLibrary.BuildSheets()) assets.AddSheet(sheet);
        foreach (var texture in ArtLibrary.BuildTextures()) assets.AddTexture(texture.Name, texture);
        foreach (var name in SoundLibrary.Names)
        {
            var n = name;
            assets.AddClip("Sounds/" + n, () => SoundLibrary.Create(n));
        }
    }
}
