/*
 * Checks the rewarded video behind each button that offers one: shop, level, calendar, success
 * dialog, gift and wheel. Most tests run through the four outcomes, and Play does the shared work:
 * it presses the button, brings the outcome about, checks the warning and returns the coins paid.
 * The tests then look at what is particular to their button. NeverRan joins the two outcomes in
 * which no video was seen, after which the offer usually has to remain.
 */
using Trevalo.Game;
using Trevalo.Platform.Adverts;
using Trevalo.Tests.Game.Scripts.Pojo.Events;

namespace Trevalo.Tests.Game.Scripts.Pojo.Services;

public sealed class RewardedVideoTests
{
    public enum Outcome
    {
        Watched,
        Skipped,
        FailedToDisplay,
        NotReady,
    }

    public static TheoryData<Outcome> Outcomes => [.. Enum.GetValues<Outcome>()];

    [Theory]
    [MemberData(nameof(Outcomes))]
    public void TheShopsVideoPaysCoinsAndClosesTheShop(Outcome outcome)
    {
        using var game = AtTheShopsOffer();
        // Only a video watched to its end pays. A skipped one pays nothing but still closes the
        // shop, as the checks below show.
        Assert.Equal(outcome == Outcome.Watched ? 25 : 0, Play(game, game.Page.shopPagewatchVideoButton, outcome));
        game.Advance(1.6f);

        Assert.Equal(NeverRan(outcome), game.Page.shopPagewatchVideoButton.ActiveInTree);
        Assert.Equal((NeverRan(outcome), true), (game.Page.shopPagePanel.Active, game.Page.backButton.Active));
        Assert.Equal(LevelPhase.Playing, game.Page.Phase);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheShopsLateCloseLeavesAloneWhateverIsOpenByThen(bool reopensShop)
    {
        using var game = AtTheShopsOffer();
        Play(game, game.Page.shopPagewatchVideoButton, Outcome.Watched);
        // The shop closes itself a little after the video. Here the player gets there first, and
        // the delayed close must not hit the level or a shop opened again since.
        game.PressBack();
        if (reopensShop)
            OpenShopsOffer(game);
        game.Advance(2);
        Assert.Equal((LevelPhase.Playing, reopensShop), (game.Page.Phase, game.Page.shopPagePanel.Active));
    }

    [Theory]
    [MemberData(nameof(Outcomes))]
    public void TheLevelsVideoPaysCoinsAndItsButtonComesBack(Outcome outcome)
    {
        using var game = TestGame.AtLevel(12);
        var button = game.Page.gamePageWatchVideoButton;
        Assert.Equal(outcome == Outcome.Watched ? 25 : 0, Play(game, button, outcome));
        // The button stays away for 5 seconds: at 4.8 it is still hidden, and 0.4 later it is back
        // with its full 45 seconds.
        game.Advance(4.8f);
        Assert.Equal((false, true), (button.Active, game.Page.backButton.Active));
        Assert.Equal($"{game.Progress.coin}", game.Page.coinText.Text);

        // Takes back the supply that Play set, so that a video can be offered again after the
        // failed outcomes too.
        game.Services.Settings.Adverts.Clear();
        game.Advance(0.4f);
        Assert.Equal((true, "00:45"), (button.Active, game.Page._watchVideo.watchButtonTimeCountText.Text));
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void TheFreeCoinsButtonIsUpFor45SecondsOfEvery50(int level, bool offered)
    {
        using var game = TestGame.AtLevel(level);
        // 6000 frames at 60 a second are 100 seconds, or two rounds of 45 seconds up and 5 down.
        // That makes 90, and the tolerance covers the frames at the edges.
        int framesUp = Enumerable.Range(0, 100 * 60).Count(_ =>
        {
            game.Step();
            return game.Page.gamePageWatchVideoButton.Active;
        });
        Assert.Equal(offered ? 90 : 0, framesUp / 60.0, tolerance: 0.2);
    }

    [Fact]
    public void ALevelWonBehindItsVideoGetsItsDialogWithoutABackButton()
    {
        using var game = TestGame.AtLevel(57);
        game.Solve(leaving: 1);
        // The last word is on its way when the video opens, so the level ends behind it.
        game.Flick(game.ReadableWord().Cells);
        Assert.Equal(25, Play(game, game.Page.gamePageWatchVideoButton, Outcome.Watched));
        game.Advance(3);
        // At level 57 a finished level would normally bring an interstitial. Right after a video
        // there must be none.
        Assert.Equal((true, false, null), (game.Page.successPanel.Active, game.Page.backButton.Active, game.Advert));
    }

    [Theory]
    [MemberData(nameof(Outcomes))]
    public void TheCalendarsVideoUnlocksAndOpensTheDay(Outcome outcome)
    {
        using var game = TestGame.Launched(12);
        var page = game.Page;
        game.GoHome();
        game.Click(page.dailyPuzzleButton);
        game.Advance(0.5f);
        game.Click(GamePage.dayPanelList.First(day => day.DayText.Text == "9"));
        game.Step();

        // This video pays with the day itself, so the coins must not change.
        Assert.Equal(0, Play(game, page.dailyPuzzleWatchButton, outcome));

        bool watched = outcome == Outcome.Watched;
        Assert.Equal(watched ? [(9, 0)] : [], game.Saved.dailyPuzzleTable.Select(row => (row.day, row.month)));
        Assert.Equal(watched, page is { IsDaily: true, loadlevel: 9, Phase: LevelPhase.Building });
        Assert.Equal(NeverRan(outcome), page.dailyPuzzleWatchButton.ActiveInTree);
    }

    [Theory]
    [MemberData(nameof(Outcomes))]
    public void TheDialogsVideoDoublesTheClaim(Outcome outcome)
    {
        using var game = TestGame.AtLevel(10);
        var page = game.Page;
        game.Win();
        int coins = game.Progress.coin;
        Play(game, page.claimCollectx2Button, outcome);
        game.Advance(0.5f);

        // The plain claim is 50. Skipping loses the doubling but not the claim, whose button
        // becomes visible, while a video that never ran leaves the double button ready for another
        // try.
        int claim = outcome == Outcome.Watched ? 100 : 50;
        Assert.Equal($"+{claim}", page.goldProgressCoinAmountText.Text);
        Assert.Equal(NeverRan(outcome), page.claimCollectx2Button is { Scale: 1, Interactable: true });
        Assert.Equal(NeverRan(outcome) ? 0 : 1, page.claimCollectButton.Opacity);
        game.Next();
        // The coins are added on the way to the next level, which is why they were read before the
        // video.
        Assert.Equal(coins + claim, game.Progress.coin);
    }

    [Theory]
    [MemberData(nameof(Outcomes))]
    public void TheGiftsVideoDoublesThePrizeOnce(Outcome outcome)
    {
        using var game = TestGame.AtLevel(7);
        var page = game.Page;
        game.Win();
        game.Next();
        game.Click(page.gift2Button);
        game.Advance(2);
        // Read before the video, so that a prize paid once by the video and again by the collect
        // button would show up in the final sum.
        int before = game.Wealth().Values.Sum();
        Play(game, page.giftCollectx2Button, outcome, warnsOn: Outcome.NotReady);

        // The list keeps the single amount even after doubling, so the factor is applied here.
        int prize = page.gift_products_array[0].amount * (outcome == Outcome.Watched ? 2 : 1);
        Assert.StartsWith($"+ {prize} ", page.giftWhatText.Text, StringComparison.Ordinal);
        Assert.Equal(outcome != Outcome.Watched, page.giftCollectx2Button.Active);
        game.Click(page.giftCollectButton);
        Assert.Equal(before + prize, game.Wealth().Values.Sum());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheGiftsDoublingIsOfferedOnlyWithAVideoReady(bool ready)
    {
        using var game = TestGame.AtLevel(7);
        var page = game.Page;
        game.Win();
        game.Next();
        // The supply ends after the win but before the gift is opened, which is when the offer has
        // to be decided.
        if (!ready)
            game.Services.Settings.Adverts[AdvertFormat.Rewarded] = AdvertSupply.None;
        game.Click(page.gift1Button);
        game.Advance(2);

        Assert.Equal(ready, page.giftCollectx2Button.ActiveInTree);
        int before = game.Wealth().Values.Sum();
        game.Click(page.giftCollectButton);
        // The single prize is still paid, and the missing video is not mentioned to the player.
        Assert.Equal((before + page.gift_products_array[0].amount, ""), (game.Wealth().Values.Sum(), page.warningText.Text));
    }

    [Theory]
    [MemberData(nameof(Outcomes))]
    public void TheWheelsVideoGivesASpin(Outcome outcome)
    {
        using var game = TestGame.Launched(12, edit: (state, _) => state.strFeature5 = "2026-03-16 09:00%1,C1,60,A1,10,25,B1,15,100");
        Play(game, game.Page.spinButton, outcome, warnsOn: Outcome.FailedToDisplay);
        // Long enough for the wheel to come to rest, so that its button is usable again after a
        // won spin.
        game.Advance(10);
        // A watched video moves the wheel's stored position on by one. Skipping leads back to the
        // home page, and the other outcomes stay at the wheel.
        Assert.Equal(outcome == Outcome.Watched ? 2 : 1, game.Page._savemanager.getSpinWheelSira());
        Assert.Equal(outcome == Outcome.Skipped, game.Page.homePagePanel.Active);
        Assert.Equal(outcome != Outcome.Skipped, game.Page.spinButton is { ActiveInTree: true, Interactable: true });
    }

    private static bool NeverRan(Outcome outcome) => outcome is Outcome.FailedToDisplay or Outcome.NotReady;

    private static TestGame AtTheShopsOffer()
    {
        var game = TestGame.AtLevel(12);
        OpenShopsOffer(game);
        return game;
    }

    private static void OpenShopsOffer(TestGame game)
    {
        // The video offer appears when the player backs out of the shop, so opening it takes the
        // back press as well.
        game.Click(game.Page.shopButton);
        game.PressBack();
    }

    /// <summary>Presses a video button, sees the outcome through and checks the warning that goes with it.</summary>
    /// <returns>The coins that it paid.</returns>
    private static int Play(TestGame game, Button button, Outcome outcome, Outcome? warnsOn = null)
    {
        int coins = game.Progress.coin;
        // Emptied first, so that a warning from an earlier step cannot pass for this one.
        game.Page.warningText.Text = "";
        Pointer.Press(button.WorldPosition);
        game.Step();
        // The supply changes while the pointer is already down. The button is thus pressed while
        // its video is still on offer, and the click on release meets the chosen outcome.
        game.Services.Settings.Adverts[AdvertFormat.Rewarded] = outcome switch
        {
            Outcome.NotReady => AdvertSupply.None,
            Outcome.FailedToDisplay => AdvertSupply.FailsToDisplay,
            _ => AdvertSupply.Available,
        };
        Pointer.Release(button.WorldPosition);
        game.Advance(0.1f);

        if (outcome == Outcome.Watched)
            game.FinishVideo();
        if (outcome == Outcome.Skipped)
        {
            // The video runs for 4.5 seconds and is then closed before its end.
            game.Advance(4.5f);
            game.SkipVideo();
        }

        game.Step();
        // Skipping brings its warning at every button. The one about the connection is expected
        // only for the outcome named in warnsOn, and with null for none.
        string warning = outcome == Outcome.Skipped ? game.Page.Text("skippedvideo")
            : outcome == warnsOn ? game.Page.Text("checkinternet")
            : "";
        Assert.Equal((warning, false), (game.Page.warningText.Text, AdService.Instance.isAnyFullscreenAdShowing));
        // Another video must already be loaded afterwards. That holds even for FailedToDisplay,
        // where loading works and only showing fails.
        Assert.Equal(outcome != Outcome.NotReady, AdService.Instance.IsRewardedReady);
        return game.Progress.coin - coins;
    }
}
