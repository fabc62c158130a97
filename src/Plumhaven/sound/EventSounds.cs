using Plumhaven.Platform;
using static Plumhaven.SoundPalette;

namespace Plumhaven;

// The day's chime, a page turning, a purchase and the break's reward.
internal static partial class SoundEffects
{
    /// <summary>The day turns: a low bell at dusk answered by a brighter pair at dawn, over a short swell.</summary>
    public static AudioClip DayChime(string name)
    {
        var m = Mixer(1.5, 15);
        m.Note(Pad, 0, Hz("G3"), 0.5, 0.3, pan: -0.3, send: 0.3);
        m.Note(Pad, 0, Hz("D4"), 0.5, 0.25, pan: 0.3, send: 0.3);
        m.Note(Bell, 0, Hz("G5"), 0.3, 0.55, pan: -0.15, send: 0.5);
        m.Note(Bell, 0.32, Hz("D6"), 0.5, 0.5, pan: 0.1, send: 0.5);
        m.Note(Bell, 0.32, Hz("B5"), 0.5, 0.35, pan: -0.1, send: 0.5);
        m.Note(MusicBox, 0.5, Hz("G7"), 0.2, 0.2, pan: 0.3, send: 0.6);
        m.Ambience(0.18, 0.35, 3, room: 0.7);
        return Finish(m, name, 0.5);
    }

    private static readonly NoiseInstrument Flick = new()
    {
        Filter = NoiseFilter.BandPass, CutoffStart = 6000, CutoffEnd = 1800, SweepTime = 0.05, Q = 0.7,
        Envelope = new Adsr(0.025, 0.04, 0, 0.03),
    };

    private static readonly NoiseInstrument Flap = new()
    {
        Filter = NoiseFilter.LowPass, CutoffStart = 1200, CutoffEnd = 400, SweepTime = 0.03,
        Envelope = new Adsr(0.003, 0.03, 0, 0.02), Gain = 0.8,
    };

    /// <summary>A page turning: the paper's edge flicks past and the leaf lands with a soft flap.</summary>
    public static AudioClip PageTurn(string name)
    {
        var m = Mixer(0.35, 16);
        m.Hit(Flick, 0, 0.05, 0.9, pan: 0.3);
        m.Hit(Flick, 0.03, 0.04, 0.4, pan: -0.1);
        m.Hit(Flap, 0.1, 0.02, 0.7, pan: -0.25);
        return Finish(m, name);
    }

    private static readonly NoiseInstrument Chink = new()
    {
        Filter = NoiseFilter.HighPass, CutoffStart = 7000, CutoffEnd = 7000, Q = 0.9,
        Envelope = new Adsr(0.001, 0.02, 0, 0.015),
    };

    /// <summary>A purchase: two coins ringing one after the other and a warm chord under them.</summary>
    public static AudioClip Purchase(string name)
    {
        var m = Mixer(0.6, 17);
        m.Hit(Chink, 0, 0.01, 0.5, pan: -0.2);
        m.Note(Bell, 0, Hz("B6"), 0.06, 0.5, pan: -0.2, send: 0.3);
        m.Hit(Chink, 0.08, 0.01, 0.6, pan: 0.2);
        m.Note(Bell, 0.08, Hz("E7"), 0.2, 0.6, pan: 0.2, send: 0.4);
        foreach (var n in new[] { "E4", "G#4", "B4" }) m.Note(Pluck, 0.08, Hz(n), 0.25, 0.3, send: 0.2);
        m.Ambience(0.1, 0.25, 2, room: 0.5);
        return Finish(m, name, 0.2);
    }

    /// <summary>The break's reward: a gift's fanfare, IV and V stepping up to a ringing I with a bell tune above.</summary>
    public static AudioClip BreakReward(string name)
    {
        var m = Mixer(1.8, 18);
        (double At, string[] Chord)[] steps =
        {
            (0, new[] { "Bb3", "D4", "F4" }), (0.16, new[] { "C4", "E4", "G4" }), (0.32, new[] { "F4", "A4", "C5" }),
        };
        foreach (var (at, chord) in steps)
            foreach (var n in chord) m.Note(Pluck, at, Hz(n), at < 0.3 ? 0.12 : 0.7, 0.35, send: 0.3);
        string[] tune = { "F5", "G5", "A5", "C6", "F6" };
        double[] times = { 0, 0.16, 0.32, 0.42, 0.52 };
        for (int i = 0; i < tune.Length; i++)
            m.Note(Chip, times[i], Hz(tune[i]), i < tune.Length - 1 ? 0.08 : 0.55, 0.5, pan: 0.1, send: 0.3);
        m.Note(Bass, 0.32, Hz("F2"), 0.7, 0.5);
        foreach (var n in new[] { "A6", "C7", "F7" }) m.Note(Bell, 0.62, Hz(n), 0.3, 0.25, pan: -0.2, send: 0.5);
        m.Ambience(0.16, 0.3, 3, room: 0.6);
        return Finish(m, name, 0.5);
    }
}
