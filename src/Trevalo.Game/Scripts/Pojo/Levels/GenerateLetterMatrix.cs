namespace Trevalo.Game;

/// <summary>
/// Builds a letter grid by playing a level backwards: each word goes in so that finding it gives back the grid before.
/// The words can therefore always be cleared from the last to the first.
/// </summary>
/// <param name="nextByte">Where the random choices come from. The level builder passes a seeded source.</param>
public sealed partial class GenerateLetterMatrix(Func<byte> nextByte)
{
    public const int MaxWords = 15;

    private const string Empty = "0";

    private static readonly Func<byte> _generator = Chance.NextByte;
    private static readonly int[] MaxReversedWordsByCount = [0, 0, 0, 1, 1, 2, 2, 2, 3, 3, 4, 4, 4, 4, 5, 5];

    public GenerateLetterMatrix()
        : this(_generator)
    {
    }

    /// <summary>A random integer, both ends included.</summary>
    public static int Between(int minimumValue, int maximumValue) => Scale(_generator(), minimumValue, maximumValue);

    /// <summary>
    /// A new grid of one-letter strings, with "0" for an empty cell. A word that finds no place is left out, which on a
    /// well filled grid is common: draw again, or use <see cref="TryGenerate"/>.
    /// </summary>
    /// <exception cref="ArgumentException">There are too few or too many words, or one that the grid cannot hold.</exception>
    public string[,] Generate(IReadOnlyList<string> kelimeler, int constrow, int constcolumn, string user_language)
    {
        CheckLimits(kelimeler, constrow, constcolumn);
        var matrix = new string[constrow, constcolumn];
        for (int column = 0; column < constcolumn; column++)
            ClearColumn(matrix, column);

        bool rightToLeft = Languages.IsRightToLeft(user_language);
        string first = rightToLeft ? Reverse(kelimeler[0]) : kelimeler[0];
        PlaceHorizontal(constrow - 1, (constcolumn - first.Length) / 2, first, matrix, constrow, constcolumn);

        int reversals = 0;
        for (int k = 1; k < kelimeler.Count; k++)
        {
            bool turned = reversals < MaxReversedWordsByCount[kelimeler.Count] && Draw(1, 5) == 5;
            if (turned)
                reversals++;

            string word = turned == rightToLeft ? kelimeler[k] : Reverse(kelimeler[k]);
            if (Draw(0, 1) == 1)
                CalculateVertical(word, false, matrix, constrow, constcolumn);
            else
                CalculateHorizontal(word, false, matrix, constrow, constcolumn);
        }

        Centre(matrix, constrow, constcolumn);
        return matrix;
    }

    /// <summary>One draw of <see cref="Generate"/> as a grid string, or null when it left a word out.</summary>
    public string? TryGenerate(IReadOnlyList<string> words, int rows, int columns, string language)
    {
        string[,] matrix = Generate(words, rows, columns, language);
        char[] board = new char[rows * columns];
        for (int cell = 0; cell < board.Length; cell++)
            board[cell] = matrix[cell / columns, cell % columns][0];

        int letters = board.Length - board.AsSpan().Count(BoardRules.Empty);
        return letters == words.Sum(word => word.Length) ? new string(board) : null;
    }

    public static string Reverse(string word) => string.Create(word.Length, word, static (reversed, source) =>
    {
        source.CopyTo(reversed);
        reversed.Reverse();
    });

    private int Draw(int minimum, int maximum) => Scale(nextByte(), minimum, maximum);

    private static int Scale(byte random, int minimum, int maximum)
    {
        // Just short of 1, so that byte 255 gives the maximum and not one more.
        double share = Math.Max(0, (random / 255d) - 0.00000000001);
        return (int)(Math.Floor(share * (maximum - minimum + 1)) + minimum);
    }

    private static void CheckLimits(IReadOnlyList<string> words, int rows, int columns)
    {
        if (words.Count is 0 or > MaxWords)
            throw new ArgumentException($"A grid takes 1 to {MaxWords} words, not {words.Count}.", nameof(words));
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(rows);

        for (int k = 0; k < words.Count; k++)
        {
            string word = words[k];
            if (word.Length < 2 || word.Contains(BoardRules.Empty))
                throw new ArgumentException($"\"{word}\" must have at least two characters and no \"{Empty}\".", nameof(words));
            if (word.Length > columns || (k > 0 && word.Length > rows))
                throw new ArgumentException($"\"{word}\" is too long for {rows} rows and {columns} columns.", nameof(words));
        }
    }

    private static void Centre(string[,] matrix, int rows, int columns)
    {
        var (first, last) = BottomRun(matrix, rows, columns);
        int shift = (columns - 1 - last - first) / 2;
        if (shift != 0)
            ShiftColumns(matrix, first, last, shift);
    }

    /// <summary>Moves the columns from first to last sideways and empties those that they leave.</summary>
    private static void ShiftColumns(string[,] matrix, int first, int last, int shift)
    {
        int rows = matrix.GetLength(0);
        for (int i = 0; i <= last - first; i++)
        {
            int column = shift < 0 ? first + i : last - i;
            for (int row = 0; row < rows; row++)
                (matrix[row, column + shift], matrix[row, column]) = (matrix[row, column], Empty);
        }
    }

    private static void ClearColumn(string[,] matrix, int column)
    {
        for (int row = matrix.GetLength(0) - 1; row >= 0; row--)
            matrix[row, column] = Empty;
    }

    /// <summary>The first and last column of the letters on the bottom row; both -1 when it has none.</summary>
    private static (int First, int Last) BottomRun(string[,] matrix, int rows, int columns)
    {
        int first = 0;
        while (first < columns && matrix[rows - 1, first] == Empty)
            first++;
        if (first == columns)
            return (-1, -1);

        int last = first;
        while (last + 1 < columns && matrix[rows - 1, last + 1] != Empty)
            last++;
        return (first, last);
    }
}
