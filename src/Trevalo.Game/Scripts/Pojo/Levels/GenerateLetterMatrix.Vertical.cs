namespace Trevalo.Game;

public sealed partial class GenerateLetterMatrix
{
    private const string LeftOutBanner = "***** BULUNMAYAN KELİME ******";

    /// <param name="attempt">Whether the other direction has already failed to place the word.</param>
    public void CalculateVertical(string word, bool attempt, string[,] matrix, int constrow, int constcolumn)
    {
        var (bas, son) = BottomRun(matrix, constrow, constcolumn);
        if (Draw(0, 1) == 1)
            CalculateVerticalBetween(word, bas, son, attempt, matrix, constrow, constcolumn);
        else
            CalculateVerticalNotBetween(word, bas, son, attempt, matrix, constrow, constcolumn);
    }

    /// <summary>Opens a new column among those from <paramref name="bas"/> to <paramref name="son"/>.</summary>
    public void CalculateVerticalBetween(string word, int bas, int son, bool attempt, string[,] matrix, int constrow, int constcolumn)
    {
        if (son < constcolumn - 1)
            PlaceVertical(-1, Draw(bas + 1, son), 1, word, matrix, constrow, constcolumn);
        else if (bas >= 1)
            PlaceVertical(-1, Draw(bas, son - 1), -1, word, matrix, constrow, constcolumn);
        else
            CalculateVerticalNotBetween(word, bas, son, attempt, matrix, constrow, constcolumn);
    }

    /// <summary>Pushes the word into a column that has room: the one drawn, or else the first from the left.</summary>
    public void CalculateVerticalNotBetween(string word, int bas, int son, bool attempt, string[,] matrix, int constrow, int constcolumn)
    {
        int column = Draw(bas, son);
        for (int next = bas; Room(matrix, column) < word.Length && next <= son; next++)
            column = next;

        int room = Room(matrix, column);
        if (room >= word.Length)
            PlaceVertical(Draw(room - 1, constrow - 1), column, 0, word, matrix, constrow, constcolumn);
        else if (attempt)
            TryPlaceVerticalIfAnyFreeColumn(word, matrix, constrow, constcolumn);
        else
            CalculateHorizontal(word, true, matrix, constrow, constcolumn);
    }

    /// <param name="position">
    /// -1 or 1 opens a column by moving its neighbours to that side; 0 pushes the word into the column so that it ends on
    /// <paramref name="row"/>.
    /// </param>
    public void PlaceVertical(int row, int column, int position, string word, string[,] matrix, int constrow, int constcolumn)
    {
        if (position == 0)
        {
            for (int j = Room(matrix, column); j <= row; j++)
                matrix[j - word.Length, column] = matrix[j, column];
            WriteDown(word, matrix, row, column);
        }
        else if (position is -1 or 1)
        {
            var (first, last) = position < 0 ? (1, column) : (column, constcolumn - 2);
            ShiftColumns(matrix, first, last, position);
            ClearColumn(matrix, column);
            WriteDown(word, matrix, constrow - 1, column);
        }
    }

    /// <summary>The last resort: an empty column beside the others. Without one the word is left out.</summary>
    public void TryPlaceVerticalIfAnyFreeColumn(string word, string[,] matrix, int constrow, int constcolumn)
    {
        var (first, last) = BottomRun(matrix, constrow, constcolumn);
        if (first >= 1 && first <= constcolumn - 2)
        {
            WriteDown(word, matrix, constrow - 1, first - 1);
        }
        else if (last >= 0 && last < constcolumn - 1)
        {
            WriteDown(word, matrix, constrow - 1, last + 1);
        }
        else
        {
            Log.Info(LeftOutBanner);
            Log.Info(word + " KELİMESİ İÇİN HİÇ YER BULAMADIM");
            Log.Info(LeftOutBanner);
        }
    }

    /// <summary>The number of empty cells above a column's letters.</summary>
    private static int Room(string[,] matrix, int column)
    {
        int room = matrix.GetLength(0);
        while (room > 0 && matrix[room - 1, column] != Empty)
            room--;
        return room;
    }

    private static void WriteDown(string word, string[,] matrix, int lastRow, int column)
    {
        for (int i = 0; i < word.Length; i++)
            matrix[lastRow - word.Length + 1 + i, column] = word[i].ToString();
    }
}
