using System.Globalization;

namespace Trevalo.Engine.Typography;

/// <summary>Where a line may end in scripts that are written without spaces.</summary>
internal static class LineBreaks
{
    public const char NoBreakSpace = '\u00A0';

    private const string NeverFirst = "、。，．・：；？！ー〜）」』】ぁぃぅぇぉっゃゅょァィゥェォッャュョ々ะาำๅๆฯ.,:;!?)·\u00A0";
    private const string NeverLast = "（「『【(เแโใไั";
    private const string JapaneseStops = "、。，．・：；？！）」』】";

    public static bool IsRightToLeft(char c) =>
        c is (>= '\u0590' and <= '\u06FF') or (>= '\uFB1D' and <= '\uFDFF') or (>= '\uFE70' and <= '\uFEFC');

    public static bool IsThai(char c) => c is >= '\u0E00' and <= '\u0E7F';

    /// <summary>A sign that is written on the letter before it.</summary>
    public static bool IsMark(char c) => c == 'ำ' || char.GetUnicodeCategory(c) == UnicodeCategory.NonSpacingMark;

    public static bool CanBeginLine(char c) => !IsMark(c) && !NeverFirst.Contains(c);

    public static bool AllowedBetween(char before, char after)
    {
        if (!CanBeginLine(after) || NeverLast.Contains(before))
            return false;

        // Without a dictionary, a vowel written before its letter is the best sign that a Thai word begins.
        if (IsThai(before) && IsThai(after))
            return NeverLast.Contains(after) || before == 'ๆ';

        if (JapaneseStops.Contains(before))
            return true;

        // A Japanese phrase runs from a word in kanji or katakana through the hiragana endings and particles after it.
        if (IsHiragana(before))
            return !IsHiragana(after);

        return (IsKanji(before) && IsKatakana(after)) || (IsKatakana(before) && IsKanji(after)) || IsThai(before) != IsThai(after);
    }

    private static bool IsHiragana(char c) => c is >= '\u3040' and <= '\u309F';

    private static bool IsKatakana(char c) => c is >= '\u30A0' and <= '\u30FF';

    private static bool IsKanji(char c) => c is >= '\u4E00' and <= '\u9FFF';
}
