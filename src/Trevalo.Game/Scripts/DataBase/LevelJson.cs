using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Trevalo.Game;

/// <summary>The JSON form of level lists and dictionaries.</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(GetLogo))]
[JsonSerializable(typeof(WordList))]
public sealed partial class LevelJson : JsonSerializerContext
{
    /// <summary>For writing: the letters of every script stay legible, where the default would escape all but ASCII.</summary>
    public static LevelJson Legible { get; } =
        new(new JsonSerializerOptions { IncludeFields = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping });
}
