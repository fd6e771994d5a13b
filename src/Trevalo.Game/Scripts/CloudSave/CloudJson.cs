using System.Text.Json.Serialization;

namespace Trevalo.Game;

[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(CloudProgress))]
internal sealed partial class CloudJson : JsonSerializerContext;
