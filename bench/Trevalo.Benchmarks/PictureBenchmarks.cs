using BenchmarkDotNet.Attributes;
using SkiaSharp;
using Trevalo.Game.Art;

namespace Trevalo.Benchmarks;

/// <summary>Painting one picture at the size of the window: the first that a player sees, and the most detailed.</summary>
[MemoryDiagnoser]
public class PictureBenchmarks
{
    private static readonly SKSizeI Window = new(498, 1079);

    private readonly SKSurface surface = SKSurface.Create(new SKImageInfo(Window.Width, Window.Height));

    [Params("backgrounds/splash", "backgrounds/home", "city/bali1", "city/amsterdam5", "city/barcelona3", "city/lyon5", "city/hongkong5")]
    public string Picture { get; set; } = "";

    [GlobalCleanup]
    public void CleanUp() => surface.Dispose();

    [Benchmark]
    public void Paint() => Pictures.Find(Picture)!.Paint(surface.Canvas, Window);
}
