using Plumhaven.Platform;
using static Plumhaven.SoundPalette;

namespace Plumhaven;

// The sounds of the field: harvest, footsteps by ground, a found seed and a crop that changed.
internal static partial class SoundEffects
{
    private static readonly NoiseInstrument Rustle = new()
    {
        Filter = NoiseFilter.BandPass, CutoffStart = 3800, CutoffEnd = 2200, SweepTime = 0.04, Q = 0.9,
        Envelope = new Adsr(0.004, 0.035, 0, 0.02),
    };

    private static readonly SynthInstrument Uproot = new()
    {
        Partials = new[] { new Partial(Wavetable.Sine, 1, 1), new Partial(Wavetable.Sine, 2, 0.25, 25) },
        Envelope = new Adsr(0.002, 0.05, 0, 0.03),
        GlideFrom = 0.6, GlideTime = 0.02,
    };

    /// <summary>A crop pulled up: leaves rustle, the root comes free with a round pop, two bright wooden notes.</summary>
    public static AudioClip Harvest(string name)
    {
        var m = Mixer(0.55, 12);
        m.Hit(Rustle, 0, 0.04, 0.6, pan: -0.2);
        m.Hit(Rustle, 0.035, 0.03, 0.35, pan: 0.2);
        m.Note(Uproot, 0.03, 430, 0.03, 0.9);
        m.Note(Marimba, 0.1, Hz("E6"), 0.08, 0.5, pan: 0.1, send: 0.3);
        m.Note(Marimba, 0.17, Hz("A6"), 0.15, 0.6, pan: 0.25, send: 0.3);
        m.Note(Pluck, 0.17, Hz("A5"), 0.15, 0.3, pan: -0.1, send: 0.2);
        m.Ambience(0.11, 0.2, 1, room: 0.4);
        return Finish(m, name, 0.15);
    }

    /// <summary>
    /// One step on a ground; the two feet (<paramref name="foot"/> 0 and 1) differ a little in pitch
    /// and in their noise so a walk does not sound stamped out.
    /// </summary>
    public static AudioClip Step(string name, string ground, int foot)
    {
        var m = Mixer(0.2, (uint)(20 + 2 * Array.IndexOf(FootstepSounds.Grounds, ground) + foot));
        double shift = foot == 0 ? 1 : 0.88, pan = foot == 0 ? -0.12 : 0.12;
        switch (ground)
        {
            case "grass":
                // Blades brushing the shoe, then a soft press into turf.
                m.Hit(new NoiseInstrument
                {
                    Filter = NoiseFilter.BandPass, CutoffStart = 3000 * shift, CutoffEnd = 1800 * shift, SweepTime = 0.03, Q = 0.8,
                    Envelope = new Adsr(0.008, 0.03, 0, 0.02),
                }, 0, 0.02, 0.8, pan);
                m.Hit(new NoiseInstrument
                {
                    Filter = NoiseFilter.LowPass, CutoffStart = 700, CutoffEnd = 300, SweepTime = 0.02,
                    Envelope = new Adsr(0.003, 0.02, 0, 0.015), Gain = 0.6,
                    BodyGain = 0.25, BodyFreqStart = 140 * shift, BodyFreqEnd = 90, BodyDecay = 0.03,
                }, 0.012, 0.01, 0.6, pan);
                break;
            case "soil":
                // A dull heel on loose earth and a few crumbs.
                m.Hit(new NoiseInstrument
                {
                    Filter = NoiseFilter.LowPass, CutoffStart = 900 * shift, CutoffEnd = 260, SweepTime = 0.02, Q = 0.9,
                    Envelope = new Adsr(0.002, 0.025, 0, 0.02), Gain = 0.9,
                    BodyGain = 0.5, BodyFreqStart = 110 * shift, BodyFreqEnd = 60, BodyPitchTime = 0.02, BodyDecay = 0.035,
                }, 0, 0.01, 1, pan);
                m.Hit(Crumble, 0.04, 0.01, 0.25, -pan);
                break;
            case "sand":
                // Fine grains giving way: a short hissing crunch.
                for (int g = 0; g < 5; g++)
                    m.Hit(new NoiseInstrument
                    {
                        Filter = NoiseFilter.BandPass, CutoffStart = (4200 + 500 * g) * shift, CutoffEnd = 3000 * shift, SweepTime = 0.02, Q = 1.2,
                        Envelope = new Adsr(0.004, 0.012, 0, 0.01),
                    }, g * 0.014, 0.008, 0.9 - 0.12 * g, pan);
                m.Hit(Settle, 0, 0.01, 0.3, pan);
                break;
            default:
                // Snow: a squeaky crunch of packed crystals over a soft give.
                for (int g = 0; g < 4; g++)
                    m.Hit(new NoiseInstrument
                    {
                        Filter = NoiseFilter.BandPass, CutoffStart = (1500 + 350 * (g % 2)) * shift, CutoffEnd = 1200 * shift, SweepTime = 0.02, Q = 2.2,
                        Envelope = new Adsr(0.003, 0.015, 0, 0.01),
                    }, g * 0.022, 0.01, 1 - 0.15 * g, pan);
                m.Hit(new NoiseInstrument
                {
                    Filter = NoiseFilter.LowPass, CutoffStart = 500, CutoffEnd = 250, SweepTime = 0.03,
                    Envelope = new Adsr(0.01, 0.04, 0, 0.02), Gain = 0.7,
                }, 0, 0.02, 0.5, pan);
                break;
        }
        return Finish(m, name, 0.03, SoundLevels.StepDb);
    }

    /// <summary>A seed found in the soil: a little rising "bloop" of surprise and a twinkle.</summary>
    public static AudioClip SeedFound(string name)
    {
        var m = Mixer(0.6, 13);
        m.Note(new SynthInstrument
        {
            Partials = new[] { new Partial(Wavetable.Sine, 1, 1), new Partial(Wavetable.Sine, 2, 0.2, 20) },
            Envelope = new Adsr(0.004, 0.09, 0, 0.05),
            GlideFrom = 0.55, GlideTime = 0.04,
        }, 0, Hz("D6"), 0.06, 0.8, send: 0.2);
        m.Note(MusicBox, 0.12, Hz("A6"), 0.08, 0.45, pan: -0.25, send: 0.5);
        m.Note(MusicBox, 0.19, Hz("D7"), 0.15, 0.5, pan: 0.25, send: 0.5);
        m.Note(Bell, 0.19, Hz("F#6"), 0.15, 0.25, send: 0.4);
        m.Ambience(0.12, 0.3, 2, room: 0.5);
        return Finish(m, name, 0.2);
    }

    private static readonly NoiseInstrument Sparkle = new()
    {
        Filter = NoiseFilter.HighPass, CutoffStart = 5000, CutoffEnd = 7500, SweepTime = 0.15, Q = 0.8,
        Envelope = new Adsr(0.08, 0.12, 0, 0.1),
    };

    /// <summary>A crop that turned into another: a whole-tone glissando up to a bright bell, over a breath of shimmer.</summary>
    public static AudioClip CropChanged(string name)
    {
        var m = Mixer(0.6, 14);
        m.Hit(Sparkle, 0, 0.15, 0.2, send: 0.5);
        string[] run = { "C6", "D6", "E6", "F#6", "G#6", "A#6" };
        for (int i = 0; i < run.Length; i++)
            m.Note(MusicBox, i * 0.035, Hz(run[i]), 0.05, 0.3 + 0.04 * i, pan: -0.5 + 0.2 * i, send: 0.5);
        m.Note(Bell, 0.23, Hz("C7"), 0.2, 0.55, send: 0.5);
        m.Note(Bell, 0.23, Hz("E6"), 0.2, 0.35, send: 0.4);
        m.Ambience(0.1, 0.35, 2, room: 0.6);
        return Finish(m, name, 0.2);
    }
}
