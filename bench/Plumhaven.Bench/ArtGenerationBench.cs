using BenchmarkDotNet.Attributes;

namespace Plumhaven.Bench;

/// <summary>
/// Generating the game's pixel art at start-up: every sheet and the girl's texture from scratch
/// (the game does this once per process), and the field sheet alone, which holds most of the art.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class ArtGenerationBench
{
    [Benchmark]
    public int AllSheets() => ArtLibrary.GenerateUncached().sheets.Count;

    [Benchmark]
    public int FieldSheet() => Plumhaven.FieldSheet.Build().Sprites.Count;
}
