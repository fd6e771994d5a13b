using Trevalo.Game;

namespace Trevalo.Content.Levels;

/// <summary>Plays a board through under the game's own rules, to see how it treats a player.</summary>
/// <param name="words">In the order in which they went into the board.</param>
public sealed class Rehearsal(Board board, IReadOnlyList<string> words, string language)
{
    private int ReadingStep => Languages.IsRightToLeft(language) ? -1 : 1;

    /// <summary>Whether the tutorial's hand begins with this word, along a row in the language's reading direction.</summary>
    public bool OpensWith(string word) =>
        BoardRules.FindWord(board.Cells, board.Columns, words, language, ScanOrder.ColumnsFirst) is { } traced
        && traced.Word == word
        && Step(traced) == ReadingStep;

    /// <summary>Whether some word only comes together once others have gone. Without that the board is a list, not a puzzle.</summary>
    public bool HidesAWord() =>
        BoardRules.ReadableWords(board.Cells, board.Columns, words, language).DistinctBy(readable => readable.Word).Count() < words.Count;

    /// <summary>Whether a player who always takes the word that the boosters point at clears the board.</summary>
    public bool ClearsByHints() => Clears(readable => BoardRules.First(readable, board.Columns, ScanOrder.RowsFirst));

    /// <summary>Whether it survives the most harmful order: a word that went in early is the likeliest to carry others.</summary>
    public bool ClearsOldestFirst() => Clears(readable => readable.FirstOrDefault());

    /// <summary>Whether it can be cleared without swiping upwards or against the reading direction.</summary>
    public bool ClearsForwards() => Clears(readable => readable.Find(word => Step(word) == ReadingStep || Step(word) == board.Columns));

    public bool ClearsInAnyOrder() => ClearsInAnyOrder(board.Cells, [.. words], []);

    private bool Clears(Func<List<ReadableWord>, ReadableWord?> choose)
    {
        string cells = board.Cells;
        List<string> remaining = [.. words];
        while (remaining.Count > 0)
        {
            var readable = BoardRules.ReadableWords(cells, board.Columns, remaining, language);
            if (HasDecoy(readable) || choose(readable) is not { } chosen)
                return false;
            cells = BoardRules.Remove(cells, board.Columns, chosen.Cells);
            remaining.Remove(chosen.Word);
        }

        return true;
    }

    private bool ClearsInAnyOrder(string cells, List<string> remaining, HashSet<string> visited)
    {
        if (remaining.Count == 0 || !visited.Add(cells))
            return true;

        var readable = BoardRules.ReadableWords(cells, board.Columns, remaining, language);
        return readable.Count > 0 && readable.TrueForAll(found => ClearsInAnyOrder(
            BoardRules.Remove(cells, board.Columns, found.Cells), remaining.FindAll(word => word != found.Word), visited));
    }

    /// <summary>Whether a word can also be swiped in a second place, where it would take letters that another needs.</summary>
    private static bool HasDecoy(List<ReadableWord> readable) =>
        readable.Exists(one => readable.Exists(other => one.Word == other.Word && Ends(one) != Ends(other)));

    /// <summary>The same from either end, since a palindrome read backwards takes the same letters.</summary>
    private static (int, int) Ends(ReadableWord word) => (Math.Min(word.Cells[0], word.Cells[^1]), Math.Max(word.Cells[0], word.Cells[^1]));

    private static int Step(ReadableWord word) => word.Cells[1] - word.Cells[0];
}
