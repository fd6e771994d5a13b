/*
 * Runs the checks and exports for level data and compares their log lines and report files with
 * the exact text expected. Each test passes small sets of Logo objects, mostly from Level, along
 * with Faulty, which breaks many rules at once. The reports are written under bare file names, so
 * the constructor moves the process into the resource folder, and Dispose moves it back.
 */
using System.Text;
using Trevalo.Game;
using Trevalo.Tests.Game.Scripts.DataBase;
using static Trevalo.Game.CheckDatabaseErrors;

namespace Trevalo.Tests.Game.Scripts.Pojo.Levels;

public sealed class CheckDatabaseErrorsTests : IDisposable
{
    /// <summary>
    /// Its three cells do not fill 2 by 2. Its words include one with a space, a short one given
    /// twice and one of twelve letters, and its subject ends in a space.
    /// </summary>
    private static readonly Logo Faulty = new("0AB", ["A B", "OX", "OX", "HIPPOPOTAMUS"], 2, 2, "XXXX ", 4);

    private readonly string workingFolder = Environment.CurrentDirectory;
    private readonly TemporaryResources resources = new();
    private readonly LogRecorder log = new();

    /// <summary>
    /// Field initialisers run before this body, so workingFolder already holds the old folder and
    /// resources exists when Resources.Folder is read.
    /// </summary>
    public CheckDatabaseErrorsTests() => Environment.CurrentDirectory = Resources.Folder;

    public void Dispose()
    {
        // The current folder belongs to the whole process, so it is restored first, before the
        // resources that supplied the temporary one are disposed.
        Environment.CurrentDirectory = workingFolder;
        resources.Dispose();
        log.Dispose();
    }

    [Theory]
    [InlineData(new[] { 1, 2, 3 }, new[] { "Level sayılarında hata yok" })]
    [InlineData(new[] { 1, 2, 4, 3 }, new[] { "Hatalı sıra var level = 4" })]
    [InlineData(new[] { 1, 5, 6 }, new[] { "Hatalı sıra var level = 5", "Hatalı sıra var level = 6" })]
    public void EveryGapInTheNumberingIsReported(int[] numbers, string[] expected)
    {
        // In 1, 2, 4, 3 only the 4 is reported, as the 3 after it is accepted. In 1, 5, 6 the 6 is
        // reported too, although it follows 5.
        CheckDatabaseLevelNumbers([.. numbers.Select(number => Level(number))]);

        Assert.Equal(expected, log.Lines);
    }

    [Fact]
    public void GridsAndPanelsThatDoNotMatchTheirWordsAreReported()
    {
        CheckDatabaseRowColumnMuliplyEqualGeneratedSet([Level(1), Faulty]);
        CheckGeneratedSetHaveAllWords([Level(1), Faulty]);
        // Fifteen words are reported as a panel of five rows, and sixteen as a difference in the
        // number of words.
        Logo[] panels = [Level(1), Level(2, "ELEPHANT", 15), Level(3, "ELEPHANT", 16)];
        CheckWordsCountForFoundPanel(panels);
        findLEvelWithFoundWordsPanelFiveRow(panels);

        AssertLogged("""
            Uyuşmayan level = 4
            generated set ile satır sütun çarpımı tutarsız4
            Eksik kelime var. Level = 4
            test
            Kelime sayısında fark var. Level = 3
            5 satırlık Level var. Level = 2 kelime sayisi = 15
            """);
    }

    [Theory]
    [InlineData("en", 2)]
    [InlineData("th", 0)]
    public void RuleBreachesAreLoggedAndWritten(string language, int shortWords)
    {
        CheckDatabaseRules([Level(1), Faulty], language);

        // OX appears twice and gives two short-word lines, except in "th", where short words are
        // allowed. "A B" has three characters with its space, so it is not short.
        string[] written =
        [
            "Level = 4 boşluk buldum",
            .. Enumerable.Repeat("Level = 4 3 harften küçük kelime buldum", shortWords),
            "Level = 4 10 harften büyük kelime buldum",
            "Level = 4 Konu başında veya sonunda boşluk buldum",
            "Level = 4 aynı kelime buldum OX",
        ];
        Assert.Equal(written, Report($"databaseError_{language}.txt"));
        // The log holds two lines more than the file: the XXXX found in the subject and the number
        // of levels.
        Assert.Equal([.. written, "Level = 4 konuda XXXX buldum ", "Level sayısı = 2"], log.Lines);
    }

    [Fact]
    public void WordsMissingFromTheDictionaryAreReported()
    {
        resources.Add("wordlists/en", """{"wordsarray":["CAT"]}""");
        // DOG stands twice in level 2 and is missing from the one-word list, so both reports name
        // it twice.
        Logo[] levels = [Level(1), Level(2, "DOG", 2)];

        CheckWordsAtDictionary(levels, "en");
        CheckDatabaseForSpellCheck(levels, "en");

        Assert.Equal(Enumerable.Repeat("DOG kelimesi sözlükte bulunamadı. Level = 2", 2), Report("hatalar.txt"));
        Assert.Equal(["Level = 2 Words not found in wordlist = ,'DOG' ,'DOG' "], Report("databaseSpellCheck_en.txt"));
    }

    [Fact]
    public void DailyPuzzlesAreCheckedForDatesAndWords()
    {
        // Level numbers are dates here, written as day, month and year without a leading zero. The
        // first list runs over 29 February into 1 March without an error. In the second, the error
        // names the expected 10 January and not the 5 May found in its place, and 11 January is
        // then accepted.
        CheckDailyPuzzleDateErrors([Level(28022020), Level(29022020), Level(1032020)]);
        CheckDailyPuzzleDateErrors([Level(9012020), Level(5052020), Level(11012020)]);
        CheckDailyPuzzleLengthandEmptyChar([Faulty]);

        AssertLogged("""
            son gün1032020
            hatasız
            daily puzzle tarih hatası 10012020
            son gün11012020
            buldum level = 4
            3 harften küçük buldum level = 4
            3 harften küçük buldum level = 4
            10 harften büyük buldum level = 4
            aynı kelime buldum level = 4 OX
            """);
    }

    [Fact]
    public void ExportsKeepTheirFormsAndEscapeJson()
    {
        // Nine words show the padding with zeros to fifteen columns. The subject holds quotes, a
        // comma and a backslash: the comma becomes "xxxx" in the comma-separated export, and the
        // JSON escapes the other two.
        Logo[] levels = [new("0ÇA", [.. Enumerable.Repeat("ÇA", 9)], 1, 3, "Say \"tea\", \\o/", 501)];

        CreateTXTforDatabase(levels, "tr");
        CreateTXTforDailyPuzzle(levels, "tr");
        CreateTXTforDatabaseThai([Level(1)]);

        Assert.Equal(["""ÇA,ÇA,ÇA,ÇA,ÇA,ÇA,ÇA,ÇA,ÇA,0,0,0,0,0,0,3,1,Say "tea"xxxx \o/,501"""], Report("databaseLikeExcel.txt"));
        // TrimStart applies only to the second literal, so no space is expected before "row".
        // Level 501 comes out as the date 1012020.
        Assert.Equal(
            """{ "generated_set":"0ÇA","words":["ÇA","ÇA","ÇA","ÇA","ÇA","ÇA","ÇA","ÇA","ÇA"],"""
            + """ "row":1,"column":3,"subject":"Say \"tea\", \\o/","level":1012020},""".TrimStart(),
            Assert.Single(Report("dailyPuzzlDatabase.txt")));
        Assert.Equal(["CAT * C , A , T , "], Report("thai_test.txt"));
    }

    private static Logo Level(int number, string word = "CAT", int times = 1) =>
        new("CAT", [.. Enumerable.Repeat(word, times)], 1, 3, "Pets", number);

    private static string[] Report(string name)
    {
        // Each report must begin with the UTF-8 byte order mark. ReadAllLines drops it, so the
        // returned lines compare as plain text.
        Assert.Equal(Encoding.UTF8.GetPreamble(), File.ReadAllBytes(name)[..3]);
        return File.ReadAllLines(name);
    }

    /// <summary>
    /// Compares everything logged since the test began, in order. The raw strings take their line
    /// ends from the source, so this file must keep plain line feeds.
    /// </summary>
    private void AssertLogged(string lines) => Assert.Equal(lines.Split('\n'), log.Lines);
}
