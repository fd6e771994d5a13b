/*
 * Reschedules the game's local notifications from the pause callback. OnPause runs both on leaving
 * and on returning: it first cancels whatever is scheduled, and only on leaving, with the player's
 * setting at 1 and permission granted, does it schedule again. Permission is requested separately,
 * from Start, so the pause path merely checks it. The save manager supplies the setting and the
 * language, and without one nothing is cancelled or scheduled.
 */
using Trevalo.Platform;
using Trevalo.Platform.Notifications;

namespace Trevalo.Game;

/// <summary>Keeps two reminders scheduled while the game is in the background, so that whoever keeps playing never sees one.</summary>
public sealed class Notify : Component
{
    public const string POST_NOTIFICATIONS_PERMISSION = "android.permission.POST_NOTIFICATIONS";
    public const string KEY_NOTIFICATION_PERMISSION_REQUESTED = "Trevalo_NotificationPermissionRequested";
    public const int NOTIFICATION_HOUR = 21;
    public const int NOTIFICATION_MINUTE = 30;

    /// <summary>
    /// Android 13, API level 33, is the first that makes an app ask for permission to post
    /// notifications.
    /// </summary>
    private const int LastApiLevelWithoutPermission = 32;

    private readonly Localizable lclz = new();
    private SaveManager? _savemanager;
    private string title = "", content = "", retentioncontent = "", user_language = "";
    private int user_notification;

    private static bool IsPermitted =>
        ReadApiLevel() <= LastApiLevelWithoutPermission || Device.Notifications.HasPermission(POST_NOTIFICATIONS_PERMISSION);

    /// <summary>
    /// Looked up again at each use until one is found, then kept.
    /// </summary>
    private SaveManager? Store => _savemanager ??= Stage.Find<SaveManager>();

    /// <summary>
    /// Takes tomorrow's date even if today's hour is still ahead. With 21:30, a call at 00:00 gives
    /// a time 45.5 hours away, and one at 23:30 a time 22 hours away.
    /// </summary>
    public static DateTime GetTomorrowNotificationTime(int hour, int minute) =>
        Clock.Now.Date.Add(new TimeSpan(hour, minute, 0)).AddDays(1);

    /// <summary>Asks once per install, whatever the player answers.</summary>
    public void TryRequestAndroidNotificationPermission()
    {
        // With no save manager the left side is null, which differs from 1, so nothing is asked.
        if (Store?.getUserNotification() != 1 || IsPermitted || Device.Preferences.GetInt(KEY_NOTIFICATION_PERMISSION_REQUESTED) == 1)
            return;

        // Saved before the request, so that a game closed while the question is open does not ask
        // again.
        Device.Preferences.SetInt(KEY_NOTIFICATION_PERMISSION_REQUESTED, 1);
        Device.Preferences.Save();
        Log.Info("[NOTIFY] Requesting Android 13+ notification permission.");
        Device.Notifications.RequestPermission(POST_NOTIFICATIONS_PERMISSION);
    }

    protected override void Start() => TryRequestAndroidNotificationPermission();

    protected override void OnPause(bool paused)
    {
        if (Store is not { } store)
        {
            Log.Warning("[NOTIFY] SaveManager not found.");
            return;
        }

        (user_notification, user_language) = (store.getUserNotification(), store.getUserLanguage());
        store.updateTarih();
        // Stands before the checks, so that returning to the game, or leaving it with the setting
        // off, also clears the earlier reminders.
        Device.Notifications.CancelAll();
        if (!paused || user_notification != 1)
            return;

        if (IsPermitted)
            ScheduleReminders();
        else
            Log.Info("[NOTIFY] Android notification permission is not granted. Scheduling skipped.");
    }

    private static int ReadApiLevel()
    {
        try
        {
            return Device.Notifications.ApiLevel;
        }
        catch (InvalidOperationException failure)
        {
            Log.Warning("[NOTIFY] Could not read Android API level: " + failure.Message);
            // Zero lies below the permission limit, so after a failed read IsPermitted is true:
            // nothing is requested and reminders are still scheduled.
            return 0;
        }
    }

    // Measured in UTC, since the clocks may change during the night.
    private static TimeSpan DelayUntil(DateTime local) => local - Clock.Provider.LocalTimeZone.GetUtcOffset(local) - Clock.UtcNow;

    private void ScheduleReminders()
    {
        title = lclz.GetLogicalString("app_name", user_language);
        content = lclz.GetLogicalString("notification_content", user_language);
        retentioncontent = lclz.GetLogicalString("retentionGift", user_language);
        var reminder = new Notification(title, content)
        {
            Ticker = title,
            IsExact = false,
            Sound = true,
            Vibration = true,
            LightColor = "#FF00FF",
            LightOnMilliseconds = 1000,
            LightOffMilliseconds = 1000,
            SmallIcon = "star",
            SmallIconColor = "#01ACD5",
            LargeIcon = "app_icon",
        };

        // Leaving on the 5th puts the single reminder at 21:30 on the 6th and starts the daily one
        // at 21:30 on the 7th.
        var first = GetTomorrowNotificationTime(NOTIFICATION_HOUR, NOTIFICATION_MINUTE);
        var retention = first.AddDays(1);
        // The with expression makes a copy, so the first reminder keeps its own message and does
        // not repeat.
        var daily = reminder with { Message = retentioncontent, RepeatInterval = TimeSpan.FromDays(1) };
        Device.Notifications.Schedule(reminder, DelayUntil(first));
        Device.Notifications.Schedule(daily, DelayUntil(retention));
        Log.Info(FormattableString.Invariant(
            $"[NOTIFY] Scheduled first notification for {first:yyyy-MM-dd HH:mm} and retention from {retention:yyyy-MM-dd HH:mm}"));
    }
}
