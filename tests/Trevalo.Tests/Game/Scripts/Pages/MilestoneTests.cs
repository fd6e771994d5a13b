/*
 * Plays levels through TestGame and checks what appears between them: gifts, the daily puzzle, the
 * welcome, rating and share panels, and the city progress bar. The longest test walks from level 1
 * to 36 and keeps its own coin total, which PassMilestone raises by whatever each panel should
 * pay. That total is compared with the progress and the counter after each level, so a missing or
 * doubled payment fails at the level where it happens.
 */
using Trevalo.Game;
using Trevalo.Platform.Apps;

namespace Trevalo.Tests.Game.Scripts.Pages;

public sealed class MilestoneTests
{
    [Fact]
    public void ANewPlayerMeetsEveryMilestoneUpToLevel36()
    {
        using var game = TestGame.FirstRun();
        var page = game.Page;
        int coins = 200;
        List<string> met = [];
        for (int level = 1; level <= 36; level++)
        {
            game.WaitForBoard();
            Assert.Equal($"LEVEL {level}", page.levelText.Text);
            Assert.Equal("city/" + CityList.getCityImage(level), page.backgroundImage.Sprite!.Name);
            game.Win();
            game.Next();
            // Levels 10, 20 and 30 pay 50 coins of their own, apart from any milestone.
            coins += level % 10 == 0 ? 50 : 0;
            // If the next board is already being built, nothing stood in between. Any other phase
            // means a panel is waiting to be dealt with.
            if (page.Phase != LevelPhase.Building)
                met.Add($"{level} {PassMilestone(game, ref coins)}");
            game.AdvanceUntil(() => page.Phase == LevelPhase.Building);
            Assert.Equal((level + 1, coins, $"{coins}"), (game.Progress.level, game.Progress.coin, page.coinText.Text));
        }

        Assert.Equal(["7 gift", "8 daily", "13 welcome", "16 rate", "19 gift", "25 share", "35 gift"], met);
    }

    /// <summary>
    /// The rows sit around changes of bar length. Level 5 fills the first bar of 5, so level 7 is
    /// the second of the next 10; level 2615 fills a bar of 10, so 2625 is 10 into one of 50; after
    /// 5865 the length is 100, which puts 5900 at 35.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 5)]
    [InlineData(5, 5, 5)]
    [InlineData(7, 2, 10)]
    [InlineData(2615, 10, 10)]
    [InlineData(2625, 10, 50)]
    [InlineData(5865, 50, 50)]
    [InlineData(5900, 35, 100)]
    public void TheCityBarCountsToTheNextPicture(int level, int count, int length)
    {
        var bar = LevelProgress.City(level);

        Assert.Equal(new LevelProgress(count, length), bar);
        // A full bar and a change of picture at the next level must coincide, in both directions.
        Assert.Equal(bar.IsFull, CityList.getCityImage(level) != CityList.getCityImage(level + 1));
    }

    [Theory]
    [InlineData("2026-03-15", 200)]
    [InlineData("2026-03-14", 250)]
    public void TheRetentionGiftIsForAnAbsenceOfMoreThanADay(string lastPlayed, int coins)
    {
        using var game = TestGame.Launched(3, edit: (state, _) => state.lastPlayedDate = lastPlayed);
        game.Page.checkRetentionGold();
        // The panel may rightly be absent. The coin check still catches a wrong absence, since the
        // second case expects 50 more.
        if (game.Page.retentionGoldPanel.Active)
            ClickTwice(game, game.Page.retentionCollectButton);
        game.Advance(2);

        Assert.Equal((coins, false), (game.Progress.coin, game.Page.retentionGoldPanel.Active));
    }

    /// <summary>
    /// Taken from the language list itself, so a language added there is tested without a change
    /// here.
    /// </summary>
    public static TheoryData<string> Codes => [.. Languages.All.Select(language => language.Code)];

    [Theory]
    [MemberData(nameof(Codes))]
    public void TheShareMessageGivesEachLinkALineOfItsOwn(string language)
    {
        using var game = TestGame.AtLevel(25, language);
        game.Win();
        game.Next();
        game.Click(game.Page.whatsappShareButton);
        game.Advance(0.5f);
        game.Click(Stage.Overlay.Children.OfType<ShareSheet>().Single().CopyButton);

        string[] lines = game.Services.Clipboard.Split('\n');
        string invitation = game.Page.lclz.GetLogicalString("whatsappshare", language).Trim();
        Assert.Equal(
            [invitation, "", "Android:", Configuration.AndroidStoreLink, "", "IOS:", Configuration.IosStoreLink],
            lines.Select(line => line.Trim()));
    }

    /// <summary>
    /// Recognises the milestone by its active panel, goes through it and adds its payment to coins.
    /// When no other panel matches, the daily puzzle is assumed and its button clicked.
    /// </summary>
    private static string PassMilestone(TestGame game, ref int coins)
    {
        var page = game.Page;
        if (page.giftPanel.Active)
        {
            coins += OpenGift(game);
            return "gift";
        }

        if (page.wellcomePanel.Active)
        {
            ClickTwice(game, page.wellcomeCollectButton);
            coins += 500;
            return "welcome";
        }

        if (page.rateUsPanel.Active)
        {
            // Five stars first, then two, to show that a rating can also be lowered: index 1 has
            // to leave exactly two stars lit.
            game.Click(page.rateStarButtons[4]);
            game.Click(page.rateStarButtons[1]);
            Assert.Equal(2, page.rateStarButtons.Count(star => star.Sprite == page.starImage));
            game.Click(page.rateButton);
            return "rate";
        }

        if (page.whatsappSharePanel.Active)
        {
            game.Click(page.whatsappShareButton);
            game.Advance(0.5f);
            // Back leaves the share sheet, after which the next button takes a while to appear.
            game.PressBack();
            game.AdvanceUntil(() => page.whatsappShareNextButton.Active);
            game.Click(page.whatsappShareNextButton);
            coins += 100;
            return "share";
        }

        game.Click(page.dailyPuzzleUnlockContinueButton);
        return "daily";
    }

    /// <returns>The coins that the panel promised.</returns>
    private static int OpenGift(TestGame game)
    {
        var page = game.Page;
        int boosters = FreeBoosters(game);
        Assert.True(page.giftInfoText.Active);
        game.Click(page.gift3Button);
        game.Advance(2.1f);
        // The third box was clicked, yet the prize is read from slot 0, so the text and the
        // payment are checked against that slot.
        var prize = page.gift_products_array[0];
        Assert.Equal($"+ {prize.amount} {page.Text(prize.type)}", page.giftWhatText.Text);
        ClickTwice(game, page.giftCollectButton);
        // A booster prize adds one free booster and no coins; a coin prize leaves the boosters
        // alone.
        Assert.Equal(boosters + (prize.type == "coins" ? 0 : 1), FreeBoosters(game));
        return prize.type == "coins" ? prize.amount : 0;
    }

    private static int FreeBoosters(TestGame game) => game.Progress.free_hint + game.Progress.free_search + game.Progress.free_shuffle;

    /// <summary>
    /// Callers count a single payment, so a second click that paid again would break their totals.
    /// </summary>
    private static void ClickTwice(TestGame game, Button button)
    {
        game.Click(button);
        game.Click(button);
    }
}
