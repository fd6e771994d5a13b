using Trevalo.Platform.Adverts;
using Trevalo.Platform.Apps;
using Trevalo.Platform.Locale;
using Trevalo.Platform.Notifications;
using Trevalo.Platform.Remote;
using Trevalo.Platform.Reporting;
using Trevalo.Platform.SavedGames;
using Trevalo.Platform.Storage;

namespace Trevalo.Platform;

/// <summary>What the machine gives the game. A test, or a host with real services, sets other parts.</summary>
public static class Device
{
    public static IDataFolder DataFolder
    {
        get => field ??= DiskDataFolder.OfCurrentUser();
        set;
    }

    /// <summary>The user's language as a lower-case ISO 639 code, or empty when the system names none.</summary>
    public static string SystemLanguage { get; set; } = SystemLocale.Language();

    /// <summary>The code of the language that the game speaks. The stand-ins say their own few words in it.</summary>
    public static string Language { get; set; } = "";

    public static IAdvertSdk Adverts { get; set; } = null!;

    public static IAnalytics Analytics { get; set; } = null!;

    public static IAttribution Attribution { get; set; } = null!;

    public static IRemoteServices Remote { get; set; } = null!;

    public static ISavedGames SavedGames { get; set; } = null!;

    public static INotifications Notifications { get; set; } = null!;

    public static IPreferences Preferences { get; set; } = null!;

    public static INetwork Network { get; set; } = null!;

    public static IInstalledApps Apps { get; set; } = null!;

    public static ISharing Sharing { get; set; } = null!;

    public static ILinks Links { get; set; } = null!;

    /// <summary>Puts a new desktop stand-in behind every service. A host calls it before each run's first frame.</summary>
    /// <param name="settings">By default those of the data folder.</param>
    /// <param name="writeEvent">Takes each reported event as a line. By default they go to a file in the data folder.</param>
    public static void UseStandIns(IDesktop desktop, ServiceSettings? settings = null, Action<string>? writeEvent = null)
    {
        settings ??= ServiceSettings.Read(DataFolder);
        var journal = new EventJournal(writeEvent ?? new BoundedFile(DataFolder.PathOf(EventJournal.FileName)).AppendLine, desktop);
        var phone = new DesktopPhone(settings, desktop);
        Adverts = new DesktopAdverts(settings);
        Remote = new DesktopRemoteServices(settings);
        SavedGames = new FolderSavedGames(settings, DataFolder);
        Notifications = new DesktopNotifications(settings, DataFolder, desktop);
        Preferences = new PreferencesFile(DataFolder);
        (Analytics, Attribution) = (journal, journal);
        (Network, Apps, Sharing, Links) = (phone, phone, phone, desktop);
    }
}
