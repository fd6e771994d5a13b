using Trevalo.Game;

namespace Trevalo.Content.Levels;

/// <summary>Draws grids from the game's generator until one is snug, looks good and plays fair.</summary>
public sealed class BoardMaker(string language, SeededRandom random)
{
    /// <summary>What the largest grid holds with room to spare.</summary>
    public const int MaxLetters = 80;

    private const int MaxColumns = 10;
    private const int MaxRows = 11;
    private const int SmallestSide = 4;
    private const int AimedFillPercent = 70;

    /// <summary>A reshuffle in play has to fit the words into the same grid again.</summary>
    private const int MaxFillPercent = 80;

    private const int SnugDraws = 200;

    private readonly GenerateLetterMatrix generator = new(random.NextByte);

    /// <summary>A board that the test accepts, with its words in the order they went in; null when no draw gives one.</summary>
    public (Board Board, List<string> Words)? Make(List<string> words, int draws, Func<Rehearsal, bool> playsFair)
    {
        string longest = words.MaxBy(word => word.Length)!;
        int letters = words.Sum(word => word.Length);
        var (rows, columns) = GridFor(letters, longest.Length);
        for (int draw = 0; draw < draws; draw++)
        {
            // The longest word on the bottom row gives the stack a wide base. When that keeps failing, any word may go
            // there and the grid is as wide as can be; what stays unused is trimmed off.
            bool snug = draw < SnugDraws;
            var order = random.Shuffled(words);
            if (snug && order.Remove(longest))
                order.Insert(0, longest);
            int width = snug ? columns : MaxColumns;
            if (generator.TryGenerate(order, rows, width, language) is not { } cells)
                continue;

            var board = new Board(cells, width).Trimmed(longest.Length);
            bool roomy = letters * 100 <= board.Cells.Length * MaxFillPercent;
            if (roomy && board.LooksLikeAStack() && playsFair(new Rehearsal(board, order, language)))
                return (board, order);
        }

        return null;
    }

    /// <summary>A little taller than wide, like the space that the board has on screen.</summary>
    private static (int Rows, int Columns) GridFor(int letters, int longest)
    {
        int rows = Math.Max(longest, SmallestSide);
        int columns = rows;
        while (letters * 100 > rows * columns * AimedFillPercent && columns < MaxColumns)
        {
            if (rows > columns + 1 || rows == MaxRows)
                columns++;
            else
                rows++;
        }

        return (letters * 100 > rows * columns * AimedFillPercent ? MaxRows : rows, columns);
    }
}
