using Plumhaven.Platform;

namespace Plumhaven.Desktop;

/// <summary>
/// The audio output while the device is still being opened on another thread: the first voice or
/// question waits for it. Lets the game be built without waiting for the audio device.
/// </summary>
internal sealed class DeferredAudioOutput(Task<IAudioOutput> opening) : IAudioOutput
{
    private IAudioOutput Output => opening.GetAwaiter().GetResult();

    public bool IsAvailable => Output.IsAvailable;
    public IAudioVoice CreateVoice() => Output.CreateVoice();
}
