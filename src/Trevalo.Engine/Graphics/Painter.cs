/*
 * Draws a single command: a plain copy goes straight onto the canvas, a colour fills its Area, and
 * any other raster is clipped, placed and, when Fill is below 1, cut by ClipToFill. Callers lend
 * the same paint for many commands, so Draw sets its colour and filter each time before using it.
 */
using SkiaSharp;

namespace Trevalo.Engine.Graphics;

/// <summary>Puts draw commands on a canvas: the window's, or a layer's raster.</summary>
internal static class Painter
{
    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    /// <summary>
    /// Indexed by Shading, so the order must match the enum. Lighting multiplies and then adds: a
    /// hovered 0x80 becomes about 0x96.
    /// </summary>
    private static readonly SKColorFilter?[] Filters =
    [
        null,
        SKColorFilter.CreateLighting(new SKColor(0xE8, 0xE8, 0xE8), new SKColor(0x22, 0x22, 0x22)),
        SKColorFilter.CreateLighting(new SKColor(0xE0, 0xE0, 0xE0), SKColors.Black),
        SKColorFilter.CreateColorMatrix([.3f, .5f, .1f, 0, .08f, .3f, .5f, .1f, 0, .09f, .3f, .5f, .1f, 0, .13f, 0, 0, 0, 1, 0]),
    ];

    public static void Draw(SKCanvas canvas, in DrawCommand command, SKPaint paint)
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
        // Clipped before the matrix is set, because Area is in the canvas's pixels; ClipToFill
        // comes after it, as it works in raster pixels.
        canvas.ClipRect(command.Area);
        canvas.SetMatrix(new SKMatrix(placing.M11, placing.M21, placing.M31, placing.M12, placing.M22, placing.M32, 0, 0, 1));
        if (command.Fill < 1)
            ClipToFill(canvas, raster, command.FillMode, command.Fill);
        canvas.DrawImage(raster.Image, 0, 0, command.IsPixelAligned ? Exact : Smooth, paint);
        canvas.Restore();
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
        // Starts at the top and runs clockwise, so 0.25 opens the upper right quarter. The oval is
        // three times the raster's size, which keeps its edge beyond the corners.
        builder.ArcTo(SKRect.Inflate(SKRect.Create(raster.Width, raster.Height), raster.Width, raster.Height), -90, 360 * fill, false);
        using var wedge = builder.Detach();
        canvas.ClipPath(wedge, antialias: true);
    }
}
