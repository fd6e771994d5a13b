using System.Globalization;
using System.Text;

namespace Trevalo.Engine.Typography;

/// <summary>
/// As much of the Unicode bidirectional algorithm as a game's texts need: one right-to-left line, in which runs of
/// left-to-right letters and numbers keep their own order. There are no explicit embeddings.
/// </summary>
internal static class BidiOrder
{
    private const string Brackets = "()[]{}";
    private const string Mirrored = Brackets + "<>«»‹›";

    private enum Kind
    {
        Neutral,
        LeftToRight,
        RightToLeft,
        Number,
    }

    public static bool IsRightToLeft(Rune rune) => rune.IsBmp && LineBreaks.IsRightToLeft((char)rune.Value);

    public static List<TaggedRune> ToVisual(List<TaggedRune> line)
    {
        Rune[] runes = [.. line.Select(character => character.Rune)];
        if (!runes.Any(IsRightToLeft))
            return line;

        Kind[] kinds = [.. runes.Select(KindOf)];
        ResolveNumbers(runes, kinds);
        ResolveBrackets(runes, kinds);
        ResolveNeutrals(kinds);

        List<TaggedRune> visual = new(line.Count);
        for (var end = line.Count; end > 0;)
        {
            var start = Array.LastIndexOf(kinds, Kind.RightToLeft, end - 1) + 1;
            if (start < end)
                visual.AddRange(line[start..end]);
            else
                visual.Add(line[--start] with { Rune = Mirror(runes[start]) });

            end = start;
        }

        return visual;
    }

    private static Kind KindOf(Rune rune) => rune switch
    {
        _ when Rune.IsDigit(rune) => Kind.Number,
        { Value: '،' } => Kind.Neutral,
        _ when IsRightToLeft(rune) => Kind.RightToLeft,
        _ when Rune.IsLetter(rune) || Rune.GetUnicodeCategory(rune) == UnicodeCategory.NonSpacingMark => Kind.LeftToRight,
        _ => Kind.Neutral,
    };

    /// <summary>A separator between digits belongs to the number, and a number after a Latin word belongs to that word.</summary>
    private static void ResolveNumbers(Rune[] runes, Kind[] kinds)
    {
        for (var i = 1; i < kinds.Length - 1; i++)
        {
            if (runes[i].Value is '.' or ',' or ':' or '/' && kinds[i - 1] == Kind.Number && kinds[i + 1] == Kind.Number)
                kinds[i] = Kind.Number;
        }

        var lastLetter = Kind.RightToLeft;
        for (var i = 0; i < kinds.Length; i++)
        {
            if (kinds[i] is Kind.LeftToRight or Kind.RightToLeft)
                lastLetter = kinds[i];
            else if (kinds[i] == Kind.Number && lastLetter == Kind.LeftToRight)
                kinds[i] = Kind.LeftToRight;
        }
    }

    /// <summary>Both brackets of a pair take one direction: left to right only around and after left-to-right text.</summary>
    private static void ResolveBrackets(Rune[] runes, Kind[] kinds)
    {
        Stack<int> opened = [];
        for (var i = 0; i < runes.Length; i++)
        {
            if (IndexIn(Brackets, runes[i]) % 2 == 0)
            {
                opened.Push(i);
            }
            else if (opened.TryPeek(out var open) && Mirror(runes[open]) == runes[i])
            {
                opened.Pop();
                var inside = kinds[open..i].Where(kind => kind != Kind.Neutral).Distinct().ToArray();
                var isLatin = inside is [Kind.LeftToRight] && FollowsLeftToRight(kinds, open);
                if (inside.Length > 0)
                    kinds[open] = kinds[i] = isLatin ? Kind.LeftToRight : Kind.RightToLeft;
            }
        }
    }

    /// <summary>Blanks and punctuation follow the line, unless they have left-to-right text on both sides.</summary>
    private static void ResolveNeutrals(Kind[] kinds)
    {
        for (var i = 0; i < kinds.Length; i++)
        {
            if (kinds[i] != Kind.Neutral)
                continue;

            var next = kinds.Skip(i).FirstOrDefault(kind => kind != Kind.Neutral);
            kinds[i] = next == Kind.LeftToRight && FollowsLeftToRight(kinds, i) ? Kind.LeftToRight : Kind.RightToLeft;
        }
    }

    private static bool FollowsLeftToRight(Kind[] kinds, int index) =>
        kinds.Take(index).LastOrDefault(kind => kind != Kind.Neutral) == Kind.LeftToRight;

    private static Rune Mirror(Rune rune) => IndexIn(Mirrored, rune) is >= 0 and var index ? new Rune(Mirrored[index ^ 1]) : rune;

    private static int IndexIn(string characters, Rune rune) => rune.IsBmp ? characters.IndexOf((char)rune.Value) : -1;
}
