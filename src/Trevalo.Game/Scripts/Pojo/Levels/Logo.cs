namespace Trevalo.Game;

/// <summary>One level. Never changed once loaded.</summary>
public sealed class Logo(string generated_set, List<string> words, int row, int column, string subject, int level)
{
    /// <summary>The starting grid, row by row from the top, with "0" for an empty cell.</summary>
    public readonly string generated_set = generated_set;

    /// <summary>The hidden words, in the order of their slots in the found-words panel.</summary>
    public readonly List<string> words = words;

    public readonly int row = row;
    public readonly int column = column;
    public readonly string subject = subject;

    /// <summary>The level's number, from 1; for a daily puzzle, its <see cref="DateNumber"/>.</summary>
    public readonly int level = level;
}
