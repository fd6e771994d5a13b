using System.Collections.Immutable;
using Trevalo.Platform;

namespace Trevalo.Game;

/// <summary>The game's events for the analytics service. None of them carries the language.</summary>
public static class CheckAnalytics
{
    private static readonly ImmutableArray<int> MilestoneLevels =
    [
        1, 10, 20, 50, 100, 500, 1000, 5000, 10_000, 20_000, 30_000, 40_000, 50_000,
        100_000, 200_000, 300_000, 400_000, 500_000, 1_000_000,
    ];

    /// <param name="level">The next level to play, not the one completed.</param>
    public static void CheckAnalyticsLevel(string language, int level)
    {
        if (MilestoneLevels.Contains(level - 1))
            Count($"LEVEL_{level - 1}");
    }

    /// <param name="level">The completed level.</param>
    /// <param name="playtime">In seconds.</param>
    public static void SendCompleteLevelPlaytime(int level, int playtime) => Device.Analytics.LogLevelUp(level, score: playtime);

    public static void DialogSuccessDailyPuzzle(string language) => Count("DAILY_PUZZLE");

    /// <param name="reward">The coins paid, which tell the month's milestones apart.</param>
    public static void DailyPuzzleReward(string language, int reward)
    {
        int? days = reward switch
        {
            25 => 2,
            50 => 10,
            100 => 20,
            500 => 30,
            _ => null,
        };
        if (days != null)
            Count($"DAILY_PUZZLE_{days}GUN");
    }

    public static void NotEnoughDiskSpace() => Count("NOT_ENOUGH_DISK_SPACE");

    public static void NotEnoughDiskSpaceOriginal() => Count("NOT_ENOUGH_DISK_SPACE_ORIGINAL");

    public static void WhatsappShare() => Count("WHATSAPP_SHARE");

    /// <summary>A rating is not reported.</summary>
    public static void RateStar(int starcount)
    {
    }

    internal static void Count(string name) => Device.Analytics.LogEvent(name, ("count", 1));
}
