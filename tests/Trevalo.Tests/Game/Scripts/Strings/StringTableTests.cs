/*
 * Checks the text tables of all languages against rules instead of exact translations. The English
 * table is the reference for the keys, the capitals and the names that must stay. Codes supplies
 * one test case per language, and the lists of codes and keys below describe where a table may
 * differ from English. A new language or key usually means changing these lists or FormOf.
 */
using Trevalo.Game;

namespace Trevalo.Tests.Game.Scripts.Strings;

public class StringTableTests
{
    /// <summary>
    /// Codes whose tables have no "inhouse_" keys.
    /// </summary>
    private const string WithoutCrossPromotion = "ar fa he id ja ko ky lt ms sk sl th";
    /// <summary>
    /// Codes with a second form of each month under the key plus "_sp", such as "BŘEZNA" for
    /// "march_sp" in Czech.
    /// </summary>
    private const string WithMonthForms = "cs el fi he ja ko lt pl ru uk";
    /// <summary>
    /// Only these tables may hold SpareKeys; the same keys in any other table fail the key check.
    /// </summary>
    private const string WithSpareTexts = "es fa fi fr he hu id it";
    /// <summary>
    /// Matches a single word in exactly this colour tag; a space inside the tag does not match.
    /// </summary>
    private const string TaggedWord = @"<color=#ec8bf5>\w+</color>";

    private static readonly IReadOnlyDictionary<string, string> English = new StringsEN().Texts;
    private static readonly string[] Months =
        Words("january february march april may june july august september october november december");

    private static readonly string[] SpareKeys = Words(
        "allow attaltinfo attinfo cloud cloudlower complete contribution dailyWarning fblogin fblogout feedback hello later " +
        "levellower loading local no ok rejectattaltinfo rejectattinfo savelevel settings2 sonboluminfo tutorialbucket " +
        "tutorialhint tutorialsubject words yes youarethechampion");

    /// <summary>
    /// These belong to the Turkish table alone, and FormOf requires their texts to be digits only,
    /// so they can be read as numbers.
    /// </summary>
    private static readonly string[] AmountKeys = Words(
        "hintLetterCoin searchLetterCoin shuffleCoin dailyOldDayPlayCoin levelCoin50 levelCoin100 dailypuzzle25 dailypuzzle50 " +
        "dailypuzzle100 dailypuzzle500 wellcomegift500 ratecoin shopVideoCoin whatsappcoin rateUsCoin");

    public static TheoryData<string> Codes => [.. Languages.All.Select(language => language.Code)];

    [Fact]
    public void ThereAre33LanguagesAnd93CommonKeys()
    {
        // Distinct table types are counted, so two codes that share one table make the count fall
        // short.
        Assert.Equal(33, Languages.All.Select(language => Localizable.TableOf(language.Code)?.GetType()).Distinct().Count());
        Assert.Equal(93, English.Count);
    }

    [Theory]
    [MemberData(nameof(Codes))]
    public void HoldsExactlyItsKeys(string code)
    {
        // The expected keys start from the English ones and are then adjusted by language. Both
        // sides are sorted before comparing, so a missing key and an extra key both fail.
        var keys = English.Keys.Where(key => !(IsIn(code, WithoutCrossPromotion) && Starts(key, "inhouse_"))).ToList();
        if (IsIn(code, WithMonthForms))
            keys.AddRange(Months.Select(month => month + "_sp"));
        if (IsIn(code, "ja ko"))
            keys.Add("day_sp");
        if (IsIn(code, WithSpareTexts))
            keys.AddRange(SpareKeys);
        if (code == "tr")
            keys.AddRange([.. Languages.All.Select(language => language.NameKey), .. AmountKeys, "privacypolicy", "updateButton"]);

        Assert.Equal(keys.Order(), TextsOf(code).Keys.Order());
    }

    [Theory]
    [MemberData(nameof(Codes))]
    public void KeepsTheConventions(string code) => Assert.All(TextsOf(code), entry =>
    {
        var (key, text) = entry;
        // The anchors cover the whole text, and \z, unlike $, does not accept a line break left at
        // the end. This matters for share texts, where some must end in two line breaks and others
        // in none.
        Assert.Matches($@"\A(?:{FormOf(key, code)})\z", text);

        // A month form is judged by its base key, so "march_sp" uses the English "march". A key
        // with no English text gives null, which skips the checks that depend on it.
        string? english = English.GetValueOrDefault(key) ?? English.GetValueOrDefault(key.Replace("_sp", ""));
        if (english?.Any(char.IsLower) == false || key is "cloud" or "complete" or "youarethechampion")
            Assert.False(text.Any(char.IsLower), "It must be in capitals.");
        // Only English texts with a space must differ, since a single word can rightly be the same
        // in two languages.
        if (code != "en" && english?.Contains(' ') == true)
            Assert.NotEqual(english, text);
        // Names found in the English text must appear in the translation with the same spelling
        // and case.
        foreach (string name in Words("Trevalo Fennoro Oskavel").Where(name => english?.Contains(name) == true))
            Assert.Contains(name, text, StringComparison.Ordinal);
    });

    [Theory]
    [MemberData(nameof(Codes))]
    public void EveryCharacterHasAShippedGlyph(string code)
    {
        // Characters are collected after shaping, because shaping can replace letters with joined
        // forms that need glyphs of their own. The line break is left out, as it draws nothing.
        var characters = TextsOf(code).Values.SelectMany(text => RightToLeftShaper.Shape(text)).Distinct().Except("\n").ToList();
        Assert.All(Enum.GetValues<FontWeight>(), weight => Assert.All(characters, letter => Assert.NotNull(Fonts.Shipped(letter, weight))));
    }

    /// <summary>The pattern that a whole text must match for its callers to join it with numbers, words and links.</summary>
    private static string FormOf(string key, string code) => key switch
    {
        "app_name" => "Trevalo",
        "tutorialswipe" when !Languages.IsRightToLeft(code) => $"[^<\n]+{TaggedWord}[^<\n]*",
        "tutorialhint" when code == "he" => @".+\n.+\n\(.+",
        "tutorialhint" => $"([^<\n]+{TaggedWord}){{2}}[^<\n]+",
        "whatsappshare" when IsIn(code, "ar he ko no pl th") => @".+\S",
        "whatsappshare" when IsIn(code, "cs de es hu ms nl uk") => @".+ \n\n",
        "whatsappshare" => @".+\S\n\n",
        "whatsappshareinfo" => @"\D*100\D*",
        "inhouse_title" or "portuguese" => @".+\n.+",
        "inhouse_footer" => "[^·]+ · [^·]+ · [^·]+",
        "rejectattaltinfo" => @".+\n .+Trevalo",
        "contribution" when code != "es" => "",
        "continue" when code == "el" => @" \w+",
        "nospace" when code == "ar" => ".+ ",
        "spinwheeltime" when code == "ja" => ".+：",
        "spinwheeltime" or "weeklyeventinfo" => ".+:",
        _ when Starts(key, "fantasticdayeventinfo") => ".+:",
        _ when AmountKeys.Contains(key) => "[0-9]+",
        _ => @"(?!\s)[^<\n]+(?<!\s)",
    };

    private static IReadOnlyDictionary<string, string> TextsOf(string code) => Localizable.TableOf(code)!.Texts;

    /// <summary>
    /// Splits the list and compares whole codes, so a part of a code never matches.
    /// </summary>
    private static bool IsIn(string code, string codes) => Words(codes).Contains(code);

    private static bool Starts(string key, string prefix) => key.StartsWith(prefix, StringComparison.Ordinal);

    private static string[] Words(string list) => list.Split(' ');
}
