namespace Plumhaven.Platform;

/// <summary>The sound device: hands out voices that each play one clip at a time.</summary>
public interface IAudioOutput
{
    /// <summary>False when the game runs silent (no device).</summary>
    bool IsAvailable { get; }
    IAudioVoice CreateVoice();
}

/// <summary>One playing channel of the device.</summary>
public interface IAudioVoice
{
    void Play(AudioClip clip, bool loop, float volume);
    void Stop();
    void Pause();
    void Resume();
    float Volume { set; }
    bool IsPlaying { get; }
}

/// <summary>
/// Runs silent but keeps time: a voice counts as playing for its clip's length of game time (or
/// forever when looping), so the game's "is playing" logic behaves as with a device. Every clip
/// started is recorded, for tests.
/// </summary>
public sealed class SilentAudioOutput : IAudioOutput
{
    private readonly Func<double> now;

    public SilentAudioOutput() : this(() => Scene.Current?.Clock.Time ?? 0) { }
    public SilentAudioOutput(Func<double> now) => this.now = now;

    public bool IsAvailable => false;
    public List<(string clip, bool loop, float volume, double at)> Played { get; } = new();

    public IAudioVoice CreateVoice() => new Voice(this);

    private sealed class Voice(SilentAudioOutput output) : IAudioVoice
    {
        private double endAt = double.NegativeInfinity;
        private double pausedLeft;
        private bool paused;

        public void Play(AudioClip clip, bool loop, float volume)
        {
            output.Played.Add((clip.Name, loop, volume, output.now()));
            endAt = loop ? double.PositiveInfinity : output.now() + clip.Length;
            paused = false;
        }

        public void Stop() { endAt = double.NegativeInfinity; paused = false; }

        public void Pause()
        {
            if (paused || !IsPlaying) return;
            pausedLeft = endAt - output.now();
            paused = true;
        }

        public void Resume()
        {
            if (!paused) return;
            paused = false;
            endAt = output.now() + pausedLeft;
        }

        public float Volume { set { } }
        public bool IsPlaying => !paused && output.now() < endAt;
    }
}
