using SkiaSharp;

namespace Trevalo.Engine.Graphics;

/// <summary>
/// The window around the screen, when its shape is not the screen's: the page's own picture, enlarged to fill the window,
/// blurred and darkened. It is made again only when the picture or the window changes, and then only copied.
/// </summary>
internal sealed class Surround : IDisposable
{
    // Blurred at an eighth of the window's size, it costs little to make.
    private const int Reduction = 8;
    private const float Blur = 3;

    private static readonly SKColor Letterbox = new(0x10, 0x15, 0x33);
    private static readonly SKColor Shade = Letterbox.WithAlpha(0x80);
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    private Raster? picture;
    private Viewport viewport;
    private (SKRectI Area, SKImage Image)[] bands = [];

    /// <summary>The parts of the window that lie outside the screen, as they are now.</summary>
    public IEnumerable<SKRectI> Bands => bands.Select(band => band.Area);

    /// <summary>Takes the frontmost picture that covers the whole screen.</summary>
    /// <returns>Whether the surround looks different now.</returns>
    public bool Follow(ReadOnlySpan<DrawCommand> commands, Viewport window)
    {
        var area = window.Area;
        int cover = commands.Length - 1;
        while (cover >= 0 && !(commands[cover].Raster != null && commands[cover].Covers(area)))
            cover--;

        var shown = cover < 0 ? null : commands[cover].Raster;
        if (shown == picture && window == viewport)
            return false;

        (picture, viewport) = (shown, window);
        Dispose();
        bands = [];
        if (shown != null)
            bands = Make(shown, commands[cover].Area, window);
        return true;
    }

    /// <summary>Fills the canvas's clip where the page leaves it empty.</summary>
    public void Paint(SKCanvas canvas)
    {
        canvas.Save();
        if (bands.Length > 0)
            canvas.ClipRect(viewport.Area);
        canvas.Clear(Letterbox);
        canvas.Restore();
        foreach (var (area, image) in bands)
            canvas.DrawImage(image, area.Left, area.Top, Exact);
    }

    public void Dispose() => Array.ForEach(bands, band => band.Image.Dispose());

    private static (SKRectI, SKImage)[] Make(Raster raster, SKRectI shown, Viewport window)
    {
        var area = window.Area;
        SKRectI[] outside =
        [
            new(0, 0, area.Left, window.Height),
            new(area.Right, 0, window.Width, window.Height),
            new(area.Left, 0, area.Right, area.Top),
            new(area.Left, area.Bottom, area.Right, window.Height),
        ];
        outside = [.. outside.Where(band => band is { Width: > 0, Height: > 0 })];
        if (outside.Length == 0)
            return [];

        using var blurred = Blurred(raster, shown, window);
        return [.. outside.Select(band => (band, Enlarged(blurred, band)))];
    }

    private static SKImage Blurred(Raster raster, SKRectI shown, Viewport window)
    {
        var info = new SKImageInfo((window.Width / Reduction) + 1, (window.Height / Reduction) + 1, Renderer.PixelFormat);
        using var surface = SKSurface.Create(info);
        var canvas = surface.Canvas;
        canvas.Scale(1f / Reduction);

        // As large as the window needs, about the screen's centre.
        float enlarge = MathF.Max((float)window.Width / shown.Width, (float)window.Height / shown.Height);
        var place = SKRect.Create(
            shown.MidX - (shown.Width * enlarge / 2), shown.MidY - (shown.Height * enlarge / 2), shown.Width * enlarge, shown.Height * enlarge);

        using var blur = SKImageFilter.CreateBlur(Blur * Reduction, Blur * Reduction, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { ImageFilter = blur };
        canvas.DrawImage(raster.Image, place, Smooth, paint);
        canvas.DrawColor(Shade, SKBlendMode.SrcOver);
        return surface.Snapshot();
    }

    private static SKImage Enlarged(SKImage blurred, SKRectI band)
    {
        using var surface = SKSurface.Create(new SKImageInfo(band.Width, band.Height, Renderer.PixelFormat, SKAlphaType.Opaque));
        surface.Canvas.Translate(-band.Left, -band.Top);
        surface.Canvas.DrawImage(blurred, SKRect.Create(blurred.Width * Reduction, blurred.Height * Reduction), Smooth);
        return surface.Snapshot();
    }
}
