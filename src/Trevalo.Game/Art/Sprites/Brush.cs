using SkiaSharp;

namespace Trevalo.Game.Art;

/// <summary>The ways of laying on colour that make the sprites one family. Light comes from above.</summary>
internal static class Brush
{
    public static SKPaint Pen(SKColor color, float width) => new()
    {
        IsAntialias = true,
        Color = color,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    public static void Fill(this SKCanvas canvas, SKPath shape, SKColor color, float blur = 0)
    {
        using var mask = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        using var paint = new SKPaint { IsAntialias = true, Color = color, MaskFilter = mask };
        canvas.DrawPath(shape, paint);
    }

    public static void Fill(this SKCanvas canvas, SKPath shape, SKShader shader)
    {
        using var paint = new SKPaint { IsAntialias = true, IsDither = true, Shader = shader };
        canvas.DrawPath(shape, paint);
    }

    /// <summary>Fills with colours spaced evenly from top to bottom.</summary>
    public static void Grade(this SKCanvas canvas, SKPath shape, params SKColor[] colors)
    {
        var bounds = shape.TightBounds;
        using var shader = SKShader.CreateLinearGradient(new(0, bounds.Top), new(0, bounds.Bottom), colors, SKShaderTileMode.Clamp);
        canvas.Fill(shape, shader);
    }

    /// <summary>A light that fades from the centre to nothing at the radius.</summary>
    public static void Radiate(this SKCanvas canvas, float x, float y, float radius, SKColor color)
    {
        float[] falloff = [1, 0.9f, 0.66f, 0.38f, 0.16f, 0.04f, 0];
        SKColor[] colors = [.. falloff.Select(share => color.WithAlpha((byte)(color.Alpha * share)))];
        using var shader = SKShader.CreateRadialGradient(new(x, y), radius, colors, SKShaderTileMode.Clamp);
        canvas.Fill(Shape.Circle(x, y, radius), shader);
    }

    public static void Stroke(this SKCanvas canvas, SKPath shape, SKColor color, float width)
    {
        using var pen = Pen(color, width);
        canvas.DrawPath(shape, pen);
    }

    public static void Stroke(this SKCanvas canvas, string svg, SKColor color, float width) => canvas.Stroke(Shape.Svg(svg), color, width);

    public static void Shine(this SKCanvas canvas, string svg, float width = 4) => canvas.Stroke(svg, Palette.White.Faded(0.8f), width);

    /// <summary>Colours a band inside the shape: along its top for a positive depth, along its bottom for a negative one.</summary>
    public static void Edge(this SKCanvas canvas, SKPath shape, float depth, SKColor color)
    {
        canvas.Save();
        canvas.ClipPath(shape.Moved(0, depth), SKClipOperation.Difference, antialias: true);
        canvas.Fill(shape, color);
        canvas.Restore();
    }

    /// <summary>A rounded body: graded, lit along the top and shaded along the bottom.</summary>
    public static void Mould(this SKCanvas canvas, SKPath shape, SKColor color, float depth = 4)
    {
        canvas.Grade(shape, color.Lighter(0.3f), color, color.Darker(0.08f));
        canvas.Edge(shape, -depth, color.Darker(0.22f));
        canvas.Edge(shape, depth * 0.55f, color.Lighter(0.62f));
    }

    /// <summary>A moulded body in a dark line of its own hue, which holds on cream and on navy alike.</summary>
    public static void Solid(this SKCanvas canvas, SKPath shape, SKColor color, float depth = 4)
    {
        canvas.Stroke(shape, color.Darker(0.58f), 5.5f);
        canvas.Mould(shape, color, depth);
    }

    /// <summary>Something to press: a bright face on a darker body, which shows below it as a lip.</summary>
    public static void Raised(this SKCanvas canvas, SKPath body, SKPath face, SKColor color, float line)
    {
        canvas.Stroke(body, color.Darker(0.55f), 2 * line);
        canvas.Fill(body, color.Darker(0.3f));
        canvas.Grade(face, color.Lighter(0.18f), color, color.Darker(0.09f));
        canvas.Edge(face, line * 1.3f, color.Lighter(0.58f));
    }

    /// <summary>A hollow: shaded along the top, where the rim keeps the light off.</summary>
    public static void Sunken(this SKCanvas canvas, SKPath shape, SKColor color, float depth)
    {
        canvas.Fill(shape, color);
        canvas.Edge(shape, depth, color.Darker(0.16f));
    }

    /// <summary>Paints a 100 by 100 drawing with its centre at a point.</summary>
    public static void Place(this SKCanvas canvas, float x, float y, float scale, float degrees, Action<SKCanvas> paint)
    {
        int saved = canvas.Save();
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(scale);
        canvas.Translate(-50, -50);
        paint(canvas);
        canvas.RestoreToCount(saved);
    }
}
