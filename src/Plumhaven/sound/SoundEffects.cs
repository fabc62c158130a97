using Plumhaven.Platform;
using static Plumhaven.SoundPalette;

namespace Plumhaven;

/// <summary>The short interface and field sounds and the jingles: stereo clips at 22050 Hz, all at the effects' loudness.</summary>
internal static partial class SoundEffects
{
    public const int SampleRate = 22050;

    /// <summary>
    /// Lets pitches be written as note names, going through the MIDI number to a frequency, since
    /// the mixer's Note takes Hz.
    /// </summary>
    private static double Hz(string note) => MusicNotes.Frequency(MusicNotes.Midi(note));

    // Mixed in mono (half the scratch of a stereo mix, for the many effects made at start-up), but
    // handed out as stereo clips with both sides alike: a mono source is panned about 4.5 dB down on
    // each side of the device's stereo output, a stereo one plays as it is, so the level set here is the level heard.
    private static SynthMixer Mixer(double seconds, uint seed) =>
        new(SampleRate, (int)Math.Ceiling(seconds * SampleRate), stereo: false, loop: false, seed);

    private static AudioClip Finish(SynthMixer m, string name, double fadeOut = 0, double loudnessDb = SoundLevels.EffectDb) =>
        m.ToClip(name, fadeOut: fadeOut, loudnessDb: loudnessDb, asStereo: true);

    /// <summary>
    /// Starting at 0.94 of the pitch, about a semitone flat, gives a quick upward chirp. The
    /// overtones have their own decays of 20 and 35 per second, so they fade within some tens of
    /// milliseconds and leave a plain sine.
    /// </summary>
    private static readonly SynthInstrument Blip = new()
    {
        Partials = new[] { new Partial(Wavetable.Sine, 1, 1), new Partial(Wavetable.Sine, 2, 0.3, 20), new Partial(Wavetable.Sine, 3, 0.12, 35) },
        Envelope = new Adsr(0.002, 0.055, 0, 0.03),
        GlideFrom = 0.94, GlideTime = 0.01,
    };

    /// <summary>A bright two-note blip, the second a fifth up.</summary>
    public static AudioClip Ok(string name)
    {
        var m = Mixer(0.3, 1);
        m.Note(Blip, 0, Hz("A5"), 0.03, 0.8, send: 0.3);
        m.Note(Blip, 0.045, Hz("E6"), 0.05, 1, send: 0.3);
        m.Ambience(0.09, 0.2, 1, room: 0.4);
        return Finish(m, name);
    }

    /// <summary>
    /// The reverse of Blip's glide: the pitch starts 4 percent sharp and sinks into place over a
    /// slower 50 ms constant, which makes each note droop.
    /// </summary>
    private static readonly SynthInstrument SoftFall = new()
    {
        Partials = new[] { new Partial(Wavetable.SoftTriangle, 1, 1) },
        Envelope = new Adsr(0.004, 0.09, 0, 0.05),
        GlideFrom = 1.04, GlideTime = 0.05,
        Cutoff = 3000,
    };

    /// <summary>Two soft notes stepping down a fourth.</summary>
    public static AudioClip Cancel(string name)
    {
        var m = Mixer(0.4, 2);
        m.Note(SoftFall, 0, Hz("E5"), 0.05, 0.8, send: 0.3);
        m.Note(SoftFall, 0.075, Hz("B4"), 0.1, 1, send: 0.3);
        m.Ambience(0.1, 0.2, 1, room: 0.4);
        return Finish(m, name);
    }

    /// <summary>
    /// The two squares stand about a semitone apart (ratio 1.06), which makes them beat. On A2, 110
    /// Hz, the second lies at 116.6 Hz, giving a roughness of about 6.6 beats a second.
    /// </summary>
    private static readonly SynthInstrument Buzz = new()
    {
        Partials = new[] { new Partial(Wavetable.SoftSquare, 1, 0.6), new Partial(Wavetable.SoftSquare, 1.06, 0.5) },
        Envelope = new Adsr(0.003, 0.15, 0.7, 0.03),
        Cutoff = 1400,
    };

    /// <summary>
    /// The body falls an octave, from 120 to 60 Hz, and outlasts the noise, whose envelope decays
    /// with a 20 ms constant.
    /// </summary>
    private static readonly NoiseInstrument Thud = new()
    {
        Filter = NoiseFilter.LowPass, CutoffStart = 700, CutoffEnd = 200, SweepTime = 0.02,
        Envelope = new Adsr(0.001, 0.02, 0, 0.01),
        Gain = 0.4,
        BodyGain = 1, BodyFreqStart = 120, BodyFreqEnd = 60, BodyPitchTime = 0.03, BodyDecay = 0.06,
    };

    /// <summary>A low, slightly sour double buzz on a thud: "no".</summary>
    public static AudioClip Ng(string name)
    {
        var m = Mixer(0.4, 3);
        m.Note(Buzz, 0, Hz("A2"), 0.08, 1);
        m.Note(Buzz, 0.13, Hz("G#2"), 0.11, 0.9);
        m.Hit(Thud, 0, 0.02, 0.8);
        return Finish(m, name);
    }

    private static readonly NoiseInstrument Soil = new()
    {
        Filter = NoiseFilter.LowPass, CutoffStart = 1800, CutoffEnd = 250, SweepTime = 0.05, Q = 0.9,
        Envelope = new Adsr(0.002, 0.07, 0, 0.03),
        Gain = 0.9,
        BodyGain = 0.9, BodyFreqStart = 110, BodyFreqEnd = 45, BodyPitchTime = 0.04, BodyDecay = 0.08,
    };

    /// <summary>
    /// With no BodyGain set it stays at its default of 0, so these grains are pure noise without
    /// the thump that Soil has.
    /// </summary>
    private static readonly NoiseInstrument Crumble = new()
    {
        Filter = NoiseFilter.BandPass, CutoffStart = 1400, CutoffEnd = 900, SweepTime = 0.05, Q = 1.2,
        Envelope = new Adsr(0.003, 0.03, 0, 0.02),
    };

    /// <summary>A spade into earth: a dull thump, then loose soil settling.</summary>
    public static AudioClip Dig(string name)
    {
        var m = Mixer(0.4, 4);
        m.Hit(Soil, 0, 0.03, 1);
        m.Hit(Crumble, 0.07, 0.02, 0.35);
        m.Hit(Crumble, 0.12, 0.02, 0.22);
        m.Hit(Crumble, 0.17, 0.02, 0.12);
        return Finish(m, name);
    }

    /// <summary>Leaves and stalks brushing past: a run of short bright noise grains.</summary>
    public static AudioClip RemoveGrass(string name)
    {
        var m = Mixer(0.45, 5);
        (double At, double Vel, double Hz)[] grains =
        {
            (0, 0.7, 4200), (0.032, 1, 5200), (0.07, 0.8, 3600), (0.105, 0.9, 4800),
            (0.15, 0.6, 3900), (0.19, 0.5, 5600), (0.245, 0.32, 4400), (0.3, 0.18, 5000),
        };
        foreach (var (at, vel, hz) in grains)
        {
            var grain = new NoiseInstrument
            {
                Filter = NoiseFilter.BandPass, CutoffStart = hz, CutoffEnd = hz * 0.8, SweepTime = 0.03, Q = 1.1,
                Envelope = new Adsr(0.005, 0.025, 0, 0.015),
            };
            m.Hit(grain, at, 0.02, vel);
        }
        return Finish(m, name);
    }

    /// <summary>
    /// GlideFrom 0.5 starts the note an octave low, so the 760 Hz pop in Crop leaps up from 380 Hz;
    /// that fast rise is what makes it a pop and not a beep.
    /// </summary>
    private static readonly SynthInstrument Pop = new()
    {
        Partials = new[] { new Partial(Wavetable.Sine, 1, 1), new Partial(Wavetable.Sine, 2, 0.2, 30) },
        Envelope = new Adsr(0.002, 0.03, 0, 0.02),
        GlideFrom = 0.5, GlideTime = 0.012,
    };

    private static readonly NoiseInstrument Settle = new()
    {
        Filter = NoiseFilter.LowPass, CutoffStart = 900, CutoffEnd = 300, SweepTime = 0.02,
        Envelope = new Adsr(0.001, 0.015, 0, 0.01),
        Gain = 0.5,
        BodyGain = 0.6, BodyFreqStart = 200, BodyFreqEnd = 100, BodyPitchTime = 0.015, BodyDecay = 0.03,
    };

    /// <summary>Sowing: a soft pop as the seed leaves the hand, then a small drop onto soil.</summary>
    public static AudioClip Crop(string name)
    {
        var m = Mixer(0.3, 6);
        m.Note(Pop, 0, 760, 0.02, 1);
        m.Hit(Settle, 0.085, 0.01, 0.55);
        return Finish(m, name);
    }

    /// <summary>
    /// Attack and sweep share the figure 0.1, so the noise swells while its band climbs. Changing
    /// one without the other would pull the swell and the rise apart.
    /// </summary>
    private static readonly NoiseInstrument Swish = new()
    {
        Filter = NoiseFilter.BandPass, CutoffStart = 500, CutoffEnd = 4800, SweepTime = 0.1, Q = 1.3,
        Envelope = new Adsr(0.1, 0.07, 0, 0.05),
    };

    /// <summary>A page turning: band-passed air sweeping upward as it swells and fades.</summary>
    public static AudioClip Move(string name)
    {
        var m = Mixer(0.4, 7);
        m.Hit(Swish, 0, 0.1, 1);
        return Finish(m, name);
    }

    /// <summary>Level up: a quick rising C major arpeggio that lands on a held, shimmering top note.</summary>
    public static AudioClip LevelUp(string name)
    {
        var m = Mixer(1.7, 8);
        string[] run = { "C5", "E5", "G5" };
        for (int i = 0; i < run.Length; i++)
        {
            m.Note(Chip, i * 0.085, Hz(run[i]), 0.07, 0.7, send: 0.3);
            m.Note(Marimba, i * 0.085, Hz(run[i]), 0.07, 0.4, send: 0.3);
        }
        double land = 0.255;
        m.Note(Chip, land, Hz("C6"), 0.65, 0.8, send: 0.35);
        m.Note(Marimba, land, Hz("C6"), 0.3, 0.4, send: 0.3);
        foreach (var n in new[] { "C4", "E4", "G4" }) m.Note(Pluck, land, Hz(n), 0.6, 0.45, send: 0.3);
        m.Note(Bass, land, Hz("C3"), 0.6, 0.5);
        string[] sparkle = { "E6", "G6", "C7" };
        for (int i = 0; i < sparkle.Length; i++) m.Note(Bell, land + 0.12 + i * 0.07, Hz(sparkle[i]), 0.3, 0.28, send: 0.5);
        m.Ambience(0.16, 0.3, 3, room: 0.5);
        return Finish(m, name, 0.5);
    }

    /// <summary>New entry in the book: a pickup note and a ringing bell chord with a music-box twinkle above.</summary>
    public static AudioClip NewEntry(string name)
    {
        var m = Mixer(1.6, 9);
        m.Note(Bell, 0, Hz("G5"), 0.12, 0.7, send: 0.4);
        foreach (var n in new[] { "C6", "E6", "G6" }) m.Note(Bell, 0.16, Hz(n), 0.8, 0.5, send: 0.5);
        m.Note(Pad, 0.16, Hz("C4"), 0.6, 0.4, send: 0.3);
        m.Note(Pad, 0.16, Hz("G4"), 0.6, 0.35, send: 0.3);
        string[] twinkle = { "E7", "D7", "G7", "E7" };
        for (int i = 0; i < twinkle.Length; i++) m.Note(MusicBox, 0.36 + i * 0.09, Hz(twinkle[i]), 0.1, 0.25, send: 0.6);
        m.Ambience(0.18, 0.35, 3, room: 0.7);
        return Finish(m, name, 0.5);
    }

    /// <summary>Item got: two quick plucked chord stabs, IV then V, resolving on a bright I.</summary>
    public static AudioClip Get(string name)
    {
        var m = Mixer(1.2, 10);
        (double At, string[] Chord, double Hold)[] stabs =
        {
            (0, new[] { "F4", "A4", "C5", "A5" }, 0.08),
            (0.12, new[] { "G4", "B4", "D5", "B5" }, 0.08),
            (0.26, new[] { "G4", "C5", "E5", "C6" }, 0.45),
        };
        foreach (var (at, chord, hold) in stabs)
        {
            for (int i = 0; i < chord.Length; i++)
                m.Note(Pluck, at + i * 0.008, Hz(chord[i]), hold, 0.42, send: 0.3);
            m.Note(Marimba, at, Hz(chord[^1]), hold, 0.55, send: 0.3);
        }
        m.Note(Bass, 0.26, Hz("C3"), 0.4, 0.45);
        m.Ambience(0.14, 0.25, 2, room: 0.5);
        return Finish(m, name, 0.3);
    }

    /// <summary>
    /// The 0.4 s attack keeps pace with the cutoff's 0.4 s slide, so the noise grows as it thins
    /// out toward the top.
    /// </summary>
    private static readonly NoiseInstrument Shimmer = new()
    {
        Filter = NoiseFilter.HighPass, CutoffStart = 6000, CutoffEnd = 8500, SweepTime = 0.4, Q = 0.7,
        Envelope = new Adsr(0.4, 0.3, 0, 0.3),
    };

    /// <summary>Synthesis done: a sweeping lydian bell run over a swelling pad and airy shimmer, ending on a bright chord.</summary>
    public static AudioClip Chemical(string name)
    {
        var m = Mixer(2.0, 11);
        foreach (var n in new[] { "D4", "F#4", "A4", "C#5" }) m.Note(Pad, 0, Hz(n), 0.9, 0.3, send: 0.4);
        string[] run = { "D5", "E5", "F#5", "G#5", "A5", "C#6", "D6", "E6", "F#6" };
        for (int i = 0; i < run.Length; i++) m.Note(Bell, i * 0.055, Hz(run[i]), 0.1, 0.22 + 0.02 * i, send: 0.6);
        m.Hit(Shimmer, 0, 0.45, 0.12, send: 0.5);
        double land = run.Length * 0.055 + 0.08;
        foreach (var n in new[] { "D6", "F#6", "A6" }) m.Note(Bell, land, Hz(n), 0.6, 0.4, send: 0.6);
        m.Note(MusicBox, land + 0.1, Hz("E7"), 0.2, 0.2, send: 0.6);
        m.Note(Bass, land, Hz("D3"), 0.6, 0.35);
        m.Ambience(0.13, 0.42, 5, room: 0.8);
        return Finish(m, name, 0.6);
    }
}
