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

    /// <summary>
    /// A few small commands at the back may change now and then, such as a countdown's digits, and be painted into the
    /// picture where they stand; what changes more often than this in the calm frames is left in front of it.
    /// </summary>
    private const int MostChangesInPlace = 4;

    /// <summary>Of the calm frames.</summary>
    private const int MostFramesWithChanges = 6;

    /// <summary>Of the window: what is larger is repainted whole in front of the picture rather than in it.</summary>
    private const int SmallChangeShare = 16;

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
    private int looseCalmLength = int.MaxValue;
    private int framesWithChanges;
    private readonly List<int> changes = [];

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

        if (painted && !FollowInPlace(after, paintBehind, paint))
            Drop();

        // The commands are the same up to the first small change, if any.
        int looseSame = SameUpToSmallChanges(before, after);
        int same = changes.Count > 0 ? changes[0] : looseSame;
        calmLength = Math.Min(calmLength, same);
        looseCalmLength = Math.Min(looseCalmLength, looseSame);
        if (looseSame > same)
            framesWithChanges++;
        if (++calmFrames < CalmFrames)
            return;

        int length = framesWithChanges <= MostFramesWithChanges ? looseCalmLength : calmLength;
        if (length >= Length + FewestCommands)
            Paint(after[..length], paintBehind, paint);
        (calmFrames, calmLength, looseCalmLength, framesWithChanges) = (0, int.MaxValue, int.MaxValue, 0);
    }

    public void Dispose()
    {
        Drop();
        picture?.Dispose();
        surface?.Dispose();
        pixels?.Dispose();
        (picture, surface, pixels) = (null, null, null);
        (calmFrames, calmLength, looseCalmLength, framesWithChanges) = (0, int.MaxValue, int.MaxValue, 0);
    }

    /// <summary>How many of the frame's first commands are those of the last frame, or small changes of them in place.</summary>
    private int SameUpToSmallChanges(ReadOnlySpan<DrawCommand> before, ReadOnlySpan<DrawCommand> after)
    {
        changes.Clear();
        int same = 0;
        for (; same < Math.Min(before.Length, after.Length); same++)
        {
            if (before[same] == after[same])
                continue;
            if (changes.Count == MostChangesInPlace || !IsSmall(before[same].Area) || !IsSmall(after[same].Area))
                break;
            changes.Add(same);
        }

        return same;
    }

    /// <summary>Paints into the picture the few small commands of its own that changed; false when more changed.</summary>
    private bool FollowInPlace(ReadOnlySpan<DrawCommand> after, Action<SKCanvas> paintBehind, SKPaint paint)
    {
        var held = CollectionsMarshal.AsSpan(kept);
        if (after.Length < held.Length || SameUpToSmallChanges(held, after) < held.Length)
            return false;
        if (changes.Count == 0)
            return true;
        if (framesWithChanges >= MostFramesWithChanges)
            return false;

        var canvas = surface!.Canvas;
        foreach (int index in changes)
        {
            var area = SKRectI.Union(held[index].Area, after[index].Area);
            held[index] = after[index];
            canvas.Save();
            canvas.ClipRect(area);
            paintBehind(canvas);
            foreach (ref readonly var command in held)
            {
                if (command.Area.IntersectsWith(area))
                    Painter.Draw(canvas, command, paint);
            }

            canvas.Restore();
        }

        return true;
    }

    private bool IsSmall(SKRectI area) => (long)area.Width * area.Height * SmallChangeShare <= (long)viewport.Width * viewport.Height;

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
