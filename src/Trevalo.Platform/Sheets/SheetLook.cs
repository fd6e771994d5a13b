/*
 * Holds the colours, sprites and text styles of the platform's sheets and builds their parts from
 * them. The builders stack: ActionButton and AdMark combine a rounded sprite with a Text label in
 * a style derived from Heading. Rounded panels come from one shared cache, while the cross and the
 * landscape are drawn from outlines through Fill.
 */
using SkiaSharp;

namespace Trevalo.Platform.Sheets;

/// <summary>The flat, sober look of what the platform shows, so that it is never taken for a part of the game.</summary>
internal static class SheetLook
{
    /// <summary>
    /// The hex digits run alpha, red, green, blue, so a leading FF is opaque. Static fields are set
    /// in textual order: the colours must stay above the sprites whose drawings read them, or a
    /// drawing run at once would find them transparent.
    /// </summary>
    public static readonly SKColor Backdrop = new(0xFF171B2B);
    public static readonly SKColor Paper = new(0xFFFAFBFE);
    public static readonly SKColor Mist = new(0xFFE4E8F2);
    public static readonly SKColor Haze = new(0xFF8E97B0);
    public static readonly SKColor Slate = new(0xFF4D566F);
    public static readonly SKColor Accent = new(0xFF1E8E86);

    public static readonly Sprite Cross = Sprite.Icon("sheet cross", 100, 100, canvas =>
    {
        // Two half circles of radius 48 make a disc around (50, 50), on which the strokes from 34
        // to 66 are centred.
        Fill(canvas, "M2 50a48 48 0 1 0 96 0a48 48 0 1 0-96 0", Slate);
        using var pen = new SKPaint { IsAntialias = true, Color = Paper, StrokeWidth = 8, StrokeCap = SKStrokeCap.Round };
        canvas.DrawLine(34, 34, 66, 66, pen);
        canvas.DrawLine(66, 34, 34, 66, pen);
    });

    public static readonly Sprite Landscape = Sprite.Picture("sheet landscape", 100, 80, canvas =>
    {
        // Painted from back to front, so the order of the calls decides what covers what.
        Fill(canvas, "M0 0H100V80H0Z", new SKColor(0xFFCDEBE8));
        Fill(canvas, "M63 22a9 9 0 1 0 18 0a9 9 0 1 0-18 0", new SKColor(0xFFFFE3A1));
        Fill(canvas, "M0 58L27 30Q31 26 35 30L56 52L68 41Q71 38 74 41L100 64V80H0Z", new SKColor(0xFF84C8C1));
        Fill(canvas, "M0 62Q22 50 48 62T100 58V80H0Z", new SKColor(0xFF45A9A0));
        Fill(canvas, "M0 74Q30 64 58 72T100 70V80H0Z", Accent);
    });

    private static readonly Dictionary<(SKColor, float), Sprite> RoundedSprites = [];

    public static TextStyle Heading(float size) => new() { FontSize = size, Weight = FontWeight.Bold, Color = Backdrop };

    /// <summary>
    /// Changes only the colour, so body text is bold like a heading.
    /// </summary>
    public static TextStyle Body(float size) => Heading(size) with { Color = Slate };

    public static Label Text(string text, float x, float y, float width, float height, TextStyle style) =>
        new() { Text = text, Position = new Vector2(x, y), Size = new Vector2(width, height), Style = style };

    public static Image Panel(SKColor color, float x, float y, float width, float height, float radius) =>
        new() { Sprite = Rounded(color, radius), Position = new Vector2(x, y), Size = new Vector2(width, height) };

    public static Button ActionButton(string caption, float x, float y, float width) => new()
    {
        Sprite = Rounded(Accent, 65),
        Position = new Vector2(x, y),
        Size = new Vector2(width, 130),
        Children = { Text(caption, 0, 0, width - 80, 80, Heading(50) with { Color = Paper }) },
    };

    /// <param name="x">The left edge of the mark, or its right edge if it is set against the right.</param>
    public static Image AdMark(float x, float y, bool fromRight = false)
    {
        var style = Heading(38) with { Color = Paper };
        string word = StandInWords.Current.AdMark;
        // The width follows the translated word: one measuring 60 gets the minimum of 104, one of
        // 150 gets 186. The label is 14 narrower than the mark, which still leaves the word at
        // least 22 to spare.
        float width = MathF.Max(104, new TextLayout(word, style).Size.X + 36);
        // Position is the middle of the mark. With a width of 104, x = 20 gives 72 from the left,
        // and x = 1000 gives 948 from the right.
        var mark = Panel(Slate, fromRight ? x - (width / 2) : x + (width / 2), y, width, 64, radius: 16);
        mark.Children.Add(Text(word, 0, 0, width - 14, 50, style));
        return mark;
    }

    // The renderer keeps its pixels by sprite, so equal panels must share one.
    private static Sprite Rounded(SKColor color, float radius)
    {
        // TryAdd leaves an existing entry alone, so the lookup below returns the first sprite made
        // for this colour and radius.
        RoundedSprites.TryAdd((color, radius), Sprite.Sliced("sheet panel", 100, 100, (canvas, size) =>
        {
            using var paint = new SKPaint { IsAntialias = true, Color = color };
            canvas.DrawRoundRect(SKRect.Create(size), radius, radius, paint);
        }));
        return RoundedSprites[(color, radius)];
    }

    private static void Fill(SKCanvas canvas, string outline, SKColor color)
    {
        using var path = SKPath.ParseSvgPathData(outline);
        using var paint = new SKPaint { IsAntialias = true, Color = color };
        canvas.DrawPath(path, paint);
    }
}
