/*
 * Times turning one typical state into bytes, and storing it in a temporary folder with and
 * without a flush to disk. Each setup creates the folder, points the shared Device.DataFolder at
 * it and fills the state, so a save is only measured after one of them has run.
 */
using BenchmarkDotNet.Attributes;
using Trevalo.Game;
using Trevalo.Platform;
using Trevalo.Platform.Serialization;
using Trevalo.Platform.Storage;

namespace Trevalo.Benchmarks;

/// <summary>One save of a typical state. A level's end makes up to eight in a frame.</summary>
[MemoryDiagnoser]
public class SaveBenchmarks
{
    private readonly Database_v1.Database state = SavedState.Empty();
    private readonly SaveManager store = new();
    private string directory = "";

    [GlobalSetup(Target = nameof(SaveAndWaitForTheDrive))]
    public void SetUpFlushing() => SetUp(flush: true);

    /// <summary>
    /// With no target named, this setup serves the benchmarks that the other one does not claim:
    /// Serialize and Save.
    /// </summary>
    [GlobalSetup]
    public void SetUpWithoutFlushing() => SetUp(flush: false);

    [GlobalCleanup]
    public void CleanUp() => Directory.Delete(directory, recursive: true);

    [Benchmark]
    public byte[] Serialize() => NrbfWriter.Serialize(state);

    [Benchmark]
    public bool Save() => store.Save(state);

    /// <summary>
    /// The call is the same as in Save; only the flush flag from its own setup differs.
    /// </summary>
    [Benchmark]
    public bool SaveAndWaitForTheDrive() => store.Save(state);

    private void SetUp(bool flush)
    {
        directory = Directory.CreateTempSubdirectory("trevalo-").FullName;
        Device.DataFolder = new DiskDataFolder(directory) { FlushesToDisk = flush };
        SavedState.FillDefaults(state, "en");
        state.saveLevelTable.Add(new(new string('A', 80), "HARBOUR,ANCHOR,SAIL,MAST,ROPE,DECK", 412, "en"));
        state.dailyPuzzleTable.AddRange(Enumerable.Range(1, 20).Select(day => new Database_v1.DailyPuzzle(day, 3, "en")));
        state.hintTable.AddRange(Enumerable.Range(0, 4).Select(word => new Database_v1.Hint(412, "en", word, 0)));
    }
}
