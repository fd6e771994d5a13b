namespace Trevalo.Game;

/// <summary>The layout arithmetic of the found-words panel.</summary>
public static class WordsClass
{
    private const int RowWidth = 980;

    private static readonly int[] FoundWordLetterSizes = [60, 50, 40, 30];
    private static readonly int[] FoundWordMaxRows = [3, 4, 5, 5];

    /// <summary>
    /// The largest letter size at which the words fit, in their order. When none fits, the row counts add up to fewer
    /// than the words.
    /// </summary>
    public static LetterSizeandRow CalculateSizeandRow(IReadOnlyList<string> _words)
    {
        var layout = new LetterSizeandRow();
        foreach (var (size, maxRows) in FoundWordLetterSizes.Zip(FoundWordMaxRows))
        {
            layout.rowWordCount = FillRows(_words, size, maxRows);
            if (layout.rowWordCount.Sum() == _words.Count)
            {
                layout.size = size;
                layout.row = layout.rowWordCount.Count;
                break;
            }
        }

        layout.panelTopBottomSize = GetTop_bottom_size(layout.row, layout.size);
        return layout;
    }

    public static int GetTop_bottom_size(int _row, int _size) => (_row, _size) switch
    {
        (2, 50) => 50,
        (2, 60) => 40,
        (3, 50) or (4, 40) or (5, 30) => 30,
        (3, 60) => 20,
        (4, 50) or (5, 40) => 10,
        _ => 0,
    };

    private static List<int> FillRows(IReadOnlyList<string> words, int size, int maxRows)
    {
        var counts = new List<int>();
        int next = 0;
        do
        {
            int first = next;
            for (int width = 0; next < words.Count && width + (words[next].Length * size) <= RowWidth; next++)
                width += (words[next].Length * size) + (size / 2);
            counts.Add(next - first);
        }
        while (next < words.Count && counts.Count < maxRows);

        return counts;
    }

    public sealed class LetterSizeandRow
    {
        public int size = 60;
        public int row = 1;
        public List<int> rowWordCount = [];

        /// <summary>The padding above the rows, and again below them.</summary>
        public int panelTopBottomSize;
    }
}
