namespace Trevalo.Game;

/// <summary>The languages that have texts and levels.</summary>
public static class Languages
{
    /// <summary>In the order of the language buttons. Saves know Albanian, Azerbaijani and Croatian as fa, ky and sr.</summary>
    public static IReadOnlyList<Language> All { get; } =
    [
        new("tr", "turkish"),
        new("es", "spanish"),
        new("en", "english"),
        new("ja", "japanese"),
        new("ru", "russian"),
        new("it", "italian"),
        new("fr", "french"),
        new("de", "german"),
        new("nl", "dutch"),
        new("pt", "portuguese"),
        new("hu", "hungarian"),
        new("ar", "arabic"),
        new("id", "indonesian"),
        new("pl", "polish"),
        new("cs", "czech"),
        new("uk", "ukrainian"),
        new("no", "norwegian"),
        new("sv", "swedish"),
        new("el", "greek"),
        new("fi", "finnish"),
        new("da", "danish"),
        new("ko", "korean"),
        new("ro", "romanian"),
        new("he", "hebrew"),
        new("ms", "malay"),
        new("th", "thai"),
        new("sk", "slovakian"),
        new("sl", "slovenian"),
        new("fa", "albanian"),
        new("bg", "bulgarian"),
        new("lt", "lithuanian"),
        new("ky", "azerbaijani"),
        new("sr", "croatian"),
    ];

    public static bool HasTexts(string? code) => All.Any(language => language.Code == code);

    public static bool IsRightToLeft(string? code) => code is "ar" or "he";

    /// <summary>Turns a text in reading order into what a text widget draws. Shaping twice would reverse it again.</summary>
    public static string ForDisplay(string text, string? code) => IsRightToLeft(code) ? RightToLeftShaper.Shape(text) : text;
}
