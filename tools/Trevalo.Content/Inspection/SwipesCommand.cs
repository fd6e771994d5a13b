/*
 * Replays one level by taking whichever word FindWord reports, printing its first and last cell as
 * screen points, and removing its letters before searching again. Each line therefore holds only
 * for the board left by the lines before it, and a script must swipe them in that order.
 */
using System.Globalization;
using Trevalo.Game;

namespace Trevalo.Content.Inspection;

/// <summary>Prints the swipes that clear a level, for a script that plays the window: two points a line, in thousandths.</summary>
public static class SwipesCommand
{
    public static int Run(string[] args)
    {
        if (ListArguments.Parse(args) is not { Rest: [var levelText] } list
            || !int.TryParse(levelText, CultureInfo.InvariantCulture, out int level))
        {
            Console.Error.WriteLine($"Usage: swipes {ListArguments.Usage} <level>");
            return 2;
        }

        var logo = list.Load()[GamePage.RecordIndex(level)];
        var layout = new BoardLayout(logo.row, logo.column, GamePage.BannerHeightOn(tablet: false), level >= GamePage.noAdsLevel);
        string board = logo.generated_set;
        List<string> words = [.. logo.words];
        // The loop also ends when words remain but none can be found, so the output may be shorter
        // than the word list.
        while (BoardRules.FindWord(board, logo.column, words, list.Language, ScanOrder.RowsFirst) is { } found)
        {
            Console.WriteLine($"{Point(layout, found.Cells[0])} {Point(layout, found.Cells[^1])}");
            board = BoardRules.Remove(board, logo.column, found.Cells);
            words.Remove(found.Word);
        }

        return 0;
    }

    private static string Point(BoardLayout layout, int cell)
    {
        // Cells count along the rows from the top left, and offsets are taken from the grid's
        // middle. On a 5 by 5 board cell 7 is column 2, row 1, so x is 0 and y is one cell above
        // GridY.
        float x = ((cell % layout.Columns) - ((layout.Columns - 1) / 2f)) * layout.Cell;
        float y = layout.GridY + ((((layout.Rows - 1) / 2f) - (cell / layout.Columns)) * layout.Cell);
        return $"{(int)(500 + (1000 * x / Screen.Width))} {(int)(500 - (1000 * y / Screen.Height))}";
    }
}
