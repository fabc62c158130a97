using Plumhaven.Platform;

namespace Plumhaven.Desktop;

/// <summary>
/// The audio output, opened once on a worker thread: when the window asks for it (its first frame
/// is on screen, so opening the device costs the start-up nothing), or earlier when the game wants
/// a voice or asks whether there is sound, which then waits for the device.
/// </summary>
public sealed class DeferredAudioOutput(Func<IAudioOutput> open) : IAudioOutput
{
    private readonly Lazy<Task<IAudioOutput>> opening = new(() => Task.Run(open));

    /// <summary>Starts opening the device, unless that has started already.</summary>
    public void StartOpening() => _ = opening.Value;

    /// <summary>Whether the device has been opened (or found missing): asking for sound no longer waits.</summary>
    public bool IsOpened => opening.IsValueCreated && opening.Value.IsCompleted;

    private IAudioOutput Output => opening.Value.GetAwaiter().GetResult();

    public bool IsAvailable => Output.IsAvailable;
    public IAudioVoice CreateVoice() => Output.CreateVoice();
}
