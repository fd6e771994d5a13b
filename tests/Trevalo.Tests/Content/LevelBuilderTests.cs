/*
 * Tests the way from a theme file to playable levels: spelling words as tiles, refusing bad lines,
 * building lists and writing a language's resources. The list tests parse made-up themes from
 * LeanThemes, which gives the same words for the same arguments, and hand them to ListBuilder.
 * Their results are judged by LevelAssert, by a hash or by a record of the words met. The last
 * test runs the whole build on files in a temporary resource folder.
 */
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;
using Trevalo.Content.Levels;
using Trevalo.Game;
using Trevalo.Tests.Game.Scripts.DataBase;

namespace Trevalo.Tests.Content;

public class LevelBuilderTests
{
    /// <summary>
    /// One word short of the fourteen that a subject needs, so a case can add a single word and
    /// fail for that word alone.
    /// </summary>
    private const string Thirteen = "ant bee cat dog elk fox gnu hen ibex jay koi lynx mole";

    /// <summary>
    /// Capitals depend on the language and can change the length: süßigkeit has 9 letters but takes
    /// 10 tiles.
    /// </summary>
    [Theory]
    [InlineData("tr", "ılık", "ILIK")]
    [InlineData("ky", "inək", "İNƏK")]
    [InlineData("de", "süßigkeit", "SÜSSIGKEIT")]
    [InlineData("el", "μαϊντανός", "ΜΑΙΝΤΑΝΟΣ")]
    [InlineData("pt", "açúcar", "AÇÚCAR")]
    public void TilesFollowTheLanguagesOwnCapitals(string language, string word, string tiles) =>
        Assert.Equal(tiles, TileSpelling.Of(word, language));

    /// <summary>
    /// In the last case the line itself is good; the file is refused because it has 2 subjects in
    /// all.
    /// </summary>
    [Theory]
    [InlineData(Thirteen, "expected a subject")]
    [InlineData($"Beasts: {Thirteen}", "13 words")]
    [InlineData($"Beasts: {Thirteen} ox", "OX does not have 3 to 10")]
    [InlineData($"Beasts: {Thirteen} yo-yo", "YO-YO holds")]
    [InlineData($"Beasts: {Thirteen} Cat", "CAT is there twice")]
    [InlineData($"Animals: {Thirteen} newt", "already on line 3")]
    [InlineData($"Beasts: {Thirteen} newt", "2 subjects")]
    public void ABadThemeFileIsRefusedWithItsLineAndReason(string line, string reason)
    {
        // The tested line is the fourth, after a comment, a blank and a good subject, so the
        // expected number shows that skipped lines are counted too.
        var fault = Assert.Throws<ThemeException>(() => ThemeFile.Parse("en.txt", "en", ["# Test", "", $"Animals: {Thirteen} newt", line]));

        Assert.StartsWith("en.txt(4): error", fault.Message, StringComparison.Ordinal);
        Assert.Contains(reason, fault.Message, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("ko", 2, 2)]
    [InlineData("fi", 7, 10)]
    [InlineData("he", 3, 10)]
    public void TheLeanestThemeFileStillGivesSoundLevels(string language, int shortest, int longest)
    {
        var themes = ThemeFile.Parse("themes", language, LeanThemes(shortest, longest));

        List<Logo> levels = [.. ListBuilder.Levels(themes, easy: false).Take(1500)];

        LevelAssert.Sound(levels, language);
        // The first word of the first subject must be the one that the tutorial traces, so the
        // order within a theme file matters.
        Assert.Equal(themes.Subjects[0].Words[0], LevelAssert.TutorialWord(levels[0], language));
    }

    /// <summary>A change here changes the levels under every player's saved board, so it must be meant.</summary>
    [Fact]
    public void TheSameThemesGiveTheSameLevelsEverywhere()
    {
        var levels = ListBuilder.Levels(ThemeFile.Parse("themes", "en", LeanThemes(3, 8)), easy: false).Take(600);

        // The grids alone are hashed, in level order. The first 8 bytes of the digest make the 16
        // digits compared below.
        byte[] hash = SHA256.HashData(Encoding.UTF8.GetBytes(string.Concat(levels.Select(logo => logo.generated_set))));

        Assert.Equal("0B4EB3FC59C24249", Convert.ToHexString(hash, 0, 8));
    }

    [Fact]
    public void ASubjectsReturnsBringWordsThatThePlayerHasNotMet()
    {
        // More words than the minimum, so that a subject still has unmet ones when it returns.
        var themes = ThemeFile.Parse("themes", "en", LeanThemes(3, 6, words: 30));
        var met = new Dictionary<string, HashSet<string>>();
        int returns = 0, returnsWithNewWords = 0;

        foreach (var logo in ListBuilder.Levels(themes, easy: false).Take(300))
        {
            var subjectWords = themes.Subjects.Single(subject => subject.Name == logo.subject).Words;
            // A return counts while the subject still has words unmet; after that it could bring
            // nothing new.
            if (met.TryGetValue(logo.subject, out var seen) && seen.Count < subjectWords.Count)
            {
                returns++;
                returnsWithNewWords += logo.words.Any(word => !seen.Contains(word)) ? 1 : 0;
            }

            // Recorded after the check above, or this level's own words would already count as
            // met.
            met.TryAdd(logo.subject, []);
            met[logo.subject].UnionWith(logo.words);
        }

        // Integer arithmetic: of 150 returns, at least 142 must bring a new word.
        Assert.InRange(returnsWithNewWords, returns * 95 / 100, returns);

        // Yet none is spent all at once: each subject keeps words for the later levels.
        Assert.All(themes.Subjects, subject => Assert.InRange(subject.Words.Count(word => !met[subject.Name].Contains(word)), 5, 30));
    }

    [Fact]
    public void ALanguageIsBuiltAgainOnlyWhenItsInputsChange()
    {
        using var resources = new TemporaryResources();
        string folder = Resources.Folder;
        string themes = Path.Combine(Directory.CreateDirectory(Path.Combine(folder, "themes")).FullName, "sr.txt");
        string dictionary = Path.Combine(Directory.CreateDirectory(Path.Combine(folder, "dictionaries")).FullName, "sr.txt.gz");
        File.WriteAllLines(themes, LeanThemes(3, 4));
        // The writer is disposed before the build starts, since the compressed file is complete
        // only then.
        using (var writer = new StreamWriter(new GZipStream(File.Create(dictionary), CompressionMode.Compress)))
            writer.WriteLine("ČAJ");

        Assert.Empty(new BuildCommand(folder, folder, "1").BuildAll());
        // The finished word list must hold both the dictionary's word and the words used in the
        // levels.
        Assert.Superset(new HashSet<string>(["ČAJ", .. new GetLogo().LoadLogoList("sr")[0].words]), new WordList().LoadWordList("sr"));

        // The list for sr is read from the hr resource, so emptying that marks the output. If the
        // second build ran again for unchanged inputs, it would fill the list and the next check
        // would fail.
        resources.Add("wordlists/hr", """{"wordsarray":[]}""");
        Assert.Empty(new BuildCommand(folder, folder, "1").BuildAll());
        Assert.Empty(new WordList().LoadWordList("sr")!);

        // A line without a colon changes the input and is also a fault, so the one error returned
        // proves that the language was built again.
        File.AppendAllText(themes, "No colon");
        Assert.Single(new BuildCommand(folder, folder, "1").BuildAll());
    }

    /// <summary>The fewest subjects and words that the format allows, in made-up words.</summary>
    private static string[] LeanThemes(int shortest, int longest, int words = 14)
    {
        // A fresh generator with a fixed seed. Changing the number or order of the draws below
        // changes the words, and with them the hash expected above.
        var random = new SeededRandom("lean");
        // A hundred words are drawn for each subject so that enough are left once duplicates are
        // dropped.
        return [.. Enumerable.Range(1, SubjectQueue.FewestSubjects).Select(subject =>
            $"Subject {subject}: {string.Join(' ', Enumerable.Range(0, 100).Select(_ => Word()).Distinct().Take(words))}")];

        // The length takes in both ends: for 3 and 8 the draw is 0 to 5, which gives 3 to 8
        // letters.
        string Word() =>
            string.Concat(Enumerable.Range(0, shortest + random.Next(longest - shortest + 1)).Select(_ => (char)('a' + random.Next(26))));
    }
}
