/*
 * Builds the wheel page on a headless host, so that FrameTargets and WheelBenchmarks can time its
 * frames without a window. The constructor does all the setup, and each Frame turns, steps and
 * renders once.
 */
using Trevalo.Engine.Hosting;
using Trevalo.Game;
using Trevalo.Game.Scenes;

namespace Trevalo.Benchmarks.Targets;

/// <summary>The reward wheel alone on a stage, with eight slices, turning at full speed.</summary>
internal sealed class TurningWheel : IDisposable
{
    private readonly SpinWheelManager wheel = new();
    private readonly HeadlessHost host;

    public TurningWheel(Viewport viewport)
    {
        var page = WheelLayout.Build(new GamePage(), wheel);
        page.Show();
        wheel.circleHakBittiPanel.Active = wheel.hakYenilemePanel.Active = false;
        // One slice for each slice colour, added before the wheel is generated.
        wheel.items.AddRange(
            wheel.sliceColors.Select(color => new SpinWheelManager.SpinItem { text = "100", icon = wheel.icons[0], color = color }));
        wheel.AutoGenerateSpin();
        host = new HeadlessHost([new Scene("Wheel", () => [page])]) { Viewport = viewport };
    }

    public void Frame()
    {
        // Turns by one frame's share of the speed; the remainder keeps the angle within one full
        // turn.
        wheel.wheel.Rotation = (wheel.wheel.Rotation - (wheel.spinSpeed * HeadlessHost.FrameTime)) % 360;
        host.Step();
        host.Render();
    }

    public void Dispose() => host.Dispose();
}
