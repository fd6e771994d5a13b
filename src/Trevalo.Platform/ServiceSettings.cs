using Trevalo.Platform.Adverts;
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

    /// <summary>The defaults when the file is missing or malformed.</summary>
    public static ServiceSettings Read(IDataFolder folder) => folder.ReadJsonOrNew(FileName, PlatformJson.Default.ServiceSettings);
}
