using Plumhaven.Platform;

namespace Plumhaven;

/// <summary>
/// The weather's sound beds: rain, and a storm of heavier rain with distant thunder. Each is a
/// held stereo loop mixed in loop mode, so its tails wrap round and it repeats without a seam.
/// Drops fall at fixed pseudo-random times from a generator of their own.
/// </summary>
internal static class AmbienceSounds
{
    public const int SampleRate = 22050;

    private static readonly NoiseInstrument Hiss = new()
    {
        Filter = NoiseFilter.BandPass, CutoffStart = 3200, CutoffEnd = 3200, Q = 0.5,
        Envelope = new Adsr(0.12, 0.2, 1, 0.15),
    };

    private static readonly NoiseInstrument Patter = new()
    {
        Filter = NoiseFilter.LowPass, CutoffStart = 900, CutoffEnd = 900, Q = 0.7,
        Envelope = new Adsr(0.12, 0.2, 1, 0.15),
    };

    private static readonly NoiseInstrument Rumble = new()
    {
        Filter = NoiseFilter.LowPass, CutoffStart = 420, CutoffEnd = 110, SweepTime = 1.2, Q = 0.8,
        Envelope = new Adsr(0.35, 1.6, 0, 1.2), Gain = 2.2,
        BodyGain = 0.35, BodyFreqStart = 55, BodyFreqEnd = 38, BodyPitchTime = 0.8, BodyDecay = 1.1,
    };

    /// <summary>Steady rain: overlapping grains of hiss and patter, with single drops here and there.</summary>
    public static AudioClip Rain(string name) => Weather(name, seconds: 6, heaviness: 1, seed: 31, thunder: Array.Empty<double>());

    /// <summary>A storm: heavier, darker rain and two rolls of distant thunder a loop.</summary>
    public static AudioClip Storm(string name) => Weather(name, seconds: 12, heaviness: 1.6, seed: 37, thunder: new[] { 2.5, 8.0 });

    private static AudioClip Weather(string name, double seconds, double heaviness, uint seed, double[] thunder)
    {
        var m = new SynthMixer(SampleRate, (int)(seconds * SampleRate), stereo: true, loop: true, seed);
        uint drops = seed * 2654435761u;
        // Grains every 40 ms, each 0.3 s long, overlap into an even bed; their sides alternate.
        for (int g = 0; g * 0.04 < seconds; g++)
        {
            double at = g * 0.04, pan = (g % 2 == 0 ? -0.5 : 0.5);
            m.Hit(Hiss, at, 0.1, 0.11, pan);
            m.Hit(Patter, at, 0.1, 0.07 * heaviness, -pan);
        }
        int count = (int)(seconds * 14 * heaviness);
        for (int d = 0; d < count; d++)
        {
            double at = Next(ref drops) * seconds, pan = Next(ref drops) * 1.6 - 0.8, hz = 2500 + Next(ref drops) * 3500;
            m.Hit(new NoiseInstrument
            {
                Filter = NoiseFilter.BandPass, CutoffStart = hz, CutoffEnd = hz * 0.7, SweepTime = 0.01, Q = 1.6,
                Envelope = new Adsr(0.001, 0.012, 0, 0.01),
            }, at, 0.005, 0.2 + 0.25 * Next(ref drops), pan);
        }
        foreach (double at in thunder) m.Hit(Rumble, at, 0.5, 1, pan: at < seconds / 2 ? -0.3 : 0.35);
        return m.ToClip(name, loudnessDb: SoundLevels.AmbienceDb);
    }

    /// <summary>The next number in [0, 1) of the drops' own generator (xorshift).</summary>
    private static double Next(ref uint x)
    {
        x ^= x << 13; x ^= x >> 17; x ^= x << 5;
        return (x & 0xFFFFFF) / (double)0x1000000;
    }
}
