/*
 * Covers the event that runs for seven days from the date in strFeature4: its gifts, its end, its
 * panel and the daisies it counts. The slot holds the start date, a state number that goes up by
 * one with each gift collected, and the count. Tests either open the home page with a chosen slot
 * through AtHome, or play a level and read the slot afterwards. Several gifts can wait at once,
 * and they are then collected one after another in the same panel.
 */
using System.Globalization;
using Trevalo.Game;
using Trevalo.Game.Art;

namespace Trevalo.Tests.Game.Scripts.Pojo.Events;

public sealed class WeeklyEventTests
{
    /// <summary>
    /// A slot at state 2 with two gifts waiting ends at state 4. Four gifts from state 1 complete
    /// the round, and the slot goes back to state 1 with a count of 0.
    /// </summary>
    [Theory]
    [InlineData("0316x1x420", new[] { 2, 2, 3, 3 }, "0316x1x0", 0)]
    [InlineData("0316x0x60", new[] { 2 }, "0316x2x60", 0.2f)]
    [InlineData("0316x2x250", new[] { 2, 3 }, "0316x4x250", 0.25f)]
    public void WaitingGiftsArePaidInTurnAndOnce(string slot, int[] rewards, string after, float fill)
    {
        using var game = AtHome(slot);
        var weekly = game.Page._weeklyEvent;
        Assert.Equal($"{rewards.Length}", weekly.weeklyEventCollectCountText.Text);
        game.Click(weekly.ProgressButton);
        // Each element runs one CollectGift, so the gifts are taken in order and the number of
        // rewards in each is compared with its place in the list.
        Assert.Equal(rewards, rewards.Select(_ => game.CollectGift(weekly.Panel)).ToArray());

        game.Advance(1.3f);
        Assert.Equal(after, game.Saved.strFeature4);
        Assert.False(weekly.Panel.Active || weekly.weeklyEventCollectCountPanel.Active);
        Assert.Equal(("6 d 14 h", fill), (weekly.ProgressButton.TimeText.Text, weekly.ProgressButton.Dial.FillAmount));
    }

    /// <summary>
    /// The slot has no year, so it must be worked out from today. A week begun on 29 December still
    /// has 62 hours left at 10:00 on 2 January. A start on 29 February holds in 2028 but does not
    /// exist in 2029, where a new week begins. A start later than today also begins a new one.
    /// </summary>
    [Theory]
    [InlineData("0310x2x70", "2026-03-16", "0310x2x70", 14)]
    [InlineData("0310x2x70", "2026-03-17", "0317x0x0", 158)]
    [InlineData("0310x2x70", "2026-03-09", "0309x0x0", 158)]
    [InlineData("1229x2x70", "2027-01-02", "1229x2x70", 62)]
    [InlineData("1229x2x70", "2027-01-05", "0105x0x0", 158)]
    [InlineData("0229x2x70", "2028-03-06", "0229x2x70", 14)]
    [InlineData("0229x2x70", "2029-03-01", "0301x0x0", 158)]
    public void AWeekLastsSevenDays(string slot, string today, string after, int hoursLeft)
    {
        using var game = AtHome(slot, DateTime.Parse(today, CultureInfo.InvariantCulture).AddHours(10));
        var weekly = game.Page._weeklyEvent;
        // An additional calculation ahead of the frame must change neither the slot nor the time
        // left.
        weekly.CalculateRemainingTime();
        game.Step();
        Assert.Equal(
            (after, hoursLeft * 3600d, WeeklyEvent.GenerateLimitedTimeText(hoursLeft * 3600)),
            (game.Saved.strFeature4, weekly.ontimeRemainings, weekly.ProgressButton.TimeText.Text));

        // However long the time left, it runs at the clock's pace.
        game.Calendar.Advance(TimeSpan.FromSeconds(1));
        game.Step();
        Assert.Equal(hoursLeft * 3600d - 1, weekly.ontimeRemainings);
    }

    [Fact]
    public void ANewWeekTakesDownTheCallToCollect()
    {
        // A week begun on the 10th has 14 hours left at 10:00 on the 16th, so its gift can still
        // be collected. One day later the week is over and the gift goes with it.
        using var game = AtHome("0310x1x70");
        var weekly = game.Page._weeklyEvent;
        Assert.Equal("COLLECT", weekly.ProgressButton.TimeText.Text);
        game.Calendar.Advance(TimeSpan.FromDays(1));
        game.Page.LoadHomePage();
        game.Step();
        Assert.Equal(("6 d 14 h", false), (weekly.ProgressButton.TimeText.Text, weekly.weeklyEventCollectCountPanel.Active));
    }

    [Fact]
    public void BothPanelsOpenOverTheFirstBoardAndKeepThePointerFromIt()
    {
        using var game = TestGame.Launched(31);
        game.GoHome();
        game.Click(game.Page.startButton);
        game.AdvanceUntil(() => game.Page.Phase == LevelPhase.Playing);
        game.Advance(1.6f);
        // Only the weekly panel is closed. The swipe must still find no word, and the day's slot
        // is still at state 0 while the week's has moved to 1.
        game.Click(game.Page._weeklyEvent.Panel.CloseButton);
        game.Swipe(game.ReadableWord());
        Assert.Empty(game.FoundWords);
        Assert.Equal(("0316x0x0", "0316x1x0"), (game.Saved.strFeature3, game.Saved.strFeature4));
    }

    [Fact]
    public void ItemsLastThroughAShuffleAndAreCountedAtTheEnd()
    {
        // Tuesday's goal counts stars, so this board carries both stars and daisies. The week
        // starts at 49, where a single daisy is enough to bring the gift.
        using var game = TestGame.AtLevel(35, now: TestGame.DefaultDate.AddDays(1), edit: (state, _) => state.strFeature4 = "0316x1x49");
        var (page, weekly) = (game.Page, game.Page._weeklyEvent);
        var placed = (Stars: page.collectedSomethingAmount, Daisies: page.collectedWeeklySomethingAmount);
        Assert.InRange(placed.Stars, 1, 4);
        Assert.InRange(placed.Daisies, 1, 3);
        Assert.Equal(placed, OnBoard());

        // Swipes words until one has taken an item with it, so that the shuffle is tested on a
        // board where some items are already gone.
        while (OnBoard() == placed)
            game.Swipe(game.ReadableWord());
        var left = OnBoard();
        game.Click(page.shuffleButton);
        game.Advance(4);
        Assert.Equal(left, OnBoard());

        game.Win();
        // The slots gain everything that was placed, including the items that left the board
        // before the shuffle.
        Assert.Equal(($"0317x1x{placed.Stars}", $"0316x1x{49 + placed.Daisies}"), (game.Saved.strFeature3, game.Saved.strFeature4));
        Assert.Equal(("COLLECT", true), (weekly.ProgressButton.TimeText.Text, weekly.weeklyEventCollectCountPanel.Active));
        game.Next();
        Assert.True(page.giftPanel.Active);
        Assert.False(weekly.ProgressButton.Active || page.fantasticDayLeftProgressButton.Active);

        static (int, int) OnBoard() => (EventPlay.OnBoard(Icons.Star), EventPlay.OnBoard(Icons.Daisy));
    }

    [Fact]
    public void ARestoredBoardGetsNoItemsAndACrowdedOneWhatFits()
    {
        using var game = TestGame.AtLevel(31);
        game.Swipe(game.ReadableWord());
        // The board comes back with a word already found. Placing items again at each restart
        // would let the player collect them repeatedly.
        game.Restart();
        Assert.Equal((0, 0), (game.Page.collectedWeeklySomethingAmount, EventPlay.OnBoard(Icons.Daisy)));

        int tiles = GamePage.holdrealid.Count(tile => tile != GamePage.NoTile);
        // Stars take all tiles but one, so only one of the three daisies finds room, and Place
        // returns how many it really put down without replacing a star.
        TileItems.Place(GamePage.holdrealid, Icons.Star, tiles - 1);
        Assert.Equal(1, TileItems.Place(GamePage.holdrealid, Icons.Daisy, 3));
        Assert.Equal(tiles - 1, EventPlay.OnBoard(Icons.Star));
    }

    /// <summary>
    /// Without a date the game opens at 10:00 on Monday 16 March, which leaves 158 hours, "6 d 14
    /// h", of a week begun that day.
    /// </summary>
    private static TestGame AtHome(string slot, DateTime? now = null)
    {
        var game = TestGame.Launched(31, now: now, edit: (state, _) => state.strFeature4 = slot);
        game.GoHome();
        return game;
    }
}
