using Plumhaven.Platform;

namespace Plumhaven;

/// <summary>One voice of a tune: a pitched note (<see cref="Instrument"/>) or a noise hit (<see cref="Noise"/>), times in seconds.</summary>
internal sealed record MusicEvent(SynthInstrument? Instrument, NoiseInstrument? Noise, double Start, double Frequency,
    double Duration, double Velocity, double Pan, double Send)
{
    /// <summary>The noise generator's state where this hit starts, as the whole tune plays in written order.</summary>
    public uint NoiseState { get; set; }
}

/// <summary>The send bus's echoes and room (see <see cref="SynthMixer.Ambience"/>).</summary>
internal sealed class AmbienceSettings(double echoDelay, double feedback, int repeats, double room, double cutoff = 3500, bool pingPong = true)
{
    public double EchoDelay => echoDelay;
    public double Feedback => feedback;
    public int Repeats => repeats;
    public double Room => room;
    public double Cutoff => cutoff;
    public bool PingPong => pingPong;
}

/// <summary>
/// A music loop written down: its voices in the order the score wrote them, its ambience and its
/// final softening. <see cref="MusicStream"/> plays it in small blocks; <see cref="RenderWhole"/>
/// mixes one whole pass at once (the loop as one array, for comparison).
/// </summary>
internal sealed class MusicPiece(int sampleRate, int frames)
{
    public const uint NoiseSeed = 0x9E3779B9;

    public int SampleRate { get; } = sampleRate;
    public int Frames { get; } = frames;
    public List<MusicEvent> Events { get; } = new();
    public AmbienceSettings? Ambience { get; set; }
    public double SoftenCutoff { get; set; }

    /// <summary>
    /// One piece playing <paramref name="first"/> then <paramref name="second"/>: the second's voices
    /// start where the first ends, so the tails of each ring on into the other and the two follow one
    /// another without a seam (and round again). The ambience and softening are the first's.
    /// </summary>
    public static MusicPiece Join(MusicPiece first, MusicPiece second)
    {
        if (first.SampleRate != second.SampleRate) throw new ArgumentException("the pieces' sample rates differ", nameof(second));
        var joined = new MusicPiece(first.SampleRate, first.Frames + second.Frames)
        {
            Ambience = first.Ambience,
            SoftenCutoff = first.SoftenCutoff,
        };
        joined.Events.AddRange(first.Events.Select(e => e with { }));
        double shift = (double)first.Frames / first.SampleRate;
        joined.Events.AddRange(second.Events.Select(e => e with { Start = e.Start + shift }));
        return joined;
    }

    /// <summary>Mixes one pass in full-length buffers, every write wrapping round the loop's end.</summary>
    public AudioClip RenderWhole(string name)
    {
        var mixer = new SynthMixer(SampleRate, Frames, stereo: true, loop: true, NoiseSeed);
        foreach (var e in Events)
        {
            if (e.Instrument != null) mixer.Note(e.Instrument, e.Start, e.Frequency, e.Duration, e.Velocity, e.Pan, e.Send);
            else mixer.Hit(e.Noise!, e.Start, e.Duration, e.Velocity, e.Pan, e.Send);
        }
        if (Ambience is { } a) mixer.Ambience(a.EchoDelay, a.Feedback, a.Repeats, a.Room, a.Cutoff, a.PingPong);
        if (SoftenCutoff > 0) mixer.Soften(SoftenCutoff);
        return mixer.ToClip(name, loudnessDb: SoundLevels.MusicDb);
    }
}
