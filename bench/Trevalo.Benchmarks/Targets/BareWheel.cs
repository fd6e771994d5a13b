using SkiaSharp;
using Trevalo.Game.Art;
using Trevalo.Game.Scenes;

namespace Trevalo.Benchmarks.Targets;

/// <summary>The least that a frame of the turning wheel can cost: its backdrop and rim, and one disc turned over them.</summary>
internal sealed class BareWheel(Viewport viewport) : IDisposable
{
    private readonly SKSurface surface = BareDrawing.Surface(viewport.Width, viewport.Height, SKAlphaType.Opaque);
    private readonly SKImage backdrop = BareDrawing.Rasterise(WheelParts.Backdrop, viewport.Width, viewport.Height, SKAlphaType.Opaque);
    private readonly SKImage rim = Square(WheelParts.Rim, WheelLayout.RimSize * viewport.Scale);
    private readonly SKImage disc = Square(WheelParts.Rim, WheelLayout.TurningSize * viewport.Scale);
    private readonly SKPoint middle = new(viewport.Width / 2f, (viewport.Height / 2f) - (WheelLayout.WheelY * viewport.Scale));

    /// <summary>Repaints the square that the turned disc can cover, as the renderer repaints what changed.</summary>
    public void Draw(int frame)
    {
        var canvas = surface.Canvas;
        float reach = disc.Width * MathF.Sqrt(2) / 2;
        canvas.Save();
        canvas.ClipRect(new SKRect(middle.X - reach, middle.Y - reach, middle.X + reach, middle.Y + reach));
        canvas.DrawImage(backdrop, 0, 0, SKSamplingOptions.Default);
        canvas.DrawImage(rim, middle.X - (rim.Width / 2), middle.Y - (rim.Height / 2), SKSamplingOptions.Default);
        canvas.Translate(middle);
        canvas.RotateDegrees(frame * 7.3f);
        canvas.DrawImage(disc, -disc.Width / 2, -disc.Height / 2, new SKSamplingOptions(SKFilterMode.Linear));
        canvas.Restore();
    }

    public void Dispose() => Array.ForEach<IDisposable>([surface, backdrop, rim, disc], owned => owned.Dispose());

    private static SKImage Square(Sprite sprite, float side) => BareDrawing.Rasterise(sprite, (int)side, (int)side, SKAlphaType.Premul);
}
