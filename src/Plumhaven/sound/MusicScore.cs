using System.Globalization;

namespace Plumhaven;

/// <summary>Note names and pitch.</summary>
internal static class MusicNotes
{
    private static readonly int[] Letters = { 9, 11, 0, 2, 4, 5, 7 }; // A B C D E F G

    /// <summary>MIDI number of a name like "C4" (60), "F#5" or "Bb3".</summary>
    public static int Midi(string name)
    {
        int pc = PitchClass(name, out int used);
        if (!int.TryParse(name.AsSpan(used), NumberStyles.Integer, CultureInfo.InvariantCulture, out int octave))
            throw new FormatException($"Bad note name '{name}'.");
        return (octave + 1) * 12 + pc;
    }

    /// <summary>Pitch class 0..11 (C = 0) of a leading note letter with optional '#' or 'b'.</summary>
    public static int PitchClass(string text, out int used)
    {
        if (text.Length == 0 || char.ToUpperInvariant(text[0]) is < 'A' or > 'G')
            throw new FormatException($"Bad note name '{text}'.");
        int pc = Letters[char.ToUpperInvariant(text[0]) - 'A'];
        used = 1;
        if (text.Length > 1 && text[1] is '#' or 'b')
        {
            pc += text[1] == '#' ? 1 : -1;
            used = 2;
        }
        return (pc + 12) % 12;
    }

    public static double Frequency(double midi) => 440 * Math.Pow(2, (midi - 69) / 12.0);
}

/// <summary>A chord as a root pitch class and intervals above it.</summary>
internal sealed class MusicChord
{
    private static readonly Dictionary<string, int[]> Qualities = new()
    {
        [""] = new[] { 0, 4, 7 },
        ["m"] = new[] { 0, 3, 7 },
        ["7"] = new[] { 0, 4, 7, 10 },
        ["maj7"] = new[] { 0, 4, 7, 11 },
        ["m7"] = new[] { 0, 3, 7, 10 },
        ["6"] = new[] { 0, 4, 7, 9 },
        ["add9"] = new[] { 0, 4, 7, 14 },
        ["sus4"] = new[] { 0, 5, 7 },
        ["sus2"] = new[] { 0, 2, 7 },
    };

    public int Root { get; }
    public IReadOnlyList<int> Intervals { get; }

    private MusicChord(int root, int[] intervals) { Root = root; Intervals = intervals; }

    /// <summary>Parses a chord symbol such as "G", "Am7", "Bbmaj7", "Gsus4".</summary>
    public static MusicChord Parse(string symbol)
    {
        int root = MusicNotes.PitchClass(symbol, out int used);
        if (!Qualities.TryGetValue(symbol[used..], out var intervals))
            throw new FormatException($"Unknown chord '{symbol}'.");
        return new MusicChord(root, intervals);
    }

    /// <summary>The lowest root at or above <paramref name="lowest"/>.</summary>
    public int Bass(int lowest) => lowest + (Root - lowest % 12 + 12) % 12;

    /// <summary>The fifth (or the top of the triad) just above the root <see cref="Bass"/> gives.</summary>
    public int Fifth(int lowest) => Bass(lowest) + Intervals[2];

    /// <summary>
    /// The first <paramref name="count"/> chord tones at or above <paramref name="lowest"/>: a close
    /// voicing whose inversion follows the chord, so consecutive chords move by small steps.
    /// </summary>
    public int[] Tones(int lowest, int count)
    {
        var tones = new int[count];
        int found = 0;
        for (int midi = lowest; found < count; midi++)
        {
            int rel = (midi - Root + 120) % 12;
            foreach (int iv in Intervals)
                if (iv % 12 == rel) { tones[found++] = midi; break; }
        }
        return tones;
    }
}

/// <summary>
/// Timing and chart of one tune: tempo, metre and the chords of every bar; what is played is
/// written down in a <see cref="MusicPiece"/> whose loop is exactly the tune's length. Melodies
/// are written one bar per string as "note:beats" tokens ("D5:1.5", "-:0.5" for a rest); each bar
/// must fill its metre.
/// </summary>
internal sealed class MusicScore
{
    private readonly List<(double Beat, double Beats, MusicChord Chord, int Bar)> _chords = new();
    private uint _humanise = 0x2545F491;

    public double Bpm { get; }
    public int BeatsPerBar { get; }
    public int Bars { get; }
    public MusicPiece Piece { get; }
    public double TotalBeats => Bars * BeatsPerBar;
    public IReadOnlyList<(double Beat, double Beats, MusicChord Chord, int Bar)> Chords => _chords;

    /// <param name="chart">Bars separated by '|'; a bar with two chords splits it in halves.</param>
    public MusicScore(int sampleRate, double bpm, int beatsPerBar, string chart)
    {
        Bpm = bpm;
        BeatsPerBar = beatsPerBar;
        var bars = chart.Split('|', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        Bars = bars.Length;
        for (int b = 0; b < bars.Length; b++)
        {
            var symbols = bars[b].Split(' ', StringSplitOptions.RemoveEmptyEntries);
            double each = (double)beatsPerBar / symbols.Length;
            for (int i = 0; i < symbols.Length; i++)
                _chords.Add((b * beatsPerBar + i * each, each, MusicChord.Parse(symbols[i]), b));
        }
        int frames = (int)Math.Round(Seconds(TotalBeats) * sampleRate);
        Piece = new MusicPiece(sampleRate, frames);
    }

    public double Seconds(double beat) => beat * 60 / Bpm;

    /// <summary>A small fixed variation of loudness, so repeated notes do not sound stamped out.</summary>
    private double Humanise(double velocity, double amount)
    {
        uint x = _humanise;
        x ^= x << 13; x ^= x >> 17; x ^= x << 5;
        _humanise = x;
        return velocity * (1 + amount * ((x & 0xFFFF) / 32768.0 - 1));
    }

    public void Play(SynthInstrument inst, double beat, int midi, double beats,
        double velocity, double pan = 0, double send = 0, double humanise = 0.08)
    {
        Piece.Events.Add(new MusicEvent(inst, null, Seconds(beat), MusicNotes.Frequency(midi), Seconds(beats),
            Humanise(velocity, humanise), pan, send));
    }

    public void Hit(NoiseInstrument inst, double beat, double beats,
        double velocity, double pan = 0, double send = 0, double humanise = 0.15)
    {
        Piece.Events.Add(new MusicEvent(null, inst, Seconds(beat), 0, Seconds(beats), Humanise(velocity, humanise), pan, send));
    }

    /// <summary>
    /// Plays a melody written one bar per string from <paramref name="startBar"/>. Notes are held for
    /// <paramref name="legato"/> of their written length.
    /// </summary>
    public void Melody(SynthInstrument inst, IReadOnlyList<string> bars, double velocity,
        double pan = 0, double send = 0, int transpose = 0, int startBar = 0, double legato = 0.92)
    {
        for (int b = 0; b < bars.Count; b++)
        {
            double beat = (startBar + b) * BeatsPerBar;
            double filled = 0;
            foreach (var token in bars[b].Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                int colon = token.IndexOf(':');
                if (colon < 1 || !double.TryParse(token.AsSpan(colon + 1), NumberStyles.Float, CultureInfo.InvariantCulture, out double beats))
                    throw new FormatException($"Bad melody token '{token}'.");
                string pitch = token[..colon];
                if (pitch != "-")
                    Play(inst, beat + filled, MusicNotes.Midi(pitch) + transpose, beats * legato, velocity, pan, send);
                filled += beats;
            }
            if (Math.Abs(filled - BeatsPerBar) > 1e-6)
                throw new FormatException($"Melody bar {startBar + b + 1} holds {filled} beats, not {BeatsPerBar}.");
        }
    }
}
