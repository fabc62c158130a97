namespace Plumhaven;

/// <summary>
/// One cycle of a periodic waveform, sampled into a power-of-two table and read with a 32-bit
/// phase accumulator and linear interpolation. Building timbres from a few harmonics keeps them
/// soft and band-limited at the sample rates the game uses.
/// </summary>
internal sealed class Wavetable
{
    public const int SizeBits = 12;
    public const int Size = 1 << SizeBits;
    public const int FracBits = 32 - SizeBits;
    public const uint FracMask = (1u << FracBits) - 1;
    public const float FracScale = 1f / (1 << FracBits);

    // One guard point past the end so interpolation never has to wrap.
    private readonly float[] _data = new float[Size + 1];

    /// <summary>The samples of one cycle plus the guard point, for tight render loops.</summary>
    public float[] Data => _data;

    private Wavetable(Func<double, double> shape)
    {
        double peak = 0;
        for (int i = 0; i < Size; i++)
        {
            double v = shape(2 * Math.PI * i / Size);
            _data[i] = (float)v;
            peak = Math.Max(peak, Math.Abs(v));
        }
        if (peak > 0)
            for (int i = 0; i < Size; i++) _data[i] = (float)(_data[i] / peak);
        _data[Size] = _data[0];
    }

    /// <summary>Sum of harmonics 1..n with the given amplitudes, normalised to a peak of 1.</summary>
    public static Wavetable FromHarmonics(params double[] amplitudes) => new(x =>
    {
        double v = 0;
        for (int h = 0; h < amplitudes.Length; h++) v += amplitudes[h] * Math.Sin((h + 1) * x);
        return v;
    });

    public static readonly Wavetable Sine = FromHarmonics(1);
    /// <summary>Triangle-like: odd harmonics falling with the square of their number.</summary>
    public static readonly Wavetable SoftTriangle = FromHarmonics(1, 0, -1 / 9.0, 0, 1 / 25.0, 0, -1 / 49.0);
    /// <summary>Dark and round, for held pads: a triangle with its upper harmonics already rolled off.</summary>
    public static readonly Wavetable Warm = FromHarmonics(1, 0.12, 0.07, 0, 0.012);
    /// <summary>A rounded square with a little even colour: the lead of the summer tune.</summary>
    public static readonly Wavetable SoftSquare = FromHarmonics(1, 0.08, 0.28, 0.04, 0.09, 0, 0.03);
    /// <summary>Flute-like: mostly fundamental, a breath of second and third.</summary>
    public static readonly Wavetable Flute = FromHarmonics(1, 0.22, 0.08, 0.03);
    /// <summary>Reedy and warm: the odd harmonics a little stronger, like a clarinet in its low register.</summary>
    public static readonly Wavetable Reed = FromHarmonics(1, 0.12, 0.32, 0.05, 0.12, 0.02, 0.04);
    /// <summary>Bright string attack for plucked voices; it fades toward the sine part of the voice.</summary>
    public static readonly Wavetable Bright = FromHarmonics(1, 0.5, 0.33, 0.25, 0.16, 0.1, 0.06, 0.04);

    /// <summary>Phase increment for a frequency at a sample rate.</summary>
    public static uint Increment(double frequency, int sampleRate) =>
        (uint)(long)(frequency / sampleRate * 4294967296.0);

    public float Read(uint phase)
    {
        int i = (int)(phase >> FracBits);
        float frac = (phase & ((1u << FracBits) - 1)) * FracScale;
        float a = _data[i];
        return a + (_data[i + 1] - a) * frac;
    }
}
