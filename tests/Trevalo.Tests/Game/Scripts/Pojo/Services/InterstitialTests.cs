/*
 * Checks when full-screen adverts appear and that the success dialog still comes after them.
 * EndLevel reports finished levels straight to AdService to test the pace, while other tests play
 * a level and watch its phase go through AwaitingDialog. A second kind of advert greets the player
 * after a long absence, and the last tests let it collide with the dialog or with the level's own
 * advert. After such a collision intersforapplicationpause must be back at 0.
 */
using Trevalo.Game;
using Trevalo.Platform;
using Trevalo.Platform.Adverts;

namespace Trevalo.Tests.Game.Scripts.Pojo.Services;

public sealed class InterstitialTests
{
    /// <summary>Each level's duration in seconds, and for each an A where an advert follows it.</summary>
    [Theory]
    [InlineData(23, new[] { 500, 500, 60, 60, 60, 60, 60, 60 }, "--A-A-A-")]
    [InlineData(39, new[] { 60, 120, 119, 60 }, "AA-A")]
    [InlineData(54, new[] { 60, 60, 5, 5 }, "A-AA")]
    public void LevelAndDurationSetThePace(int firstLevel, int[] durations, string pattern)
    {
        using var game = TestGame.Launched(30);
        Assert.Equal(pattern, string.Concat(durations.Select((seconds, index) => EndLevel(game, firstLevel + index, seconds))));
    }

    [Fact]
    public void AMissedAdvertAndAReturnToTheGameEachMakeTheNextOneDue()
    {
        using var game = TestGame.Launched(30);
        game.Services.Settings.Online = false;
        Assert.Equal('-', EndLevel(game, 30, 10));
        game.Services.Settings.Online = true;
        // Time for the failed load to be tried again, now with a network.
        game.Advance(3);
        Assert.Equal('A', EndLevel(game, 31, 10));

        // Level 31 has just had an advert and level 32 is short, so only the return to the game
        // can make this one due.
        game.LeaveFor(TimeSpan.FromSeconds(10));
        Assert.Equal('A', EndLevel(game, 32, 10));
    }

    [Fact]
    public void TheDialogWaitsForAClickOnTheAdvert()
    {
        using var game = TestGame.AtLevel(57);
        game.Solve();
        game.Advance(10);
        Assert.Equal((AdvertFormat.Interstitial, LevelPhase.AwaitingDialog), (game.Advert?.Format, game.Page.Phase));
        Assert.Single(game.Services.EventNames, "INTERS_REGULAR_COUNT");

        // The advert covers the page, so this click closes the advert and must not reach the
        // settings button beneath it.
        game.Click(game.Page.settingsButton);
        game.Advance(0.5f);
        Assert.Equal((null, true, false), (game.Advert, game.Page.successPanel.Active, game.Page.settingsPanel.Active));
    }

    /// <summary>
    /// Whether there is no advert or it fails on opening, the dialog must come and the flag for a
    /// showing advert must be down, or later steps would wait for nothing.
    /// </summary>
    [Theory]
    [InlineData(AdvertSupply.None)]
    [InlineData(AdvertSupply.FailsToDisplay)]
    public void TheDialogOpensWithoutAnAdvert(AdvertSupply supply)
    {
        using var game = TestGame.AtLevel(57, services: settings => settings.Adverts[AdvertFormat.Interstitial] = supply);
        game.Solve();
        game.Advance(2);
        Assert.Equal((true, false), (game.Page.successPanel.Active, AdService.Instance.isAnyFullscreenAdShowing));
    }

    /// <summary>
    /// The first row passes narrowly: more than 120 seconds away, above level 25 and switched on
    /// remotely. Each other row breaks one of these.
    /// </summary>
    [Theory]
    [InlineData(26, 121, 1, true)]
    [InlineData(26, 120, 1, false)]
    [InlineData(25, 500, 1, false)]
    [InlineData(26, 500, 0, false)]
    public void ALongAbsenceIsGreetedWithAnAdvert(int level, int secondsAway, int remoteSwitch, bool greeted)
    {
        using var game = TestGame.Launched(level, services: settings => settings.RemoteValues["enters_foreground_inters"] = remoteSwitch);
        game.LeaveFor(TimeSpan.FromSeconds(secondsAway));
        game.Advance(1.3f);
        Assert.Equal(greeted, game.Advert?.Format == AdvertFormat.AppOpen);
        Assert.Equal(greeted, game.Services.EventNames.Contains("APP_OPEN_COUNT"));
    }

    [Theory]
    [InlineData(AdvertSupply.Available)]
    [InlineData(AdvertSupply.FailsToDisplay)]
    public void TheGreetingOverAnOpenDialogPaysNothingTwiceAndBlocksNoLaterDialog(AdvertSupply supply)
    {
        using var game = TestGame.AtLevel(60, services: WithGreeting);
        game.Services.Settings.Adverts[AdvertFormat.AppOpen] = supply;
        int coins = game.Progress.coin;
        game.Win();
        // The claim is already under way when the player leaves, so the 50 coins must arrive once,
        // with or without the greeting on top.
        game.Click(game.Page.claimCollectButton);
        game.LeaveFor(TimeSpan.FromMinutes(3));
        game.Advance(1.5f);
        if (supply == AdvertSupply.Available)
            game.Click(game.Advert!);
        game.Advance(4);
        Assert.Equal((0, coins + 50, 0f), (game.Page.intersforapplicationpause, game.Progress.coin, game.Page.claimButtonPanel.Scale));

        // A second level is won to show that nothing left over from the greeting holds back its
        // dialog.
        game.Next();
        game.WaitForBoard();
        game.Win();
        Assert.True(game.Page.successPanel.Active);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ALevelThatEndsAsTheGreetingComesGetsOneAdvertAndItsDialog(bool greetingFirst)
    {
        using var game = TestGame.AtLevel(57, services: WithGreeting);
        game.Solve(leaving: 1);
        game.Flick(game.ReadableWord().Cells);
        game.AdvanceUntil(() => game.Page.Phase == LevelPhase.AwaitingDialog);
        game.LeaveFor(TimeSpan.FromMinutes(3));
        // Called by hand, the greeting gets in ahead of the level's own advert. Without the call
        // the level's advert comes first, and the greeting must then stay away.
        if (greetingFirst)
            AdService.Instance.ShowAppOpen();
        game.Advance(6);
        Assert.Equal(greetingFirst ? AdvertFormat.AppOpen : AdvertFormat.Interstitial, game.Advert?.Format);
        Assert.False(game.Page.successPanel.Active);

        // Closing the one advert must bring the dialog and no second advert.
        game.PressBack();
        game.Advance(2);
        Assert.Equal((true, null, 0), (game.Page.successPanel.Active, game.Advert, game.Page.intersforapplicationpause));
    }

    private static void WithGreeting(ServiceSettings settings) => settings.RemoteValues["enters_foreground_inters"] = 1;

    private static char EndLevel(TestGame game, int level, int seconds)
    {
        AdService.Instance.HandleNormalLevelEndInterstitial(level, seconds);
        // The advert opens a moment after the level ends, so the check waits 1.3 seconds.
        game.Advance(1.3f);
        if (game.Advert == null)
            return '-';

        // Closed here so that the next level starts with a free screen.
        game.PressBack();
        return 'A';
    }
}
