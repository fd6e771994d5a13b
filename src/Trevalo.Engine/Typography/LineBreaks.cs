using System.Globalization;

namespace Trevalo.Engine.Typography;

/// <summary>Where a line may end in scripts that are written without spaces.</summary>
internal static class LineBreaks
{
    private const string NeverFirst = "、。，．・：；？！ー〜）」』】ぁぃぅぇぉっゃゅょァィゥェォッャュョ々ะาำๅๆฯ.,:;!?)";
    private const string NeverLast = "（「『【(เแโใไั";

    public static bool IsRightToLeft(char c) => c is (>= '\u0590' and <= '\u06FF') or (>= '\uFB1D' and <= '\uFDFF') or (>= '\uFE70' and <= '\uFEFC');

    public static bool IsThai(char c) => c is >= '\u0E00' and <= '\u0E7F';

    /// <summary>A sign that is written on the letter before it.</summary>
    public static bool IsMark(char c) => c == 'ำ' || char.GetUnicodeCategory(c) == UnicodeCategory.NonSpacingMark;

    public static bool AllowedBetween(char before, char after)
    {
        if (IsMark(after) || NeverFirst.Contains(after) || NeverLast.Contains(before))
            return false;

        // Without a dictionary, only these Thai breaks are sure to fall between syllables.
        if (IsThai(before) && IsThai(after))
            return NeverLast.Contains(after) || before is 'ะ' or 'ำ' or 'ๆ' or '์';

        return IsJapanese(before) || IsJapanese(after) || IsThai(before) != IsThai(after);
    }

    private static bool IsJapanese(char c) => c is (>= '\u3000' and <= '\u30FF') or (>= '\u4E00' and <= '\u9FFF') or (>= '\uFF00' and <= '\uFFEF');
}
