/*
 * Keeps reminders in one list, read from the data folder on first use and written back after each
 * change. Schedule and CancelAll edit it, and DeliverDue shows what has fallen due, then drops it
 * or moves it on to its next time.
 */
using Trevalo.Platform.Storage;

namespace Trevalo.Platform.Notifications;

/// <summary>Keeps the schedule in the data folder and hands what falls due to the desktop.</summary>
internal sealed class DesktopNotifications(ServiceSettings settings, IDataFolder folder, IDesktop desktop) : INotifications
{
    private const string FileName = "reminders.json";

    private int lastId;

    public int ApiLevel => settings.ApiLevel;

    private List<ScheduledNotification> Pending =>
        field ??= folder.ReadJsonOrNew(FileName, PlatformJson.Default.ListScheduledNotification);

    public bool HasPermission(string permission) => settings.NotificationsAllowed;

    public void RequestPermission(string permission) =>
        Log.Info($"{permission} is asked for; \"notificationsAllowed\" in {ServiceSettings.FileName} is the answer.");

    public int Schedule(Notification notification, TimeSpan delay)
    {
        // The delay becomes an absolute UTC time, so it also runs on while the game is closed.
        Pending.Add(new ScheduledNotification(++lastId, Clock.UtcNow + delay, notification));
        Save();
        return lastId;
    }

    public void CancelAll()
    {
        Pending.Clear();
        Save();
    }

    public void DeliverDue()
    {
        var now = Clock.UtcNow;
        // FindAll returns a list of its own, which lets the loop change Pending. An hourly
        // reminder due at 10:00 and delivered at 12:30 moves on by floor(2.5) + 1 = 3 hours, to
        // 13:00.
        foreach (var due in Pending.FindAll(scheduled => scheduled.DueUtc <= now))
        {
            desktop.ShowNotification(due.Notification.Title, due.Notification.Message);
            Pending.Remove(due);

            // Repeats that were slept through are not made up for.
            if (due.Notification.RepeatInterval is { Ticks: > 0 } interval)
                Pending.Add(due with { DueUtc = due.DueUtc + (interval * (Math.Floor((now - due.DueUtc) / interval) + 1)) });
            // Saved at each step, so that a failure further on does not bring back those already
            // shown.
            Save();
        }
    }

    private void Save() => folder.TryWriteJson(FileName, PlatformJson.Default.ListScheduledNotification, Pending);
}
