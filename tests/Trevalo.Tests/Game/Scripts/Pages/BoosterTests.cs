/*
 * Checks what the hint, search and shuffle boosters do to the board and what they cost. Tests
 * start a game at a real level or on a small board given as rows of letters, with 0 for an empty
 * cell, then press buttons and read tiles, word slots and progress. Cells are numbered row by row
 * from 0. Unless a test sets them, a game has 2 free uses of each booster and 200 coins.
 */
using Trevalo.Game;

namespace Trevalo.Tests.Game.Scripts.Pages;

public sealed class BoosterTests
{
    [Theory]
    [InlineData("hint", 75)]
    [InlineData("search", 100)]
    [InlineData("shuffle", 50)]
    public void ABoosterTakesAFreeUseThenCoinsThenOpensTheShop(string kind, int price)
    {
        // With price + 1 coins, the first press uses the free one, the second leaves exactly 1
        // coin, and the third cannot be paid and opens the shop.
        using var game = TestGame.AtLevel(
            12, edit: (_, row) => (row.free_hint, row.free_search, row.free_shuffle, row.coin) = (1, 1, 1, price + 1));
        var page = game.Page;
        var booster = kind switch { "hint" => page.hintButton, "search" => page.searchLetterButton, _ => page.shuffleButton };

        Use();
        Assert.Equal((price + 1, true), (game.Progress.coin, booster.PriceTag.Active));
        Use();
        Assert.Equal((1, "1"), (game.Progress.coin, page.coinText.Text));
        Use();
        Assert.Equal((1, true, "Insufficient coins!"), (game.Progress.coin, page.shopPagePanel.Active, page.warningText.Text));

        void Use()
        {
            game.Click(booster);
            // A shuffle takes the board out of play for a while, and a press made then would do
            // nothing.
            game.WaitForBoard();
        }
    }

    [Theory]
    [InlineData("en")]
    [InlineData("he")]
    public void HintsSpellAWordInReadingOrderSurviveARestartAndStopCostingWhenItIsFull(string language)
    {
        using var game = TestGame.AtLevel(12, language, edit: (_, row) => row.free_hint = 20);
        string word = game.ReadableWord().Word;
        game.Click(game.Page.hintButton);
        game.Restart();
        var cells = GamePage.WordKapsamaPanel[game.Page.templogo.words.IndexOf(word)].Children.Cast<LetterCell>();
        // A Hebrew word's slots stand right to left, so reversing them gives reading order. Both
        // sequences are lazy: the later assert walks the cells again and sees letters that were
        // revealed after this line.
        var inReadingOrder = language == "he" ? cells.Reverse() : cells;
        Assert.Equal(word[..1], inReadingOrder.First().Letter.Text);

        for (int i = 1; i < word.Length; i++)
            game.Click(game.Page.hintButton);

        Assert.Equal(word, string.Concat(inReadingOrder.Select(cell => cell.Letter.Text)));
        Assert.Equal(20 - word.Length, game.Progress.free_hint);
    }

    [Fact]
    public void AHintMovesOnToTheNextWordThatHidesALetterAndIsFreeOnceNoneDoes()
    {
        // CAT and EGGS can be swiped; the A of CAT splits DOG.
        using var game = TestGame.OnBoard("0D00" + "0O00" + "CAT0" + "EGGS", 4, ["DOG", "CAT", "EGGS"], edit: (_, row) => row.free_hint = 20);
        var revealed = new List<string>();
        // The ten letters take ten hints: CAT, then EGGS, then DOG, which comes last because it
        // cannot be swiped yet. The eleventh press finds nothing hidden, so 20 - 10 = 10 hints are
        // left.
        for (int press = 0; press < 11; press++)
        {
            game.Click(game.Page.hintButton);
            revealed.Add(string.Join(' ', GamePage.WordKapsamaPanel.Select(
                slot => string.Concat(slot.Children.Cast<LetterCell>().Select(cell => cell.Letter.Text is "" ? "_" : cell.Letter.Text)))));
        }

        Assert.Equal(["___ C__ ____", "___ CA_ ____", "___ CAT ____", "___ CAT E___"], revealed[..4]);
        Assert.Equal(["___ CAT EGGS", "D__ CAT EGGS", "DO_ CAT EGGS", "DOG CAT EGGS", "DOG CAT EGGS"], revealed[6..]);
        Assert.Equal((10, 200), (game.Progress.free_hint, game.Progress.coin));
    }

    [Fact]
    public void TheSearchMarksABackwardsWordFromItsFirstLetter()
    {
        using var game = TestGame.OnBoard("0000" + "0000" + "GOD0" + "TAC0", 4, ["CAT", "DOG"]);
        game.Click(game.Page.searchLetterButton);
        game.Click(game.Page.searchLetterButton);
        // DOG runs backwards along cells 10, 9, 8, so its D is on 10 and its O on 9. Marking from
        // the left end would have given 8 first.
        Assert.Equal([9, 10], Marked());

        game.Flick([14, 12]);
        Assert.Empty(Marked());

        IEnumerable<int> Marked() =>
            GamePage.LetterButton.Where(tile => tile.LetterNormal.Sprite == game.Page.orangeImage).Select(tile => tile.Buttonid);
    }

    /// <summary>
    /// Boosters are tried while the board is still arriving, during a shuffle and after the last
    /// word. The bucket differs only during the shuffle, when it still opens its panel, so that
    /// panel must be closed before play goes on. The one shuffle that worked is the whole cost, 2
    /// free uses down to 1.
    /// </summary>
    [Fact]
    public void WithNoBoardInPlayABoosterDoesNothingCostsNothingAndLooksIt()
    {
        using var game = TestGame.Launched(12);
        var page = game.Page;
        game.GoHome();
        game.Click(page.startButton);
        PressAll(works: false, bucketWorks: false);
        game.WaitForBoard();
        AssertLooks(works: true, bucketWorks: true);
        game.Click(page.shuffleButton);
        PressAll(works: false, bucketWorks: true);
        game.Click(page.kovaCloseButton);
        game.WaitForBoard();
        AssertLooks(works: true, bucketWorks: true);
        game.Solve(leaving: 1);
        game.Flick(game.ReadableWord().Cells);
        PressAll(works: false, bucketWorks: false);

        Assert.Equal((2, 2, 1, 200), (game.Progress.free_hint, game.Progress.free_search, game.Progress.free_shuffle, game.Progress.coin));

        void PressAll(bool works, bool bucketWorks)
        {
            AssertLooks(works, bucketWorks);
            // The buttons are clicked even while they look disabled, so the final counts prove
            // that such a press costs nothing.
            Array.ForEach([page.hintButton, page.searchLetterButton, page.shuffleButton, page.hintBucketButton], game.Click);
            Assert.Equal(bucketWorks, page.kovaPanel.Active);
        }

        void AssertLooks(bool works, bool bucketWorks) => Assert.Equal(
            (works, works, works, bucketWorks),
            (page.hintButton.Interactable, page.searchLetterButton.Interactable, page.shuffleButton.Interactable, page.hintBucketButton.Interactable));
    }

    [Fact]
    public void AShuffleThatCannotChangeTheBoardCostsNothing()
    {
        // Once CAT is found, DOG alone has one place: flat in the middle of the bottom row.
        using var game = TestGame.OnBoard("00000" + "0D000" + "0O000" + "0GCAT", 5, ["CAT", "DOG"], edit: (_, row) => row.free_shuffle = 2);
        game.Swipe(game.ReadableWord());
        // The first press lays the upright DOG flat and uses one of the two free shuffles. The
        // second cannot change anything, so the count stays at 1.
        for (int press = 0; press < 2; press++)
        {
            game.Click(game.Page.shuffleButton);
            game.WaitForBoard();
            Assert.Equal("00000" + "00000" + "00000" + "0DOG0", GamePage.BoardLetters());
            Assert.Equal((1, 200), (game.Progress.free_shuffle, game.Progress.coin));
        }
    }

    [Fact]
    public void PaidSearchMarksFollowTheirWordThroughAShuffle()
    {
        using var game = TestGame.OnBoard("00000" + "0D000" + "0O000" + "0GCAT", 5, ["CAT", "DOG"]);
        var page = game.Page;
        game.Click(page.searchLetterButton);
        game.Click(page.searchLetterButton);
        game.Click(page.shuffleButton);
        game.WaitForBoard();

        // CAT is looked up afresh because the shuffle moved it. Its C and A must carry the two
        // marks to their new cells, with no mark left behind elsewhere.
        var cat = BoardRules.FindWord(GamePage.BoardLetters(), 5, ["CAT"], "en", ScanOrder.RowsFirst)!.Cells;
        Assert.Equal([true, true, false], cat.Select(cell => GamePage.TileOn(cell).LetterNormal.Sprite == page.orangeImage));
        Assert.Equal(2, GamePage.LetterButton.Count(tile => tile.LetterNormal.Sprite == page.orangeImage));

        // The next search continues with the unmarked T instead of starting over, and costs 100
        // coins as both free ones are used.
        game.Click(page.searchLetterButton);
        Assert.Equal(page.orangeImage, GamePage.TileOn(cat[2]).LetterNormal.Sprite);
        Assert.Equal((0, 1, 200 - 100), (game.Progress.free_search, game.Progress.free_shuffle, game.Progress.coin));
    }

    [Fact]
    public void ShufflingAFullBoardNeverLosesALetter()
    {
        using var game = TestGame.AtLevel(600, edit: (_, row) => row.free_shuffle = 25);
        // Sorting compares the letters as a collection, repeats and empty cells included, whatever
        // their places.
        char[] letters = [.. GamePage.BoardLetters().Order()];
        for (int i = 0; i < 25; i++)
        {
            game.Click(game.Page.shuffleButton);
            game.WaitForBoard();
            Assert.Equal(letters, GamePage.BoardLetters().Order());
        }

        // All 25 uses were charged, so no press was treated as a shuffle that could not change the
        // board.
        Assert.Equal(0, game.Progress.free_shuffle);
        game.AssertTilesStandOnTheirCells();
    }
}
