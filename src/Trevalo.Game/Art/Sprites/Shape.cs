/*
 * Makes vector outlines as SKPath values and combines them into shapes for the sprite painters to
 * fill and stroke. Svg parses path data and Build collects basic figures; the extension methods
 * then join, cut, widen or move a path, and their results chain. Shifts, turns, flips and scalings
 * end in Mapped, which writes to a new path and leaves its source unchanged. The defaults of 50
 * and 100 suit a drawing 100 units wide, with y running down.
 */
using SkiaSharp;

namespace Trevalo.Game.Art;

/// <summary>Outlines to paint. They are small and made only when a sprite is rasterised, so they are left to the collector.</summary>
internal static class Shape
{
    public static SKPath Svg(string data) => SKPath.ParseSvgPathData(data);

    public static SKPath Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static SKPath Oval(float x, float y, float radiusX, float radiusY) =>
        Build(path => path.AddOval(new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY)));

    /// <summary>A rounded box; too large a radius makes a pill.</summary>
    public static SKPath Box(float x, float y, float width, float height, float radius)
    {
        // Half the shorter side is the largest radius that fits: a box of 8 by 19 asked for 5 gets
        // 4. Max stops a negative side from giving a negative radius.
        float corner = Math.Max(0, Math.Min(radius, Math.Min(width, height) / 2));
        return Build(path => path.AddRoundRect(SKRect.Create(x, y, width, height), corner, corner));
    }

    public static SKPath Box(SKSize size, float margin, float radius) =>
        Box(margin, margin, size.Width - (2 * margin), size.Height - (2 * margin), radius);

    public static SKPath Polygon(params SKPoint[] corners) => Build(path => path.AddPoly(corners));

    /// <summary>
    /// Ten corners stand 36 degrees apart, even ones on the outer radius and odd ones on the inner,
    /// so the first of the five points is straight up.
    /// </summary>
    public static SKPath Star(float x, float y, float outer, float inner) =>
        Polygon([.. Enumerable.Range(0, 10).Select(i => Polar(x, y, i % 2 == 0 ? outer : inner, i * 36))]);

    /// <summary>
    /// The data has its tips 100 from the origin, so it is scaled before it is moved; the other
    /// order would scale the position too.
    /// </summary>
    public static SKPath Sparkle(float x, float y, float radius) =>
        Svg("M0-100Q13-13 100 0Q13 13 0 100Q-13 13-100 0Q-13-13 0-100Z").Scaled(radius / 100, radius / 100).Moved(x, y);

    /// <summary>A slice of a disc, with angles running clockwise from the top.</summary>
    public static SKPath Wedge(float x, float y, float radius, float from, float sweep) =>
        Polygon([new(x, y), .. Enumerable.Range(0, 13).Select(i => Polar(x, y, radius, from + (sweep * i / 12)))]);

    public static SKPath Line(string data, float width) => Svg(data).Traced(width);

    /// <summary>Letters centred on a point.</summary>
    public static SKPath Letters(string text, float x, float y, float size)
    {
        // The first letter picks the font for the whole text, so the text must not be empty.
        using var font = (Fonts.Shipped(text[0]) ?? Fonts.Primary(FontWeight.Black)).AtSize(size);
        var path = font.GetTextPath(text, SKPoint.Empty);
        // Centres the ink itself, not the baseline or the advance width, so letters of unlike
        // shape still look centred.
        return path.Moved(x - path.TightBounds.MidX, y - path.TightBounds.MidY);
    }

    /// <summary>
    /// Zero degrees is up and 90 is to the right, because y runs down and the cosine is subtracted.
    /// </summary>
    public static SKPoint Polar(float x, float y, float radius, float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new SKPoint(x + (radius * sin), y - (radius * cos));
    }

    /// <summary>The area that a round pen covers along the path.</summary>
    public static SKPath Traced(this SKPath path, float width)
    {
        // Half the pen falls on either side of the path, which is why Grown asks for twice its
        // distance.
        using var pen = Brush.Pen(SKColors.Black, width);
        return pen.GetFillPath(path, 8);
    }

    /// <summary>Larger all round, which also rounds its corners.</summary>
    public static SKPath Grown(this SKPath path, float by) => path.Plus(path.Traced(2 * by));

    /// <summary>
    /// Merges from left to right into one outline, so no seam shows where parts overlap. With
    /// nothing to add, the same path object comes back.
    /// </summary>
    public static SKPath Plus(this SKPath path, params IEnumerable<SKPath> others) =>
        others.Aggregate(path, (sum, other) => sum.Op(other, SKPathOp.Union));

    public static SKPath Minus(this SKPath path, SKPath other) => path.Op(other, SKPathOp.Difference);

    public static SKPath Within(this SKPath path, SKPath other) => path.Op(other, SKPathOp.Intersect);

    public static SKPath Moved(this SKPath path, float x, float y) => path.Mapped(SKMatrix.CreateTranslation(x, y));

    public static SKPath Turned(this SKPath path, float degrees, float x = 50, float y = 50) =>
        path.Mapped(SKMatrix.CreateRotationDegrees(degrees, x, y));

    /// <summary>
    /// Flips about x = 0 and then shifts back, so x becomes width - x: a part from 27 to 35 lands
    /// at 65 to 73.
    /// </summary>
    public static SKPath Mirrored(this SKPath path, float width = 100) => path.Scaled(-1, 1).Moved(width, 0);

    /// <summary>The shape and its mirror image.</summary>
    public static SKPath Paired(this SKPath path, float width = 100) => path.Plus(path.Mirrored(width));

    private static SKPath Scaled(this SKPath path, float x, float y) => path.Mapped(SKMatrix.CreateScale(x, y));

    private static SKPath Mapped(this SKPath path, SKMatrix matrix)
    {
        var mapped = new SKPath();
        path.Transform(matrix, mapped);
        return mapped;
    }

    private static SKPath Build(Action<SKPathBuilder> add)
    {
        using var builder = new SKPathBuilder();
        add(builder);
        // Detach hands the finished path to the caller, so disposing the builder does not touch
        // it.
        return builder.Detach();
    }
}
