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
        var inReadingOrder = language == "he" ? cells.Reverse() : cells;
        Assert.Equal(word[..1], inReadingOrder.First().Letter.Text);

        for (int i = 0; i < 12; i++)
            game.Click(game.Page.hintButton);

        Assert.Equal(word, string.Concat(inReadingOrder.Select(cell => cell.Letter.Text)));
        Assert.Equal(20 - word.Length, game.Progress.free_hint);
    }

    [Fact]
    public void TheSearchMarksABackwardsWordFromItsFirstLetter()
    {
        using var game = TestGame.OnBoard("0000" + "0000" + "GOD0" + "TAC0", 4, ["CAT", "DOG"]);
        game.Click(game.Page.searchLetterButton);
        game.Click(game.Page.searchLetterButton);
        Assert.Equal([9, 10], Marked());

        game.Flick([14, 12]);
        Assert.Empty(Marked());

        IEnumerable<int> Marked() =>
            GamePage.LetterButton.Where(tile => tile.LetterNormal.Sprite == game.Page.orangeImage).Select(tile => tile.Buttonid);
    }

    [Fact]
    public void WithNoBoardInPlayABoosterDoesNothingAndCostsNothing()
    {
        using var game = TestGame.Launched(12);
        var page = game.Page;
        game.GoHome();
        game.Click(page.startButton);
        PressAll();
        game.WaitForBoard();
        game.Click(page.shuffleButton);
        PressAll();
        game.WaitForBoard();
        game.Solve(leaving: 1);
        game.Flick(game.ReadableWord().Cells);
        PressAll();

        Assert.Equal((2, 2, 1, 200), (game.Progress.free_hint, game.Progress.free_search, game.Progress.free_shuffle, game.Progress.coin));

        void PressAll() => Array.ForEach([page.hintButton, page.searchLetterButton, page.shuffleButton], game.Click);
    }

    [Fact]
    public void ShufflingAFullBoardNeverLosesALetter()
    {
        using var game = TestGame.AtLevel(600, edit: (_, row) => row.free_shuffle = 25);
        char[] letters = [.. GamePage.BoardLetters().Order()];
        for (int i = 0; i < 25; i++)
        {
            game.Click(game.Page.shuffleButton);
            game.WaitForBoard();
            Assert.Equal(letters, GamePage.BoardLetters().Order());
        }

        Assert.Equal(0, game.Progress.free_shuffle);
        game.AssertTilesStandOnTheirCells();
    }
}
