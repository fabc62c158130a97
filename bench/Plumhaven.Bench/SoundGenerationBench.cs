using BenchmarkDotNet.Attributes;
using Plumhaven;
using Plumhaven.Platform;

namespace Plumhaven.Bench;

/// <summary>Time and memory to synthesise each sound clip from scratch (bypassing the clip cache).</summary>
[MemoryDiagnoser]
[MedianColumn]
public class SoundGenerationBench
{
    public static IEnumerable<string> Names => SoundLibrary.Names;

    [ParamsSource(nameof(Names))]
    public string Name { get; set; } = "";

    [Benchmark]
    public AudioClip? Clip() => SoundLibrary.Generate(Name);
}

/// <summary>All fifteen clips generated one after another on one thread.</summary>
[MemoryDiagnoser]
[MedianColumn]
public class SoundGenerationAllBench
{
    [Benchmark]
    public int AllClips()
    {
        int samples = 0;
        foreach (var name in SoundLibrary.Names) samples += SoundLibrary.Generate(name)!.Samples.Length;
        return samples;
    }
}
