using System.Runtime.InteropServices;
using SkiaSharp;

namespace Trevalo.Engine.Graphics;

/// <summary>
/// The commands at the back of the frame that have stood still for a while, kept drawn together in one picture of the
/// window, so that a region in front of them is repainted from a copy of it rather than from the page's background up.
/// </summary>
internal sealed class Backdrop : IDisposable
{
    /// <summary>Longer than the beat of whatever takes turns, such as lights or a clock's seconds, so that it is left out.</summary>
    private const int CalmFrames = 90;

    /// <summary>Fewer are cheaper to draw than the picture is to keep.</summary>
    private const int FewestCommands = 4;

    private readonly List<DrawCommand> kept = [];
    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    // The picture shares the surface's pixels, so painting anew makes nothing new.
    private SKBitmap? pixels;
    private SKSurface? surface;
    private SKImage? picture;
    private bool painted;
    private Viewport viewport;
    private int calmFrames;
    private int calmLength = int.MaxValue;

    /// <summary>How many of the frame's first commands the picture holds; 0 when there is none.</summary>
    public int Length => painted ? kept.Count : 0;

    /// <summary>Copies the picture onto the canvas, within its clip.</summary>
    public void DrawOn(SKCanvas canvas) => canvas.DrawImage(picture, 0, 0, Exact);

    /// <summary>Drops the picture when the frame no longer begins with its commands, and paints one when the back has been still.</summary>
    /// <param name="paintBehind">Fills what lies behind every command; null when that has changed since the last frame.</param>
    public void Follow(ReadOnlySpan<DrawCommand> before, ReadOnlySpan<DrawCommand> after, Viewport size, Action<SKCanvas>? paintBehind, SKPaint paint)
    {
        if (size != viewport || paintBehind == null)
        {
            Dispose();
            viewport = size;
            return;
        }

        if (painted && !after.StartsWith(CollectionsMarshal.AsSpan(kept)))
            Drop();

        int same = 0;
        while (same < Math.Min(before.Length, after.Length) && before[same] == after[same])
            same++;
        calmLength = Math.Min(calmLength, same);
        if (++calmFrames < CalmFrames)
            return;

        if (calmLength >= Length + FewestCommands)
            Paint(after[..calmLength], paintBehind, paint);
        (calmFrames, calmLength) = (0, int.MaxValue);
    }

    public void Dispose()
    {
        Drop();
        picture?.Dispose();
        surface?.Dispose();
        pixels?.Dispose();
        (picture, surface, pixels) = (null, null, null);
        (calmFrames, calmLength) = (0, int.MaxValue);
    }

    private void Paint(ReadOnlySpan<DrawCommand> commands, Action<SKCanvas> paintBehind, SKPaint paint)
    {
        Drop();
        if (surface == null)
        {
            pixels = new SKBitmap(new SKImageInfo(viewport.Width, viewport.Height, Renderer.PixelFormat, SKAlphaType.Opaque));
            surface = SKSurface.Create(pixels.Info, pixels.GetPixels(), pixels.RowBytes);
            picture = SKImage.FromPixels(pixels.PeekPixels());
        }

        paintBehind(surface.Canvas);
        foreach (ref readonly var command in commands)
            Painter.Draw(surface.Canvas, command, paint);
        kept.AddRange(commands);
        painted = true;
    }

    private void Drop()
    {
        painted = false;
        kept.Clear();
    }
}
