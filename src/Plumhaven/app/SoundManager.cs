using Plumhaven.Platform;

namespace Plumhaven;

/// <summary>Plays the background music and the sound effects.</summary>
public class SoundManager : SingletonComponent<SoundManager>
{
}
