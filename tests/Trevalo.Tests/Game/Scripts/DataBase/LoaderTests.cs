/*
 * Checks how level lists, dictionaries and daily puzzles are loaded. Each test gets an empty
 * resource store and adds just the JSON it needs, so a loader that reads another file finds
 * nothing there. The daily puzzle test needs no resource, as it builds its levels in memory.
 */
using System.Text.Json;
using Trevalo.Game;

namespace Trevalo.Tests.Game.Scripts.DataBase;

public sealed class LoaderTests : IDisposable
{
    private readonly TemporaryResources resources = new();

    public void Dispose() => resources.Dispose();

    [Theory]
    [InlineData("fa", "database/LogoListFA", "wordlists/fa")]
    [InlineData("ky", "database/LogoListAZ", "wordlists/az")]
    [InlineData("sr", "database/LogoListHR", "wordlists/hr")]
    public void ALanguageReadsItsOwnFilesAsTheyStand(string language, string list, string dictionary)
    {
        const string level = """{"level":7,"subject":"Şey","column":3,"row":2,"words":["ÇAY"],"generated_set":"000ÇAY"}""";
        // The repeated 7 and the final 1 show that levels are neither sorted nor made unique,
        // while the dictionary drops its repeated word and keeps upper and lower case apart.
        resources.Add(list, $$"""{"logosarray":[{{level}},{{level}},{{level.Replace('7', '1')}}]}""");
        resources.Add(dictionary, """{"wordsarray":["ÇAY","çay","ÇAY"]}""");

        var levels = new GetLogo().LoadLogoList(language);

        Assert.Equal([7, 7, 1], levels.Select(logo => logo.level));
        Assert.Equivalent(new Logo("000ÇAY", ["ÇAY"], 2, 3, "Şey", 7), levels[0]);
        Assert.Equal(["ÇAY", "çay"], new WordList().LoadWordList(language)!.Order(StringComparer.Ordinal));
        Assert.Empty(new GetLogo().LoadLogoListEasy(language));
    }

    /// <summary>
    /// Codes must match exactly. Even hr is unknown, although sr reads the HR files.
    /// </summary>
    [Theory]
    [InlineData("EN")]
    [InlineData("en-US")]
    [InlineData("hr")]
    [InlineData(null)]
    public void AnUnknownCodeHasNoLevelsAndNoDictionary(string? language)
    {
        Assert.Empty(new GetLogo().LoadLogoList(language));
        Assert.Empty(new GetLogo().LoadLogoListEasy(language));
        Assert.Null(new WordList().LoadWordList(language));
    }

    [Fact]
    public void AMissingOrDamagedResourceIsTheCallersError()
    {
        // The plain English list is left out, so its load fails on the file; the easy list lacks
        // its array and the dictionary is cut short, so both fail as JSON.
        resources.Add("easy/LogoListEN", "{}");
        resources.Add("wordlists/en", """{"wordsarray":["CAT" """);

        Assert.ThrowsAny<IOException>(() => new GetLogo().LoadLogoList("en"));
        Assert.Throws<JsonException>(() => new GetLogo().LoadLogoListEasy("en"));
        Assert.Throws<JsonException>(() => new WordList().LoadWordList("en"));
    }

    [Fact]
    public void DailyPuzzlesAreTheFirstBigLateLevelsDatedThroughALeapYear()
    {
        // Level 500 is too early and 502 has a word too few; 900 is taken first because list order
        // counts, not level number.
        List<Logo> levels = [Level(500, 9), Level(502, 8), Level(900, 9), .. Enumerable.Range(501, 400).Select(level => Level(level, 9))];

        var daily = new GetLogo().LoadDailyPuzzleList(levels);

        Assert.Equal(366, daily.Count);
        // The number is day, month and year run together: index 59 is 31 + 28 days after 1
        // January, so 29022020.
        Assert.Equal([1012020, 10012020, 29022020, 31122020], [daily[0].level, daily[9].level, daily[59].level, daily[365].level]);
        Assert.Same(levels[2].words, daily[0].words);
        Assert.Same(levels[3].words, daily[1].words);

        static Logo Level(int number, int words) => new("", [.. Enumerable.Repeat("CAT", words)], 1, 1, "", number);
    }
}
