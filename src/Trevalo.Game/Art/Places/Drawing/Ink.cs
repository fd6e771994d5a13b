/*
 * Draws flat and graded shapes on a canvas that stays the caller's to dispose. The filling methods
 * share one paint, which `Flat` or `Shaded` sets right before each use, and `PathOf` builds the
 * outlines with one shared builder. Washes and large graded shapes go through `Strips` instead of
 * a shader.
 */
using SkiaSharp;

namespace Trevalo.Game.Art.Places;

/// <summary>Puts shapes on a canvas in exactly the colours given. Heights run upwards.</summary>
internal sealed class Ink(SKCanvas canvas) : IDisposable
{
    private const float LargeArea = 16_000;

    private readonly SKPaint fill = new() { IsAntialias = true };
    /// <summary>
    /// Without antialiasing, neighbouring strips meet without a seam, and translucent ones do not
    /// blend twice at their shared edge.
    /// </summary>
    private readonly SKPaint strip = new();
    private readonly SKPathBuilder builder = new();
    private readonly SKPaint stroke = new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeJoin = SKStrokeJoin.Bevel,
    };

    public SKCanvas Canvas => canvas;

    public void Shape(SKColor colour, SKPoint[] points)
    {
        using var path = PathOf(points, closed: true);
        canvas.DrawPath(path, Flat(colour));
    }

    /// <summary>A shape that grades from its highest point to its lowest.</summary>
    public void Shape(SKColor top, SKColor bottom, SKPoint[] points)
    {
        using var path = PathOf(points, closed: true);
        var bounds = path.Bounds;
        // A 200 by 100 shape gets strips inside a clip, a 100 by 100 one a shader. As heights run
        // upwards, `Bottom` is the highest point; the 2 units added at both ends cover the
        // smoothed edge.
        if (bounds.Width * bounds.Height > LargeArea)
        {
            Within(points, () => Strips(bounds.Left, bounds.Right, bounds.Bottom + 2, bounds.Top - 2, top, bottom));
            return;
        }

        using var shader = SKShader.CreateLinearGradient(new(0, bounds.Bottom), new(0, bounds.Top), [top, bottom], SKShaderTileMode.Clamp);
        canvas.DrawPath(path, Shaded(shader));
    }

    /// <summary>Grades the whole width of the picture between two heights.</summary>
    public void Wash(float from, float to, SKColor[] colours, float[] stops)
    {
        // Needs a stop for each colour, as a share of the way between the heights: 0, 0.5 and 1
        // from 0 to 400 give two bands of 200. A single colour draws nothing.
        for (int i = 1; i < colours.Length; i++)
            Strips(-Outline.Reach, Outline.Reach, float.Lerp(from, to, stops[i - 1]), float.Lerp(from, to, stops[i]), colours[i - 1],
                colours[i]);
    }

    public void Glow(SKColor colour, float x, float y, float radius)
    {
        // An alpha of 90 falls to 30 at 0.45 of the radius and 0 at the rim; clamping keeps the
        // square's corners clear.
        SKColor[] colours = [colour, colour.WithAlpha((byte)(colour.Alpha / 3)), colour.WithAlpha(0)];
        using var shader = SKShader.CreateRadialGradient(new(x, y), radius, colours, [0, 0.45f, 1], SKShaderTileMode.Clamp);
        canvas.DrawRect(x - radius, y - radius, 2 * radius, 2 * radius, Shaded(shader));
    }

    /// <summary>A rectangle, by the middle of its foot.</summary>
    public void Bar(SKColor colour, float x, float y, float width, float height) =>
        canvas.DrawRect(x - (width / 2), y, width, height, Flat(colour));

    public void Disc(SKColor colour, float x, float y, float radius) => canvas.DrawCircle(x, y, radius, Flat(colour));

    public void Oval(SKColor colour, float x, float y, float radiusX, float radiusY) =>
        canvas.DrawOval(x, y, radiusX, radiusY, Flat(colour));

    public void Line(SKColor colour, float width, params SKPoint[] points)
    {
        using var path = PathOf(points, closed: false);
        stroke.Color = colour;
        stroke.StrokeWidth = width;
        canvas.DrawPath(path, stroke);
    }

    /// <summary>Draws only inside a shape.</summary>
    public void Within(SKPoint[] points, Action draw)
    {
        using var path = PathOf(points, closed: true);
        // Restores the canvas even if `draw` throws, so the clip cannot reach later shapes.
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipPath(path, antialias: true);
        draw();
    }

    public void Dispose()
    {
        fill.Dispose();
        strip.Dispose();
        stroke.Dispose();
        builder.Dispose();
    }

    // A gradient as flat strips, one for each step of colour: on the CPU a shader is some fifty times slower for each pixel.
    private void Strips(float left, float right, float from, float to, SKColor first, SKColor last)
    {
        var start = new Vector4(first.Red, first.Green, first.Blue, first.Alpha);
        var change = new Vector4(last.Red, last.Green, last.Blue, last.Alpha) - start;
        var size = Vector4.Abs(change);
        // A largest channel change of 200 gives 101 strips over 300 units, where height sets the
        // limit, and 201 over 900. Equal colours give one.
        int count = 1 + (int)MathF.Min(MathF.Max(MathF.Max(size.X, size.Y), MathF.Max(size.Z, size.W)), MathF.Abs(to - from) / 3);
        for (int i = 0; i < count; i++)
        {
            var colour = start + (change * (i + 0.5f) / count);
            strip.Color = new SKColor((byte)colour.X, (byte)colour.Y, (byte)colour.Z, (byte)colour.W);
            // For shapes `from` is above `to`, so the rectangle comes out upside down and is put
            // in order before drawing.
            var band = new SKRect(left - 2, float.Lerp(from, to, i / (float)count), right + 2, float.Lerp(from, to, (i + 1f) / count));
            canvas.DrawRect(band.Standardized, strip);
        }
    }

    private SKPath PathOf(SKPoint[] points, bool closed)
    {
        // `Detach` hands the path to the caller, who disposes it, and empties the builder for the
        // next shape.
        builder.AddPoly(points, closed);
        return builder.Detach();
    }

    private SKPaint Flat(SKColor colour)
    {
        // A shader left by `Shaded` would win over the colour.
        fill.Shader = null;
        fill.Color = colour;
        return fill;
    }

    private SKPaint Shaded(SKShader shader)
    {
        // The paint's alpha scales the shader, so a translucent colour left by `Flat` would fade
        // it.
        fill.Color = SKColors.White;
        fill.Shader = shader;
        return fill;
    }
}
