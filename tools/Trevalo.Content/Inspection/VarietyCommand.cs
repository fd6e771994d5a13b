/*
 * Measures how repetitive each built list feels and prints a Markdown table with one row per
 * language. Run picks the languages, loads each list and hands it to Measure, which walks the
 * levels once and returns the figures for that row. A language without texts ends the run with
 * code 2, after the rows before it have been printed.
 */
using System.Globalization;
using Trevalo.Game;

namespace Trevalo.Content.Inspection;

/// <summary>Prints, for each built list, how long a player keeps meeting subjects and words that are new to them.</summary>
public static class VarietyCommand
{
    /// <summary>
    /// The table header in Run names these same levels, so the two must change together.
    /// </summary>
    private static readonly int[] Milestones = [1000, 2000];

    public static int Run(string[] args)
    {
        if (args is not [var folder, .. var languages])
        {
            Console.Error.WriteLine("Usage: variety <resources folder> [language ...]");
            return 2;
        }

        Console.WriteLine("| Code | Subjects | Words | Median return | Shortest return | New after 1,000 | New after 2,000 |");
        Console.WriteLine("| --- | ---: | ---: | ---: | ---: | ---: | ---: |");
        foreach (string language in languages.Length > 0 ? languages : Languages.All.Select(language => language.Code))
        {
            if (!Languages.HasTexts(language))
            {
                Console.Error.WriteLine($"No list for {language}.");
                return 2;
            }

            var measure = Measure(new ListArguments(folder, language, false, []).Load());
            // The milestone counts are formatted on their own because they are already strings
            // when joined, and the outer culture no longer reaches them.
            Console.WriteLine(string.Create(
                CultureInfo.InvariantCulture,
                $"| {language} | {measure.Subjects:N0} | {measure.Words:N0} | {measure.MedianReturn:N0} | {measure.ShortestReturn:N0} | {string.Join(" | ", measure.NewAfter.Select(count => count.ToString("N0", CultureInfo.InvariantCulture)))} |"));
        }

        return 0;
    }

    /// <summary>
    /// Levels must come in ascending order: a gap is the current level less the subject's last one,
    /// and TryAdd keeps the first level at which a word was seen. A subject at levels 3, 60 and 130
    /// gives gaps of 57 and 70.
    /// </summary>
    public static Variety Measure(IReadOnlyList<Logo> levels)
    {
        var lastVisit = new Dictionary<string, int>();
        var returns = new List<int>();
        var firstMet = new Dictionary<string, int>();
        foreach (var logo in levels)
        {
            if (lastVisit.TryGetValue(logo.subject, out int last))
                returns.Add(logo.level - last);
            lastVisit[logo.subject] = logo.level;
            foreach (string word in logo.words)
                firstMet.TryAdd(word, logo.level);
        }

        // The median and the shortest gap are read by position, so the sort comes first. With an
        // even count the upper middle is taken, 70 for gaps of 57 and 70, and 0 stands for no
        // subject returning.
        returns.Sort();
        return new Variety(
            lastVisit.Count,
            firstMet.Count,
            returns.Count == 0 ? 0 : returns[returns.Count / 2],
            returns.Count == 0 ? 0 : returns[0],
            [.. Milestones.Select(level => firstMet.Values.Count(met => met > level))]);
    }

    /// <param name="NewAfter">For each milestone level, the words that no level up to it has used.</param>
    public sealed record Variety(int Subjects, int Words, int MedianReturn, int ShortestReturn, int[] NewAfter);
}
