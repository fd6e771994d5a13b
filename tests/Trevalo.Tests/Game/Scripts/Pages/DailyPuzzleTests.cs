/*
 * Checks the daily puzzle calendar: its layout, its rewards, the price of older days and what
 * happens when midnight passes. Tests open the calendar through OnCalendar at a fixed date and
 * move time by advancing the game's calendar, which is separate from advancing its frames. Play
 * presses the calendar's play button, so OpenCalendar must have run first.
 */
using System.Globalization;
using Trevalo.Game;

namespace Trevalo.Tests.Game.Scripts.Pages;

public sealed class DailyPuzzleTests
{
    [Fact]
    public void AMonthOfPuzzlesPaysItsFourRewards()
    {
        using var game = OnCalendar("2027-02-01 09:00");
        var page = game.Page;
        Dictionary<int, int> rewards = [];
        for (int day = 1; day <= 28; day++)
        {
            int before = game.Progress.coin;
            Play(game);
            Assert.Equal($"{day}/28", page.dailyProgressRatioText.Text);
            game.Click(page.dailyCoinPanel.Active ? page.dailyCollectCoinButton : page.dailyCollectStarButton);
            // Days that pay no coins stay out of the dictionary, so it must hold exactly the four
            // coin days.
            if (game.Progress.coin != before)
                rewards[day] = game.Progress.coin - before;
            game.PressBack();
            game.Calendar.Advance(TimeSpan.FromDays(1));
            OpenCalendar(game);
        }

        // After day 28 the clock stands at 1 March, hence 0/31; daily wins leave the normal level
        // at 12.
        Assert.Equal(new Dictionary<int, int> { [2] = 25, [10] = 50, [20] = 100, [28] = 500 }, rewards);
        Assert.Equal((12, "0/31"), (game.Progress.level, page.dailyProgressRatioText.Text));
    }

    /// <summary>
    /// February 2027 starts on a Monday and fills 4 weeks. March 2026 starts on a Sunday: 6 blanks
    /// + 31 days = 37 cells, so 6 weeks.
    /// </summary>
    [Theory]
    [InlineData("2027-02-10 09:00", 4, 0)]
    [InlineData("2026-03-10 09:00", 6, 6)]
    [InlineData("2026-04-10 09:00", 5, 2)]
    public void TheWeeksBeginOnMonday(string now, int weeks, int blanks)
    {
        using var game = OnCalendar(now);

        Assert.Equal(Enumerable.Repeat(7, weeks), GamePage.monthPanelList.Select(week => week.Children.Count));
        Assert.Equal(blanks, GamePage.dayPanelList.FindIndex(cell => cell.DayText.Text == "1"));
        // Only days up to today, the 10th, can be pressed.
        Assert.Equal(10, GamePage.dayPanelList.Count(cell => cell.DayButton is { Active: true, Interactable: true }));
    }

    /// <summary>
    /// An older day costs 25 coins: 24 are too few, and 30 leave 5. The second visit must open the
    /// same day and still leave 5.
    /// </summary>
    [Theory]
    [InlineData(24, 24, false)]
    [InlineData(30, 5, true)]
    public void AnOlderDayIsPaidForOnce(int coins, int left, bool opens)
    {
        using var game = OnCalendar("2026-03-10 09:00", coins);
        for (int visit = 0; visit < 2; visit++)
        {
            game.Click(GamePage.dayPanelList.Single(cell => cell.DayText.Text == "4"));
            game.Step();
            game.Click(game.Page.dailyPuzzlePlayButton);
            Assert.Equal((left, opens), (game.Progress.coin, game.Page.gamePagePanel.Active));
            game.Advance(4);
            game.PressBack();
            OpenCalendar(game);
        }
    }

    [Theory]
    [InlineData("2026-03-10 23:58", 1)]
    [InlineData("2026-03-31 23:58", 0)]
    public void APuzzleFinishedAfterMidnightCountsOnlyInItsOwnMonth(string now, int solved)
    {
        using var game = OnCalendar(now);
        // Five minutes from 23:58 ends at 00:03. The win is stored under 10 March where it began,
        // but not at all once the month has changed.
        Play(game, taking: TimeSpan.FromMinutes(5));

        Assert.Equal(Enumerable.Repeat((10, 3), solved), game.Saved.dailyPuzzleTable.Select(row => (row.day, row.month)));
    }

    [Fact]
    public void ACalendarLeftOpenOverMidnightChargesNothing()
    {
        using var game = OnCalendar("2026-03-31 23:58");
        game.Calendar.Advance(TimeSpan.FromMinutes(5));
        // The calendar was drawn for March, yet the press must open today's puzzle, 1 April, free
        // of charge.
        game.Click(game.Page.dailyPuzzlePlayButton);

        Assert.Equal((200, "APRIL 1"), (game.Progress.coin, game.Page.levelText.Text));
    }

    private static TestGame OnCalendar(string now, int coins = 200)
    {
        var game = TestGame.Launched(12, now: DateTime.Parse(now, CultureInfo.InvariantCulture), edit: (_, row) => row.coin = coins);
        game.GoHome();
        OpenCalendar(game);
        return game;
    }

    private static void OpenCalendar(TestGame game)
    {
        game.Click(game.Page.dailyPuzzleButton);
        game.Advance(0.2f);
    }

    private static void Play(TestGame game, TimeSpan taking = default)
    {
        game.Click(game.Page.dailyPuzzlePlayButton);
        game.WaitForBoard();
        // Time passes after the puzzle has opened and before it is solved, so the win can fall on
        // a later day.
        game.Calendar.Advance(taking);
        game.Solve();
        // Waits until the panel has grown to full size.
        game.AdvanceUntil(() => game.Page.dailyTebriklerPanel is { ActiveInTree: true, Scale: 1 });
    }
}
