using Trevalo.Platform;

namespace Trevalo.Game;

/// <summary>The early milestones that tell the attribution service an install became a player.</summary>
public static class AttributionAnalytics
{
    /// <param name="level">The completed level. Nothing else is sent.</param>
    public static void SendCompleteLevelInfo(int level, int playtime, string user_language)
    {
        if (level is 10 or 20 or 30 or 40)
            Device.Attribution.SendEvent($"af_level_reached_{level}", []);
        else if (level == 50)
            Device.Attribution.SendEvent("af_achievement_unlocked", new() { ["af_description"] = "Level_50" });
    }
}
