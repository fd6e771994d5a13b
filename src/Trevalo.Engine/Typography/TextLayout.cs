/*
 * Settles font size, line breaks and baseline in the constructor, after which `Draw` only paints.
 * Each size tried goes through `Break`, which refills `lines` and `Size`, and `Overflows` judges
 * that latest `Size`. Widths of runs and paragraphs are in font sizes and are multiplied by
 * `FontSize` for canvas units.
 */
using SkiaSharp;

namespace Trevalo.Engine.Typography;

/// <summary>A text broken into lines at the largest size that fits a box, centred on the origin, y down.</summary>
public sealed class TextLayout
{
    private const float SmallestShare = 0.4f;
    private const float ShrinkStep = 0.96f;
    private const float CapitalHeight = 0.7f;

    private readonly TextStyle style;
    private readonly Vector2 box;
    private readonly float firstBaseline;
    private List<GlyphRun[]> lines = [];

    /// <param name="box">The room there is; zero for as much as the text takes.</param>
    public TextLayout(string text, TextStyle style, Vector2 box = default)
    {
        this.style = style;
        this.box = box;
        var paragraphs = Paragraph.Parse(text, style.Weight);
        // A box 440 wide holds 10 font sizes at 44 and about 10.4 at 42.24, so each step breaks
        // anew. From 44 the loop goes no lower than about 17.9; a box without width passes at
        // once.
        for (FontSize = style.FontSize; ; FontSize *= ShrinkStep)
        {
            Break(paragraphs, style.Wraps && box.X > 0 ? box.X / FontSize : float.MaxValue);
            if (!Overflows || FontSize * ShrinkStep < style.FontSize * SmallestShare)
                break;
        }

        // Lines of about one length look better than a full line above a single word.
        int count = lines.Count;
        if (count > paragraphs.Count && !Overflows)
        {
            // Narrows by one font size while the line count holds: if 7 still gives two lines and
            // 6 gives three, 7 is used. The small extra absorbs rounding when a line just fits.
            float width = Size.X / FontSize;
            while (width > 1 && paragraphs.Sum(paragraph => paragraph.Wrap(width - 1).Count()) == count)
                width--;
            Break(paragraphs, width + 0.001f);
        }

        // Centres the capitals: at size 100, a single line has its baseline at 35 and capitals
        // from -35 to 35.
        firstBaseline = (FontSize * (1 + CapitalHeight) / 2) - (Size.Y / 2);
        if (style.FitsInk && lines is [[_, ..] letter])
        {
            var (top, bottom) = (letter.Min(run => run.Ink.Top), letter.Max(run => run.Ink.Bottom));
            // In a box 100 high, ink from -0.95 to 0.25 at size 100 shrinks to about 83.3, and the
            // baseline moves from 35 to about 29.2.
            FontSize = MathF.Min(FontSize, box.Y / (bottom - top));
            firstBaseline = MathF.Min(MathF.Max(firstBaseline, -(box.Y / 2) - (top * FontSize)), (box.Y / 2) - (bottom * FontSize));
        }
    }

    public float FontSize { get; }

    public int LineCount => lines.Count;

    public Vector2 Size { get; private set; }

    /// <summary>Whether it spills over its box even at the smallest size.</summary>
    public bool Overflows => box.X > 0 && (Size.X > box.X + 0.01f || Size.Y > box.Y + 0.01f);

    /// <summary>Holds all its ink, with room for accents, stacked marks, the outline and the shadow.</summary>
    internal SKRect Bounds =>
        SKRect.Inflate(SKRect.Create(LeftOf(Size.X), -Size.Y / 2, Size.X, Size.Y), FontSize * 0.22f, FontSize * 0.45f);

    public void Draw(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        // Half of a stroke falls inside the letter, hence the doubling. Each pass covers all lines
        // before the next, so no outline lies over a neighbour's face.
        paint.StrokeWidth = 2 * style.OutlineWidth * FontSize;
        paint.Style = style.Outline.Alpha > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        if (style.Shadow.Alpha > 0)
            DrawRuns(canvas, paint, style.ShadowDepth * FontSize, _ => style.Shadow);
        if (style.Outline.Alpha > 0)
            DrawRuns(canvas, paint, 0, _ => style.Outline);
        paint.Style = SKPaintStyle.Fill;
        DrawRuns(canvas, paint, 0, run => run.Color ?? style.Color);
    }

    private static float WidthOf(GlyphRun[] line) => line.Sum(run => run.Width);

    private void Break(List<Paragraph> paragraphs, float width)
    {
        lines = [.. paragraphs.SelectMany(paragraph => paragraph.Wrap(width))];
        // The last line counts one font size, not a full spacing: two lines at size 50 and spacing
        // 1.22 are 111 high.
        Size = new Vector2(lines.Max(WidthOf), 1 + ((lines.Count - 1) * style.LineSpacing)) * FontSize;
    }

    private float LeftOf(float width) => style.Align switch
    {
        TextAlign.Left => -box.X / 2,
        TextAlign.Right => (box.X / 2) - width,
        _ => -width / 2,
    };

    private void DrawRuns(SKCanvas canvas, SKPaint paint, float drop, Func<GlyphRun, SKColor> colorOf)
    {
        float baseline = firstBaseline + drop;
        foreach (var line in lines)
        {
            float x = LeftOf(WidthOf(line) * FontSize);
            foreach (var run in line)
            {
                paint.Color = colorOf(run);
                run.Draw(canvas, new SKPoint(x, baseline), FontSize, paint);
                x += run.Width * FontSize;
            }

            baseline += style.LineSpacing * FontSize;
        }
    }
}
