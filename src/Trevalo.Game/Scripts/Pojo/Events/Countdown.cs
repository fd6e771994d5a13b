using System.Globalization;

namespace Trevalo.Game;

/// <summary>The texts of the game's countdowns. Each shows the second that is running out, so the last one read is 1.</summary>
public static class Countdown
{
    private const int Hour = 3600;
    private const int Day = 24 * Hour;

    /// <summary>The whole seconds that a time left is shown as.</summary>
    public static int Shown(double secondsLeft) => (int)Math.Floor(secondsLeft + 1);

    /// <summary>Always minutes and seconds.</summary>
    public static string Minutes(double secondsLeft) =>
        string.Create(CultureInfo.InvariantCulture, $"{Shown(secondsLeft) / 60:00}:{Shown(secondsLeft) % 60:00}");

    /// <summary>Hours, minutes and seconds, without the leading ones that have run out.</summary>
    public static string Hours(double secondsLeft) => Shown(secondsLeft) switch
    {
        >= Hour and var shown => string.Create(CultureInfo.InvariantCulture, $"{shown / Hour:00}:{shown / 60 % 60:00}:{shown % 60:00}"),
        >= 60 => Minutes(secondsLeft),
        var shown => string.Create(CultureInfo.InvariantCulture, $"{Math.Max(shown, 0):00}"),
    };

    /// <summary>Days and hours, until the last day.</summary>
    public static string Days(double secondsLeft) => Shown(secondsLeft) is >= Day and var shown
        ? string.Create(CultureInfo.InvariantCulture, $"{shown / Day} d {shown % Day / Hour:00} h")
        : Hours(secondsLeft);

    /// <summary>The whole seconds from a local moment to the present one.</summary>
    public static double SecondsSince(DateTime moment) => Math.Floor(-SecondsUntil(moment));

    /// <summary>The seconds of real time from now until a local moment: a change of the clocks in between counts for what it is.</summary>
    public static double SecondsUntil(DateTime moment) => (ToUtc(moment) - Clock.UtcNow).TotalSeconds;

    private static DateTime ToUtc(DateTime local)
    {
        var zone = Clock.Provider.LocalTimeZone;
        local = DateTime.SpecifyKind(local, DateTimeKind.Unspecified);

        // A time that the clocks jump over comes when they jump.
        while (zone.IsInvalidTime(local))
            local = local.AddMinutes(1);
        return TimeZoneInfo.ConvertTimeToUtc(local, zone);
    }
}
