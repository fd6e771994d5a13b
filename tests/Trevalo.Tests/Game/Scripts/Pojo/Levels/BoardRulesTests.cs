/*
 * Pins down how words are found on a letter board and how the letters move once a word is gone.
 * Boards are written as rows parted by spaces, with 0 for an empty cell, and a cell's index is its
 * row times the column count plus its column.
 */
using Trevalo.Game;

namespace Trevalo.Tests.Game.Scripts.Pojo.Levels;

public class BoardRulesTests
{
    /// <summary>
    /// Words may be read backwards or upwards, but not across an empty cell or from one row into
    /// the next. Two letters are enough in "ja" and not in "en".
    /// </summary>
    [Theory]
    [InlineData("D00 O00 G00 CAT", "CAT DOG", "en", ScanOrder.RowsFirst, new[] { 9, 10, 11 })]
    [InlineData("D00 O00 G00 CAT", "CAT DOG", "en", ScanOrder.ColumnsFirst, new[] { 0, 3, 6 })]
    [InlineData("0G0 0O0 XDX", "DOG", "en", ScanOrder.RowsFirst, new[] { 7, 4, 1 })]
    [InlineData("0TAC DOGX", "DOG CAT", "en", ScanOrder.ColumnsFirst, new[] { 3, 2, 1 })]
    [InlineData("CATS", "CATS CAT", "en", ScanOrder.RowsFirst, new[] { 0, 1, 2 })]
    [InlineData("TOP", "POT TOP", "en", ScanOrder.RowsFirst, new[] { 0, 1, 2 })]
    [InlineData("XAB", "AB", "ja", ScanOrder.RowsFirst, new[] { 1, 2 })]
    [InlineData("XAB", "AB", "en", ScanOrder.RowsFirst, null)]
    [InlineData("CA0T", "CAT", "en", ScanOrder.RowsFirst, null)]
    [InlineData("XCA TXX", "CAT TAC", "en", ScanOrder.RowsFirst, null)]
    public void TheScanGivesTheFirstWordsCellsInReadingOrder(string board, string words, string language, ScanOrder order, int[]? cells) =>
        Assert.Equal(cells, BoardRules.FindWord(Cells(board), Columns(board), words.Split(' '), language, order)?.Cells);

    [Theory]
    [InlineData("A000 B0CD CATE", new[] { 10, 9, 8 }, "0000 A0D0 BCE0", "4>8 0>4 6>10")]
    [InlineData("0A 0B 0C 0A XT", new[] { 5, 7, 9 }, "00 00 00 0A XB", "3>9 1>7")]
    public void LettersAboveAFoundWordFall(string board, int[] word, string after, string moves)
    {
        // Fall reports the drops alone, while Remove also closes the emptied column. In the first
        // board C drops from 6 to 10, then moves left to 9.
        Assert.Equal(moves, Describe(BoardRules.Fall(Cells(board), Columns(board), word)));
        Assert.Equal(Cells(after), BoardRules.Remove(Cells(board), Columns(board), word));
    }

    /// <summary>
    /// Empty columns on the left edge stay, and only gaps between letters close.
    /// </summary>
    [Theory]
    [InlineData("000D000 0A0B0C0", "10>9 3>2 12>10")]
    [InlineData("00AB00", "")]
    [InlineData("0000", "")]
    public void ColumnsCloseUpToTheLeftButKeepTheirMargin(string board, string moves) =>
        Assert.Equal(moves, Describe(BoardRules.CloseUp(Cells(board), Columns(board))));

    private static string Cells(string rows) => rows.Replace(" ", "");

    /// <summary>
    /// Takes the width from the first row, so all rows must be equally long.
    /// </summary>
    private static int Columns(string rows) => rows.Split(' ')[0].Length;

    private static string Describe(List<CellMove> moves) => string.Join(' ', moves.Select(move => $"{move.From}>{move.To}"));
}
