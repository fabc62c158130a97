namespace Plumhaven.Platform;

/// <summary>Sound held as 16-bit signed PCM, channels interleaved.</summary>
public sealed class AudioClip
{
    public string Name { get; }
    public short[] Samples { get; }
    public int SampleRate { get; }
    public int Channels { get; }
    /// <summary>Slot the window host uses to keep its device copy.</summary>
    public object? DeviceData { get; set; }

    public AudioClip(string name, short[] samples, int sampleRate, int channels)
    {
        if (sampleRate < 8000 || sampleRate > 48000) throw new ArgumentOutOfRangeException(nameof(sampleRate));
        if (channels is not (1 or 2)) throw new ArgumentOutOfRangeException(nameof(channels));
        Name = name;
        Samples = samples;
        SampleRate = sampleRate;
        Channels = channels;
    }

    /// <summary>Length in seconds.</summary>
    public double Length => (double)Samples.Length / Channels / SampleRate;
}
