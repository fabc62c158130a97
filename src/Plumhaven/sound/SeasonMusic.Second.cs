/*
 * Writes the second tune of each season as a list of timed voices; no audio is rendered here. Each
 * method builds a MusicScore from tempo, metre and a 16-bar chart, adds melody, chords, bass and
 * percussion through it, then sets ambience and softening on the score's Piece and returns that.
 * Playback sorts voices by start time, so parts may be written in any time order. Call order still
 * matters: each Play or Hit advances the score's loudness variation, and noise hits take their
 * generator state in written order, so inserting or moving a part alters those after it.
 */
using static Plumhaven.SoundPalette;

namespace Plumhaven;

// The second tune of each season: the same key and tempo as the first, a new chart, tune and
// texture, ending on the chord that leads back into the first.
internal static partial class SeasonMusic
{
    /// <summary>Spring's second tune: a wistful turn through E minor, the tune on marimba and flute, a bell answering.</summary>
    public static MusicPiece SpringSecond()
    {
        var s = new MusicScore(SampleRate, 100, 4,
            "Em | C | G | D | Em | C | Am7 | D | C | D | Bm | Em | C | Am7 | Dsus4 | D");
        // One string per bar, and its beats must add up to 4 or Melody throws a FormatException:
        // 1.5 + 0.5 + 1 + 1 in the first. Rests count towards the sum.
        var melody = new[]
        {
            "B4:1.5 E5:0.5 G5:1 F#5:1", "E5:2 G5:1 C6:1", "B5:1.5 A5:0.5 G5:1 D5:1", "F#5:3 -:1",
            "G5:1 B5:1 E6:1.5 D6:0.5", "C6:1 B5:0.5 A5:0.5 G5:2", "A5:1 C6:1 E6:1 D6:1", "D6:2 C6:1 A5:1",
            "G5:1.5 E5:0.5 G5:1 C6:1", "A5:1.5 F#5:0.5 D5:2", "F#5:1 B5:1 D6:1 C#6:0.5 B5:0.5", "B5:2 G5:1 E5:1",
            "E5:1 G5:1 C6:1 E6:1", "D6:1.5 C6:0.5 A5:1 G5:1", "G5:1 A5:1 D6:2", "C6:1 A5:1 F#5:1 D5:1",
        };
        s.Melody(Marimba, melody[..8], velocity: 0.5, pan: 0.15, send: 0.35);
        // startBar has to match the slice, because Melody counts bars from the start of the list
        // it is given; without it the flute would play over the marimba's opening.
        s.Melody(Flute, melody[8..], velocity: 0.44, pan: 0.1, send: 0.35, startBar: 8);
        // Starting at bar index 1, the bell answers in the second and fourth bars; the "-:4" rest
        // keeps its place in the third.
        s.Melody(Bell, new[] { "-:2 B5:1 E6:1", "-:4", "-:2 D6:1 G6:1" }, velocity: 0.18, pan: -0.35, send: 0.5, startBar: 1);

        Sustained(s, Pad, lowest: 57, tones: 3, 0.1, spread: 0.6, send: 0.3, 0, 8);
        Arpeggio(s, Pluck, lowest: 55, tones: 4, new[] { 0, 2, 1, 3, 0, 2, 1, 3 }, 0.5, 0.2, pan: -0.3, send: 0.3, 0, 16);
        BassLine(s, lowest: 40, 0.48, new[] { (0.0, 0, 1.8), (2.0, 1, 0.9), (3.0, 2, 0.9) }, new[] { (0.0, 0, 1.8) });

        for (int bar = 0; bar < s.Bars; bar++)
        {
            double b = bar * 4;
            s.Hit(Kick, b, 0.1, 0.4);
            if (bar >= 8) s.Hit(Kick, b + 2.5, 0.1, 0.28);
            // Eighth notes: the first eight bars sound only the odd ones, between the beats; from
            // bar index 8 all sound, the odd ones still louder.
            for (int e = 0; e < 8; e++)
                if (bar >= 8 || e % 2 == 1) s.Hit(Shaker, b + e * 0.5, 0.1, e % 2 == 1 ? 0.1 : 0.06, pan: -0.3);
        }

        // The delay is in seconds, so it is converted from beats to stay in time: 0.75 beat at 100
        // BPM is 0.45 s. The four echoes fall to 0.3, 0.09, 0.027 and 0.0081 of the send.
        s.Piece.Ambience = new AmbienceSettings(s.Seconds(0.75), 0.3, 4, room: 0.6, cutoff: 3500);
        s.Piece.SoftenCutoff = 7000;
        return s.Piece;
    }

    /// <summary>Summer's second tune: the flute takes a sunny tune over off-beat guitar, the marimba joins it halfway.</summary>
    public static MusicPiece SummerSecond()
    {
        var s = new MusicScore(SampleRate, 124, 4,
            "G | A | F#m | Bm | G | A | D | D | Em | A | F#m | Bm | G | Em | A | A");
        var melody = new[]
        {
            "B5:0.5 D6:0.5 -:0.5 B5:0.5 A5:1 G5:1", "A5:0.5 C#6:0.5 -:0.5 E6:0.5 C#6:1 A5:1",
            "F#5:0.5 A5:0.5 C#6:1 A5:0.5 F#5:0.5 E5:1", "D5:1 F#5:1 B5:2",
            "D6:0.5 B5:0.5 G5:0.5 B5:0.5 D6:1 E6:1", "C#6:1 E6:0.5 C#6:0.5 A5:2",
            "F#5:0.5 A5:0.5 D6:0.5 F#6:0.5 E6:1 D6:1", "A5:3 -:1",
            "G5:0.5 G5:0.5 -:0.5 B5:0.5 E6:1 D6:1", "C#6:0.5 A5:0.5 -:0.5 E5:0.5 A5:1 C#6:1",
            "C#6:1 A5:0.5 F#5:0.5 A5:1 C#6:1", "D6:1.5 C#6:0.5 B5:2",
            "B5:0.5 A5:0.5 G5:0.5 A5:0.5 B5:1 D6:1", "E6:1 D6:0.5 B5:0.5 G5:2",
            "A5:0.5 B5:0.5 C#6:0.5 D6:0.5 E6:1 C#6:1", "A5:2 -:1 E5:0.5 F#5:0.5",
        };
        s.Melody(Flute, melody, velocity: 0.38, pan: 0.05, send: 0.25, legato: 0.85);
        // The same bars as the flute's second half, an octave up, and held for the default 0.92 of
        // their length against the flute's 0.85.
        s.Melody(Marimba, melody[8..], velocity: 0.13, pan: -0.3, send: 0.2, transpose: 12, startBar: 8);

        // Off-beat guitar chords, a quick strum each.
        foreach (var (beat, beats, chord, _) in s.Chords)
            for (double off = 0.5; off < beats; off += 1)
            {
                // Three tones from MIDI 59 upwards, whatever the inversion: G gives 59, 62 and 67
                // (B, D, G).
                var tones = chord.Tones(59, 3);
                // Each string starts 0.02 beat after the one before, about 10 ms at 124 BPM, and
                // sits a little further left.
                for (int i = 0; i < tones.Length; i++)
                    s.Play(Pluck, beat + off + i * 0.02, tones[i], 0.3, 0.15, pan: 0.3 - 0.1 * i, send: 0.15);
            }
        Sustained(s, Pad, lowest: 62, tones: 3, 0.06, spread: 0.7, send: 0.3, 8, 16);
        BassLine(s, lowest: 38, 0.55,
            new[] { (0.0, 0, 0.9), (1.0, 2, 0.4), (1.5, 0, 0.4), (2.5, 1, 0.9), (3.5, 2, 0.4) },
            new[] { (0.0, 0, 0.9), (1.5, 1, 0.4) });

        for (int bar = 0; bar < s.Bars; bar++)
        {
            double b = bar * 4;
            s.Hit(Kick, b, 0.1, 0.48);
            s.Hit(Kick, b + 1.5, 0.1, 0.3);
            s.Hit(Kick, b + 2, 0.1, 0.42);
            s.Hit(Clap, b + 1, 0.1, 0.18, pan: 0.05, send: 0.2);
            s.Hit(Clap, b + 3, 0.1, 0.18, pan: 0.05, send: 0.2);
            for (int e = 0; e < 8; e++)
                s.Hit(Shaker, b + e * 0.5, 0.1, e % 2 == 1 ? 0.12 : 0.06, pan: -0.3);
        }

        s.Piece.Ambience = new AmbienceSettings(s.Seconds(0.75), 0.25, 3, room: 0.45, cutoff: 4000);
        s.Piece.SoftenCutoff = 8000;
        return s.Piece;
    }

    /// <summary>Autumn's second tune: a flute waltz from D minor, broken guitar chords and a marimba echo.</summary>
    public static MusicPiece AutumnSecond()
    {
        // Three beats a bar make 48 beats, about 34.3 s at 84 BPM; a change of metre must also
        // reach the melody sums, the chord pattern and the bar * 3 below.
        var s = new MusicScore(SampleRate, 84, 3,
            "Dm7 | Gm7 | C7 | Fmaj7 | Bbmaj7 | Gm7 | Am7 | Dm7 | Gm7 | C7 | Am7 | Dm7 | Bbmaj7 | C7 | Fmaj7 | C7");
        var melody = new[]
        {
            "F5:1.5 E5:0.5 D5:1", "D5:1 Bb4:1 G4:1", "E5:1.5 F5:0.5 G5:1", "A5:2 -:1",
            "D5:1 F5:1 A5:1", "Bb5:1.5 A5:0.5 G5:1", "E5:1 G5:1 C6:1", "A5:2 F5:1",
            "G5:1.5 F5:0.5 D5:1", "E5:1 G5:1 Bb5:1", "A5:1.5 G5:0.5 E5:1", "F5:2 D5:1",
            "D5:1 F5:1 A5:1", "G5:1.5 F5:0.5 E5:1", "F5:2 -:1", "-:1 C5:1 E5:1",
        };
        s.Melody(Flute, melody, velocity: 0.38, pan: 0.05, send: 0.35);
        // Seven bars from index 8 leave the last bar without the echo; transpose lifts the written
        // A5 to A6.
        s.Melody(Marimba, new[] { "-:2 A5:1", "-:3", "-:2 G5:1", "-:3", "-:2 F5:1", "-:3", "-:2 E5:1" },
            velocity: 0.12, pan: 0.35, send: 0.3, transpose: 12, startBar: 8);

        // The chord's length is ignored: six eighths fill a whole three-beat bar, so this relies
        // on the chart having one chord per bar. A second chord would start its pattern over the
        // first's.
        foreach (var (beat, _, chord, bar) in s.Chords)
        {
            // Four tones are needed because the patterns index up to 3; Dm7 gives 53, 57, 60 and
            // 62.
            var tones = chord.Tones(53, 4);
            // Broken chords in eighths, rising then falling; the second half adds a pad.
            int[] pattern = bar < 8 ? new[] { -1, 0, 1, 2, 3, 2 } : new[] { -1, 1, 2, 3, 2, 1 };
            // A -1 leaves the downbeat to the bass and kick. Notes last a full beat but start half
            // a beat apart, so neighbours overlap.
            for (int e = 0; e < pattern.Length; e++)
                if (pattern[e] >= 0)
                    s.Play(Pluck, beat + e * 0.5, tones[pattern[e]], 1.0, 0.16, pan: -0.3 + 0.15 * pattern[e], send: 0.3);
        }
        Sustained(s, Pad, lowest: 57, tones: 3, 0.08, spread: 0.7, send: 0.3, 8, 16);
        BassLine(s, lowest: 40, 0.5, new[] { (0.0, 0, 1.8), (2.0, 1, 0.9) }, new[] { (0.0, 0, 1.8) });

        for (int bar = 0; bar < s.Bars; bar++)
        {
            double b = bar * 3;
            s.Hit(Kick, b, 0.1, 0.3);
            s.Hit(Brush, b + 1, 0.2, 0.09, pan: -0.2, send: 0.2);
            s.Hit(Brush, b + 2, 0.2, 0.09, pan: -0.2, send: 0.2);
            if (bar % 2 == 1) s.Hit(Brush, b + 2.5, 0.2, 0.06, pan: -0.2, send: 0.2);
        }

        s.Piece.Ambience = new AmbienceSettings(s.Seconds(1), 0.28, 3, room: 0.8, cutoff: 3000);
        s.Piece.SoftenCutoff = 5500;
        return s.Piece;
    }

    /// <summary>Winter's second tune: from A minor, a flute over music-box arpeggios and a slow pad, the borrowed minor chord again.</summary>
    public static MusicPiece WinterSecond()
    {
        var s = new MusicScore(SampleRate, 88, 4,
            "Am7 | Fmaj7 | C | G | Am7 | Em7 | Fmaj7 | G | Fmaj7 | Em7 | Dm7 | G | Am7 | Fm | Cmaj7 | G");
        // The Ab5 in the fourteenth bar is the minor third of that bar's Fm; chart and tune must
        // change together there.
        var melody = new[]
        {
            "C6:1.5 B5:0.5 A5:2", "A5:1 C6:1 E6:2", "G5:2 E5:1 G5:1", "D6:3 -:1",
            "E6:1.5 D6:0.5 C6:2", "B5:1 G5:1 E5:2", "F5:1 A5:1 C6:1 E6:1", "D6:2 B5:2",
            "C6:1.5 A5:0.5 F5:2", "G5:1.5 B5:0.5 E6:2", "F6:1 E6:1 D6:1 C6:1", "B5:2 D6:2",
            "C6:1.5 E6:0.5 A5:2", "Ab5:2 G5:1 F5:1", "E5:1 G5:1 B5:2", "D6:2 -:1 D5:1",
        };
        s.Melody(Flute, melody, velocity: 0.4, pan: 0.1, send: 0.5);
        // Doubles the flute's second half at the same pitch, with legato 1 holding notes for their
        // full written length.
        s.Melody(Bell, melody[8..], velocity: 0.14, pan: -0.3, send: 0.6, startBar: 8, legato: 1);

        Sustained(s, Pad, lowest: 55, tones: 4, 0.12, spread: 0.9, send: 0.4, 0, 16);
        Arpeggio(s, MusicBox, lowest: 72, tones: 4, new[] { 3, 2, 1, 0 }, 1, 0.1, pan: 0.4, send: 0.6, 0, 8);
        Arpeggio(s, MusicBox, lowest: 72, tones: 4, new[] { 0, 3, 1, 2, 0, 3, 2, 1 }, 0.5, 0.08, pan: 0.4, send: 0.6, 8, 16);
        BassLine(s, lowest: 36, 0.42, new[] { (0.0, 0, 1.9), (2.0, 1, 1.9) }, new[] { (0.0, 0, 1.9) });
        for (int bar = 0; bar < s.Bars; bar++)
        {
            s.Hit(Tick, bar * 4 + 1.5, 0.05, 0.045, pan: -0.4, send: 0.6);
            if (bar >= 8) s.Hit(Tick, bar * 4 + 3.5, 0.05, 0.04, pan: 0.4, send: 0.6);
        }

        // The fifth echo comes about 2.6 s after its note at roughly 0.013 of the send, well
        // inside the 10 s that MusicStream rings in before the loop starts.
        s.Piece.Ambience = new AmbienceSettings(s.Seconds(0.75), 0.42, 5, room: 1.0, cutoff: 4000);
        s.Piece.SoftenCutoff = 6500;
        return s.Piece;
    }
}
