namespace Trevalo.Engine.Timing;

/// <summary>The game clock, which advances by frames, and the calendar, which comes from <see cref="Provider"/>.</summary>
public static class Clock
{
    /// <summary>Absorbs the rounding of summed frame times, so that a wait of one second takes 60 frames and not 61.</summary>
    internal const double Tolerance = 1e-4;

    public static TimeProvider Provider { get; set; } = TimeProvider.System;

    /// <summary>Seconds of game time since the start. A double, so that it still counts frames after days of play.</summary>
    public static double Time { get; internal set; }

    public static float DeltaTime { get; internal set; }

    public static long Frame { get; internal set; }

    public static DateTime Now => Provider.GetLocalNow().DateTime;

    public static DateTime UtcNow => Provider.GetUtcNow().UtcDateTime;

    public static long UnixSeconds => Provider.GetUtcNow().ToUnixTimeSeconds();
}
