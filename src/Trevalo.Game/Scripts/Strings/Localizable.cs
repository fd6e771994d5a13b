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
        "ar" => new StringsAR(),
        "bg" => new StringsBG(),
        "cs" => new StringsCS(),
        "da" => new StringsDA(),
        "de" => new StringsDE(),
        "el" => new StringsEL(),
        "en" => new StringsEN(),
        "es" => new StringsES(),
        "fa" => new StringsFA(),
        "fi" => new StringsFI(),
        "fr" => new StringsFR(),
        "he" => new StringsHE(),
        "hu" => new StringsHU(),
        "id" => new StringsID(),
        "it" => new StringsIT(),
        "ja" => new StringsJA(),
        "ko" => new StringsKO(),
        "ky" => new StringsKY(),
        "lt" => new StringsLT(),
        "ms" => new StringsMS(),
        "nl" => new StringsNL(),
        "no" => new StringsNO(),
        "pl" => new StringsPL(),
        "pt" => new StringsPT(),
        "ro" => new StringsRO(),
        "ru" => new StringsRU(),
        "sk" => new StringsSK(),
        "sl" => new StringsSL(),
        "sr" => new StringsSR(),
        "sv" => new StringsSV(),
        "th" => new StringsTH(),
        "tr" => new StringsTR(),
        "uk" => new StringsUK(),
        _ => null,
    };
}
