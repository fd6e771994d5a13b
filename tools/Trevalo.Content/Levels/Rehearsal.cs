using Trevalo.Game;

namespace Trevalo.Content.Levels;

/// <summary>Plays a board through under the game's own rules, to see whether a player can get stuck on it.</summary>
public sealed class Rehearsal(Board board, IReadOnlyList<string> words, string language)
{
    /// <summary>
    /// Whether taking the word that the boosters point at, time after time, clears the board, with no word ever
    /// readable in a second place, where swiping it would take another word's letters.
    /// </summary>
    public bool ClearsByHints()
    {
        string cells = board.Cells;
        List<string> remaining = [.. words];
        while (remaining.Count > 0)
        {
            var readable = BoardRules.ReadableWords(cells, board.Columns, remaining, language);
            if (HasDecoy(readable) || BoardRules.First(readable, board.Columns, ScanOrder.RowsFirst) is not { } hinted)
                return false;
            cells = BoardRules.Remove(cells, board.Columns, hinted.Cells);
            remaining.Remove(hinted.Word);
        }

        return true;
    }

    /// <summary>Whether the board is cleared in whatever order the player finds the words.</summary>
    public bool ClearsInAnyOrder() => ClearsInAnyOrder(board.Cells, words, []);

    /// <summary>Whether the tutorial's hand begins with this word, along a row in the language's reading direction.</summary>
    public bool OpensWith(string word) =>
        BoardRules.FindWord(board.Cells, board.Columns, words, language, ScanOrder.ColumnsFirst) is { } traced
        && traced.Word == word
        && traced.Cells[1] - traced.Cells[0] == (Languages.IsRightToLeft(language) ? -1 : 1);

    private bool ClearsInAnyOrder(string cells, IReadOnlyList<string> remaining, HashSet<string> visited)
    {
        if (remaining.Count == 0 || !visited.Add(cells))
            return true;

        var readable = BoardRules.ReadableWords(cells, board.Columns, remaining, language);
        return readable.Count > 0 && readable.TrueForAll(found =>
            ClearsInAnyOrder(BoardRules.Remove(cells, board.Columns, found.Cells), [.. remaining.Where(w => w != found.Word)], visited));
    }

    /// <summary>A palindrome read from its other end is no decoy: it takes the same letters.</summary>
    private static bool HasDecoy(List<ReadableWord> readable) =>
        readable.Exists(one => readable.Exists(other => one.Word == other.Word && !ReferenceEquals(one, other) && !Mirror(one, other)));

    private static bool Mirror(ReadableWord one, ReadableWord other) => one.Cells[0] == other.Cells[^1] && one.Cells[^1] == other.Cells[0];
}
