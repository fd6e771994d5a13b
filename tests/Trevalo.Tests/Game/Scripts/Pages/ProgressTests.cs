/*
 * Interrupts levels at awkward moments, by leaving, closing, restarting, pausing or refusing
 * writes, and checks that words, hints, boards and coins come through without loss or double
 * payment. Restart and Relaunch bring the game back from what was stored, while WriteFailure on
 * the folder makes saving fail on demand. Leave holds the ways out that several tests share. Coin
 * sums start from 200.
 */
using Trevalo.Game;
using Trevalo.Tests.Platform;

namespace Trevalo.Tests.Game.Scripts.Pages;

/// <summary>However a level is interrupted, what was earned is kept, and kept once.</summary>
public sealed class ProgressTests
{
    [Fact]
    public void ABoardSurvivesACrash()
    {
        using var game = TestGame.AtLevel(12);
        game.Swipe(game.ReadableWord());
        string board = GamePage.BoardLetters();
        // Restarted with no pause and no exit, so the board must already have been saved when the
        // word was found.
        game.Restart();

        Assert.Single(game.FoundWords);
        Assert.Equal(board, GamePage.BoardLetters());
        game.Win();
        Assert.Empty(game.Saved.saveLevelTable);
    }

    /// <summary>
    /// The saved board has the right level and language but the wrong letters, and each hint row
    /// holds one number out of range. The level must open with its own generated board.
    /// </summary>
    [Fact]
    public void ASavedBoardOrHintThatDoesNotMatchTheLevelIsIgnored()
    {
        using var game = TestGame.AtLevel(12, edit: (state, _) =>
        {
            state.saveLevelTable.Add(new("CAT", "CAT", 12, "en"));
            state.hintTable.AddRange([new(12, "en", 99, 0), new(12, "en", -1, 0), new(12, "en", 0, 99)]);
        });

        Assert.Equal(game.Page.templogo.generated_set, GamePage.BoardLetters());
    }

    [Theory]
    [InlineData("back")]
    [InlineData("close")]
    public void AWordThatIsStillFallingIsKept(string exit)
    {
        using var game = TestGame.AtLevel(12);
        // The flick is followed at once by the exit, before the letters have come to rest.
        game.Flick(game.ReadableWord().Cells);
        Leave(game, exit);
        game.Restart();

        Assert.Single(game.FoundWords);
    }

    /// <summary>
    /// Level 10 pays 50 and the one bonus word pays 1, so 200 becomes 251 wherever the player
    /// leaves. The second value is the delay in seconds, placing the exit before, during or after
    /// the payment scene.
    /// </summary>
    [Theory]
    [InlineData("back", 0)]
    [InlineData("back", 1)]
    [InlineData("close", 0)]
    [InlineData("close", 2.5f)]
    [InlineData("language", 0)]
    [InlineData("language", 6)]
    public void LeavingASolvedLevelPaysItsBucketAndItsGoldOnce(string exit, float after)
    {
        using var game = TestGame.AtLevel(10);
        game.Solve(leaving: 1);
        GamePage.bulunan_kelimelerList.Add("BONUS");
        game.Flick(game.ReadableWord().Cells);
        game.Advance(after);
        Leave(game, exit);
        // Time enough for a late payment to show up as a second one.
        game.Advance(6);

        // The language exit changes the current language, so the English row is looked up by name.
        var english = game.Saved.userTable.Single(row => row.language == "en");
        Assert.Equal((11, 251), (english.level, english.coin));
        Assert.False(game.Page.successPanel.Active);
    }

    [Fact]
    public void MinimisingOverAnOfferDoesNotPayItTwice()
    {
        using var game = TestGame.AtLevel(10);
        game.Win();
        Stage.SetPaused(true);
        Stage.SetPaused(false);
        game.Click(game.Page.claimCollectButton);
        game.Click(game.Page.claimCollectButton);

        Assert.Equal(250, game.Progress.coin);
    }

    /// <summary>
    /// Cells count row by row from the top, so 12 to 14 spells CAT. DOG then falls into the same
    /// cells, and the repeated flick finds it while the first word is still playing out. One bonus
    /// coin and one fanfare are due.
    /// </summary>
    [Fact]
    public void TwoLastWordsInQuickSuccessionCompleteTheLevelOnce()
    {
        using var game = TestGame.OnBoard("0000" + "0000" + "DOG0" + "CAT0", 4, ["CAT", "DOG"]);
        int fanfares = 0;
        Mixer.Started += Count;
        GamePage.bulunan_kelimelerList.Add("BONUS");
        game.Flick([12, 14]);
        game.Flick([12, 14]);
        game.Advance(8);
        Mixer.Started -= Count;

        Assert.Equal((13, 201, 1), (game.Progress.level, game.Progress.coin, fanfares));

        void Count(AudioClip clip) => fanfares += clip == game.Page.successSound ? 1 : 0;
    }

    [Fact]
    public void LeavingDuringAReshuffleKeepsTheNewBoardAndTouchesNothingLater()
    {
        using var game = TestGame.AtLevel(12);
        game.Click(game.Page.shuffleButton);
        // Empty cells are "" in this array but "0" in BoardLetters, so they are converted for the
        // comparison.
        string shuffled = string.Concat(GamePage.o_lettersToType.Select(letter => letter == "" ? "0" : letter));
        game.Advance(1);
        game.PressBack();
        game.OpenLevel();

        Assert.Equal(shuffled, GamePage.BoardLetters());
        game.Click(game.Page.shuffleButton);
        // Reaches 0 only if the interrupted shuffle was charged as well as this one.
        Assert.Equal(0, game.Progress.free_shuffle);
    }

    [Theory]
    [MemberData(nameof(MemoryDataFolder.Refusals), MemberType = typeof(MemoryDataFolder))]
    public void AFolderThatRefusesTheLastWordIsAnnouncedAndTheProgressReachesTheNextSave(string refusal)
    {
        using var game = TestGame.AtLevel(11);
        game.Folder.WriteFailure = _ => MemoryDataFolder.Refusal(refusal);
        game.Win();
        // The win is not yet in the saved progress, which stays at 11, and the player is told.
        Assert.Equal((11, game.Page.Text("nospace")), (game.Progress.level, game.Page.warningText.Text));

        game.Folder.WriteFailure = _ => null;
        game.Next();
        game.WaitForBoard();
        Assert.Equal(12, game.Page.userlevelno);
        game.Swipe(game.ReadableWord());
        // The first save that succeeds, made by a word on the next level, also carries the win
        // that was refused.
        Assert.Equal(12, game.Progress.level);
    }

    /// <summary>
    /// A hint costs 75. The counter falls to 125 while the save still holds 200; the next hint
    /// saves both, leaving 50 coins and two hint rows.
    /// </summary>
    [Theory]
    [MemberData(nameof(MemoryDataFolder.Refusals), MemberType = typeof(MemoryDataFolder))]
    public void AHintThatCannotBeSavedIsStillPaidFor(string refusal)
    {
        using var game = TestGame.AtLevel(12, edit: (_, row) => (row.free_hint, row.coin) = (0, 200));
        game.Folder.WriteFailure = _ => MemoryDataFolder.Refusal(refusal);
        game.Click(game.Page.hintButton);
        Assert.Equal(("125", game.Page.Text("nospace")), (game.Page.coinText.Text, game.Page.warningText.Text));
        Assert.Equal(200, game.Progress.coin);

        game.Folder.WriteFailure = _ => null;
        game.Click(game.Page.hintButton);
        game.Restart();
        Assert.Equal(50, game.Progress.coin);
        Assert.Equal(2, game.Saved.hintTable.Count);
    }

    /// <summary>
    /// After level 9665 play returns to record 166 and repeats every 9500 levels: 9666 - 9500 =
    /// 166, and 19166 - 19000 = 166. RecordIndex counts from zero, hence the minus one.
    /// </summary>
    [Theory]
    [InlineData(9665, 9665)]
    [InlineData(9666, 166)]
    [InlineData(19165, 9665)]
    [InlineData(19166, 166)]
    public void PastTheListsEndTheLevelsCycle(int level, int record) => Assert.Equal(record - 1, GamePage.RecordIndex(level));

    /// <summary>
    /// "back" goes home, "close" pauses before relaunching, and any other value switches the
    /// language through the settings.
    /// </summary>
    private static void Leave(TestGame game, string exit)
    {
        if (exit == "back")
        {
            game.PressBack();
            Assert.True(game.Page.homePagePanel.Active);
        }
        else if (exit == "close")
        {
            Stage.SetPaused(true);
            game.Relaunch();
        }
        else
        {
            game.Click(game.Page.settingsButton);
            game.Click(game.Page.languageButton);
            game.Click(game.Page.languageButtons[0]);
        }
    }
}
