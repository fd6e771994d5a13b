/*
 * Checks that the day event, the weekly event and the spin wheel take their time from the calendar
 * clock and not from the frames that have run. Tests reach the home page through AtHome, which
 * writes the saved slots before the game starts, then move game.Calendar and let a frame run so
 * that the countdowns, buttons and saved slots catch up. AssertLeft compares the time left to the
 * exact second, so each test has to account for every calendar advance it makes. An event slot
 * reads as a month and day, a state number and a count, joined by "x".
 */
using System.Globalization;
using Microsoft.Extensions.Time.Testing;
using Trevalo.Game;

namespace Trevalo.Tests.Game.Scripts.Pojo.Events;

/// <summary>The events' days and weeks and the wheel's cycle keep the wall clock's time, whatever the frames do.</summary>
public sealed class EventClockTests
{
    private const int Hour = 3600;
    /// <summary>
    /// Everything after the start time in the wheel's saved slot. The tests put different start
    /// times in front of it, so that only the moment the cycle began varies between them.
    /// </summary>
    private const string UsedUp = "%6,C1,60,A1,10,25,B1,15,100";

    [Fact]
    public void ThreeHoursMinimisedLeaveEveryCountdownRightToTheSecond()
    {
        // The clock starts at 10:00 on Monday 16 March 2026, an hour after the wheel's cycle
        // began.
        using var game = AtHome(31, now: TestGame.DefaultDate, "0316x1x0", "0316x1x0", "2026-03-16 09:00" + UsedUp);
        game.LeaveFor(TimeSpan.FromHours(3));
        game.Step();

        // 13:00 on a Monday: 11 hours to midnight, six days and 11 hours to the end of the week.
        AssertLeft(game.Page._fantasticDay, 11 * Hour);
        // Monday has 11 hours left at 13:00 and Tuesday to Sunday add six whole days, which makes
        // 155 hours.
        AssertLeft(game.Page._weeklyEvent, ((6 * 24) + 11) * Hour);

        // The cycle began at 09:00 and lasts 610 minutes, so at 16:00 it has 190 minutes to go.
        game.Click(game.Page.homePageSpinWheelButton);
        game.LeaveFor(TimeSpan.FromHours(3));
        game.Step();
        Assert.Equal(SpinWheelManager.GenerateLimitedTimeText(190 * 60), SpinWheelManager.Instance.geriSayimTextHakBitti.Text);
    }

    [Fact]
    public void ACountdownBehindAGiftThatWaitedThreeHoursComesBackRight()
    {
        using var game = AtHome(31, now: TestGame.DefaultDate, "0316x2x25", "0316x1x60");
        // Only the calendar moves by three hours here. The Advance calls run frames without moving
        // it, which is why exactly 11 hours are still expected after both gifts have been
        // unwrapped and collected.
        game.Calendar.Advance(TimeSpan.FromHours(3));
        game.Advance(1);
        foreach (LiveEvent live in new LiveEvent[] { game.Page._fantasticDay, game.Page._weeklyEvent })
        {
            game.Click(live.ProgressButton);
            game.CollectGift(live.Panel);
            // Lets the collected gift's panel finish before the next event's button is clicked.
            game.Advance(1.3f);
        }

        AssertLeft(game.Page._fantasticDay, 11 * Hour);
        AssertLeft(game.Page._weeklyEvent, ((6 * 24) + 11) * Hour);
    }

    [Fact]
    public void MidnightStartsTheNextDayAndWeekOnTheHomePageAndUnderALevelsDialog()
    {
        // Sunday 15 March, the last day of a week that began on the 9th.
        using var game = AtHome(31, now: new(2026, 3, 15, 23, 59, 0), "0315x1x500", "0309x1x10");
        var (weekday, weekly) = (game.Page._fantasticDay, game.Page._weeklyEvent);
        // Lands exactly on 00:00 of Monday the 16th, when both events run out together. Their
        // counts of 500 and 10 must be dropped, and a full day and a full week must be on the
        // clocks.
        game.Calendar.Advance(TimeSpan.FromMinutes(1));
        game.Step();
        Assert.Equal(("0316x0x0", "0316x0x0"), (game.Saved.strFeature3, game.Saved.strFeature4));
        Assert.True(weekday.ProgressButton.Active && weekly.ProgressButton.Active);
        Assert.Equal(WeekdayGoal.Today.Icon, weekday.ProgressButton.Icon.Sprite);
        AssertLeft(weekday, 24 * Hour);
        AssertLeft(weekly, 7 * 24 * Hour);

        game.OpenLevel();
        // Stops at 23:59:30 on Monday, so the win still adds Monday's one point per level. The 30
        // seconds after it then reach Tuesday while the level's dialog is up, and that point must
        // not be carried over.
        game.Calendar.Advance(TimeSpan.FromHours(24) - TimeSpan.FromSeconds(30));
        game.Win();
        Assert.Equal("0316x1x1", game.Saved.strFeature3);
        game.Calendar.Advance(TimeSpan.FromSeconds(30));
        game.Step();
        Assert.Equal("0317x0x0", game.Saved.strFeature3);
        Assert.True(weekday.ProgressButton.Active && weekly.ProgressButton.Active);
        Assert.Equal((WeekdayGoal.Today.Icon, 0), (weekday.ProgressButton.Icon.Sprite, weekday.ProgressButton.Dial.FillAmount));
        AssertLeft(weekday, 24 * Hour);
    }

    [Fact]
    public void ALevelFinishedAfterMidnightCountsTowardsTheNewDayOnly()
    {
        // Sunday counts letters towards 1000, so 990 is close enough for this level's words to
        // reach the gift if they were wrongly added to the old day.
        using var game = TestGame.AtLevel(29, now: new(2026, 3, 15, 23, 50, 0), edit: (state, _) => state.strFeature3 = "0315x1x990");
        game.Solve(leaving: 1);
        // Moves the clock from 23:50 to 00:03 with one part of the level still unsolved. The win
        // then falls on Monday, where the whole level is worth 1 and Sunday's letters are worth
        // nothing.
        game.Calendar.Advance(TimeSpan.FromMinutes(13));
        game.Win();
        game.Page.LoadHomePage();
        game.Step();
        Assert.Equal("0316x0x1", game.Saved.strFeature3);
        Assert.NotEqual("COLLECT", game.Page._fantasticDay.ProgressButton.TimeText.Text);

        // Even in the very moment after midnight, before a frame has seen it.
        game.Calendar.Advance(TimeSpan.FromDays(6));
        game.Page._fantasticDay.LettersBlast(["SUNDAY"]);
        Assert.Equal("0322x0x6", game.Saved.strFeature3);
    }

    // Berlin puts its clocks forward from 02:00 to 03:00 on 29 March 2026 and back from 03:00 to 02:00 on 25 October.
    // At 01:00 on those Sundays, local midnight is 22 and 24 real hours away, and so is the end of a week begun on Monday.
    [Theory]
    [InlineData("2026-03-29T00:00:00Z", "0329", "0323", 22, "0330")]
    [InlineData("2026-10-24T23:00:00Z", "1025", "1019", 24, "1026")]
    public void DaysAndWeeksEndAtTheRealLocalMidnightAcrossAChangeOfTheClocks(
        string utc, string day, string weekStart, int hoursLeft, string nextDay)
    {
        // The text ends in Z and is read as UTC: midnight UTC on 29 March is 01:00 in Berlin, and
        // 23:00 UTC on 24 October is 01:00 on the 25th.
        var now = DateTimeOffset.Parse(utc, CultureInfo.InvariantCulture).UtcDateTime;
        // The time zone is set in the same callback that writes the slots, so both are in place
        // before GoHome shows the countdowns.
        using var game = TestGame.Launched(31, now: now, edit: (state, _) =>
        {
            ((FakeTimeProvider)Clock.Provider).SetLocalTimeZone(TimeZoneInfo.FindSystemTimeZoneById("Europe/Berlin"));
            (state.strFeature3, state.strFeature4) = ($"{day}x1x0", $"{weekStart}x1x0");
        });
        game.GoHome();
        AssertLeft(game.Page._fantasticDay, hoursLeft * Hour);
        AssertLeft(game.Page._weeklyEvent, hoursLeft * Hour);

        // One second short of local midnight the old day and week must still stand. The next
        // second must replace both, which catches an end that is an hour early or late.
        game.Calendar.Advance(TimeSpan.FromHours(hoursLeft) - TimeSpan.FromSeconds(1));
        game.Step();
        Assert.Equal(($"{day}x1x0", $"{weekStart}x1x0"), (game.Saved.strFeature3, game.Saved.strFeature4));
        game.Calendar.Advance(TimeSpan.FromSeconds(1));
        game.Step();
        Assert.Equal(($"{nextDay}x0x0", $"{nextDay}x0x0"), (game.Saved.strFeature3, game.Saved.strFeature4));
    }

    [Fact]
    public void AGiftOnceUnwrappedShowsTheSamePrizeAtEveryOpening()
    {
        using var game = AtHome(31, now: TestGame.DefaultDate, "0316x2x25", "0316x1x60");
        foreach (LiveEvent live in new LiveEvent[] { game.Page._fantasticDay, game.Page._weeklyEvent })
        {
            // Gathers the icons and amounts shown at each of eight openings. A prize drawn afresh
            // at each opening would most likely leave more than one entry in the set.
            var shown = new HashSet<string>();
            for (int opening = 0; opening < 8; opening++)
            {
                game.Click(live.ProgressButton);
                game.AdvanceUntil(() => live.Panel.CollectButton.Scale == 1);
                shown.Add(string.Join(' ', live.Panel.Slots.Where(slot => slot.Active).Select(slot => $"{slot.Icon.Sprite!.Name}{slot.AmountText.Text}")));
                // Closing does not collect, so the same gift has to be waiting at the next
                // opening.
                game.Click(live.Panel.CloseButton);
            }

            Assert.Single(shown);
            game.Click(live.ProgressButton);
            game.CollectGift(live.Panel);
            game.Advance(1.3f);
        }
    }

    [Fact]
    public void AWheelDatedInTheFutureCountsFromNow()
    {
        // The start lies a year ahead of the clock. The saved start must be pulled back to the
        // present, 10:00, so that the player waits one cycle of 610 minutes and not a year more.
        using var game = AtHome(12, now: TestGame.DefaultDate, wheel: "2027-03-16 09:00" + UsedUp);
        game.Click(game.Page.homePageSpinWheelButton);
        game.Step();
        Assert.Equal("2026-03-16 10:00" + UsedUp, game.Saved.strFeature5);
        Assert.Equal(SpinWheelManager.GenerateLimitedTimeText(610 * 60), SpinWheelManager.Instance.geriSayimTextHakBitti.Text);

        game.Calendar.Advance(TimeSpan.FromMinutes(610));
        // Restarts the game at the very minute the cycle ends, to show that its end is worked out
        // from the saved start and not from a running countdown.
        game.Relaunch();
        Assert.True(game.Page.spinWheelPanel.Active && !SpinWheelManager.Instance.circleHakBittiPanel.Active);
    }

    [Fact]
    public void TheHomePagesWheelBadgeOffersAFreshCycleOnceTheLastIsOver()
    {
        // A cycle begun at midnight lasts 610 minutes and so ends at 10:10, ten minutes after the
        // game opens.
        using var game = AtHome(12, now: TestGame.DefaultDate, wheel: "2026-03-16 00:00" + UsedUp);
        Assert.False(SpinWheelManager.Instance.carkButtonHakPanel.Active);
        game.Calendar.Advance(TimeSpan.FromMinutes(10));
        game.Advance(1);
        Assert.Equal((true, "6"), (SpinWheelManager.Instance.carkButtonHakPanel.Active, game.Page.homePageSpinWheelHakText.Text));
    }

    /// <summary>The time left is the true one, and the button shows it.</summary>
    private static void AssertLeft(LiveEvent live, int seconds)
    {
        // The weekly text switches to days and hours for long spans and the daily one does not, so
        // the expected text must come from the event's own formatter.
        string text = live is WeeklyEvent ? WeeklyEvent.GenerateLimitedTimeText(seconds) : FantasticDay.GenerateLimitedTimeText(seconds);
        Assert.Equal(((double)seconds, text), (live.ontimeRemainings, live.ProgressButton.TimeText.Text));
    }

    private static TestGame AtHome(int level, DateTime now, string? day = null, string? week = null, string? wheel = null)
    {
        // A slot left null keeps the value that the launched game already had, so a test sets only
        // what it depends on.
        var game = TestGame.Launched(level, now: now, edit: (state, _) =>
        {
            state.strFeature3 = day ?? state.strFeature3;
            state.strFeature4 = week ?? state.strFeature4;
            state.strFeature5 = wheel ?? state.strFeature5;
        });
        game.GoHome();
        return game;
    }
}
