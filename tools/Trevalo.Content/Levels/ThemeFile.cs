/*
 * Reads a theme file into subjects and refuses it at the first fault, so a ThemeFile that Parse
 * returns has met all the checks here. Parse splits each line into a name and words, turns the
 * words into tile spelling, and asks NameFault and WordsFault for a reason to reject them. The
 * count of subjects is checked last, since SubjectQueue needs a minimum to keep returning subjects
 * apart.
 */
using Trevalo.Game;

namespace Trevalo.Content.Levels;

/// <summary>A language's subjects, read from lines of the form "Subject: word word word".</summary>
public sealed record ThemeFile(string Path, string Language, IReadOnlyList<Subject> Subjects)
{
    private const int LongestSubject = 30;
    private const int FewestWords = 14;

    /// <exception cref="ThemeException">A line breaks the format, or there are too few subjects.</exception>
    public static ThemeFile Parse(string path, string language, IReadOnlyList<string> lines)
    {
        var subjects = new List<Subject>();
        // Counts from 1 because the number goes into fault messages and into Subject.Line.
        for (int number = 1; number <= lines.Count; number++)
        {
            string line = lines[number - 1].Trim();
            if (line is "" or ['#', ..])
                continue;

            // Only the first colon splits. A later one stays among the words, where WordsFault
            // rejects it as not a letter.
            string[] halves = line.Split(':', 2, StringSplitOptions.TrimEntries);
            if (halves is not [{ Length: > 0 } name, var text])
                throw new ThemeException(path, number, "expected a subject, a colon and its words");

            // Spelling comes before the checks, so lengths and duplicates are judged as tiles:
            // "Straße" counts as the 7 letters of STRASSE, and words differing only in case are
            // duplicates.
            string[] words = TileSpelling.Of(text, language).Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            if ((NameFault(name, subjects) ?? WordsFault(words, language)) is { } fault)
                throw new ThemeException(path, number, fault);
            subjects.Add(new Subject(name, number, words));
        }

        return subjects.Count >= SubjectQueue.FewestSubjects
            ? new ThemeFile(path, language, subjects)
            : throw new ThemeException(path, lines.Count, $"{subjects.Count} subjects, but a list needs {SubjectQueue.FewestSubjects}");
    }

    private static string? NameFault(string name, List<Subject> earlier)
    {
        if (name.Length > LongestSubject)
            return $"the subject is longer than {LongestSubject} characters";
        if (name.Contains("XXXX"))
            return "the subject holds the placeholder XXXX";
        return earlier.Find(subject => subject.Name == name) is { } twin ? $"the subject is already on line {twin.Line}" : null;
    }

    private static string? WordsFault(string[] words, string language)
    {
        int shortest = BoardRules.ShortestWord(language);
        var seen = new HashSet<string>();
        foreach (string word in words)
        {
            if (!word.All(letter => TileSpelling.IsTile(letter, language)))
                return $"{word} holds something that is not a letter";
            if (word.Length < shortest || word.Length > BoardRules.LongestWord)
                return $"{word} does not have {shortest} to {BoardRules.LongestWord} letters";
            if (!seen.Add(word))
                return $"{word} is there twice";
        }

        // Repeated words have already been refused, so this counts distinct ones. A line with
        // nothing after its colon ends here with 0 words.
        return words.Length < FewestWords ? $"{words.Length} words, but a subject needs {FewestWords}" : null;
    }
}
