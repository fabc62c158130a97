using BenchmarkDotNet.Attributes;
using Plumhaven;
using Plumhaven.Platform;

namespace Plumhaven.Bench;

/// <summary>
/// Time and memory to make each sound: an effect synthesised whole (bypassing the clip cache); a
/// music loop streamed (its level measured, then one pass read in small blocks) or mixed whole.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class SoundGenerationBench
{
    public static IEnumerable<string> Names => SoundLibrary.Names.Concat(SoundLibrary.WeatherLoops);

    [ParamsSource(nameof(Names))]
    public string Name { get; set; } = "";

    private readonly short[] block = new short[4096];

    [Benchmark]
    public int Clip()
    {
        var clip = SoundLibrary.Generate(Name)!;
        if (clip.Source == null) return clip.Samples.Length;
        using var stream = clip.Source.Open();
        for (int done = 0; done < clip.FrameCount * 2; done += block.Length) stream.Read(block);
        return clip.FrameCount;
    }
}

/// <summary>A music loop's first sound: the stream primed (level measured, tails rung in) and its first block read.</summary>
[MemoryDiagnoser]
[MedianColumn]
public class MusicStartBench
{
    [Params("bgm0", "bgm3")]
    public string Name { get; set; } = "";

    [Benchmark]
    public short FirstBlock()
    {
        var clip = SoundLibrary.Generate(Name)!;
        using var stream = clip.Source!.Open();
        var block = new short[4096];
        stream.Read(block);
        return block[0];
    }

    [Benchmark(Baseline = true)]
    public int WholeLoop() => SoundLibrary.Piece(Name)!.RenderWhole(Name).Samples.Length;
}
