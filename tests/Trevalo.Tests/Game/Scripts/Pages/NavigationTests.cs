/*
 * Moves between the pages of the game as a player would, by buttons, the back key and restarts,
 * and checks what each move closes, keeps or carries along. TestGame starts a game at a chosen
 * level and supplies clicks and time; the tests then look at which panels are active, what text is
 * shown and what has been saved.
 */
using Trevalo.Game;

namespace Trevalo.Tests.Game.Scripts.Pages;

public sealed class NavigationTests
{
    /// <summary>
    /// Settings and language are both open when back is first pressed, and one press returns to the
    /// board. The second leads home without quitting, and only the third quits.
    /// </summary>
    [Fact]
    public void TheBackKeyClosesOnePageAtATimeAndThenQuits()
    {
        using var game = TestGame.AtLevel(12);
        var page = game.Page;
        game.Click(page.settingsButton);
        game.Click(page.languageButton);

        game.PressBack();
        Assert.Equal((true, false, "LEVEL 12"), (page.gamePagePanel.Active, page.settingsPanel.Active, page.levelText.Text));
        game.PressBack();
        Assert.Equal((true, false), (page.homePagePanel.Active, Stage.IsQuitting));
        game.PressBack();
        Assert.True(Stage.IsQuitting);
    }

    [Fact]
    public void AShopOpenedOnTheLastWordKeepsItsWayOut()
    {
        using var game = TestGame.AtLevel(12);
        game.Solve(leaving: 1);
        game.Flick(game.ReadableWord().Cells);
        // The shop opens right after the last word, so the level completes behind it during the
        // three seconds that follow.
        game.Click(game.Page.shopButton);
        game.Advance(3);

        game.Click(game.Page.backButton);
        game.Click(game.Page.watchVideoCloseButton);
        Assert.Equal((false, true, false), (game.Page.shopPagePanel.Active, game.Page.successPanel.Active, game.Page.backButton.Active));
    }

    [Fact]
    public void NothingOfALevelFollowsThePlayerHome()
    {
        using var game = TestGame.Launched(31, now: new DateTime(2026, 3, 18, 10, 0, 0));
        // Index 30 is the record of level 31. The board becomes one row, C A T in cells 0 to 2, so
        // the later flick from 2 to 0 spells TAC. Going home and starting again makes the game
        // take up the new record.
        GamePage.LogoListForSelectedLanguage[30] = new Logo("CAT", ["CAT"], 1, 3, "Test", 31);
        game.GoHome();
        game.Click(game.Page.startButton);
        game.AdvanceUntil(() => game.Page._weeklyEvent.Panel.Active);
        game.PressBack();
        Assert.Equal((false, false), (game.Page._fantasticDay.Panel.Active, game.Page._weeklyEvent.Panel.Active));

        // On a Wednesday a bonus word sends off a plus label as well as its letters.
        game.OpenLevel();
        game.Page.WordListForSelectedLanguage.Add("TAC");
        game.Flick([2, 0]);
        // Seeing both texts here gives the later check its meaning, since their absence at home
        // would otherwise prove nothing.
        Assert.Superset(new HashSet<string> { "+ 1", "T" }, ShownTexts());
        game.PressBack();
        Assert.Empty(ShownTexts().Intersect(["+ 1", "T"]));

        // Only labels whose whole chain of parents is active count as shown.
        static HashSet<string> ShownTexts() =>
            [.. Stage.Root.Subtree().OfType<Label>().Where(label => label.ActiveInTree).Select(label => label.Text)];
    }

    [Fact]
    public void EachLanguageHasItsOwnProgress()
    {
        using var game = TestGame.AtLevel(12);
        game.Click(game.Page.settingsButton);
        game.Click(game.Page.languageButton);
        // Index 7 switches to German, which starts at its own level 1 although English stands at
        // 12.
        game.Click(game.Page.languageButtons[7]);
        game.WaitForBoard();

        Assert.Equal(("de", 1), (game.Saved.userLanguage, game.Page.userlevelno));
        Assert.Contains("WOLKE", game.Page.kalanKelimeler);
    }

    [Fact]
    public void TheSwitchesAreSavedAndSilenceTheGame()
    {
        using var game = TestGame.AtLevel(12);
        Assert.True(game.Page.LevelMusic.IsPlaying);
        game.Click(game.Page.settingsButton);
        Array.ForEach([game.Page.musicButton, game.Page.soundButton, game.Page.notificationButton], game.Click);
        Assert.False(game.Page.LevelMusic.IsPlaying);

        List<AudioClip> heard = [];
        // Subscribed before the restart, so the silence has to come from the saved switches,
        // including at start-up. Mixer.Started is static, so the handler must be removed again.
        Mixer.Started += heard.Add;
        game.Restart();
        game.Win();
        Mixer.Started -= heard.Add;

        Assert.Empty(heard);
        Assert.Equal(0, game.Saved.notification);
    }

    /// <summary>
    /// Button captions must read the same in every interface language. A bonus word is reversed
    /// under ar and he but left as it is under en; a second pass would turn it back.
    /// </summary>
    [Theory]
    [InlineData("en")]
    [InlineData("ar")]
    [InlineData("he")]
    public void RightToLeftNamesAndBonusWordsAreShapedOnce(string language)
    {
        using var game = TestGame.AtLevel(12, language);
        Assert.Equal("\uFE94\uFEF4\uFE91\uFEAE\uFECC\uFEDF\uFE8D", game.Page.languageButtons[11].Caption.Text);
        Assert.Equal("תירבע", game.Page.languageButtons[23].Caption.Text);

        GamePage.bulunan_kelimelerList.Add("שלג");
        game.Click(game.Page.hintBucketButton);
        Assert.Equal(language == "en" ? "שלג" : "גלש", ((Label)game.Page.wordColumn1Panel.Children.Single()).Text);
    }

    [Fact]
    public void AnIdlePlayerIsNudgedTowardsEachBoosterInTurn()
    {
        using var game = TestGame.AtLevel(12);
        // The search button's resting position is not zero, so it is noted first; the hint button
        // rests at 0.
        float searchRest = game.Page.searchLetterButton.X;

        game.AdvanceUntil(() => game.Page.searchLetterButton.X != searchRest);
        Assert.Equal(0, game.Page.hintButton.X);
        game.AdvanceUntil(() => game.Page.hintButton.X != 0, limit: 31);
        game.AdvanceUntil(() => game.Page.searchLetterButton.X != searchRest, limit: 31);

        // Every level begins with the search again.
        game.PressBack();
        // The latest nudge was the search button's, so if the turn carried over, the hint would be
        // next.
        game.OpenLevel();
        game.AdvanceUntil(() => game.Page.searchLetterButton.X != searchRest);
    }
}
