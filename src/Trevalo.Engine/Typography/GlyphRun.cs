using System.Runtime.InteropServices;
using SkiaSharp;

namespace Trevalo.Engine.Typography;

/// <summary>Glyphs of one face and colour, placed for a font size of 1.</summary>
internal sealed record GlyphRun(FontFace Face, SKColor? Color, ushort[] Glyphs, SKPoint[] Points, float Width)
{
    private const float ShapingSize = 100;

    public static GlyphRun Shape(string text, FontFace face, SKColor? color)
    {
        using var font = face.AtSize(ShapingSize);

        // Right-to-left text arrives joined and in visual order; the glyph shaper would do both again.
        if (text.Any(LineBreaks.IsRightToLeft))
        {
            ushort[] plain = font.GetGlyphs(text);
            return Scaled(plain, font.GetGlyphPositions(plain), font.MeasureText(plain));
        }

        var shaped = face.Shaper.Shape(text, font);
        return Scaled([.. shaped.Codepoints.Select(glyph => (ushort)glyph)], shaped.Points, shaped.Width);

        GlyphRun Scaled(ushort[] glyphs, SKPoint[] points, float width) =>
            new(face, color, glyphs, [.. points.Select(p => new SKPoint(p.X / ShapingSize, p.Y / ShapingSize))], width / ShapingSize);
    }

    /// <summary>How far the ink reaches above (negative) and below the baseline.</summary>
    public (float Top, float Bottom) MeasureInk()
    {
        using var font = Face.AtSize(ShapingSize);
        font.GetGlyphWidths(Glyphs, out var boxes);
        return (boxes.Zip(Points, (box, at) => (box.Top / ShapingSize) + at.Y).Min(),
            boxes.Zip(Points, (box, at) => (box.Bottom / ShapingSize) + at.Y).Max());
    }

    public void Draw(SKCanvas canvas, SKPoint origin, float fontSize, SKPaint paint)
    {
        using var font = Face.AtSize(fontSize);
        SKPoint[] points = [.. Points.Select(point => new SKPoint(point.X * fontSize, point.Y * fontSize))];
        using var blob = SKTextBlob.CreatePositioned(MemoryMarshal.AsBytes(Glyphs.AsSpan()), SKTextEncoding.GlyphId, font, points);
        if (blob != null)
            canvas.DrawText(blob, origin.X, origin.Y, paint);
    }
}
