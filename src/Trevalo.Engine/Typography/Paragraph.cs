/*
 * Cuts text into paragraphs at line feeds and fills lines with their unbreakable pieces. `Parse`
 * gives each letter its colour and drops control and format characters, then the constructor picks
 * the breaks and shapes the pieces. `Wrap` only adds up finished widths, which are in font sizes,
 * so a paragraph can be wrapped again for another size without shaping.
 */
using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Trevalo.Engine.Typography;

/// <summary>The text between two line breaks, cut into the pieces that cannot be wrapped.</summary>
internal sealed class Paragraph
{
    private readonly List<Piece> pieces = [];
    private readonly bool isRightToLeft;

    private Paragraph(List<(char Letter, SKColor? Color)> letters, FontWeight weight)
    {
        isRightToLeft = letters.Exists(entry => LineBreaks.IsRightToLeft(entry.Letter));
        if (!isRightToLeft)
            TiePunctuation(letters);

        // `ab cd` becomes `ab`, a blank and `cd`: each blank is a piece of its own, so it can be
        // dropped at either end of a line. An empty paragraph gets no pieces.
        for (int start = 0, end = 1; start < letters.Count; end++)
        {
            if (end == letters.Count || EndsPiece(letters[end - 1].Letter, letters[end].Letter))
            {
                pieces.Add(new Piece(Runs(letters[start..end], weight), letters[start].Letter == ' '));
                start = end;
            }
        }
    }

    public static List<Paragraph> Parse(string text, FontWeight weight)
    {
        // Starting with one list gives empty text a paragraph too, which `TextLayout` needs to
        // find a widest line.
        List<List<(char, SKColor?)>> lines = [[]];
        foreach (var (part, tag) in ColorTags.Spans(text))
        {
            SKColor? color = tag == null ? null : SKColor.Parse(tag[7..^1]);
            foreach (char letter in part)
            {
                if (letter == '\n')
                    lines.Add([]);
                else if (char.GetUnicodeCategory(letter) is not (UnicodeCategory.Control or UnicodeCategory.Format))
                    lines[^1].Add((letter, color));
            }
        }

        return [.. lines.Select(line => new Paragraph(line, weight))];
    }

    /// <summary>Fills lines of a width, given in font sizes. A right-to-left paragraph begins at its right end.</summary>
    public IEnumerable<GlyphRun[]> Wrap(float width)
    {
        List<Piece> line = [];
        float used = 0;
        foreach (var piece in isRightToLeft ? Enumerable.Reverse(pieces) : pieces)
        {
            // A blank never starts a new line, even past the width, since `Finish` trims it. A
            // piece wider than the width stays whole on its own line: at width 5, pieces of 3 and
            // 6 give two lines.
            if (!piece.IsSpace && line.Count > 0 && used + piece.Width > width)
            {
                yield return Finish(line);
                (line, used) = ([], 0);
            }

            if (line.Count > 0 || !piece.IsSpace)
            {
                line.Add(piece);
                used += piece.Width;
            }
        }

        yield return Finish(line);
    }

    /// <summary>Keeps a sign that is written after a blank, as in French, on the line of its word.</summary>
    private static void TiePunctuation(List<(char Letter, SKColor? Color)> letters)
    {
        for (int i = 1; i < letters.Count - 1; i++)
        {
            // `Quoi ?` has its blank replaced, and `EndsPiece` then finds no break on either side
            // of it.
            if (letters[i].Letter == ' ' && !LineBreaks.CanBeginLine(letters[i + 1].Letter))
                letters[i] = letters[i] with { Letter = LineBreaks.NoBreakSpace };
        }
    }

    private static bool EndsPiece(char before, char after) => before == ' ' || after == ' ' || LineBreaks.AllowedBetween(before, after);

    private static GlyphRun[] Runs(List<(char Letter, SKColor? Color)> letters, FontWeight weight)
    {
        if (letters is [var (mark, markColor)] && LineBreaks.IsMark(mark))
            return [GlyphRun.LoneMark(mark, Fonts.For(mark, weight), markColor)];

        List<GlyphRun> runs = [];
        for (int i = 0; i < letters.Count;)
        {
            var (first, color) = letters[i];
            var face = Fonts.For(first, weight);

            // A swipe can begin with a mark, which then needs something to sit on.
            var text = new StringBuilder(i == 0 && LineBreaks.IsMark(first) ? GlyphRun.MarkHolder.ToString() : "");
            // The first letter is taken unchecked, so the outer loop moves on; a new colour or
            // face ends the run.
            do
                text.Append(letters[i++].Letter);
            while (i < letters.Count && letters[i].Color == color && Fonts.For(letters[i].Letter, weight) == face);
            runs.Add(GlyphRun.Shape(text.ToString(), face, color));
        }

        return [.. runs];
    }

    private GlyphRun[] Finish(List<Piece> line)
    {
        // Blanks must go before the reversal, while the end of the list is still the line's end in
        // reading order.
        while (line is [.., { IsSpace: true }])
            line.RemoveAt(line.Count - 1);
        if (isRightToLeft)
            line.Reverse();
        return [.. line.SelectMany(piece => piece.Runs)];
    }

    private sealed record Piece(GlyphRun[] Runs, bool IsSpace)
    {
        public float Width { get; } = Runs.Sum(run => run.Width);
    }
}
