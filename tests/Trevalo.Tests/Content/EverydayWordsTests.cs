/*
 * Checks that a list of everyday words, embedded in the test assembly, is accepted by the game's
 * dictionaries. The list is read once, and each language code in it becomes a test case.
 */
using Trevalo.Content.Levels;
using Trevalo.Game;

namespace Trevalo.Tests.Content;

public class EverydayWordsTests
{
    private static readonly Dictionary<string, List<string>> Listed = ReadList();

    public static TheoryData<string> Codes => [.. Listed.Keys];

    [Theory]
    [MemberData(nameof(Codes))]
    public void EveryListedWordIsABonusWord(string language)
    {
        var dictionary = new WordList().LoadWordList(language)!;
        var refused = Listed[language].Select(word => TileSpelling.Of(word, language)).Where(word => !dictionary.Contains(word));
        // Comparing with an empty list makes a failure print the refused words.
        Assert.Equal([], refused.ToList());
    }

    private static Dictionary<string, List<string>> ReadList()
    {
        using var reader = new StreamReader(typeof(EverydayWordsTests).Assembly.GetManifestResourceStream("EverydayWords.txt")!);
        var lines = reader.ReadToEnd().Split('\n').Where(line => line.Length > 0 && !line.StartsWith('#'));
        // A line is a code, a colon and words with spaces between; lines that share a code are
        // merged.
        return lines.Select(line => line.Split(':', 2))
            .GroupBy(parts => parts[0], parts => parts[1].Split(' ', StringSplitOptions.RemoveEmptyEntries))
            .ToDictionary(group => group.Key, group => group.SelectMany(words => words).ToList());
    }
}
