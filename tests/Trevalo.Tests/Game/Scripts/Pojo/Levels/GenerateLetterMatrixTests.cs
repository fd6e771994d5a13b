/*
 * Checks how words are laid into a letter grid and that the result can be played. Scripted bytes
 * in place of chance pin down exact grids, while a seeded run clears thousands of boards through
 * BoardRules. The rest covers a word without a place, the fallback column, refused input and the
 * range helper. A "0" marks an empty cell, and grids are compared as one string, row after row
 * from the top.
 */
using Trevalo.Game;

namespace Trevalo.Tests.Game.Scripts.Pojo.Levels;

public class GenerateLetterMatrixTests
{
    /// <summary>
    /// In the fourth case AB stands in one column and splits SUN into "SUAN" and CAT into "CADBT",
    /// so neither can be read until AB is gone.
    /// </summary>
    [Theory]
    [InlineData("CAT DOG SUN", "en", new byte[] { 0, 200, 0, 255, 10, 100, 60, 255, 255 }, "000D0 000O0 0CAG0 SUNT0")]
    [InlineData("AB CDE FG", "en", new byte[] { 64, 64, 0, 0, 0, 200, 200 }, "0000000 0000000 000AB00 0CDEFG0")]
    [InlineData("CAT DOG SUN AB", "en", new byte[] { 255, 200, 255, 128, 0, 0, 255, 255, 255, 255 }, "000G00 000O00 00SUAN 0CADBT")]
    [InlineData("CAT", "en", new byte[0], "0000 CAT0")]
    [InlineData("CAT DOG", "he", new byte[] { 127, 0, 0 }, "000 GOD TAC")]
    [InlineData("CAT DOG SUN", "ar", new byte[] { 205, 0, 0, 0, 0, 0, 0 }, "NUS DOG TAC")]
    public void TheSameBytesGiveTheSameGrid(string words, string language, byte[] bytes, string expected)
    {
        // The queue pins the number of draws too: Dequeue throws when the bytes run short, and the
        // last check fails when some are left.
        var source = new Queue<byte>(bytes);
        string[] rows = expected.Split(' ');

        string[,] grid = new GenerateLetterMatrix(source.Dequeue).Generate(words.Split(' '), rows.Length, rows[0].Length, language);

        Assert.Equal(string.Concat(rows), string.Concat(grid.Cast<string>()));
        Assert.Empty(source);
    }

    [Fact]
    public void AnyGridIsCentredAndClearsFromItsLastWordToItsFirst()
    {
        var random = new Random(1);
        var generator = new GenerateLetterMatrix(() => (byte)random.Next(256));
        int cleared = 0;
        for (int draw = 0; draw < 5000; draw++)
        {
            int rows = random.Next(2, 12);
            int columns = random.Next(2, 11);
            // Letters run on from word to word without repeating, so a word cannot turn up in a
            // second place by chance.
            char letter = '가';
            string[] words = [.. Enumerable.Range(0, random.Next(1, 16))
                .Select(_ => string.Concat(Enumerable.Range(0, random.Next(2, Math.Min(rows, columns) + 1)).Select(_ => letter++)))];
            if (generator.TryGenerate(words, rows, columns, "ko") is not { } board)
                continue;

            // The trimmed lengths differ by the empty columns on the right minus those on the
            // left: "00AB000" gives 5 - 4 = 1.
            string bottom = board[^columns..];
            Assert.InRange(bottom.TrimStart('0').Length - bottom.TrimEnd('0').Length, -1, 1);
            foreach (string word in words.Reverse())
                board = BoardRules.Remove(board, columns, Assert.Single(BoardRules.ReadableWords(board, columns, [word], "ko")).Cells);
            Assert.Equal("", board.Trim('0'));
            cleared++;
        }

        // The upper bound proves that some draws were given up, the lower one that enough were
        // played.
        Assert.InRange(cleared, 2000, 4999);
    }

    [Fact]
    public void AWordWithNoPlaceIsLeftOutAndLogged()
    {
        using var log = new LogRecorder();

        // Two words fill the four cells, so EF has no place, yet the grid is still returned.
        string[,] grid = new GenerateLetterMatrix(() => 0).Generate(["AB", "CD", "EF"], 2, 2, "en");

        Assert.Equal("CDAB", string.Concat(grid.Cast<string>()));
        Assert.Equal(["***** BULUNMAYAN KELİME ******", "EF KELİMESİ İÇİN HİÇ YER BULAMADIM", "***** BULUNMAYAN KELİME ******"], log.Lines);
    }

    [Theory]
    [InlineData("00ABCD00", "0XABCD00")]
    [InlineData("ABCDEF00", "ABCDEFX0")]
    public void TheLastResortIsAFreeColumnBesideTheLetters(string bottom, string expected)
    {
        var grid = new string[2, 8];
        for (int column = 0; column < 8; column++)
            (grid[0, column], grid[1, column]) = ("0", bottom[column].ToString());

        new GenerateLetterMatrix().TryPlaceVerticalIfAnyFreeColumn("WX", grid, 2, 8);

        Assert.EndsWith(expected, string.Concat(grid.Cast<string>()), StringComparison.Ordinal);
    }

    /// <summary>
    /// On 4 rows by 5 columns HORSE fits a row but not a column, and D0G holds the mark of an empty
    /// cell.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("AB AB AB AB AB AB AB AB AB AB AB AB AB AB AB AB")]
    [InlineData("CAT A")]
    [InlineData("CAT D0G")]
    [InlineData("BADGER")]
    [InlineData("CAT HORSE")]
    public void InputOutsideTheLimitsIsRefused(string words) => Assert.Throws<ArgumentException>(() =>
        new GenerateLetterMatrix().Generate(words.Split(' ', StringSplitOptions.RemoveEmptyEntries), 4, 5, "en"));

    [Fact]
    public void BetweenReachesBothEndsAndNothingElse()
    {
        Assert.Equal([1, 2, 3, 4, 5], Enumerable.Range(0, 2000).Select(_ => GenerateLetterMatrix.Between(1, 5)).Distinct().Order());
        Assert.Equal(5, GenerateLetterMatrix.Between(5, 4));
    }
}
