/*
 * Checks the clips that SoundLibrary makes: their names and order, shape, loudness, loop joins,
 * repeatability and lookup. The theories draw clip names from the TheoryData methods, and the
 * name's prefix decides which limits apply. Clips come in two forms, held in memory or streamed
 * from a Source, and the Samples helper turns both into one interleaved array. Channel and
 * Correlation build on such arrays to look for jumps and likeness.
 */
using Plumhaven.Platform;

namespace Plumhaven.Tests.Sound;

public class SoundLibraryTests
{
    /// <summary>
    /// Weather loops are kept in a list apart from Names, so both are joined here; a name added to
    /// either is tested without further change.
    /// </summary>
    public static TheoryData<string> AllNames()
    {
        var data = new TheoryData<string>();
        foreach (var n in SoundLibrary.Names.Concat(SoundLibrary.WeatherLoops)) data.Add(n);
        return data;
    }

    public static TheoryData<string> MusicNames() => new() { "bgm0", "bgm1", "bgm2", "bgm3" };

    public static TheoryData<string> LoopNames() => new() { "bgm0", "bgm1", "bgm2", "bgm3", "amb_rain", "amb_storm" };

    private static bool IsMusic(string name) => name.StartsWith("bgm", StringComparison.Ordinal);

    [Fact]
    public void NamesCoverTheSeasonsAndTheSoundTableInOrder()
    {
        var table = new SoundManager().seTbl;
        Assert.Equal(new[] { "bgm0", "bgm1", "bgm2", "bgm3" }, SoundLibrary.Names.Take(4));
        // Entry i of the sound table must be Names[4 + i], after the four music names, so an
        // effect added to one list must go in the same place in the other.
        Assert.Equal(table, SoundLibrary.Names.Skip(4).Take(table.Length));
        Assert.Equal("se_harvest", table[SoundManager.SeId.HARVEST]);
        Assert.Equal("se_crop_change", table[SoundManager.SeId.CROP_CHANGED]);
        Assert.All(SoundLibrary.Names.Skip(4 + table.Length), n => Assert.Matches("^se_step_(grass|soil|sand|snow)_[01]$", n));
    }

    /// <summary>The loudness each kind of clip is made at.</summary>
    private static double LoudnessOf(string name) =>
        IsMusic(name) ? SoundLevels.MusicDb
        : name.StartsWith("amb_", StringComparison.Ordinal) ? SoundLevels.AmbienceDb
        : name.StartsWith("se_step_", StringComparison.Ordinal) ? SoundLevels.StepDb
        : SoundLevels.EffectDb;

    [Theory]
    [MemberData(nameof(AllNames))]
    public void ClipHasTheRightShapeAndAHealthyLevel(string name)
    {
        var clip = SoundLibrary.Create(name);

        Assert.NotNull(clip);
        Assert.Equal(name, clip.Name);
        Assert.Equal(2, clip.Channels);
        if (IsMusic(name)) Assert.True(clip.Length >= 30, $"{name} lasts {clip.Length:F1} s");
        else if (name.StartsWith("amb_", StringComparison.Ordinal)) Assert.InRange(clip.Length, 4, 20);
        else
        {
            // Jingles may last up to 2.1 s, every other effect 0.6 s.
            double max = name.StartsWith("jin_", StringComparison.Ordinal) ? 2.1 : 0.6;
            Assert.InRange(clip.Length, 0.05, max);
        }
        var samples = Samples(clip);
        Assert.Equal(0, samples.Length % clip.Channels);

        // Made at its loudness, every peak under the ceiling.
        double rmsDb = 20 * Math.Log10(Math.Sqrt(samples.Average(s => (double)s * s)) / 32767);
        // RMS is taken over both channels together, relative to 32767: an RMS of 3277 is about -20
        // dB. The level may stray 0.3 dB either way from the one set for its kind.
        Assert.InRange(rmsDb, LoudnessOf(name) - 0.3, LoudnessOf(name) + 0.3);
        // Widened to int first, because Math.Abs on the short value -32768 throws.
        int peak = samples.Max(s => Math.Abs((int)s));
        Assert.True(peak <= SoundLevels.Ceiling16 + 1, $"{name} peaks at {20 * Math.Log10(peak / 32767.0):F2} dBFS");

        double mean = samples.Average(s => (double)s);
        Assert.True(Math.Abs(mean) < 60, $"DC offset {mean:F1}");
    }

    [Theory]
    [MemberData(nameof(LoopNames))]
    public void MusicLoopJoinsWithoutAClick(string name)
    {
        var clip = SoundLibrary.Create(name)!;
        for (int ch = 0; ch < clip.Channels; ch++)
        {
            var x = Channel(clip, ch);
            var steps = new int[x.Length - 1];
            for (int i = 0; i < steps.Length; i++) steps[i] = Math.Abs(x[i + 1] - x[i]);
            Array.Sort(steps);
            // The 99th percentile of the sorted steps: with 1000 steps it is index 990, which
            // leaves nine at or above it. Measuring against the clip's own steps lets a lively
            // loop have a larger seam than a quiet one.
            int typical = steps[(int)(steps.Length * 0.99)];
            // On repeat the last sample is followed by the first, a step that the array above does
            // not contain.
            int seam = Math.Abs(x[0] - x[^1]);
            Assert.True(seam <= typical, $"{name} channel {ch}: seam jump {seam}, 99% of steps are at most {typical}");
        }
    }

    [Theory]
    [MemberData(nameof(MusicNames))]
    public void StreamedLoopSoundsAsTheWholeLoopMix(string name)
    {
        // The loop mixed whole (every voice and echo wrapped round its end) is what it must sound like.
        var whole = SoundLibrary.Piece(name)!.RenderWhole(name).Samples;
        var streamed = Samples(SoundLibrary.Create(name)!);
        // Must come before the loop, which indexes both arrays by the length of the whole mix.
        Assert.Equal(whole.Length, streamed.Length);
        double diff = 0, power = 0;
        for (int i = 0; i < whole.Length; i++)
        {
            double d = whole[i] - streamed[i];
            diff += d * d;
            power += (double)whole[i] * whole[i];
        }
        // These are sums of squares, so the factor is 10, not 20: -80 dB means an error of one
        // ten-thousandth of the music's amplitude. Identical arrays give negative infinity, which
        // passes.
        double db = 10 * Math.Log10(diff / power);
        Assert.True(db < -80, $"{name}: streamed loop differs from the whole mix by {db:F1} dB");
    }

    public static TheoryData<int> Seasons() => new() { 0, 1, 2, 3 };

    [Theory]
    [MemberData(nameof(Seasons))]
    public void EachSeasonPlaysTwoDistinctTunesOneAfterTheOther(int season)
    {
        var (first, second) = season switch
        {
            0 => (SeasonMusic.SpringFirst(), SeasonMusic.SpringSecond()),
            1 => (SeasonMusic.SummerFirst(), SeasonMusic.SummerSecond()),
            2 => (SeasonMusic.AutumnFirst(), SeasonMusic.AutumnSecond()),
            _ => (SeasonMusic.WinterFirst(), SeasonMusic.WinterSecond()),
        };
        var clip = SoundLibrary.Create("bgm" + season)!;
        // The clip is exactly the first tune followed by the second, which makes first.Frames the
        // index where the second begins; the checks below rely on that.
        Assert.Equal(first.Frames + second.Frames, clip.FrameCount);
        // This length also keeps both 20 s slices below inside their own tune.
        Assert.True(first.Frames >= 30 * clip.SampleRate && second.Frames >= 30 * clip.SampleRate);

        var x = Channel(clip, 0);
        // Distinct: the two tunes' openings do not match.
        int n = 20 * clip.SampleRate;
        // Channel widened the samples from short, so casting them back loses nothing.
        double similarity = Correlation(Array.ConvertAll(x[..n], v => (short)v), Array.ConvertAll(x[first.Frames..(first.Frames + n)], v => (short)v));
        Assert.True(similarity < 0.3, $"the tunes' openings correlate {similarity:F2}");
        // No seam where the second begins: the step there is like the music's ordinary steps.
        var steps = new int[x.Length - 1];
        for (int i = 0; i < steps.Length; i++) steps[i] = Math.Abs(x[i + 1] - x[i]);
        // steps[i] is the jump from sample i to i + 1, so this one runs from the first tune's last
        // sample to the second's first. It has to be read before the sort destroys the order.
        int join = steps[first.Frames - 1];
        Array.Sort(steps);
        Assert.True(join <= steps[(int)(steps.Length * 0.99)], $"jump {join} where the second tune begins");
    }

    [Fact]
    public void StreamedLoopRepeatsItselfExactly()
    {
        var clip = SoundLibrary.Create("bgm2")!;
        using var stream = clip.Source!.Open();
        var first = new short[clip.FrameCount * 2];
        var second = new short[first.Length];
        // Odd read sizes: blocks and reads need not line up with the loop.
        for (int at = 0; at < first.Length; at += 2 * 777) stream.Read(first.AsSpan(at, Math.Min(2 * 777, first.Length - at)));
        // The same stream carries on here. The last chunk above was shortened to end exactly at
        // the loop's end, so this read starts again at its first frame.
        stream.Read(second);
        Assert.True(first.AsSpan().SequenceEqual(second));
    }

    [Fact]
    public void EffectsAreMutuallyDistinct()
    {
        var effects = SoundLibrary.Names.Where(n => !IsMusic(n)).Select(n => SoundLibrary.Create(n)!).ToArray();
        // Starting b at a + 1 compares each pair once and never a clip with itself.
        for (int a = 0; a < effects.Length; a++)
            for (int b = a + 1; b < effects.Length; b++)
            {
                // These arrays are interleaved stereo, which still compares like with like because
                // every clip has two channels in the same order.
                double similarity = Correlation(effects[a].Samples, effects[b].Samples);
                Assert.True(similarity < 0.8, $"{effects[a].Name} and {effects[b].Name} correlate {similarity:F2}");
            }
    }

    /// <summary>
    /// Lookup is exact: another letter case, a trailing space, a number past bgm3 or a path prefix
    /// with no known name behind it gives null, not an exception.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("bgm4")]
    [InlineData("SE_OK")]
    [InlineData("se_ok ")]
    [InlineData("Sounds/")]
    [InlineData("Sounds/nothing")]
    public void UnknownNamesGiveNull(string name)
    {
        Assert.Null(SoundLibrary.Create(name));
    }

    [Fact]
    public void NullNameGivesNull()
    {
        Assert.Null(SoundLibrary.Create(null!));
    }

    [Fact]
    public void AssetPathNameGivesTheSameClip()
    {
        // Same compares references, so both spellings must lead to one cached clip, not to two
        // equal ones.
        Assert.Same(SoundLibrary.Create("se_ok"), SoundLibrary.Create("Sounds/se_ok"));
    }

    [Fact]
    public void ClipsAreCachedAcrossThreads()
    {
        var clips = new AudioClip?[8];
        // Each iteration writes only its own slot, so the array needs no lock, and Parallel.For
        // returns only when all slots are filled.
        Parallel.For(0, clips.Length, i => clips[i] = SoundLibrary.Create("jin_get"));
        Assert.All(clips, c => Assert.Same(clips[0], c));
    }

    [Theory]
    [InlineData("bgm3")]
    [InlineData("se_remove_grass")] // noise based
    [InlineData("jin_chemical")]
    public void GenerationIsDeterministic(string name)
    {
        // Generate is used because Create hands back its cached clip, which would be compared with
        // itself.
        var first = SoundLibrary.Generate(name)!;
        var second = SoundLibrary.Generate(name)!;
        Assert.Equal(first.SampleRate, second.SampleRate);
        Assert.True(Samples(first).AsSpan().SequenceEqual(Samples(second)), $"{name} differs between runs");
    }

    /// <summary>A held clip's samples, or one pass of a streamed loop as it plays.</summary>
    private static short[] Samples(AudioClip clip)
    {
        // A null Source marks a held clip, whose own array is returned. Otherwise a fresh stream
        // is opened and read for exactly one loop, FrameCount times Channels samples.
        if (clip.Source == null) return clip.Samples;
        var pass = new short[clip.FrameCount * clip.Channels];
        using var stream = clip.Source.Open();
        stream.Read(pass);
        return pass;
    }

    private static int[] Channel(AudioClip clip, int channel)
    {
        var samples = Samples(clip);
        var x = new int[samples.Length / clip.Channels];
        // Samples are interleaved by frame: in stereo, frame 3 of channel 1 is at index 3 * 2 + 1
        // = 7.
        for (int i = 0; i < x.Length; i++) x[i] = samples[i * clip.Channels + channel];
        return x;
    }

    /// <summary>Normalised correlation over the shorter of two mono clips.</summary>
    private static double Correlation(short[] a, short[] b)
    {
        int n = Math.Min(a.Length, b.Length);
        double ab = 0, aa = 0, bb = 0;
        for (int i = 0; i < n; i++)
        {
            ab += (double)a[i] * b[i];
            aa += (double)a[i] * a[i];
            bb += (double)b[i] * b[i];
        }
        // A silent clip gives 0, which avoids dividing by zero. The absolute value makes an
        // inverted copy count as a full match: {1, 2} and {-2, -4} give 10 / sqrt(5 * 20) = 1.
        return aa == 0 || bb == 0 ? 0 : Math.Abs(ab) / Math.Sqrt(aa * bb);
    }
}
