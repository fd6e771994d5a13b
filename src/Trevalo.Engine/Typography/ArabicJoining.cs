/*
 * Walks a line once and swaps each letter found in Forms for its isolated code point plus an
 * offset: 1 if it joins the letter before, 2 if it joins the one after. Neighbours are read from
 * the input line, so letters already replaced don't disturb the test. Lam followed by an alef
 * becomes one character, so the result can be shorter than the line.
 */
using System.Text;

namespace Trevalo.Engine.Typography;

/// <summary>Replaces Arabic letters by the presentation forms that their neighbours call for.</summary>
internal static class ArabicJoining
{
    private const char Lam = 'ل';
    private const char Tatweel = 'ـ';
    private const string LamAlefPartners = "آأإا";
    private const int FirstLamAlef = 0xFEF5;

    // Unicode lists each letter's forms side by side: isolated and final, then initial and medial if it joins the next letter too.
    private static readonly Dictionary<int, (int Isolated, int Count)> Forms = new (string Letters, int First, int Count)[]
    {
        ("آأؤإ", 0xFE81, 2),
        ("ئ", 0xFE89, 4),
        ("ا", 0xFE8D, 2),
        ("ب", 0xFE8F, 4),
        ("ة", 0xFE93, 2),
        ("تثجحخ", 0xFE95, 4),
        ("دذرز", 0xFEA9, 2),
        ("سشصضطظعغفقكلمنه", 0xFEB1, 4),
        ("وى", 0xFEED, 2),
        ("ي", 0xFEF1, 4),
        ("پ", 0xFB56, 4),
        ("ڤ", 0xFB6A, 4),
        ("چ", 0xFB7A, 4),
        ("کگ", 0xFB8E, 4),
    }
    .SelectMany(run => run.Letters.Select((letter, index) => (Letter: (int)letter, Forms: (run.First + index * run.Count, run.Count))))
    .ToDictionary();

    /// <summary>Joins one line, given and returned in reading order.</summary>
    public static List<TaggedRune> Join(List<TaggedRune> line)
    {
        List<TaggedRune> joined = new(line.Count);
        for (var i = 0; i < line.Count; i++)
        {
            var character = line[i];
            var letter = At(i);
            var toPrevious = JoinsNext(At(i - 1)) ? 1 : 0;
            if (letter == Lam && LamAlefPartners.IndexOf(At(i + 1)) is >= 0 and var alef)
            {
                // Each partner has an isolated and a final form, in the order of LamAlefPartners:
                // plain alef, at index 3, gives 0xFEFB, or 0xFEFC after a joining letter. The
                // ligature keeps the lam's tag.
                character = character with { Rune = new Rune(FirstLamAlef + 2 * alef + toPrevious) };
                i++;
            }
            else if (Forms.TryGetValue(letter, out var forms))
            {
                // A letter with only two forms must not get the 2, which would run into the next
                // letter's forms. Beh joined on both sides gives 0xFE8F + 3 = 0xFE92.
                var toNext = JoinsNext(letter) && JoinsPrevious(At(i + 1)) ? 2 : 0;
                character = character with { Rune = new Rune(forms.Isolated + toPrevious + toNext) };
            }

            joined.Add(character);
        }

        return joined;

        // Past either end, or outside the BMP, a blank stands in, which joins nothing.
        char At(int index) => index >= 0 && index < line.Count && line[index].Rune.IsBmp ? (char)line[index].Rune.Value : ' ';
    }

    private static bool JoinsNext(char letter) => letter == Tatweel || Forms.GetValueOrDefault(letter).Count == 4;

    private static bool JoinsPrevious(char letter) => letter == Tatweel || Forms.ContainsKey(letter);
}
