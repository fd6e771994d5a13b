using SkiaSharp;

namespace Trevalo.Engine.Graphics;

/// <summary>Draws the stage into a surface that keeps its pixels between frames, touching only what has changed.</summary>
public sealed class Renderer : IDisposable
{
    public const SKColorType PixelFormat = SKColorType.Bgra8888;

    private const int MostUpcoming = 100;

    /// <summary>Enough for a page's pictures and those of the next, at any window size.</summary>
    private const long RasterBudget = 32L << 20;

    private static readonly SKColor Letterbox = new(0x10, 0x15, 0x33);
    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly HashSet<SpriteDrawing> Upcoming = [];

    private static readonly SKColorFilter?[] Filters =
    [
        null,
        SKColorFilter.CreateLighting(new SKColor(0xE8, 0xE8, 0xE8), new SKColor(0x22, 0x22, 0x22)),
        SKColorFilter.CreateLighting(new SKColor(0xE0, 0xE0, 0xE0), SKColors.Black),
        SKColorFilter.CreateColorMatrix([.3f, .5f, .1f, 0, .08f, .3f, .5f, .1f, 0, .09f, .3f, .5f, .1f, 0, .13f, 0, 0, 0, 1, 0]),
    ];

    private readonly RasterCache cache = new();
    private readonly Damage damage = new();
    private readonly SKPaint paint = new();
    private DrawList current;
    private DrawList previous;
    private Viewport drawn;

    public Renderer() => (current, previous) = (new DrawList(cache), new DrawList(cache));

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

    /// <summary>The surface has lost its pixels: the next frame is drawn whole.</summary>
    public void Invalidate() => drawn = default;

    /// <returns>The regions that were drawn anew; none when the frame looks like the last.</returns>
    public ReadOnlySpan<SKRectI> Render(SKCanvas canvas, Viewport viewport)
    {
        foreach (var drawing in Upcoming)
            cache.Prepare(drawing, viewport.Scale);
        Upcoming.Clear();

        (current, previous) = (previous, current);
        current.Build(Stage.Root, viewport);
        damage.Compare(previous.Commands, current.Commands);
        if (viewport != drawn)
            damage.Add(SKRectI.Create(viewport.Width, viewport.Height));
        drawn = viewport;

        foreach (var region in damage.Regions)
            Repaint(canvas, region);

        cache.EndFrame(RasterBudget);
        return damage.Regions;
    }

    public void Dispose()
    {
        cache.Dispose();
        paint.Dispose();
    }

    private static void ClipToFill(SKCanvas canvas, Raster raster, FillMode mode, float fill)
    {
        if (mode == FillMode.Linear)
        {
            // Every bar is a pill, so its fill ends round as the bar does, not in a cut.
            float end = raster.Height / 2f;
            using var reach = new SKRoundRect(SKRect.Create(raster.Width * fill, raster.Height), end, end);
            canvas.ClipRoundRect(reach, antialias: true);
            return;
        }

        using var builder = new SKPathBuilder();
        builder.MoveTo(raster.Width / 2f, raster.Height / 2f);
        builder.ArcTo(SKRect.Inflate(SKRect.Create(raster.Width, raster.Height), raster.Width, raster.Height), -90, 360 * fill, false);
        using var wedge = builder.Detach();
        canvas.ClipPath(wedge, antialias: true);
    }

    private void Repaint(SKCanvas canvas, SKRectI region)
    {
        var commands = current.Commands;
        int first = commands.Length - 1;
        while (first >= 0 && !commands[first].Covers(region))
            first--;

        canvas.Save();
        canvas.ClipRect(region);
        if (first < 0)
            canvas.Clear(Letterbox);
        foreach (ref readonly var command in commands[Math.Max(first, 0)..])
        {
            if (command.Area.IntersectsWith(region))
                Draw(canvas, command);
        }

        canvas.Restore();
    }

    private void Draw(SKCanvas canvas, in DrawCommand command)
    {
        if (command.IsPlainCopy)
        {
            canvas.DrawImage(command.Raster!.Image, command.Area.Left, command.Area.Top, Exact);
            return;
        }

        paint.Color = command.Color;
        paint.ColorFilter = Filters[(int)command.Shading];
        if (command.Raster is not { } raster)
        {
            canvas.DrawRect(command.Area, paint);
            return;
        }

        var placing = command.Placing;
        canvas.Save();
        canvas.ClipRect(command.Area);
        canvas.SetMatrix(new SKMatrix(placing.M11, placing.M21, placing.M31, placing.M12, placing.M22, placing.M32, 0, 0, 1));
        if (command.Fill < 1)
            ClipToFill(canvas, raster, command.FillMode, command.Fill);
        canvas.DrawImage(raster.Image, 0, 0, command.IsPixelAligned ? Exact : Smooth, paint);
        canvas.Restore();
    }
}
