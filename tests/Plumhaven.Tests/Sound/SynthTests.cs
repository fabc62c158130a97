/*
 * Renders short notes through the synth mixer at a low sample rate and judges the buffers by
 * energy, peak and exact length, then checks the parsers for note names, chord symbols and melody
 * bars. Every test builds its own mixer or score, so the tests share nothing but the sample rate
 * and one plain sine instrument. The mixer tests place notes first, add ambience or convert to a
 * clip next, and measure last.
 */
namespace Plumhaven.Tests.Sound;

public class SynthTests
{
    private const int Rate = 8000;

    private static readonly SynthInstrument Tone = new()
    {
        Partials = new[] { new Partial(Wavetable.Sine, 1, 1) },
        Envelope = new Adsr(0.005, 0.3, 0, 0.3),
    };

    /// <summary>
    /// Sums squares without dividing by the count, so thresholds depend on the window length; from
    /// + count must stay within the span.
    /// </summary>
    private static double Energy(ReadOnlySpan<float> x, int from, int count)
    {
        double e = 0;
        for (int i = from; i < from + count; i++) e += x[i] * x[i];
        return e;
    }

    [Fact]
    public void LoopModeWrapsANoteThatRingsPastTheEnd()
    {
        // One second of loop, a note struck 0.1 s before the end that rings for about a second more.
        var loop = new SynthMixer(Rate, Rate, stereo: true, loop: true);
        var once = new SynthMixer(Rate, Rate, stereo: true, loop: false);
        loop.Note(Tone, 0.9, 440, 0.05);
        once.Note(Tone, 0.9, 440, 0.05);

        Assert.True(Energy(loop.Left, 0, Rate / 10) > 1, "the tail is missing from the start of the loop");
        // The one-shot mixer got the same note at 0.9 s, so exact zero here shows that the energy
        // in the loop's first 0.1 s came from wrapping.
        Assert.Equal(0, Energy(once.Left, 0, Rate / 10));
        // Two neighbouring samples of a unit sine differ by at most 2·sin(π·f/rate), about 0.344
        // for 440 Hz at 8000. A larger step from the last sample to the first would be a break in
        // the wave.
        float seam = Math.Abs(loop.Left[0] - loop.Left[Rate - 1]);
        Assert.True(seam < 2 * Math.Sin(Math.PI * 440 / Rate) + 1e-3, $"seam jump {seam}");
    }

    [Fact]
    public void LoopModeWrapsEchoes()
    {
        var m = new SynthMixer(Rate, Rate, stereo: true, loop: true);
        m.Note(Tone, 0.5, 440, 0.02, send: 1);
        double before = Energy(m.Left, 0, Rate / 5) + Energy(m.Right, 0, Rate / 5);
        // The note at 0.5 s echoes at 1.05 s, which wraps to 0.05 s and so lands inside the
        // measured first 0.2 s. Summing both channels makes the check independent of the side the
        // echo falls on.
        m.Ambience(echoDelay: 0.55, feedback: 0.5, repeats: 1, room: 0);
        double after = Energy(m.Left, 0, Rate / 5) + Energy(m.Right, 0, Rate / 5);
        Assert.True(after > before + 0.1, "the echo past the end did not come round to the start");
    }

    [Fact]
    public void ClipPeaksAtMinusOneDbWithoutOffset()
    {
        var m = new SynthMixer(Rate, Rate / 2, stereo: false, loop: false);
        m.Note(Tone, 0, 220, 0.1, velocity: 7); // far louder than full scale before normalising
        var clip = m.ToClip("t");
        int peak = clip.Samples.Max(s => Math.Abs((int)s));
        Assert.InRange(peak, 29000, 29400); // -1 dBFS is 29204
        Assert.Equal(0, clip.Samples[^1]);
    }

    [Fact]
    public void SilentMixGivesSilence()
    {
        // Nothing was played, so the peak is zero and normalising has no level to scale by.
        var clip = new SynthMixer(Rate, 100, stereo: true, loop: true).ToClip("quiet");
        Assert.All(clip.Samples, s => Assert.Equal(0, s));
        Assert.Equal(2, clip.Channels);
    }

    /// <summary>
    /// Octave n starts at 12·(n + 1): Bb3 is 48 + 10 = 58, and C-1 is 0.
    /// </summary>
    [Theory]
    [InlineData("C4", 60)]
    [InlineData("A4", 69)]
    [InlineData("F#5", 78)]
    [InlineData("Bb3", 58)]
    [InlineData("C-1", 0)]
    public void NoteNamesGiveMidiNumbers(string name, int midi)
    {
        Assert.Equal(midi, MusicNotes.Midi(name));
    }

    /// <summary>
    /// The second value is a floor for the pitches, not the root: Am7 from 55 starts on its
    /// seventh, G3.
    /// </summary>
    [Theory]
    [InlineData("Am7", 55, new[] { 55, 57, 60, 64 })] // G3 A3 C4 E4
    [InlineData("G", 55, new[] { 55, 59, 62 })]
    [InlineData("Bbmaj7", 60, new[] { 62, 65, 69, 70 })] // D4 F4 A4 Bb4
    [InlineData("Gsus4", 60, new[] { 60, 62, 67 })]
    public void ChordTonesStackUpFromTheLowestNote(string symbol, int lowest, int[] tones)
    {
        Assert.Equal(tones, MusicChord.Parse(symbol).Tones(lowest, tones.Length));
    }

    [Theory]
    [InlineData("H")]
    [InlineData("Cmaj9")]
    [InlineData("")]
    public void UnknownChordsAreRejected(string symbol)
    {
        Assert.Throws<FormatException>(() => MusicChord.Parse(symbol));
    }

    [Theory]
    [InlineData("C5:1 D5:1 E5:1")] // one beat short of a 4/4 bar
    [InlineData("C5:1 D5:1 E5:1 F5:1 G5:1")]
    [InlineData("C5 D5:1 E5:1 F5:1")]
    public void MelodyBarsMustFillTheMetre(string bar)
    {
        var score = new MusicScore(Rate, 120, 4, "C");
        Assert.Throws<FormatException>(() => score.Melody(Tone, new[] { bar }, 1));
    }

    [Fact]
    public void ScoreLengthMatchesItsBars()
    {
        // Four bars of 4 beats make 16 beats; at 100 beats a minute each lasts 0.6 s, giving 9.6
        // s.
        var score = new MusicScore(22050, 100, 4, "G | D | Em | C");
        Assert.Equal(16, score.TotalBeats);
        Assert.Equal((int)Math.Round(9.6 * 22050), score.Piece.Frames);
    }
}
