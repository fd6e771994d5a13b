namespace Trevalo.Platform.Notifications;

/// <summary>What a notification says and how it calls attention. Its texts are in reading order; its colours are "#RRGGBB".</summary>
public sealed record Notification(string Title, string Message)
{
    public string? Ticker { get; init; }

    /// <summary>Null for one that comes only once.</summary>
    public TimeSpan? RepeatInterval { get; init; }

    public bool IsExact { get; init; }

    public bool Sound { get; init; }

    public bool Vibration { get; init; }

    /// <summary>Null for no light.</summary>
    public string? LightColor { get; init; }

    public int LightOnMilliseconds { get; init; }

    public int LightOffMilliseconds { get; init; }

    public string? SmallIcon { get; init; }

    public string? SmallIconColor { get; init; }

    public string? LargeIcon { get; init; }
}
