/*
 * Paints a drawing into an image at once, in the constructor, which RasterCache may run on another
 * thread. The cache owns the result: it counts Bytes against its budget and disposes of the raster
 * when it trims.
 */
using SkiaSharp;

namespace Trevalo.Engine.Graphics;

/// <summary>The pixels of one drawing at one scale.</summary>
internal sealed class Raster : IDisposable
{
    public Raster(Drawing drawing, float scale)
    {
        Bounds = drawing.Bounds;
        IsOpaque = drawing.IsOpaque;
        // At least one pixel, since a surface cannot be empty.
        Width = Math.Max(1, (int)MathF.Round(Bounds.Width * scale));
        Height = Math.Max(1, (int)MathF.Round(Bounds.Height * scale));

        var alphaType = IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height, Renderer.PixelFormat, alphaType));

        // Stretched by less than a pixel, so that its edges fall on whole pixels.
        surface.Canvas.Scale(Width / Bounds.Width, Height / Bounds.Height);
        surface.Canvas.Translate(-Bounds.Left, -Bounds.Top);
        Guard.Run(surface.Canvas, drawing.Paint);
        Image = surface.Snapshot();
    }

    public SKImage Image { get; }

    public SKRect Bounds { get; }

    public int Width { get; }

    public int Height { get; }

    public bool IsOpaque { get; }

    public long Bytes => 4L * Width * Height;

    /// <summary>
    /// The number of the frame that last used it; the cache drops the lowest first.
    /// </summary>
    public long LastUsed { get; set; }

    public void Dispose() => Image.Dispose();
}
