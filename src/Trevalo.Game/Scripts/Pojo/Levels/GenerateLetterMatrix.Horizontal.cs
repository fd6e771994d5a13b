namespace Trevalo.Game;

public sealed partial class GenerateLetterMatrix
{
    /// <param name="attempt">Whether the other direction has already failed to place the word.</param>
    public void CalculateHorizontal(string word, bool attempt, string[,] matrix, int constrow, int constcolumn)
    {
        int bottom = constrow - 1;
        int highest = 1;
        while (highest <= bottom && LastRun(matrix, highest, word.Length) is null)
            highest++;

        int row = highest > bottom ? bottom : Draw(highest - 1, bottom);
        var bounds = row == bottom ? BoundsOnBottom(matrix, word.Length) : BoundsAbove(matrix, row + 1, word.Length);
        if (DrawStart(matrix, bounds, word.Length) is { } start)
            PlaceHorizontal(row, start, word, matrix, constrow, constcolumn);
        else if (attempt)
            TryPlaceVerticalIfAnyFreeColumn(word, matrix, constrow, constcolumn);
        else
            CalculateVertical(word, true, matrix, constrow, constcolumn);
    }

    /// <summary>Writes the word on a row, raising the letters that were on and above it.</summary>
    public void PlaceHorizontal(int row, int column, string word, string[,] matrix, int constrow, int constcolumn)
    {
        for (int i = 0; i < word.Length; i++)
        {
            for (int j = 0; j < row; j++)
                matrix[j, column + i] = matrix[j + 1, column + i];
            matrix[row, column + i] = word[i].ToString();
        }
    }

    /// <summary>A full column cannot be raised, so the word goes into the first stretch without one that is long enough.</summary>
    private int? DrawStart(string[,] matrix, RowBounds bounds, int length)
    {
        if (LastRun(matrix, 0, 1) is null)
            return Draw(bounds.LowestStart, bounds.HighestStart);

        int stretchStart = bounds.LowestStart;
        for (int column = stretchStart; column <= bounds.LastColumn + 1; column++)
        {
            if (column <= bounds.LastColumn && matrix[0, column] == Empty)
                continue;
            if (column - stretchStart >= length)
                return Draw(stretchStart, column - length);
            stretchStart = column + 1;
        }

        return null;
    }

    /// <summary>On the bottom row a word may reach two columns past the letters that are there.</summary>
    private static RowBounds BoundsOnBottom(string[,] matrix, int length)
    {
        int columns = matrix.GetLength(1);
        var (first, last) = BottomRun(matrix, matrix.GetLength(0), columns);
        int lastColumn = Math.Min(last + 2, columns - 1);
        return new RowBounds(first < 2 ? 0 : Math.Min(first - 2, columns - length), Math.Max(lastColumn - length, 0), lastColumn);
    }

    /// <summary>Above the bottom a word must rest on letters along its whole length.</summary>
    private static RowBounds BoundsAbove(string[,] matrix, int rowBelow, int length)
    {
        var (first, last) = LastRun(matrix, rowBelow, length)!.Value;
        return new RowBounds(first, last + 1 - length, last);
    }

    /// <summary>The rightmost unbroken run of at least <paramref name="length"/> letters in a row.</summary>
    private static (int First, int Last)? LastRun(string[,] matrix, int row, int length)
    {
        int last = matrix.GetLength(1) - 1;
        for (int column = last; column >= -1; column--)
        {
            if (column >= 0 && matrix[row, column] != Empty)
                continue;
            if (last - column >= length)
                return (column + 1, last);
            last = column - 1;
        }

        return null;
    }

    private readonly record struct RowBounds(int LowestStart, int HighestStart, int LastColumn);
}
