using System.Text.Json;
using System.Text.Json.Serialization;
using Trevalo.Platform.Notifications;
using Trevalo.Platform.SavedGames;

namespace Trevalo.Platform;

/// <summary>The stand-ins' files. People edit the settings by hand, so a misspelt name is an error rather than ignored.</summary>
[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    UseStringEnumConverter = true,
    WriteIndented = true,
    AllowTrailingCommas = true,
    ReadCommentHandling = JsonCommentHandling.Skip,
    RespectNullableAnnotations = true,
    RespectRequiredConstructorParameters = true,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow)]
[JsonSerializable(typeof(ServiceSettings))]
[JsonSerializable(typeof(Dictionary<string, string>))]
[JsonSerializable(typeof(List<ScheduledNotification>))]
[JsonSerializable(typeof(Snapshot))]
internal sealed partial class PlatformJson : JsonSerializerContext;
