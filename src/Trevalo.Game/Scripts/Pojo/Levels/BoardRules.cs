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

    /// <summary>
    /// The first readable word, or null when the board is dead. Rows are scanned from the top and columns from the left;
    /// within a line the earliest start wins, then the shortest word, then forwards before backwards.
    /// </summary>
    public static ReadableWord? FindWord(string board, int columns, IReadOnlyList<string> words, string language, ScanOrder order) =>
        First(ReadableWords(board, columns, words, language), columns, order);

    /// <summary>The word that a scan in the given order meets first.</summary>
    public static ReadableWord? First(IEnumerable<ReadableWord> readable, int columns, ScanOrder order) => readable.MinBy(word =>
    {
        var (row, column) = Math.DivRem(Math.Min(word.Cells[0], word.Cells[^1]), columns);
        bool across = word.Cells[0] / columns == word.Cells[^1] / columns;
        var (line, start) = across ? (row, column) : (column, row);
        return (across != (order == ScanOrder.RowsFirst), line, start, word.Word.Length, word.Cells[0] > word.Cells[^1]);
    });

    /// <summary>Every place where one of the words can be swiped, in any of the four directions.</summary>
    public static List<ReadableWord> ReadableWords(string board, int columns, IReadOnlyList<string> words, string language)
    {
        var readable = new List<ReadableWord>();
        int shortest = ShortestWord(language);
        foreach (string word in words)
        {
            if (word.Length < shortest)
                continue;

            int reach = word.Length - 1;
            for (int cell = board.IndexOf(word[0]); cell >= 0; cell = board.IndexOf(word[0], cell + 1))
            {
                if ((cell % columns) + reach < columns)
                    Read(word, cell, 1);
                if (cell % columns >= reach)
                    Read(word, cell, -1);
                if (cell + (reach * columns) < board.Length)
                    Read(word, cell, columns);
                if (cell >= reach * columns)
                    Read(word, cell, -columns);
            }
        }

        return readable;

        void Read(string word, int first, int step)
        {
            for (int i = 1; i < word.Length; i++)
            {
                if (board[first + (i * step)] != word[i])
                    return;
            }

            readable.Add(new ReadableWord(word, Line(first, step, word.Length)));
        }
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

    private static int[] Line(int first, int step, int length)
    {
        int[] cells = new int[length];
        for (int i = 0; i < length; i++)
            cells[i] = first + (i * step);
        return cells;
    }
}
