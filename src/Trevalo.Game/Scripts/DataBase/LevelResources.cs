using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Trevalo.Game;

/// <summary>The names of a language's level resources; null where it has none.</summary>
public static class LevelResources
{
    public static string? LevelList(string? language) =>
        FileCode(language) is { } code ? "database/LogoList" + code.ToUpperInvariant() : null;

    public static string? EasyList(string? language) =>
        language is "ar" or "de" or "en" or "he" or "ko" or "nl" or "pt" or "ru" or "tr"
            ? "easy/LogoList" + language.ToUpperInvariant()
            : null;

    public static string? Dictionary(string? language) => FileCode(language) is { } code ? "wordlists/" + code : null;

    internal static TItem[] Read<TRoot, TItem>(string name, JsonTypeInfo<TRoot> root, Func<TRoot, TItem[]?> items) =>
        JsonSerializer.Deserialize(Resources.LoadText(name), root) is { } parsed && items(parsed) is { } array
            ? array
            : throw new JsonException($"The resource {name} does not hold its array.");

    /// <summary>The codes "ky" and "sr" carry Azerbaijani and Croatian, whose files go by their own codes.</summary>
    private static string? FileCode(string? language) => language switch
    {
        "ky" => "az",
        "sr" => "hr",
        _ => Languages.HasTexts(language) ? language : null,
    };
}
