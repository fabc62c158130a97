namespace Plumhaven.Platform;

/// <summary>
/// Sound held as 16-bit signed PCM, channels interleaved; or, for long music, a source that makes
/// the samples as they play (<see cref="Source"/>), so no whole copy of it is kept.
/// </summary>
public sealed class AudioClip
{
    public string Name { get; }
    /// <summary>
    /// The samples of a held clip; empty for a streamed one. Gone once an output copied them to its
    /// device (<see cref="ReleaseSamples"/>): asking then is a fault.
    /// </summary>
    public short[] Samples => samples ?? throw new InvalidOperationException($"clip {Name}: its samples were handed to the audio device");
    private short[]? samples;
    public int SampleRate { get; }
    public int Channels { get; }
    /// <summary>Frames (samples per channel): the clip's length, or one pass of a streamed loop.</summary>
    public int FrameCount { get; }
    /// <summary>Makes the samples while they play; null for a held clip.</summary>
    public IAudioStreamSource? Source { get; }
    /// <summary>Slot the window host uses to keep its device copy.</summary>
    public object? DeviceData { get; set; }

    public AudioClip(string name, short[] samples, int sampleRate, int channels)
    {
        Check(sampleRate, channels);
        Name = name;
        this.samples = samples;
        SampleRate = sampleRate;
        Channels = channels;
        FrameCount = samples.Length / channels;
    }

    /// <summary>A streamed clip of <paramref name="frames"/> frames a pass.</summary>
    public AudioClip(string name, int frames, int sampleRate, int channels, IAudioStreamSource source)
    {
        Check(sampleRate, channels);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(frames);
        Name = name;
        this.samples = [];
        SampleRate = sampleRate;
        Channels = channels;
        FrameCount = frames;
        Source = source;
    }

    private static void Check(int sampleRate, int channels)
    {
        if (sampleRate < 8000 || sampleRate > 48000) throw new ArgumentOutOfRangeException(nameof(sampleRate));
        if (channels is not (1 or 2)) throw new ArgumentOutOfRangeException(nameof(channels));
    }

    /// <summary>
    /// Lets the samples go once the output holds its own copy on the device (kept in <see cref="DeviceData"/>),
    /// so a held clip is not in memory twice.
    /// </summary>
    public void ReleaseSamples()
    {
        if (DeviceData == null) throw new InvalidOperationException($"clip {Name}: no device copy holds its samples");
        samples = null;
    }

    /// <summary>Length in seconds (of one pass for a loop).</summary>
    public double Length => (double)FrameCount / SampleRate;
}

/// <summary>Where a streamed clip's samples come from.</summary>
public interface IAudioStreamSource
{
    /// <summary>A fresh play-through from the start, repeating without end.</summary>
    IAudioStream Open();

    /// <summary>Starts getting ready in the background, so that a later <see cref="Open"/> sounds at once.</summary>
    void Prepare();
}

/// <summary>One play-through of a streamed clip.</summary>
public interface IAudioStream : IDisposable
{
    /// <summary>Fills <paramref name="interleaved"/> completely with the next samples (whole frames).</summary>
    void Read(Span<short> interleaved);
}
