/*
 * Holds the level lists that the game loads to the level rules, language by language. The normal
 * list, and the easy list where a language has one, go through AssertPlayable for soundness,
 * vocabulary, glyphs and the tutorial text. The test itself then checks how difficulty grows, by
 * words per level and mean word length.
 */
using Trevalo.Content.Levels;
using Trevalo.Game;

namespace Trevalo.Tests.Content;

public class ShippedLevelsTests
{
    public static TheoryData<string> Codes => [.. Languages.All.Select(language => language.Code)];

    [Theory]
    [MemberData(nameof(Codes))]
    public void EveryListKeepsTheRules(string language)
    {
        var dictionary = new WordList().LoadWordList(language)!;
        var normal = new GetLogo().LoadLogoList(language);
        AssertPlayable(normal, language, dictionary);
        // Index 0 holds level 1, so [29..79] means levels 30 to 79. Levels between the bands, such
        // as 11 to 29, have no limits of their own here.
        AssertWordCounts(normal[..10], 3, 4);
        AssertWordCounts(normal[29..79], 5, 7);
        AssertWordCounts(normal[149..299], 6, 10);
        AssertWordCounts(normal[299..], 7, 15);
        Assert.InRange(normal.Max(logo => logo.words.Count), 13, 15);
        Assert.True(MeanLength(normal[..30]) < MeanLength(normal[1000..]));

        if (LevelResources.EasyList(language) is null)
            return;

        var easy = new GetLogo().LoadLogoListEasy(language);
        AssertPlayable(easy, language, dictionary);
        AssertWordCounts(easy, 3, 9);
        Assert.True(MeanLength(easy) < MeanLength(normal));
    }

    private static void AssertPlayable(List<Logo> levels, string language, HashSet<string> dictionary)
    {
        Assert.Equal(9665, levels.Count);
        LevelAssert.Sound(levels, language);
        Assert.Empty(levels.SelectMany(logo => logo.words).Where(word => !dictionary.Contains(word)).Distinct());
        // The subject is taken in its display form, because those are the letters that need a
        // glyph.
        var letters = levels.SelectMany(logo => logo.generated_set + Languages.ForDisplay(logo.subject, language)).Distinct();
        Assert.All(letters, letter => Assert.NotNull(Fonts.Shipped(letter)));
        Assert.Equal(366, new GetLogo().LoadDailyPuzzleList(levels).Count);

        string tutorial = TileSpelling.Of(new Localizable().GetLogicalString("tutorialswipe", language), language);
        // The tutorial text must name the traced word as a whole word; the pattern would not
        // accept CAT inside CATCH.
        Assert.Matches($@"(^|\W){LevelAssert.TutorialWord(levels[0], language)}($|\W)", tutorial);
    }

    private static void AssertWordCounts(List<Logo> levels, int fewest, int most) =>
        Assert.Empty(levels.FindAll(logo => logo.words.Count < fewest || logo.words.Count > most).Select(logo => logo.level));

    private static double MeanLength(List<Logo> levels) => levels.SelectMany(logo => logo.words).Average(word => word.Length);
}
