namespace Trevalo.Game;

/// <summary>
/// The rules of the board, shared by play and by the level builder. A board is a grid string: one character a cell,
/// row by row from the top, with <see cref="Empty"/> where there is no letter.
/// </summary>
public static class BoardRules
{
    public const char Empty = '0';
    public const int LongestWord = 10;

    /// <summary>Two characters already make a word in Japanese, Korean and Thai.</summary>
    public static int ShortestWord(string language) => language is "ja" or "ko" or "th" ? 2 : 3;

    /// <summary>The first of <see cref="ReadableWords"/>, or null when the board is dead.</summary>
    public static ReadableWord? FindWord(string board, int columns, IReadOnlyList<string> words, string language, ScanOrder order) =>
        ReadableWords(board, columns, words, language, order).FirstOrDefault();

    /// <summary>
    /// Every place where one of the words can be swiped: rows from the top and columns from the left, within a line the
    /// earliest start first, then the shortest, then forwards before backwards.
    /// </summary>
    public static IEnumerable<ReadableWord> ReadableWords(
        string board, int columns, IReadOnlyList<string> words, string language, ScanOrder order)
    {
        int rows = board.Length / columns;
        int shortest = ShortestWord(language);
        string[] wanted = [.. words.Where(word => word.Length >= shortest).OrderBy(word => word.Length)];
        var across = Enumerable.Range(0, rows).SelectMany(row => ScanLine(board, row * columns, 1, columns, wanted));
        var down = Enumerable.Range(0, columns).SelectMany(column => ScanLine(board, column, columns, rows, wanted));
        return order == ScanOrder.RowsFirst ? across.Concat(down) : down.Concat(across);
    }

    /// <summary>
    /// How the letters above a found word fall: column by column from the left, each from the lowest letter up.
    /// The word's own cells are not read, so they may be emptied before or after.
    /// </summary>
    public static List<CellMove> Fall(ReadOnlySpan<char> board, int columns, IReadOnlyList<int> wordCells)
    {
        int topLeft = Math.Min(wordCells[0], wordCells[^1]);
        int span = Math.Abs(wordCells[^1] - wordCells[0]);
        int drop = ((span / columns) + 1) * columns;
        var moves = new List<CellMove>();
        for (int top = topLeft; top <= topLeft + (span % columns); top++)
        {
            for (int cell = top - columns; cell >= 0 && board[cell] != Empty; cell -= columns)
                moves.Add(new CellMove(cell, cell + drop));
        }

        return moves;
    }

    /// <summary>
    /// How columns slide left over the emptied ones between them: column by column from the left, each from the bottom up.
    /// Empty columns at the edges stay.
    /// </summary>
    public static List<CellMove> CloseUp(ReadOnlySpan<char> board, int columns)
    {
        var moves = new List<CellMove>();
        int gaps = 0;
        int bottomRow = board.Length - columns;
        int first = Math.Max(board[bottomRow..].IndexOfAnyExcept(Empty), 0);
        for (int bottom = bottomRow + first; bottom < board.Length; bottom++)
        {
            if (board[bottom] == Empty)
                gaps++;
            for (int cell = bottom; gaps > 0 && cell >= 0 && board[cell] != Empty; cell -= columns)
                moves.Add(new CellMove(cell, cell - gaps));
        }

        return moves;
    }

    /// <summary>The board once a found word has vanished, the letters above have fallen and the columns have closed up.</summary>
    public static string Remove(string board, int columns, IReadOnlyList<int> wordCells)
    {
        char[] cells = board.ToCharArray();
        foreach (int cell in wordCells)
            cells[cell] = Empty;
        Apply(Fall(cells, columns, wordCells), cells);
        Apply(CloseUp(cells, columns), cells);
        return new string(cells);
    }

    private static void Apply(List<CellMove> moves, char[] cells)
    {
        foreach (var (from, to) in moves)
            (cells[to], cells[from]) = (cells[from], Empty);
    }

    private static IEnumerable<ReadableWord> ScanLine(string board, int origin, int step, int length, string[] wordsByLength)
    {
        List<ReadableWord>? found = null;
        for (int start = 0; start < length; start++)
        {
            int cell = origin + (start * step);
            if (board[cell] == Empty)
                continue;

            foreach (string word in wordsByLength)
            {
                if (start + word.Length > length)
                    break;

                int end = cell + ((word.Length - 1) * step);
                if ((Read(board, word, cell, step) ?? Read(board, word, end, -step)) is { } readable)
                    (found ??= []).Add(readable);
            }
        }

        return found ?? [];
    }

    private static ReadableWord? Read(string board, string word, int first, int step)
    {
        for (int i = 0; i < word.Length; i++)
        {
            if (board[first + (i * step)] != word[i])
                return null;
        }

        int[] cells = new int[word.Length];
        for (int i = 0; i < cells.Length; i++)
            cells[i] = first + (i * step);
        return new ReadableWord(word, cells);
    }
}
