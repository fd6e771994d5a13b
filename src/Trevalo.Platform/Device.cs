using Trevalo.Platform.Locale;
using Trevalo.Platform.Storage;

namespace Trevalo.Platform;

/// <summary>What the machine gives the game. Each part starts as the desktop's own; a test sets another.</summary>
public static class Device
{
    public static IDataFolder DataFolder
    {
        get => field ??= DiskDataFolder.OfCurrentUser();
        set;
    }

    /// <summary>The user's language as a lower-case ISO 639 code, or empty when the system names none.</summary>
    public static string SystemLanguage { get; set; } = SystemLocale.Language();

    public static PendingServices Apps { get; } = new();

    public static PendingServices Links { get; } = new();

    public static PendingServices Sharing { get; } = new();
}
