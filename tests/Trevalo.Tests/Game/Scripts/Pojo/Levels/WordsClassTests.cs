/*
 * Checks how WordsClass picks the letter size for a word list and splits the words over rows, with
 * the padding left above and below. Words of equal length show the choice of size, and a mixed
 * list shows that order is kept.
 */
using Trevalo.Game;

namespace Trevalo.Tests.Game.Scripts.Pojo.Levels;

public class WordsClassTests
{
    [Theory]
    [InlineData(0, 3, 60, 1, new[] { 0 }, 0)]
    [InlineData(3, 5, 60, 1, new[] { 3 }, 0)]
    [InlineData(3, 8, 60, 3, new[] { 1, 1, 1 }, 20)]
    [InlineData(4, 8, 50, 2, new[] { 2, 2 }, 50)]
    [InlineData(10, 6, 50, 4, new[] { 3, 3, 3, 1 }, 10)]
    [InlineData(12, 7, 40, 4, new[] { 3, 3, 3, 3 }, 30)]
    [InlineData(9, 12, 40, 5, new[] { 2, 2, 2, 2, 1 }, 10)]
    [InlineData(16, 6, 30, 4, new[] { 5, 5, 5, 1 }, 0)]
    [InlineData(16, 8, 60, 1, new[] { 3, 3, 3, 3, 3 }, 0)]
    public void TheLargestSizeThatFitsWins(int words, int length, int size, int rows, int[] perRow, int padding)
    {
        var layout = WordsClass.CalculateSizeandRow([.. Enumerable.Repeat(new string('A', length), words)]);

        Assert.Equal((size, rows, padding), (layout.size, layout.row, layout.panelTopBottomSize));
        Assert.Equal(perRow, layout.rowWordCount);
    }

    /// <summary>
    /// CAT is short enough to share a row, but it stays behind KANGAROO, which gives rows of one
    /// and two words.
    /// </summary>
    [Fact]
    public void AShortWordIsNotPulledAheadOfALongOne() =>
        Assert.Equal([1, 2], WordsClass.CalculateSizeandRow(["ELEPHANT", "KANGAROO", "CAT"]).rowWordCount);
}
