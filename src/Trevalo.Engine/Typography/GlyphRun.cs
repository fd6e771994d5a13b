using System.Globalization;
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
    /// A vowel or tone mark with no letter to sit on, as on a tile: drawn by itself and centred. A mark that goes above or
    /// below a letter is enlarged, since at its own size one cannot be told from another, and stands where a capital would.
    /// </summary>
    public static GlyphRun LoneMark(char mark, FontFace face, SKColor? color)
    {
        const float Enlarged = 1.4f;
        const float CapitalMiddle = -0.35f;
        bool sitsOnLetter = char.GetUnicodeCategory(mark) == UnicodeCategory.NonSpacingMark;
        var sign = new GlyphRun(face, color, [face.GlyphOf(mark)], [SKPoint.Empty], 0) { Scale = sitsOnLetter ? Enlarged : 1 };
        var ink = sign.Ink;
        return sign with { Points = [new(-ink.Left, sitsOnLetter ? CapitalMiddle - ink.MidY : 0)], Width = ink.Width };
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
