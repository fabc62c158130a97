namespace Plumhaven;

/// <summary>The voices shared by the music and the effects, so everything sounds like one instrument set.</summary>
internal static class SoundPalette
{
    private static readonly Wavetable Sine = Wavetable.Sine;

    /// <summary>Harp or nylon-string pluck: a bright attack that mellows into a round tone.</summary>
    public static readonly SynthInstrument Pluck = new()
    {
        Partials = new[] { new Partial(Wavetable.Bright, 1, 0.55, 7), new Partial(Sine, 1, 0.6), new Partial(Sine, 2, 0.18, 3) },
        Envelope = new Adsr(0.003, 0.55, 0, 0.15),
    };

    /// <summary>Wooden bar: fundamental plus the quickly fading fourth harmonic.</summary>
    public static readonly SynthInstrument Marimba = new()
    {
        Partials = new[] { new Partial(Sine, 1, 1), new Partial(Sine, 4, 0.35, 16), new Partial(Sine, 10, 0.06, 40) },
        Envelope = new Adsr(0.002, 0.32, 0, 0.08),
    };

    /// <summary>Celesta-like bell with a faint inharmonic shimmer.</summary>
    public static readonly SynthInstrument Bell = new()
    {
        Partials = new[]
        {
            new Partial(Sine, 1, 1), new Partial(Sine, 2, 0.38, 2.5), new Partial(Sine, 3, 0.14, 4),
            new Partial(Sine, 4.2, 0.07, 7),
        },
        Envelope = new Adsr(0.002, 0.85, 0, 0.5),
    };

    /// <summary>Music-box tine: pure and short, with a glassy third harmonic at the strike.</summary>
    public static readonly SynthInstrument MusicBox = new()
    {
        Partials = new[] { new Partial(Sine, 1, 1), new Partial(Sine, 3, 0.22, 12), new Partial(Sine, 5.4, 0.06, 25) },
        Envelope = new Adsr(0.001, 0.6, 0, 0.3),
    };

    public static readonly SynthInstrument Flute = new()
    {
        Partials = new[] { new Partial(Wavetable.Flute, 1, 1) },
        Envelope = new Adsr(0.035, 0.35, 0.72, 0.12),
        VibratoDepth = 0.004, VibratoRate = 5.2, VibratoDelay = 0.22,
    };

    public static readonly SynthInstrument Reed = new()
    {
        Partials = new[] { new Partial(Wavetable.Reed, 1, 1) },
        Envelope = new Adsr(0.05, 0.5, 0.8, 0.2),
        Cutoff = 2800,
        VibratoDepth = 0.0035, VibratoRate = 4.6, VibratoDelay = 0.3,
    };

    /// <summary>A soft square lead with a touch of chiptune to it.</summary>
    public static readonly SynthInstrument Chip = new()
    {
        Partials = new[] { new Partial(Wavetable.SoftSquare, 1, 1) },
        Envelope = new Adsr(0.004, 0.22, 0.55, 0.07),
        VibratoDepth = 0.003, VibratoRate = 6, VibratoDelay = 0.18,
    };

    /// <summary>Two slightly detuned warm tones, slow to swell, dark.</summary>
    public static readonly SynthInstrument Pad = new()
    {
        Partials = new[] { new Partial(Wavetable.Warm, 1, 0.5), new Partial(Wavetable.Warm, 1.004, 0.5) },
        Envelope = new Adsr(0.5, 1.0, 0.85, 0.4),
    };

    public static readonly SynthInstrument Bass = new()
    {
        Partials = new[] { new Partial(Sine, 1, 1), new Partial(Sine, 2, 0.28, 4), new Partial(Sine, 3, 0.08, 8) },
        Envelope = new Adsr(0.006, 0.5, 0.45, 0.08),
    };

    public static readonly NoiseInstrument Kick = new()
    {
        Filter = NoiseFilter.LowPass, CutoffStart = 900, CutoffEnd = 200, SweepTime = 0.01,
        Envelope = new Adsr(0.001, 0.008, 0, 0.01),
        Gain = 0.25,
        BodyGain = 1, BodyFreqStart = 135, BodyFreqEnd = 50, BodyPitchTime = 0.03, BodyDecay = 0.14,
    };

    public static readonly NoiseInstrument Shaker = new()
    {
        Filter = NoiseFilter.HighPass, CutoffStart = 6500, CutoffEnd = 6500, Q = 0.7,
        Envelope = new Adsr(0.006, 0.028, 0, 0.02),
    };

    public static readonly NoiseInstrument Tick = new()
    {
        Filter = NoiseFilter.BandPass, CutoffStart = 8000, CutoffEnd = 8000, Q = 1.4,
        Envelope = new Adsr(0.001, 0.018, 0, 0.01),
    };

    /// <summary>A soft clap with a little tone in it, in place of a snare.</summary>
    public static readonly NoiseInstrument Clap = new()
    {
        Filter = NoiseFilter.BandPass, CutoffStart = 2200, CutoffEnd = 1500, SweepTime = 0.05, Q = 0.9,
        Envelope = new Adsr(0.002, 0.06, 0, 0.03),
        BodyGain = 0.18, BodyFreqStart = 240, BodyFreqEnd = 190, BodyPitchTime = 0.02, BodyDecay = 0.04,
    };

    /// <summary>Brush on a snare head: a slow-breathing swirl of noise.</summary>
    public static readonly NoiseInstrument Brush = new()
    {
        Filter = NoiseFilter.BandPass, CutoffStart = 3600, CutoffEnd = 2200, SweepTime = 0.1, Q = 0.6,
        Envelope = new Adsr(0.02, 0.08, 0, 0.05),
    };
}
