using System.Globalization;

namespace Trevalo.Game;

/// <summary>The one source of the texts a player sees and of the game's coin amounts.</summary>
public sealed class Localizable
{
    /// <summary>The answer for a key that neither the language's table nor the master holds.</summary>
    public const string UnknownKey = "error";

    /// <summary>The answer for a language code without a table.</summary>
    public const string UnknownLanguage = "error :(";

    /// <summary>A text ready to draw: Arabic and Hebrew come shaped, in visual order.</summary>
    public string getString(string? key, string? language) => Languages.ForDisplay(GetLogicalString(key, language), language);

    /// <summary>A text in reading order, for whatever leaves the game: other programs do their own shaping.</summary>
    public string GetLogicalString(string? key, string? language) => TableOf(language)?.getString(key) ?? UnknownLanguage;

    /// <summary>A price or reward in coins.</summary>
    public int GetAmount(string key, string language) => int.Parse(GetLogicalString(key, language), CultureInfo.InvariantCulture);

    public static StringTable? TableOf(string? language) => language switch
    {
        "en" => new StringsEN(),
        "tr" => new StringsTR(),
        _ => null,
    };
}
