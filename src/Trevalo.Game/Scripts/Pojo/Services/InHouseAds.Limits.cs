/*
 * Keeps the counts that decide whether the in-house advert may appear, stored in the device's
 * preferences so that they survive a restart. Completed levels feed a daily tally, CountShow
 * records each show, and IsWithinLimits weighs both together with the cooldown. The daily counters
 * belong to the stored local date, so ResetCountersIfNewLocalDay has to run before they are read
 * or raised; IsWithinLimits and CountShow do not call it themselves.
 */
using System.Globalization;
using Trevalo.Platform;
using Trevalo.Platform.Storage;

namespace Trevalo.Game;

public sealed partial class InHouseAds
{
    public const int CooldownMinutes = 4;

    private const string DayKey = "InHouseAds_Day";
    private const string LevelsTodayKey = "InHouseAds_LevelsToday";
    private const string CompletedIdsKey = "InHouseAds_CompletedIdsToday";
    private const string AdsTodayKey = "InHouseAds_AdsToday";
    private const string LastShowKey = "InHouseAds_LastShowUtc";
    private const string RetiredLastLevelKey = "InHouseAds_LastLevelToday";

    public int minimumCompletedLevel = 50;
    public int minimumNormalLevelsToday = 3;
    public int maximumShowsPerDay = 3;

    private static IPreferences Preferences => Device.Preferences;

    /// <summary>
    /// A show at second 1000 blocks until 1240, when 1000 &gt; 1240 - 240 is no longer true. A
    /// missing or unreadable time counts as no cooldown.
    /// </summary>
    private static bool IsCoolingDown =>
        long.TryParse(Preferences.GetString(LastShowKey, "0"), CultureInfo.InvariantCulture, out long lastShow)
        && lastShow > Clock.UnixSeconds - (CooldownMinutes * 60);

    /// <summary>The time of the last show stays, so the cooldown spans midnight.</summary>
    public static void ResetCountersIfNewLocalDay()
    {
        // The invariant culture keeps the stored day comparable if the device's culture, and with
        // it the calendar, changes.
        string today = Clock.Now.ToString("yyyyMMdd", CultureInfo.InvariantCulture);
        if (Preferences.GetString(DayKey) == today)
            return;

        Preferences.SetString(DayKey, today);
        Preferences.SetInt(LevelsTodayKey, 0);
        Preferences.SetInt(AdsTodayKey, 0);
        Preferences.Delete(CompletedIdsKey);
        Preferences.Delete(RetiredLastLevelKey);
        Preferences.Save();
    }

    /// <summary>Counts today's distinct levels, only as far as the rule needs.</summary>
    public void RegisterNormalLevelCompleted(int completedLevel)
    {
        if (completedLevel <= 0 || Stage.Find<GamePage>() is not { } page)
            return;

        ResetCountersIfNewLocalDay();
        int levels = Preferences.GetInt(LevelsTodayKey);
        string counted = Preferences.GetString(CompletedIdsKey);
        // The bars on both sides keep levels apart: "|en:5|" is not found inside "|en:50|". The
        // language is included, so the same level number in two languages counts twice.
        string token = $"|{page.user_language}:{completedLevel}|";
        // Once the minimum is reached nothing more is added, which keeps the stored text short.
        if (levels >= minimumNormalLevelsToday || page.user_language == "" || counted.Contains(token, StringComparison.Ordinal))
            return;

        Preferences.SetInt(LevelsTodayKey, levels + 1);
        Preferences.SetString(CompletedIdsKey, counted + token);
        Preferences.Save();
    }

    /// <returns>The show's number within the day.</returns>
    private static int CountShow()
    {
        int number = Preferences.GetInt(AdsTodayKey) + 1;
        Preferences.SetInt(AdsTodayKey, number);
        Preferences.SetString(LastShowKey, Clock.UnixSeconds.ToString(CultureInfo.InvariantCulture));
        Preferences.Save();
        return number;
    }

    private bool IsWithinLimits(int completedLevels) =>
        completedLevels >= minimumCompletedLevel
        && Preferences.GetInt(LevelsTodayKey) >= minimumNormalLevelsToday
        && Preferences.GetInt(AdsTodayKey) < maximumShowsPerDay
        && !IsCoolingDown;
}
