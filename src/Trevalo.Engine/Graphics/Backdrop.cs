using System.Runtime.InteropServices;
using SkiaSharp;

namespace Trevalo.Engine.Graphics;

/// <summary>
/// The commands at the back of the frame that have stood still for a while, kept drawn together in one picture of the
/// window, so that a region in front of them is repainted from a copy of it rather than from the page's background up.
/// </summary>
internal sealed class Backdrop : IDisposable
{
    /// <summary>Half a second: a swipe or a tween breaks it no more than once each.</summary>
    private const int CalmFrames = 30;

    /// <summary>Fewer are cheaper to draw than the picture is to keep.</summary>
    private const int FewestCommands = 4;

    private readonly List<DrawCommand> kept = [];
    private SKSurface? surface;
    private SKImage? picture;
    private Viewport viewport;
    private int calmFrames;
    private int calmLength = int.MaxValue;

    /// <summary>How many of the frame's first commands the picture holds; 0 when there is none.</summary>
    public int Length => picture == null ? 0 : kept.Count;

    public SKImage Picture => picture!;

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

        if (picture != null && !after.StartsWith(CollectionsMarshal.AsSpan(kept)))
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
        surface?.Dispose();
        surface = null;
        (calmFrames, calmLength) = (0, int.MaxValue);
    }

    private void Paint(ReadOnlySpan<DrawCommand> commands, Action<SKCanvas> paintBehind, SKPaint paint)
    {
        Drop();
        surface ??= SKSurface.Create(new SKImageInfo(viewport.Width, viewport.Height, Renderer.PixelFormat, SKAlphaType.Opaque));
        paintBehind(surface.Canvas);
        foreach (ref readonly var command in commands)
            Painter.Draw(surface.Canvas, command, paint);
        picture = surface.Snapshot();
        kept.AddRange(commands);
    }

    private void Drop()
    {
        picture?.Dispose();
        picture = null;
        kept.Clear();
    }
}
