using Trevalo.Platform.Adverts;
using Trevalo.Platform.Remote;
using Trevalo.Platform.SavedGames;
using Trevalo.Platform.Storage;

namespace Trevalo.Platform;

/// <summary>How the stand-ins behave. They look at it on every call. See docs/services.md.</summary>
public sealed class ServiceSettings
{
    public const string FileName = "services.json";

    /// <summary>A unit that is not listed has adverts.</summary>
    public Dictionary<AdvertFormat, AdvertSupply> Adverts { get; set; } = [];

    public bool Online { get; set; } = true;

    public List<string> InstalledPackages { get; set; } = ["com.whatsapp"];

    /// <summary>A key that is not listed has the game's own default.</summary>
    public Dictionary<string, long> RemoteValues { get; set; } = [];

    public FetchStatus RemoteFetch { get; set; } = FetchStatus.Success;

    public DependencyStatus RemoteLibrary { get; set; }

    public SignInMode SignIn { get; set; }

    /// <summary>Null for the data folder.</summary>
    public string? SavedGamesFolder { get; set; }

    public int ApiLevel { get; set; } = 33;

    public bool NotificationsAllowed { get; set; } = true;

    /// <summary>The defaults when the file is missing or malformed.</summary>
    /// <remarks>The file is seldom there, and making the reader's metadata costs more than a start can spare.</remarks>
    public static ServiceSettings Read(IDataFolder folder) =>
        folder.Exists(FileName) ? folder.ReadJsonOrNew(FileName, PlatformJson.Default.ServiceSettings) : new();
}
