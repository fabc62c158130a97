namespace Plumhaven;

/// <summary>One oscillator of a voice: a waveform at a multiple of the note's frequency.</summary>
/// <param name="Decay">Extra fade of this partial alone, in 1/s; lets bright overtones die first.</param>
internal readonly record struct Partial(Wavetable Table, double Ratio, double Gain, double Decay = 0);

/// <summary>
/// Attack-decay-sustain-release shape. Attack rises linearly; decay and release fall exponentially
/// with the given time constants (seconds). Sustain 0 gives a plucked or struck voice.
/// </summary>
internal readonly record struct Adsr(double Attack, double Decay, double Sustain, double Release);

/// <summary>A pitched voice: partials, envelope and the small touches that make it sound played.</summary>
internal sealed class SynthInstrument
{
    public required Partial[] Partials { get; init; }
    public required Adsr Envelope { get; init; }
    public double Gain { get; init; } = 1;
    /// <summary>One-pole low-pass cutoff in Hz; 0 leaves the voice unfiltered.</summary>
    public double Cutoff { get; init; }
    /// <summary>Vibrato depth as a fraction of the frequency, its rate in Hz, and when it starts.</summary>
    public double VibratoDepth { get; init; }
    public double VibratoRate { get; init; } = 5;
    public double VibratoDelay { get; init; } = 0.25;
    /// <summary>The pitch starts at this multiple of the note and slides to it with the glide time constant.</summary>
    public double GlideFrom { get; init; } = 1;
    public double GlideTime { get; init; } = 0.02;
}

internal enum NoiseFilter { LowPass, BandPass, HighPass }

/// <summary>
/// A noise voice for percussion and effects: white noise through a state-variable filter whose
/// cutoff can slide exponentially, shaped by an envelope. An optional sine "body" with a falling
/// pitch gives thumps and kicks their weight.
/// </summary>
internal sealed class NoiseInstrument
{
    public NoiseFilter Filter { get; init; } = NoiseFilter.BandPass;
    public double CutoffStart { get; init; } = 2000;
    public double CutoffEnd { get; init; } = 2000;
    /// <summary>Time constant of the cutoff slide, seconds.</summary>
    public double SweepTime { get; init; } = 0.1;
    public double Q { get; init; } = 0.8;
    public required Adsr Envelope { get; init; }
    public double Gain { get; init; } = 1;
    public double BodyGain { get; init; }
    public double BodyFreqStart { get; init; } = 150;
    public double BodyFreqEnd { get; init; } = 50;
    public double BodyPitchTime { get; init; } = 0.03;
    public double BodyDecay { get; init; } = 0.1;
}
