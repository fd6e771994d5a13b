/*
 * Judges a finished level list, measuring each grid afresh from its letters and words. Sound
 * checks what concerns the list as a whole, then collects from Breaches the rules that single
 * levels break, with the level number in each message. Breaches also plays a level through by its
 * hints, in ClearsByHints. TutorialWord checks the first level alone and returns the word for the
 * caller to compare.
 */
using Trevalo.Game;

namespace Trevalo.Tests.Content;

/// <summary>The rules that every level list keeps, checked with nothing of the builder's.</summary>
public static class LevelAssert
{
    public static void Sound(IReadOnlyList<Logo> levels, string language)
    {
        // Levels are numbered from 1 without gaps, in list order.
        Assert.Equal(Enumerable.Range(1, levels.Count), levels.Select(logo => logo.level));
        Assert.Empty(levels.AsParallel().SelectMany(logo => Breaches(logo, language).Select(rule => $"level {logo.level}: {rule}")));
        // Sorting the words makes two levels equal when they share the same words, whatever their
        // order, grid or subject.
        Assert.Equal(levels.Count, levels.DistinctBy(logo => string.Join(' ', logo.words.Order(StringComparer.Ordinal))).Count());
        // Zip pairs each visit to a subject with the next one. A subject used at level 10 may
        // return at level 61 but not at 60.
        Assert.Empty(
            from visits in levels.GroupBy(logo => logo.subject)
            from pair in visits.Zip(visits.Skip(1))
            where pair.Second.level - pair.First.level <= 50
            select $"level {pair.Second.level}: the subject of level {pair.First.level} again");
    }

    /// <summary>The word that the tutorial's hand traces first, which must run along a row in the reading direction.</summary>
    public static string TutorialWord(Logo first, string language)
    {
        var traced = BoardRules.FindWord(first.generated_set, first.column, first.words, language, ScanOrder.ColumnsFirst);
        Assert.NotNull(traced);
        // Cells are numbered row by row, so neighbours in a row differ by 1; a step along a column
        // would differ by the grid's width.
        Assert.Equal(Languages.IsRightToLeft(language) ? -1 : 1, traced.Cells[1] - traced.Cells[0]);
        return traced.Word;
    }

    private static IEnumerable<string> Breaches(Logo logo, string language)
    {
        var words = logo.words;
        int letters = words.Sum(word => word.Length);
        int longest = words.Max(word => word.Length);
        // The tiles in each column, empty cells left out.
        int[] heights = [.. Enumerable.Range(0, logo.column).Select(column =>
            Enumerable.Range(0, logo.row).Count(row => logo.generated_set[(row * logo.column) + column] != BoardRules.Empty))];
        // Columns that hold tiles. The grid may be wider: with 5 filled columns and a longest word
        // of 6, it must have 6 columns.
        int width = heights.Count(height => height > 0);
        (string Rule, bool Holds)[] rules =
        [
            ("the grid has its size", logo.generated_set.Length == logo.row * logo.column),
            ("the grid holds just its words", heights.Sum() == letters),
            ("words are long enough", words.TrueForAll(word => word.Length >= BoardRules.ShortestWord(language) && !word.Contains(' '))),
            ("words fit either way", longest <= Math.Min(logo.row, logo.column)),
            ("no word holds another", words.TrueForAll(word => words.Count(other => Holds(other, word)) == 1)),
            ("the panel shows every word", words.Count <= 15 && WordsClass.CalculateSizeandRow(words).rowWordCount.Sum() == words.Count),
            ("the subject is tidy", logo.subject == logo.subject.Trim() && !logo.subject.Contains("XXXX")),
            ("tiles stay large", logo.column <= 10 && logo.row <= 11),
            ("the grid is snug", logo.row == Math.Max(heights.Max(), longest) && logo.column == Math.Max(width, longest)),
            ("a reshuffle has room", letters <= logo.generated_set.Length * 0.8),
            ("the board is a stack", width >= 3 && width < letters * 0.7 && heights.Max() <= letters / 2),
            ("following the hints clears it", ClearsByHints(logo, language)),
        ];
        // The conditions were all worked out when the array was built, so a level reports every
        // rule it breaks and not just the first.
        return rules.Where(rule => !rule.Holds).Select(rule => rule.Rule);
    }

    /// <summary>
    /// Looks both ways: TACO holds CAT, since CAT reversed is TAC. A word also holds itself, which
    /// is why Breaches expects a count of exactly 1.
    /// </summary>
    private static bool Holds(string whole, string part) => whole.Contains(part) || whole.Contains(GenerateLetterMatrix.Reverse(part));

    private static bool ClearsByHints(Logo logo, string language)
    {
        string board = logo.generated_set;
        List<string> remaining = [.. logo.words];
        // Each search runs on the board that the last removal left. Words that remain when nothing
        // more is found mean that the hints lead to a dead end.
        while (BoardRules.FindWord(board, logo.column, remaining, language, ScanOrder.RowsFirst) is { } found)
        {
            board = BoardRules.Remove(board, logo.column, found.Cells);
            remaining.Remove(found.Word);
        }

        return remaining.Count == 0;
    }
}
