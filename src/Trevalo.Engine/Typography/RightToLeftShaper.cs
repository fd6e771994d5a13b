using System.Globalization;
using System.Text;

namespace Trevalo.Engine.Typography;

/// <summary>Turns Arabic or Hebrew in reading order into the characters to draw from left to right.</summary>
public static class RightToLeftShaper
{
    /// <summary>
    /// Joins Arabic letters, drops vowel marks and puts each line in visual order. Colour tags stay around their words,
    /// and a line without right-to-left letters keeps its order.
    /// </summary>
    public static string Shape(string text)
    {
        if (!text.EnumerateRunes().Any(BidiOrder.IsRightToLeft))
            return text;

        var shaped = new StringBuilder(text.Length);
        List<TaggedRune> line = [];
        foreach (var character in ReadTags(text).Where(character => !IsVowelMark(character.Rune)))
        {
            if (character.Rune.Value == '\n')
            {
                AppendLine(shaped, line).Append('\n');
                line.Clear();
            }
            else
            {
                line.Add(character);
            }
        }

        return AppendLine(shaped, line).ToString();
    }

    private static bool IsVowelMark(Rune rune) =>
        BidiOrder.IsRightToLeft(rune) && Rune.GetUnicodeCategory(rune) == UnicodeCategory.NonSpacingMark;

    private static IEnumerable<TaggedRune> ReadTags(string text) =>
        ColorTags.Spans(text).SelectMany(span => span.Text.EnumerateRunes().Select(rune => new TaggedRune(rune, span.Tag)));

    private static StringBuilder AppendLine(StringBuilder shaped, List<TaggedRune> line)
    {
        string? openTag = null;
        foreach (var (rune, tag) in BidiOrder.ToVisual(ArabicJoining.Join(line)))
        {
            if (tag != openTag)
                shaped.Append(openTag is null ? null : ColorTags.Closing).Append(tag);

            openTag = tag;
            shaped.Append(rune.ToString());
        }

        return shaped.Append(openTag is null ? null : ColorTags.Closing);
    }
}
