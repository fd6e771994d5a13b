using BenchmarkDotNet.Attributes;
using Trevalo.Game;

namespace Trevalo.Benchmarks;

/// <summary>What the game scene loads each time it starts, which should stay under 150 ms.</summary>
[MemoryDiagnoser]
public class LevelBenchmarks
{
    [Params("en", "ru", "de")]
    public string Language { get; set; } = "";

    [Benchmark]
    public int LoadListWithDictionary()
    {
        var levels = new GetLogo().LoadLogoList(Language);
        return new GetLogo().LoadDailyPuzzleList(levels).Count + new WordList().LoadWordList(Language)!.Count;
    }
}
