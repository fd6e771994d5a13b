/*
 * Drives the pointer over small fixed boards and checks how a drag becomes letters, words, notes,
 * falling tiles and coins. A board is one string, row by row from the top with "0" for an empty
 * cell, so on four columns a cell's number is row * 4 + column. Flick and Swipe play a whole word,
 * while tests that care about timing use Pointer directly and advance frames themselves.
 */
using Trevalo.Game;

namespace Trevalo.Tests.Game.Scripts.Pages;

public sealed class SwipeTests
{
    /// <summary>CAT lies on the bottom row, DOG stands at the left, and BAT and TAB are bonus words.</summary>
    private const string Board = "D000" + "O00S" + "GBAT" + "CATU";

    /// <summary>
    /// Offsets are in tile widths from C in cell 12. Distances round to the nearest tile, so 1.49
    /// takes one more and 1.51 two; the larger direction wins, so 1.9 right and 2.1 up gives CGO;
    /// the board's edge ends the line.
    /// </summary>
    [Theory]
    [InlineData(1.49f, 0, "CA")]
    [InlineData(1.51f, 0, "CAT")]
    [InlineData(9, -3, "CATU")]
    [InlineData(-2, 0, "C")]
    [InlineData(1.9f, 2.1f, "CGO")]
    [InlineData(0, 30, "CGOD")]
    public void ADragFollowsOneLineAsFarAsThePointer(float right, float up, string expected)
    {
        using var game = TestGame.OnBoard(Board, 4, ["CAT", "DOG"]);
        Pointer.Press(GamePage.CellPosition(12));

        // By way of a full row, so that every case also has to shorten or turn.
        Pointer.Move(GamePage.CellPosition(15));
        // buttonwidth / WorldUnit turns tile widths into the units that Pointer uses.
        Pointer.Move(GamePage.CellPosition(12) + (new Vector2(right, up) * game.Page.buttonwidth / Screen.WorldUnit));
        game.Step();

        Assert.Equal(expected, game.Page.wordFieldButton.Caption.Text);
    }

    /// <summary>
    /// The jump from cell 12 to 15 plays a note for each of the lengths 2, 3 and 4. Going back to
    /// cell 13 plays only D5, the note of length 2.
    /// </summary>
    [Fact]
    public void EachTileJoinedOrLetGoPlaysTheNoteOfTheSwipesNewLength()
    {
        using var game = TestGame.OnBoard(Board, 4, ["CAT", "DOG"]);
        List<string> heard = [];
        void Hear(AudioClip clip) => heard.Add(clip.Name);
        Mixer.Started += Hear;
        foreach (var (cell, press) in new[] { (12, true), (15, false), (13, false) })
        {
            if (press)
                Pointer.Press(GamePage.CellPosition(cell));
            else
                Pointer.Move(GamePage.CellPosition(cell));
            game.Step();
        }

        Mixer.Started -= Hear;
        Assert.Equal(["note C5", "note D5", "note E5", "note G5", "note D5"], heard);
    }

    /// <summary>
    /// Cells 5 and 6 between O and S are empty, so the swipe stops at its first letter and does not
    /// jump the gap.
    /// </summary>
    [Fact]
    public void AnEmptyCellEndsTheSwipe()
    {
        using var game = TestGame.OnBoard(Board, 4, ["CAT", "DOG"]);
        Pointer.Press(GamePage.CellPosition(4));
        Pointer.Move(GamePage.CellPosition(7));
        game.Step();

        Assert.Equal("O", GamePage.s_enteredWord);
    }

    [Fact]
    public void AFlickWithinOneFrameFindsItsWordAndTheLettersAboveFall()
    {
        using var game = TestGame.OnBoard(Board, 4, ["CAT", "DOG"]);
        Pointer.Press(GamePage.CellPosition(12));
        // Press and release come with no step in between, so the word has to be worked out from
        // the two end points alone.
        Pointer.Release(GamePage.CellPosition(14));
        game.Advance(1.5f);

        Assert.Equal(["CAT"], game.FoundWords);
        // Columns 0 to 2 drop by one row; the column of S, T and U is untouched.
        Assert.Equal("0000" + "D00S" + "O00T" + "GBAU", GamePage.BoardLetters());
        game.AssertTilesStandOnTheirCells();
    }

    /// <summary>
    /// DOG is the whole of column 1. The next press is held for a second while the gap waits, since
    /// closing it would move tiles under the pointer; after the release C joins AT.
    /// </summary>
    [Fact]
    public void AnEmptiedColumnClosesOnlyOnceTheNextSwipeIsOver()
    {
        using var game = TestGame.OnBoard("0D00" + "0O00" + "CGAT", 4, ["CAT", "DOG"]);
        game.Flick([1, 9]);
        Pointer.Press(GamePage.CellPosition(11));
        game.Advance(1);
        Pointer.Release(GamePage.CellPosition(10));
        game.Advance(1);

        Assert.Equal("0000" + "0000" + "CAT0", GamePage.BoardLetters());
        game.AssertTilesStandOnTheirCells();
    }

    /// <summary>
    /// TAC, from 14 to 12, is no word and adds nothing. The second BAT only brings a warning, so
    /// two words pay two coins.
    /// </summary>
    [Fact]
    public void BonusWordsCountOnceAndPayAtTheEnd()
    {
        using var game = TestGame.OnBoard(Board, 4, ["CAT", "DOG"]);
        game.Flick([9, 11]);
        game.Flick([11, 9]);
        game.Flick([14, 12]);
        game.Flick([9, 11]);
        Assert.Equal(["BAT", "TAB"], GamePage.bulunan_kelimelerList);
        Assert.Equal("Extra word <color=#ffaf14>BAT</color> has already been found", game.Page.warningText.Text);

        game.Win();
        Assert.Equal((202, "202"), (game.Progress.coin, game.Page.coinText.Text));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(12)]
    public void ABonusWordGoesToTheBucketOrWhereThereIsNoneToTheCoinCounter(int level)
    {
        using var game = TestGame.OnBoard(Board, 4, ["CAT", "DOG"], level);
        var page = game.Page;
        // Up to the last tutorial level there is no bucket, so the letters fly to the coin image.
        var target = level > GamePage.LastTutorialLevel ? page.bucketPunchImage : page.userCoinImage;
        game.Flick([9, 11]);

        // What the letters land in gives a jolt.
        float largest = 1;
        // The jolt is brief, so the largest scale over 50 frames is taken instead of the scale at
        // one moment.
        for (int frame = 0; frame < 50; frame++, game.Step())
            largest = MathF.Max(largest, target.Scale);
        Assert.True(largest > 1.05f);

        game.Solve(leaving: 1);
        game.Flick(game.ReadableWord().Cells);
        Assert.True(target.ActiveInTree);

        // The coins burst out around it and sweep on to the counter.
        float nearest = float.MaxValue;
        for (int frame = 0; frame < 300; frame++, game.Step())
        {
            // The average position of the coins stands for the burst, and must at some frame come
            // within 0.1 of the target.
            var middle = page.earnCoinImages.Aggregate(Vector2.Zero, (sum, coin) => sum + coin.WorldPosition) / page.earnCoinImages.Length;
            nearest = MathF.Min(nearest, Vector2.Distance(middle, target.WorldPosition));
        }

        Assert.Equal(0, nearest, 0.1);
    }

    /// <summary>
    /// Once CAT is gone, G D O falls to the bottom row and DOG cannot be read in any line, so only
    /// a reshuffle that keeps all three letters makes it readable.
    /// </summary>
    [Fact]
    public void ADeadBoardIsReshuffledWithAllItsLetters()
    {
        using var game = TestGame.OnBoard("0000" + "0000" + "GDO0" + "CAT0", 4, ["CAT", "DOG"]);
        game.Swipe(game.ReadableWord());

        Assert.Equal("DOG", game.ReadableWord().Word);
        game.Win();
    }

    /// <summary>
    /// The hand is still absent three seconds after the word and appears within the next three, so
    /// the find starts the wait anew.
    /// </summary>
    [Fact]
    public void AWordFoundWhileTheHandWaitsCancelsThatTrace()
    {
        using var game = TestGame.AtLevel(2);
        game.Flick(game.ReadableWord().Cells);
        game.Advance(3);
        Assert.False(game.Page.tutorialHandImage.Active);
        game.AdvanceUntil(() => game.Page.tutorialHandImage.Active, limit: 3);
    }

    [Fact]
    public void APanelKeepsThePointerFromTheTilesButTheTutorialDoesNot()
    {
        using (var game = TestGame.AtLevel(12))
        {
            game.Click(game.Page.hintBucketButton);
            game.Swipe(game.ReadableWord());
            Assert.Empty(game.FoundWords);
        }

        using (var game = TestGame.FirstRun())
        {
            game.AdvanceUntil(() => game.Page.tutorialHandImage.Active);
            Assert.True(game.Page.tutorialPanel.Active);
            // The word is left empty because the swipe goes by the cells the tutorial marks; the
            // game itself must recognise COTTON.
            game.Swipe(new ReadableWord("", [.. game.Page.tutorialWordButtonid]));
            Assert.Equal(["COTTON"], game.FoundWords);
            Assert.False(game.Page.tutorialPanel.Active);
        }
    }
}
