using Plumhaven.Platform;

namespace Plumhaven;

/// <summary>Registers the generated art and sound under their asset paths.</summary>
public static class GameAssets
{
    public static void Register(Assets assets)
    {
        foreach (var name in SoundLibrary.Names)
        {
            var n = name;
            assets.AddClip("Sounds/" + n, () => SoundLibrary.Create(n));
        }
    }
}
