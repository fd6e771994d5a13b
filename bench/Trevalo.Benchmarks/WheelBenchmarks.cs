using BenchmarkDotNet.Attributes;
using Trevalo.Engine.Hosting;
using Trevalo.Game;
using Trevalo.Game.Scenes;

namespace Trevalo.Benchmarks;

/// <summary>Drawing one frame of the reward wheel at full speed, in the usual window and in the largest.</summary>
[MemoryDiagnoser]
public class WheelBenchmarks
{
    private readonly SpinWheelManager wheel = new();
    private HeadlessHost host = null!;

    [Params(1079, 2340)]
    public int WindowHeight { get; set; }

    [GlobalSetup]
    public void SetUp()
    {
        var page = WheelLayout.Build(new GamePage(), wheel);
        page.Show();
        wheel.circleHakBittiPanel.Active = wheel.hakYenilemePanel.Active = false;
        wheel.items.AddRange(
            wheel.sliceColors.Select(color => new SpinWheelManager.SpinItem { text = "100", icon = wheel.icons[0], color = color }));
        wheel.AutoGenerateSpin();
        host = new HeadlessHost([new Scene("Wheel", () => [page])])
        {
            Viewport = new Viewport((int)(WindowHeight * Screen.Width / Screen.Height), WindowHeight),
        };
    }

    [GlobalCleanup]
    public void CleanUp() => host.Dispose();

    [Benchmark]
    public void TurningFrame()
    {
        wheel.wheel.Rotation = (wheel.wheel.Rotation - (wheel.spinSpeed * HeadlessHost.FrameTime)) % 360;
        host.Step();
        host.Render();
    }
}
