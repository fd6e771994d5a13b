using SkiaSharp;

namespace Trevalo.Game.Art.Places;

/// <summary>Puts shapes on a canvas in exactly the colours given. Heights run upwards.</summary>
internal sealed class Ink(SKCanvas canvas) : IDisposable
{
    private readonly SKPaint fill = new() { IsAntialias = true };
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
        using var shader = SKShader.CreateLinearGradient(new(0, bounds.Bottom), new(0, bounds.Top), [top, bottom], SKShaderTileMode.Clamp);
        canvas.DrawPath(path, Shaded(shader));
    }

    /// <summary>Grades the whole width of the picture between two heights.</summary>
    public void Wash(float from, float to, SKColor[] colours, float[] stops)
    {
        using var shader = SKShader.CreateLinearGradient(new(0, from), new(0, to), colours, stops, SKShaderTileMode.Clamp);
        canvas.DrawRect(new SKRect(-Outline.Reach, from, Outline.Reach, to).Standardized, Shaded(shader));
    }

    public void Glow(SKColor colour, float x, float y, float radius)
    {
        SKColor[] colours = [colour, colour.WithAlpha((byte)(colour.Alpha / 3)), colour.WithAlpha(0)];
        using var shader = SKShader.CreateRadialGradient(new(x, y), radius, colours, [0, 0.45f, 1], SKShaderTileMode.Clamp);
        canvas.DrawRect(x - radius, y - radius, 2 * radius, 2 * radius, Shaded(shader));
    }

    /// <summary>A rectangle, by the middle of its foot.</summary>
    public void Bar(SKColor colour, float x, float y, float width, float height) =>
        canvas.DrawRect(x - (width / 2), y, width, height, Flat(colour));

    public void Disc(SKColor colour, float x, float y, float radius) => canvas.DrawCircle(x, y, radius, Flat(colour));

    public void Oval(SKColor colour, float x, float y, float radiusX, float radiusY) => canvas.DrawOval(x, y, radiusX, radiusY, Flat(colour));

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
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipPath(path, antialias: true);
        draw();
    }

    public void Dispose()
    {
        fill.Dispose();
        stroke.Dispose();
        builder.Dispose();
    }

    private SKPath PathOf(SKPoint[] points, bool closed)
    {
        builder.AddPoly(points, closed);
        return builder.Detach();
    }

    private SKPaint Flat(SKColor colour)
    {
        fill.Shader = null;
        fill.Color = colour;
        return fill;
    }

    private SKPaint Shaded(SKShader shader)
    {
        fill.Color = SKColors.White;
        fill.Shader = shader;
        return fill;
    }
}
