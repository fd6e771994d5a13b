using System.Runtime.InteropServices;
using SkiaSharp;

namespace Trevalo.Engine.Typography;

/// <summary>Glyphs of one face and colour, placed for a font size of 1.</summary>
internal sealed record GlyphRun(FontFace Face, SKColor? Color, ushort[] Glyphs, SKPoint[] Points, float Width)
{
    public const char MarkHolder = '\u25CC';

    private const float ShapingSize = 100;

    /// <summary>The size of its glyphs beside the rest of the text.</summary>
    public float Scale { get; init; } = 1;

    /// <summary>What its glyphs cover, from the start of its baseline.</summary>
    public SKRect Ink
    {
        get
        {
            using var font = Face.AtSize(ShapingSize * Scale);
            font.GetGlyphWidths(Glyphs, out var boxes);
            return boxes
                .Zip(Points, (box, at) => SKMatrix.CreateScaleTranslation(1 / ShapingSize, 1 / ShapingSize, at.X, at.Y).MapRect(box))
                .Aggregate(SKRect.Union);
        }
    }

    public static GlyphRun Shape(string text, FontFace face, SKColor? color)
    {
        using var font = face.AtSize(ShapingSize);

        // Right-to-left text arrives joined and in visual order; the glyph shaper would do both again.
        if (text.Any(LineBreaks.IsRightToLeft) || face.Typeface.GlyphCount == 0)
        {
            ushort[] plain = font.GetGlyphs(text);
            return Scaled(plain, font.GetGlyphPositions(plain), font.MeasureText(plain));
        }

        var shaped = face.Shaper.Shape(text, font);
        return Scaled([.. shaped.Codepoints.Select(glyph => (ushort)glyph)], shaped.Points, shaped.Width);

        GlyphRun Scaled(ushort[] glyphs, SKPoint[] points, float width) =>
            new(face, color, glyphs, [.. points.Select(p => new SKPoint(p.X / ShapingSize, p.Y / ShapingSize))], width / ShapingSize);
    }

    /// <summary>
    /// A vowel or tone mark with no letter to sit on, as on a tile: a small ring shows where the letter would be, and
    /// the mark is enlarged, since at its own size one cannot be told from another.
    /// </summary>
    public static GlyphRun[] LoneMark(char mark, FontFace face, SKColor? color)
    {
        const float Width = 0.8f;
        const float Gap = 0.07f;
        var ring = new GlyphRun(face, color, [face.GlyphOf(MarkHolder)], [SKPoint.Empty], 0) { Scale = 0.72f };
        var sign = new GlyphRun(face, color, [face.GlyphOf(mark)], [SKPoint.Empty], Width) { Scale = 1.65f };
        var (upper, lower) = sign.Ink.MidY < 0 ? (sign, ring) : (ring, sign);
        float top = -0.35f - ((upper.Ink.Height + Gap + lower.Ink.Height) / 2);
        return [Place(ring), Place(sign)];

        GlyphRun Place(GlyphRun run) =>
            run with { Points = [new((Width / 2) - run.Ink.MidX, top + (run == lower ? upper.Ink.Height + Gap : 0) - run.Ink.Top)] };
    }

    public void Draw(SKCanvas canvas, SKPoint origin, float fontSize, SKPaint paint)
    {
        using var font = Face.AtSize(fontSize * Scale);
        SKPoint[] points = [.. Points.Select(point => new SKPoint(point.X * fontSize, point.Y * fontSize))];
        using var blob = SKTextBlob.CreatePositioned(MemoryMarshal.AsBytes(Glyphs.AsSpan()), SKTextEncoding.GlyphId, font, points);
        if (blob != null)
            canvas.DrawText(blob, origin.X, origin.Y, paint);
    }
}
