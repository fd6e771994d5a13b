using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Trevalo.Engine.Typography;

/// <summary>One typeface with the shaper that places its glyphs.</summary>
public sealed class FontFace(SKTypeface typeface)
{
    private readonly SKFont probe = new(typeface);
    private SKShaper? shaper;

    public SKTypeface Typeface => typeface;

    internal SKShaper Shaper => shaper ??= new SKShaper(typeface);

    public bool Has(int codePoint) => probe.ContainsGlyph(codePoint);

    internal ushort GlyphOf(char letter) => probe.GetGlyph(letter);

    /// <summary>A new font, unhinted so that a text has the same shape at every window size.</summary>
    public SKFont AtSize(float size) =>
        new(typeface, size) { Subpixel = true, Edging = SKFontEdging.Antialias, Hinting = SKFontHinting.None, LinearMetrics = true };
}
