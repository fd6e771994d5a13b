using System.Globalization;

namespace Trevalo.Content.Levels;

/// <summary>How a word is spelled on tiles: one UTF-16 unit a tile, in capitals by its language's own rules.</summary>
public static class TileSpelling
{
    private const string AccentedGreek = "άέήίόύώϊϋΐΰς";
    private const string PlainGreek = "αεηιουωιυιυσ";

    public static string Of(string word, string language) => string.Concat(word.Replace("ß", "ss").Select(letter => letter switch
    {
        'i' when language is "tr" or "ky" => 'İ',
        'ı' => 'I',
        _ when AccentedGreek.IndexOf(letter) is >= 0 and var index => char.ToUpperInvariant(PlainGreek[index]),
        _ => char.ToUpperInvariant(letter),
    }));

    /// <summary>Only Thai gives a vowel or tone mark a tile of its own; elsewhere accents must be composed with their letter.</summary>
    public static bool IsTile(char letter, string language) =>
        char.IsLetter(letter) || (language == "th" && char.GetUnicodeCategory(letter) == UnicodeCategory.NonSpacingMark);
}
