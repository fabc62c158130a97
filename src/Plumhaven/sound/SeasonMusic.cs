/*
 * Writes each season's loop as a score of timed notes and hits; no samples are computed here. A
 * season method joins two tunes. A tune method builds one MusicScore from a tempo, a metre and a
 * chord string, lays melody, chords, bass and drums on it, then sets the echo and softening on the
 * score's Piece and returns that. The helpers at the end walk s.Chords, so accompaniment follows
 * the chord string, while melodies and drum loops are placed by bar and must be kept in step with
 * it by hand. Positions and lengths are in beats, so tempo can change without touching the notes.
 */
using Plumhaven.Platform;
using static Plumhaven.SoundPalette;

namespace Plumhaven;

/// <summary>
/// The four seasonal music loops. Each season plays two 16-bar tunes one after the other (about
/// 65 to 90 s before it comes round again), each with melody, chords, bass and light percussion;
/// the second half of every tune varies the accompaniment so it does not feel stamped out. The
/// first tune ends at home and the second leads back into it.
/// </summary>
internal static partial class SeasonMusic
{
    /// <summary>
    /// Passed to the scores below. SoundEffects has its own constant of the same value, so changing
    /// one does not change the other.
    /// </summary>
    public const int SampleRate = 22050;

    /// <summary>
    /// SoundLibrary calls a season method once just to read Frames and also hands the method itself
    /// to the loop clip, so each call has to write the same score again, with the same length.
    /// </summary>
    public static MusicPiece Spring() => MusicPiece.Join(SpringFirst(), SpringSecond());
    public static MusicPiece Summer() => MusicPiece.Join(SummerFirst(), SummerSecond());
    public static MusicPiece Autumn() => MusicPiece.Join(AutumnFirst(), AutumnSecond());
    public static MusicPiece Winter() => MusicPiece.Join(WinterFirst(), WinterSecond());

    /// <summary>Spring: G major, 100 bpm. A flute over harp arpeggios, hopeful rising phrases.</summary>
    public static MusicPiece SpringFirst()
    {
        // Bars are parted by "|", and chords written together share a bar: "Am7 D" gives each two
        // beats. Sixteen bars of four beats at 100 bpm last 64 × 0.6 = 38.4 s.
        var s = new MusicScore(SampleRate, 100, 4,
            "G | D | Em | C | G | C | Am7 | D | Em | C | G | D | C | G | Am7 D | G");
        // One string per bar, each item a note and its length in beats, with "-" for a rest. The
        // lengths should add up to the metre, as in the first bar: 1 + 1 + 1 + 0.5 + 0.5 = 4.
        s.Melody(Flute, new[]
        {
            "D5:1 G5:1 B5:1 A5:0.5 G5:0.5", "A5:1.5 F#5:0.5 D5:2", "E5:1 G5:1 B5:1 C6:0.5 B5:0.5", "A5:1 G5:1 E5:2",
            "D5:1 G5:1 B5:1 D6:1", "E6:1.5 D6:0.5 C6:1 B5:1", "A5:1 C6:1 B5:0.5 A5:0.5 G5:1", "F#5:1 E5:0.5 F#5:0.5 A5:2",
            "B5:1.5 A5:0.5 G5:1 B5:1", "C6:1.5 B5:0.5 A5:1 G5:1", "B5:1 A5:0.5 G5:0.5 D5:1 G5:1", "A5:3 -:1",
            "E5:1 G5:1 C6:1 B5:0.5 A5:0.5", "B5:1 D6:1 G5:2", "C6:1 B5:1 A5:1 F#5:1", "G5:2 -:1 B4:0.5 C5:0.5",
        }, velocity: 0.42, pan: 0.1, send: 0.35);

        // The bar range excludes its end, so 0 to 8 here and 8 to 16 below meet without doubling a
        // bar. The second pattern reaches index 4 and therefore asks for five tones.
        Arpeggio(s, Pluck, lowest: 55, tones: 4, new[] { 0, 1, 2, 3, 2, 1, 2, 1 }, 0.5, 0.24, pan: -0.3, send: 0.3, 0, 8);
        Arpeggio(s, Pluck, lowest: 55, tones: 5, new[] { 0, 1, 2, 3, 4, 3, 2, 1 }, 0.5, 0.22, pan: -0.3, send: 0.3, 8, 16);
        Sustained(s, Pad, lowest: 60, tones: 3, 0.1, spread: 0.6, send: 0.3, 8, 16);
        // The first table serves chords that fill the bar, the second shorter ones. In the "Am7 D"
        // bar, which starts at beat 56, the second runs twice and puts notes at 56, 57.5, 58 and
        // 59.5.
        BassLine(s, lowest: 40, 0.5, new[] { (0.0, 0, 1.4), (1.5, 1, 0.45), (2.0, 0, 1.8) }, new[] { (0.0, 0, 1.4), (1.5, 1, 0.45) });

        for (int bar = 0; bar < s.Bars; bar++)
        {
            // Hits take beats counted from the start of the tune. The 4 repeats the metre given to
            // the score, so the two must change together.
            double b = bar * 4;
            s.Hit(Kick, b, 0.1, 0.42);
            s.Hit(Kick, b + 2, 0.1, 0.34);
            // Eight half-beat steps fill the bar; odd steps fall between the beats and are the
            // louder ones.
            for (int e = 0; e < 8; e++)
                s.Hit(Shaker, b + e * 0.5, 0.1, e % 2 == 1 ? 0.11 : 0.06, pan: 0.35);
        }

        // Going through Seconds ties this time to the tempo: 0.75 beat at 100 bpm is 0.45 s.
        s.Piece.Ambience = new AmbienceSettings(s.Seconds(0.75), 0.3, 4, room: 0.6, cutoff: 3500);
        s.Piece.SoftenCutoff = 7000;
        return s.Piece;
    }

    /// <summary>Summer: D major, 124 bpm. A bouncy soft-square lead, off-beat marimba, clap on two and four.</summary>
    public static MusicPiece SummerFirst()
    {
        var s = new MusicScore(SampleRate, 124, 4,
            "D | A | Bm | G | D | A | G | A | Bm | G | D | A | G | A | G A | D");
        // Held in a variable because the marimba below replays part of it.
        var melody = new[]
        {
            "F#5:0.5 A5:0.5 -:0.5 A5:0.5 B5:0.5 A5:0.5 F#5:1", "E5:0.5 E5:0.5 -:0.5 C#5:0.5 E5:1 A4:1",
            "D5:0.5 F#5:0.5 -:0.5 F#5:0.5 B5:0.5 A5:0.5 F#5:1", "G5:1.5 F#5:0.5 E5:2",
            "F#5:0.5 A5:0.5 -:0.5 A5:0.5 D6:0.5 C#6:0.5 B5:0.5 A5:0.5", "C#6:1 B5:0.5 A5:0.5 E5:2",
            "D5:0.5 E5:0.5 G5:0.5 B5:0.5 A5:0.5 G5:0.5 E5:1", "E5:1 C#5:0.5 E5:0.5 A5:2",
            "B5:0.5 B5:0.5 -:0.5 A5:0.5 F#5:0.5 D5:0.5 F#5:1", "G5:0.5 G5:0.5 -:0.5 F#5:0.5 G5:0.5 B5:0.5 D6:1",
            "A5:1 F#5:0.5 A5:0.5 D6:1.5 C#6:0.5", "B5:0.5 A5:0.5 E5:1 -:2",
            "D6:1 B5:0.5 G5:0.5 D6:1 B5:1", "C#6:1 A5:0.5 E5:0.5 C#6:1 E6:1",
            "D6:0.5 C#6:0.5 B5:1 A5:0.5 B5:0.5 C#6:1", "D6:2 A5:0.5 F#5:0.5 E5:0.5 E5:0.5",
        };
        s.Melody(Chip, melody, velocity: 0.36, pan: 0.08, send: 0.25, legato: 0.8);
        // Second time round a marimba doubles the tune an octave up.
        s.Melody(Marimba, melody[8..], velocity: 0.14, pan: 0.3, send: 0.2, transpose: 12, startBar: 8);
        // A little answer in the gaps the tune leaves.
        s.Melody(Pluck, new[] { "-:2 A5:0.5 B5:0.5 C#6:0.5 E6:0.5" }, velocity: 0.2, pan: -0.35, send: 0.3, startBar: 11);

        // Offsets count from the chord's start: a whole bar gets 0.5, 1.5, 2.5 and 3.5, a half bar
        // 0.5 and 1.5. They land off the beat only while chords start on whole beats.
        foreach (var (beat, beats, chord, _) in s.Chords)
            for (double off = 0.5; off < beats; off += 1)
                foreach (int t in chord.Tones(62, 3))
                    s.Play(Marimba, beat + off, t, 0.3, 0.17, pan: -0.3, send: 0.15);
        Arpeggio(s, Pluck, lowest: 66, tones: 4, new[] { 0, 1, 2, 1, 3, 1, 2, 1 }, 0.5, 0.13, pan: 0.4, send: 0.3, 8, 16);
        BassLine(s, lowest: 38, 0.55,
            new[] { (0.0, 0, 0.9), (1.5, 1, 0.4), (2.0, 0, 0.9), (3.0, 2, 0.4), (3.5, 1, 0.4) },
            new[] { (0.0, 0, 0.9), (1.0, 1, 0.4), (1.5, 2, 0.4) });

        for (int bar = 0; bar < s.Bars; bar++)
        {
            double b = bar * 4;
            s.Hit(Kick, b, 0.1, 0.5);
            s.Hit(Kick, b + 2, 0.1, 0.44);
            if (bar % 2 == 1) s.Hit(Kick, b + 2.5, 0.1, 0.3);
            s.Hit(Clap, b + 1, 0.1, 0.2, pan: -0.05, send: 0.2);
            s.Hit(Clap, b + 3, 0.1, 0.2, pan: -0.05, send: 0.2);
            if (bar == s.Bars - 1) s.Hit(Clap, b + 3.5, 0.1, 0.12, send: 0.2);
            for (int e = 0; e < 8; e++)
                s.Hit(Tick, b + e * 0.5, 0.05, e % 2 == 1 ? 0.14 : 0.07, pan: 0.3);
        }

        s.Piece.Ambience = new AmbienceSettings(s.Seconds(0.75), 0.25, 3, room: 0.45, cutoff: 4000);
        s.Piece.SoftenCutoff = 8000;
        return s.Piece;
    }

    /// <summary>Autumn: F major waltz, 84 bpm. A reedy lead over a nylon-string waltz, seventh chords, brushes.</summary>
    public static MusicPiece AutumnFirst()
    {
        var s = new MusicScore(SampleRate, 84, 3,
            "Fmaj7 | Dm7 | Gm7 | C7 | Fmaj7 | Am7 | Bbmaj7 | C7 | Dm7 | Am7 | Bbmaj7 | F | Gm7 | C7 | F | C7");
        var melody = new[]
        {
            "A4:1.5 G4:0.5 A4:1", "C5:2 A4:1", "Bb4:1.5 A4:0.5 G4:1", "E4:2 G4:1",
            "A4:1.5 G4:0.5 A4:1", "C5:1.5 D5:0.5 E5:1", "F5:1.5 E5:0.5 D5:1", "C5:2 -:1",
            "D5:1.5 E5:0.5 F5:1", "E5:1.5 D5:0.5 C5:1", "D5:1 C5:1 Bb4:1", "A4:2 C5:1",
            "Bb4:1 D5:1 F5:1", "E5:1.5 D5:0.5 Bb4:1", "A4:2 F4:1", "-:1 E4:1 G4:1",
        };
        s.Melody(Reed, melody, velocity: 0.4, pan: 0.05, send: 0.35);
        // The range stops before index 15, so the reed plays the last bar's lead-in alone.
        s.Melody(Marimba, melody[8..15], velocity: 0.12, pan: 0.35, send: 0.3, transpose: 12, startBar: 8);

        // Play takes beats, so the time is converted: 0.012 × 84 / 60 = 0.0168 beat per string.
        double strum = 0.012 * s.Bpm / 60; // 12 ms between strings, in beats
        foreach (var (beat, _, chord, bar) in s.Chords)
        {
            // The broken-chord pattern below reaches index 3 and is not clamped as in Arpeggio, so
            // the second half needs all four tones.
            var tones = chord.Tones(53, bar < 8 ? 3 : 4);
            if (bar < 8)
            {
                // Oom-pah-pah: the bass takes beat one, the guitar strums two and three.
                for (int k = 1; k <= 2; k++)
                    for (int i = 0; i < tones.Length; i++)
                        s.Play(Pluck, beat + k + i * strum, tones[i], 0.8, k == 1 ? 0.17 : 0.14, pan: -0.25 + 0.15 * i, send: 0.3);
            }
            else
            {
                // Second time round the guitar breaks the chords into eighths.
                int[] pattern = { -1, 0, 1, 2, 3, 1 };
                // Six half-beat steps make one three-beat bar, and -1 leaves beat one to the bass.
                // The chord's length is not consulted, so this relies on one chord per bar.
                for (int e = 0; e < pattern.Length; e++)
                    if (pattern[e] >= 0)
                        s.Play(Pluck, beat + e * 0.5, tones[pattern[e]], 1.0, 0.17, pan: -0.3 + 0.15 * pattern[e], send: 0.3);
            }
        }
        Sustained(s, Pad, lowest: 57, tones: 3, 0.07, spread: 0.7, send: 0.3, 0, 16);
        BassLine(s, lowest: 40, 0.5, new[] { (0.0, 0, 1.8), (2.5, 1, 0.4) }, new[] { (0.0, 0, 1.8) });

        for (int bar = 0; bar < s.Bars; bar++)
        {
            double b = bar * 3;
            s.Hit(Kick, b, 0.1, 0.3);
            s.Hit(Brush, b + 1, 0.2, 0.1, pan: 0.2, send: 0.2);
            s.Hit(Brush, b + 2, 0.2, 0.08, pan: 0.2, send: 0.2);
        }

        s.Piece.Ambience = new AmbienceSettings(s.Seconds(1), 0.28, 3, room: 0.8, cutoff: 3000);
        s.Piece.SoftenCutoff = 5500;
        return s.Piece;
    }

    /// <summary>Winter: C major, 88 bpm. A celesta over a slow pad, music-box sparkle, a borrowed minor chord.</summary>
    public static MusicPiece WinterFirst()
    {
        // The melody is spelled to match these chords: G#5 over E7 in bar 9 and Ab5 over Fm in bar
        // 11, counted from 0. Changing either chord means changing those notes too.
        var s = new MusicScore(SampleRate, 88, 4,
            "Cmaj7 | Em7 | Fmaj7 | G | Am7 | Em7 | Fmaj7 | Gsus4 G | Cmaj7 | E7 | Am7 | Fm | Em7 | Am7 | Dm7 G | Cmaj7");
        s.Melody(Bell, new[]
        {
            "E5:1.5 G5:0.5 B5:2", "D6:1 B5:1 G5:2", "A5:1.5 C6:0.5 E6:2", "D6:2 B5:1 G5:1",
            "C6:1.5 B5:0.5 A5:2", "G5:1.5 E5:0.5 B5:2", "A5:1 G5:1 F5:1 E5:1", "D5:1 C5:1 B4:2",
            "E5:1.5 G5:0.5 B5:1 C6:1", "B5:1.5 G#5:0.5 E5:2", "A5:1.5 C6:0.5 E6:2", "Ab5:2 G5:1 F5:1",
            "G5:2 B5:1 D6:1", "C6:2 B5:1 A5:1", "F5:1 A5:1 G5:1 D5:1", "C5:3 D5:1",
        }, velocity: 0.5, pan: 0.1, send: 0.55, legato: 1);

        Sustained(s, Pad, lowest: 55, tones: 4, 0.11, spread: 0.9, send: 0.4, 0, 16);
        Arpeggio(s, MusicBox, lowest: 72, tones: 4, new[] { 0, 1, 2, 3 }, 1, 0.1, pan: -0.4, send: 0.6, 0, 8);
        Arpeggio(s, MusicBox, lowest: 72, tones: 4, new[] { 0, 2, 1, 3, 2, 1, 3, 2 }, 0.5, 0.08, pan: -0.4, send: 0.6, 8, 16);
        // Single long roots, ending 0.2 beat before the next chord in a whole bar and 0.1 in a
        // half bar.
        BassLine(s, lowest: 36, 0.42, new[] { (0.0, 0, 3.8) }, new[] { (0.0, 0, 1.9) });
        for (int bar = 8; bar < s.Bars; bar++)
        {
            s.Hit(Tick, bar * 4 + 1.5, 0.05, 0.05, pan: 0.4, send: 0.6);
            s.Hit(Tick, bar * 4 + 3.5, 0.05, 0.04, pan: -0.4, send: 0.6);
        }

        s.Piece.Ambience = new AmbienceSettings(s.Seconds(0.75), 0.42, 5, room: 1.0, cutoff: 4000);
        s.Piece.SoftenCutoff = 6500;
        return s.Piece;
    }

    /// <summary>Broken chords: each step plays the chord tone the pattern names, counted from the bar's start.</summary>
    private static void Arpeggio(MusicScore s, SynthInstrument inst, int lowest, int tones, int[] pattern,
        double step, double velocity, double pan, double send, int fromBar, int toBar)
    {
        foreach (var (beat, beats, chord, bar) in s.Chords)
        {
            if (bar < fromBar || bar >= toBar) continue;
            var notes = chord.Tones(lowest, tones);
            // Where the chord starts within its bar, in steps, so a chord change carries the
            // pattern on instead of restarting it. In Winter's "Gsus4 G" bar with step 1, G enters
            // two beats in: first is 2, and it plays pattern entries 2 and 3 after Gsus4 has
            // played 0 and 1.
            int first = (int)Math.Round((beat - bar * s.BeatsPerBar) / step);
            int steps = (int)Math.Round(beats / step);
            for (int k = 0; k < steps; k++)
            {
                int idx = pattern[(first + k) % pattern.Length];
                // Even steps from the bar's start are accented, whichever chord they belong to.
                double accent = (first + k) % 2 == 0 ? 1 : 0.8;
                // An index beyond the chord's tones falls back to the top one. Each note lasts 1.8
                // steps and so rings over the next.
                s.Play(inst, beat + k * step, notes[Math.Min(idx, notes.Length - 1)], step * 1.8, velocity * accent, pan, send);
            }
        }
    }

    /// <summary>Held chords, their tones spread across the stereo field.</summary>
    private static void Sustained(MusicScore s, SynthInstrument inst, int lowest, int tones, double velocity,
        double spread, double send, int fromBar, int toBar)
    {
        foreach (var (beat, beats, chord, bar) in s.Chords)
        {
            if (bar < fromBar || bar >= toBar) continue;
            var notes = chord.Tones(lowest, tones);
            for (int i = 0; i < notes.Length; i++)
            {
                // Runs evenly from -spread to +spread: three tones at 0.6 sit at -0.6, 0 and 0.6.
                // A single tone is centred separately, since the formula would divide zero by zero
                // and give NaN.
                double pan = tones == 1 ? 0 : spread * (2.0 * i / (tones - 1) - 1);
                s.Play(inst, beat, notes[i], beats * 0.98, velocity, pan, send, humanise: 0);
            }
        }
    }

    /// <summary>
    /// Bass notes per chord as (beat offset, degree, length): degree 0 the root, 1 the fifth, 2 the
    /// octave. Whole-bar chords use <paramref name="bar"/>, shorter ones <paramref name="half"/>.
    /// </summary>
    private static void BassLine(MusicScore s, int lowest, double velocity,
        (double Offset, int Degree, double Beats)[] bar, (double Offset, int Degree, double Beats)[] half)
    {
        foreach (var (beat, beats, chord, _) in s.Chords)
        {
            int root = chord.Bass(lowest);
            // Offsets are not checked against the chord's length, so entries in the half table
            // must fit the shortest chord used.
            foreach (var (offset, degree, length) in beats >= s.BeatsPerBar ? bar : half)
            {
                // The fifth is looked up from the same lowest note, not counted up from the root.
                // Any degree other than 0 or 1 gives the octave.
                int midi = degree switch { 0 => root, 1 => chord.Fifth(lowest), _ => root + 12 };
                // The note on the chord change keeps full velocity and later ones drop to 0.8 of
                // it, for example 0.5 to 0.4.
                s.Play(Bass, beat + offset, midi, length, offset == 0 ? velocity : velocity * 0.8, pan: 0, send: 0.05);
            }
        }
    }
}
