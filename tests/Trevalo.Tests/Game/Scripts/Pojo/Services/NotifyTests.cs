/*
 * Checks the reminders that are scheduled when the game is paused and cancelled when it comes
 * back. RemindersUntil moves the clock on minute by minute and notes when each one is delivered.
 * Other tests reinstall the services to stand for a new run, change the time zone or vary the
 * notification permission.
 */
using Trevalo.Game;
using Trevalo.Platform;

namespace Trevalo.Tests.Game.Scripts.Pojo.Services;

public sealed class NotifyTests
{
    /// <summary>
    /// At 10:00 the 21:30 of the same day is still ahead and at 23:00 it has passed, yet both cases
    /// start on the evening of the 4th.
    /// </summary>
    [Theory]
    [InlineData(10, "en")]
    [InlineData(23, "ar")]
    public void RemindersComeTomorrowEveningAndThenDaily(int hour, string language)
    {
        using var game = TestGame.Launched(5, language, now: new DateTime(2026, 3, 3, hour, 0, 0));
        string Logical(string key) => game.Page.lclz.GetLogicalString(key, language);
        Stage.SetPaused(true);

        Assert.Equal(
            [("4 21:30", Logical("notification_content")), ("5 21:30", Logical("retentionGift")), ("6 21:30", Logical("retentionGift"))],
            RemindersUntil(game, new DateTime(2026, 3, 7)));
        Assert.All(game.Services.Notifications, shown => Assert.Equal(Logical("app_name"), shown.Title));
    }

    [Fact]
    public void TheFirstReminderKeepsItsHourWhenTheClocksChange()
    {
        // In Berlin the clocks go forward in the night to the 29th. Adding 24 hours to 21:30 on
        // the 28th would therefore give 22:30.
        using var game = TestGame.Launched(5, now: new DateTime(2026, 3, 28, 10, 0, 0));
        game.Calendar.SetLocalTimeZone(TimeZoneInfo.FindSystemTimeZoneById("Europe/Berlin"));
        Stage.SetPaused(true);
        Assert.Equal("29 21:30", RemindersUntil(game, new DateTime(2026, 3, 30)).Single().Time);
    }

    [Fact]
    public void ComingBackCancelsThemAndStampsTheDay()
    {
        using var game = TestGame.Launched(5);
        game.LeaveFor(TimeSpan.FromDays(1));
        Assert.Equal("2026-03-17", game.Saved.lastPlayedDate);
        Assert.Empty(RemindersUntil(game, new DateTime(2026, 3, 21)));
    }

    [Fact]
    public void TheScheduleOutlivesTheRunAndMissedRepeatsComeOnce()
    {
        using var game = TestGame.Launched(5);
        Stage.SetPaused(true);
        game.Services.Install();
        game.Calendar.Advance(TimeSpan.FromDays(9));
        // After nine days the first reminder and one repeat arrive, not one for each missed day,
        // and the second call adds nothing.
        Device.Notifications.DeliverDue();
        Device.Notifications.DeliverDue();
        Assert.Equal(2, game.Services.Notifications.Count);
    }

    [Fact]
    public void TheLastRunsRemindersAreCancelledBeforeTheLoadingScreen()
    {
        using var game = TestGame.Launched(5);
        Stage.SetPaused(true);
        game.Calendar.Advance(TimeSpan.FromDays(3));

        Stage.Open(TrevaloGame.Scenes);
        game.Services.Install();
        // A single step of the new run must be enough to cancel, since what is due is delivered
        // right after it.
        game.Step();
        Device.Notifications.DeliverDue();

        Assert.NotEqual("HomePage", Stage.ActiveSceneName);
        Assert.Empty(game.Services.Notifications);
    }

    /// <summary>
    /// Level 33 asks once if permission is missing, even over a relaunch, while 32 needs none. With
    /// the setting at 0 nothing is asked and nothing is sent.
    /// </summary>
    [Theory]
    [InlineData(1, 33, true, 0, true)]
    [InlineData(1, 33, false, 1, false)]
    [InlineData(1, 32, false, 0, true)]
    [InlineData(0, 33, false, 0, false)]
    [InlineData(0, 33, true, 0, false)]
    public void ThePermissionIsAskedAtMostOnceAndRespected(int setting, int apiLevel, bool allowed, int requests, bool reminded)
    {
        // Opened before the game so that a request during the first launch is counted as well.
        using var log = new LogRecorder();
        using var game = TestGame.Launched(
            5, edit: (state, _) => state.notification = setting,
            services: settings => (settings.ApiLevel, settings.NotificationsAllowed) = (apiLevel, allowed));
        game.Relaunch();
        Stage.SetPaused(true);

        Assert.Equal(requests, log.Lines.Count("[NOTIFY] Requesting Android 13+ notification permission.".Equals));
        Assert.Equal(reminded, RemindersUntil(game, new DateTime(2026, 3, 20)).Count > 0);
    }

    private static List<(string Time, string Message)> RemindersUntil(TestGame game, DateTime end)
    {
        List<(string, string)> reminders = [];
        while (Clock.Now < end)
        {
            game.Calendar.Advance(TimeSpan.FromMinutes(1));
            Device.Notifications.DeliverDue();
            string time = FormattableString.Invariant($"{Clock.Now:d HH:mm}");
            // Skipping as many as are already listed leaves those delivered in this minute. This
            // relies on no notification having been shown before the call.
            reminders.AddRange(game.Services.Notifications.Skip(reminders.Count).Select(shown => (time, shown.Message)));
        }

        return reminders;
    }
}
