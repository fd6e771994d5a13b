using Trevalo.Game;

namespace Trevalo.Content.Levels;

/// <summary>A starting grid, and how it looks.</summary>
public sealed record Board(string Cells, int Columns)
{
    public int Rows => Cells.Length / Columns;

    /// <summary>Neither a flat line nor a tower, and no column far above all the others.</summary>
    public bool LooksLikeAStack()
    {
        int[] heights = [.. Heights().Where(height => height > 0).OrderDescending()];
        int letters = heights.Sum();
        return heights is [var tallest, >= 2 and var second, _, ..]
            && tallest * 2 <= letters
            && tallest - second <= 2
            && heights.Length * 3 <= letters * 2
            && heights.Length <= tallest * 3
            && tallest <= heights.Length * 2;
    }

    /// <summary>Without its empty rows and columns, but no smaller than the given size either way.</summary>
    public Board Trimmed(int smallest)
    {
        int[] heights = Heights();
        int width = heights.Count(height => height > 0);
        int rows = Math.Max(heights.Max(), smallest);
        int columns = Math.Max(width, smallest);
        int left = Math.Clamp(Array.FindIndex(heights, height => height > 0) - ((columns - width) / 2), 0, Columns - columns);
        var lines = Enumerable.Range(Rows - rows, rows).Select(row => Cells.Substring((row * Columns) + left, columns));
        return new Board(string.Concat(lines), columns);
    }

    private int[] Heights()
    {
        int[] heights = new int[Columns];
        for (int column = 0; column < heights.Length; column++)
        {
            for (int cell = Cells.Length - Columns + column; cell >= 0 && Cells[cell] != BoardRules.Empty; cell -= Columns)
                heights[column]++;
        }

        return heights;
    }
}
