using SkiaSharp;

namespace Trevalo.Engine.Graphics;

/// <summary>Draws the stage into a surface that keeps its pixels between frames, touching only what has changed.</summary>
public sealed class Renderer : IDisposable
{
    public const SKColorType PixelFormat = SKColorType.Bgra8888;

    private const int MostUpcoming = 100;

    /// <summary>Enough for a page's pictures and those of the next, at any window size.</summary>
    private const long RasterBudget = 32L << 20;

    private static readonly HashSet<SpriteDrawing> Upcoming = [];

    private readonly RasterCache cache = new();
    private readonly Damage damage = new();
    private readonly Surround surround = new();
    private readonly Backdrop backdrop = new();
    private readonly SKPaint paint = new();
    private readonly Action<SKCanvas> paintSurround;
    private DrawList current;
    private DrawList previous;
    private Viewport drawn;

    public Renderer() => (current, previous, paintSurround) = (new DrawList(cache), new DrawList(cache), surround.Paint);

    /// <summary>Announces a slow picture that an image will soon show, so that it is painted in the background.</summary>
    public static void Prepare(Sprite? sprite, Image image)
    {
        // Nothing collects them while nothing is drawn.
        if (Upcoming.Count > MostUpcoming)
            Upcoming.Clear();
        if (sprite != null && image.Size is { X: > 0, Y: > 0 })
            Upcoming.Add(new SpriteDrawing(sprite, image.Size, image.CornerRadius));
    }

    /// <summary>Announces a page that will be shown soon.</summary>
    public static void Prepare(Node page)
    {
        foreach (var image in page.Subtree().OfType<Image>())
            Prepare(image.Sprite, image);
    }

    /// <summary>Paints on another thread, before the first frame, a picture that it will show.</summary>
    public void PaintAhead(Sprite sprite, Vector2 size, Viewport viewport) => cache.Prepare(new SpriteDrawing(sprite, size, 0), viewport.Scale);

    /// <summary>The surface has lost its pixels: the next frame is drawn whole.</summary>
    public void Invalidate() => drawn = default;

    /// <returns>The regions that were drawn anew; none when the frame looks like the last.</returns>
    public ReadOnlySpan<SKRectI> Render(SKCanvas canvas, Viewport viewport)
    {
        foreach (var drawing in Upcoming)
            cache.Prepare(drawing, viewport.Scale);
        Upcoming.Clear();

        Screen.PixelsPerUnit = viewport.Scale;
        (current, previous) = (previous, current);
        current.Build(Stage.Root, viewport);

        // The last frame's commands belong to a window of another size, and may lie outside this one.
        if (viewport == drawn)
            damage.Compare(previous.Commands, current.Commands);
        else
            damage.Reset(SKRectI.Create(viewport.Width, viewport.Height));

        // Only a changed frame can bring another picture.
        bool surroundChanged = !damage.Regions.IsEmpty && surround.Follow(current.Commands, viewport);
        if (surroundChanged && viewport == drawn)
        {
            foreach (var band in surround.Bands)
                damage.Add(band);
        }

        drawn = viewport;
        backdrop.Follow(previous.Commands, current.Commands, viewport, surroundChanged ? null : paintSurround, paint);

        foreach (var region in damage.Regions)
            Repaint(canvas, region);

        cache.EndFrame(RasterBudget);
        return damage.Regions;
    }

    public void Dispose()
    {
        cache.Dispose();
        surround.Dispose();
        backdrop.Dispose();
        paint.Dispose();
    }

    private void Repaint(SKCanvas canvas, SKRectI region)
    {
        var commands = current.Commands;
        int first = commands.Length - 1;
        while (first >= 0 && !commands[first].Covers(region))
            first--;

        canvas.Save();
        canvas.ClipRect(region);
        if (backdrop.Length > first && backdrop.Length > 0)
        {
            backdrop.DrawOn(canvas);
            first = backdrop.Length;
        }
        else if (first < 0)
        {
            surround.Paint(canvas);
        }

        foreach (ref readonly var command in commands[Math.Max(first, 0)..])
        {
            if (command.Area.IntersectsWith(region))
                Painter.Draw(canvas, command, paint);
        }

        canvas.Restore();
    }
}
