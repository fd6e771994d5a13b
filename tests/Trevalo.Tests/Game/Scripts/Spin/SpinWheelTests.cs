/*
 * Plays the prize wheel through clicks, videos, frames and a fake calendar, then compares the
 * player's wealth, the slices on screen and the saved wheel slot. ShownSlices and Code turn the
 * screen into the slot's notation, so both can be matched as text. Wheel reads the static instance
 * at each use, so it follows a relaunch.
 */
using System.Globalization;
using Trevalo.Game;
using Trevalo.Game.Art;
using Trevalo.Tests.Game.Scripts.Pojo.Events;

namespace Trevalo.Tests.Game.Scripts.Spin;

public sealed class SpinWheelTests
{
    /// <summary>
    /// One spin is used and its slice has already grown to 60, so the next spin needs a video.
    /// </summary>
    private const string OneUsed = "2026-03-16 09:00%1,C1,60,A1,10,25,B1,15,100";

    private static SpinWheelManager Wheel => SpinWheelManager.Instance;

    /// <summary>
    /// The pointer is at the top, so the slice with the highest icon is the one it shows.
    /// </summary>
    private static int UnderPointer => Wheel.itemsIcons.Index().MaxBy(slice => slice.Item.WorldY).Index;

    /// <summary>
    /// The seeds vary the draws, while the rules must hold for each: the first spin is free, the
    /// next five need a video, and after the sixth the wheel rests for 610 minutes.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void SixSpinsPayTheSliceUnderThePointerAndThenTheWheelRests(int seed)
    {
        using var game = TestGame.Launched(12, seed: seed);
        game.Calendar.Advance(TimeSpan.FromMinutes(5));
        for (int spin = 1; spin <= 6; spin++)
        {
            // The slices are read before the spin, because the winning one is replaced after the
            // payout.
            var (expected, shown) = (game.Wealth(), ShownSlices());
            game.Click(Wheel.spinButton);
            if (spin > 1)
                game.FinishVideo();
            // On the first spin this click comes while the wheel is turning and must neither pay
            // twice nor raise the spin count.
            game.Click(Wheel.spinButton);
            game.AdvanceUntil(() => !Wheel.IsTurning);
            var won = shown[UnderPointer];
            expected[won.Icon] += won.Amount;
            Assert.Equal(expected, game.Wealth());

            game.Advance(2.5f);
            // The won slice turns into a larger coin prize. Its new amount is taken from the
            // screen, so only its growth is checked; the other seven must be unchanged.
            shown[UnderPointer] = (Icons.CoinPile, ShownSlices()[UnderPointer].Amount);
            Assert.Equal(shown, ShownSlices());
            Assert.True(shown[UnderPointer].Amount > won.Amount);
            // The calendar stands still during the spins, so the saved time stays 10:05 and only
            // the count rises.
            Assert.Equal($"2026-03-16 10:05%{spin},{string.Join(',', shown.Select(Code))}", game.Saved.strFeature5);
            Assert.Equal($"{game.Progress.coin}", game.Page.coinText.Text);
        }

        game.Calendar.Advance(TimeSpan.FromSeconds(2.5));
        game.Step();
        // After 2.5 of the 36600 seconds, 10:09:57.5 remain and are shown as 10:09:58.
        Assert.Equal(("CLOSE", "10:09:58"), (Wheel.spinButton.Caption.Text, Wheel.geriSayimTextHakBitti.Text));
        game.Click(Wheel.spinButton);
        Assert.True(game.Page.homePagePanel.Active && !Wheel.carkButtonHakPanel.Active);

        // With the 2.5 seconds already gone, this leaves 2.5 seconds of rest at the relaunch. The
        // next 5 seconds pass the end with the panel open, where the countdown stops at "00" and
        // does not go below zero.
        game.Calendar.Advance(TimeSpan.FromMinutes(610) - TimeSpan.FromSeconds(5));
        game.Relaunch();
        game.Click(game.Page.homePageSpinWheelButton);
        game.Calendar.Advance(TimeSpan.FromSeconds(5));
        game.Step();
        Assert.Equal("00", Wheel.geriSayimTextHakBitti.Text);

        game.Calendar.Advance(TimeSpan.FromSeconds(2.5));
        game.Relaunch();
        Assert.True(game.Page.spinWheelPanel.Active && !Wheel.circleHakBittiPanel.Active);
        // The rest ran from 10:05 to 20:15, and the new wheel is stamped with that minute, no
        // spins used and the starting slices.
        Assert.Equal("2026-03-16 20:15%0,C1,20,A1,10,25,B1,15,100", game.Saved.strFeature5);
    }

    [Theory]
    [InlineData("close")]
    [InlineData("pause")]
    [InlineData("language")]
    public void AnInterruptedSpinPaysOnce(string how)
    {
        using var game = TestGame.Launched(12);
        var (expected, shown) = (game.Wealth(), ShownSlices());
        game.Click(Wheel.spinButton);
        game.Advance(1);
        // The prize is already drawn while the wheel turns, so it can be read before the
        // interruption.
        var won = shown[Wheel.selectedItem];
        expected[won.Icon] += won.Amount;

        if (how == "close")
            game.Click(Wheel.closeSpinWheelButton);
        else if (how == "pause")
            Stage.SetPaused(true);
        else
            game.Page.LangSelectButtonClick(Languages.All.Index().Single(entry => entry.Item.Code == "en").Index);
        // The interruption itself pays at once. The ten seconds of frames after it must not pay
        // again when the turn would have ended.
        Assert.Equal(expected, game.Wealth());

        Stage.SetPaused(false);
        game.Advance(10);
        Assert.Equal(expected, game.Wealth());
        Assert.Contains("%1,", game.Saved.strFeature5);
    }

    [Fact]
    public void ASkippedVideoGivesNoSpin()
    {
        using var game = TestGame.Launched(12, edit: (state, _) => state.strFeature5 = OneUsed);
        game.Click(Wheel.spinButton);
        game.SkipVideo();
        game.Advance(10);
        // The slot must be unchanged, so a skipped video uses up no spin, and the player is back
        // on the home page.
        Assert.Equal((OneUsed, true), (game.Saved.strFeature5, game.Page.homePagePanel.Active));
    }

    [Fact]
    public void AVideoSpinCutShortGivesTheBackButtonBack()
    {
        using var game = TestGame.Launched(12, edit: (state, _) => state.strFeature5 = OneUsed);
        game.Click(Wheel.spinButton);
        game.FinishVideo();
        game.LeaveFor(TimeSpan.FromSeconds(1));
        Assert.True(game.Page.backButton.Active);
    }

    /// <summary>
    /// Eight labels after showing the wheel twice prove that the slices are not added again. Each
    /// slice takes 125 of the 1000 draws: 0 to 124 give slice 0, 125 gives slice 1 and 999 gives
    /// slice 7.
    /// </summary>
    [Fact]
    public void OpeningTwiceBuildsOneWheelWhoseSlicesShareTheDrawsEqually()
    {
        using var game = TestGame.Launched(4);
        Wheel.ShowWheel();
        Wheel.ShowWheel();
        game.Step();
        Assert.Equal(["C1", "20", "A1", "10", "25", "B1", "15", "100"], ShownSlices().Select(Code));
        Assert.Equal(8, Wheel.autoGenerateParent.Subtree().OfType<Label>().Count());
        Assert.All(Enumerable.Range(0, 1000), draw => Assert.Equal(draw / 125, Wheel.SliceForDraw(draw)));
    }

    /// <summary>
    /// Both coin icons are mapped to the pile, so a coin slice compares equal whichever icon it
    /// shows.
    /// </summary>
    private static List<(Sprite Icon, int Amount)> ShownSlices() =>
    [
        .. Wheel.itemsIcons.Zip(Wheel.itemsTexts, (icon, text) =>
            (icon.Sprite == Icons.Coin ? Icons.CoinPile : icon.Sprite!, int.Parse(text.Text, CultureInfo.InvariantCulture))),
    ];

    /// <summary>
    /// Gives the slot's notation: a letter for bulb, magnifier or shuffle before the amount, and
    /// the bare amount for coins.
    /// </summary>
    private static string Code((Sprite Icon, int Amount) slice) =>
        (slice.Icon == Icons.Bulb ? "A" : slice.Icon == Icons.Magnifier ? "B" : slice.Icon == Icons.Shuffle ? "C" : "") + slice.Amount;
}
