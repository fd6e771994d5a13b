using BenchmarkDotNet.Attributes;
using Trevalo.Benchmarks.Targets;
using Trevalo.Game;

namespace Trevalo.Benchmarks;

/// <summary>Drawing one frame of the reward wheel at full speed, in the usual window and in the largest.</summary>
[MemoryDiagnoser]
public class WheelBenchmarks
{
    private TurningWheel wheel = null!;

    [Params(1079, 2340)]
    public int WindowHeight { get; set; }

    [GlobalSetup]
    public void SetUp() => wheel = new TurningWheel(new Viewport((int)(WindowHeight * Screen.Width / Screen.Height), WindowHeight));

    [GlobalCleanup]
    public void CleanUp() => wheel.Dispose();

    [Benchmark]
    public void TurningFrame() => wheel.Frame();
}
