/*
 * Scans lists of levels and turns what breaks a rule into lines of text. Most checks build a lazy
 * sequence of messages and hand it to LogAll, which runs it and copies the lines to a report when
 * one is given. WordFaults and RepeatedWords serve both the ordinary levels and the daily puzzles,
 * and UnknownWords serves both dictionary checks. No state is kept between calls, and a finding
 * does not stop a scan.
 */
using System.Text;

namespace Trevalo.Game;

/// <summary>Developer checks and exports of the level data. They log what they find; some also write it to the working folder.</summary>
public static partial class CheckDatabaseErrors
{
    private const string NoFaults = "Level sayılarında hata yok";
    private const int ShortestLetterWord = 3;

    /// <summary>
    /// The first level may have any number; later ones must follow the last accepted number. A
    /// faulty level does not move that number on, so 1, 2, 4, 5 reports both 4 and 5.
    /// </summary>
    public static void CheckDatabaseLevelNumbers(IReadOnlyList<Logo> LogoListForSelectedLanguage)
    {
        var faults = new List<string>();
        int? running = null;
        foreach (var logo in LogoListForSelectedLanguage)
        {
            if (running is null || logo.level == running + 1)
                running = logo.level;
            else
                faults.Add($"Hatalı sıra var level = {logo.level}");
        }

        LogAll(faults.DefaultIfEmpty(NoFaults));
    }

    public static void CheckDatabaseRowColumnMuliplyEqualGeneratedSet(IReadOnlyList<Logo> LogoListForSelectedLanguage) =>
        LogAll(LogoListForSelectedLanguage.Where(HasWrongSize).Select(logo => $"Uyuşmayan level = {logo.level}").DefaultIfEmpty(NoFaults));

    /// <summary>
    /// Compares totals, not the letters themselves: words of 3 and 5 letters need exactly 8 filled
    /// cells. A board with the right number of wrong letters passes.
    /// </summary>
    public static void CheckGeneratedSetHaveAllWords(IReadOnlyList<Logo> LogoListForSelectedLanguage)
    {
        foreach (var logo in LogoListForSelectedLanguage)
        {
            if (HasWrongSize(logo))
                Log.Info($"generated set ile satır sütun çarpımı tutarsız{logo.level}");
            if (logo.generated_set.Count(cell => cell != BoardRules.Empty) != logo.words.Sum(word => word.Length))
                Log.Info($"Eksik kelime var. Level = {logo.level}");
        }

        Log.Info("test");
    }

    public static void CheckDatabaseRules(IReadOnlyList<Logo> LogoListForSelectedLanguage, string user_language)
    {
        // The block closes the report before the total is logged. The total and the XXXX notices
        // go to the log alone.
        using (var report = CreateReport($"databaseError_{user_language}.txt"))
        {
            foreach (var logo in LogoListForSelectedLanguage)
            {
                LogAll(RuleBreaches(logo, user_language).Select(breach => $"Level = {logo.level} {breach}"), report);
                if (logo.subject.Contains("XXXX"))
                    Log.Info($"Level = {logo.level} konuda XXXX buldum ");
            }
        }

        Log.Info($"Level sayısı = {LogoListForSelectedLanguage.Count}");
    }

    /// <summary>
    /// Writes a line for each unknown word. The file name does not contain the language, so a run
    /// for another language replaces the report.
    /// </summary>
    public static void CheckWordsAtDictionary(IReadOnlyList<Logo> LogoListForSelectedLanguage, string user_language)
    {
        using var report = CreateReport("hatalar.txt");
        foreach (var (level, words) in UnknownWords(LogoListForSelectedLanguage, user_language))
            LogAll(words.Select(word => $"{word} kelimesi sözlükte bulunamadı. Level = {level}"), report);
    }

    /// <summary>
    /// Gathers a level's unknown words into a single line, and keeps a separate report for each
    /// language.
    /// </summary>
    public static void CheckDatabaseForSpellCheck(IReadOnlyList<Logo> LogoListForSelectedLanguage, string user_language)
    {
        using var report = CreateReport($"databaseSpellCheck_{user_language}.txt");
        foreach (var (level, words) in UnknownWords(LogoListForSelectedLanguage, user_language))
            LogAll([$"Level = {level} Words not found in wordlist = {string.Concat(words.Select(word => $",'{word}' "))}"], report);
    }

    /// <summary>
    /// Reports levels where the words laid out over the rows of the found-words panel do not add up
    /// to the level's word count.
    /// </summary>
    public static void CheckWordsCountForFoundPanel(IReadOnlyList<Logo> LogoListForSelectedLanguage) =>
        LogAll(LogoListForSelectedLanguage
            .Where(logo => WordsClass.CalculateSizeandRow(logo.words).rowWordCount.Sum() != logo.words.Count)
            .Select(logo => $"Kelime sayısında fark var. Level = {logo.level}"));

    public static void findLEvelWithFoundWordsPanelFiveRow(IReadOnlyList<Logo> LogoListForSelectedLanguage) =>
        LogAll(LogoListForSelectedLanguage
            .Where(logo => WordsClass.CalculateSizeandRow(logo.words).row == 5)
            .Select(logo => $"5 satırlık Level var. Level = {logo.level} kelime sayisi = {logo.words.Count}"));

    public static void CheckDailyPuzzleDateErrors(IReadOnlyList<Logo> DailyPuzzleListForSelectedLanguage)
    {
        // An empty list gives 0 here, skips the loop and ends as faultless.
        int expected = DailyPuzzleListForSelectedLanguage is [var first, ..] ? first.level : 0;
        bool sound = true;
        foreach (var logo in DailyPuzzleListForSelectedLanguage.Skip(1))
        {
            // Counts on from the expected day, not from the entry found, so one gap makes the
            // later entries fail too: days 1, 2, 4, 5 log 3 and then 4. Going through a real date
            // carries the count over month and year ends.
            expected = DateNumber.Of(DateNumber.ToDate(expected).AddDays(1));
            if (logo.level != expected)
            {
                Log.Info($"daily puzzle tarih hatası {expected}");
                sound = false;
            }
        }

        Log.Info($"son gün{expected}");
        if (sound)
            Log.Info("hatasız");
    }

    public static void CheckDailyPuzzleLengthandEmptyChar(IReadOnlyList<Logo> DailyPuzzleListForSelectedLanguage)
    {
        foreach (var logo in DailyPuzzleListForSelectedLanguage)
        {
            // Passes a text for short words in any language, so two-letter words are reported here
            // even where the level rules allow them.
            var faults = WordFaults(logo, "buldum", "3 harften küçük buldum", "10 harften büyük buldum");
            LogAll(faults.Select(fault => $"{fault} level = {logo.level}"));
            LogAll(RepeatedWords(logo).Select(word => $"aynı kelime buldum level = {logo.level} {word}"));
        }
    }

    private static bool HasWrongSize(Logo logo) => logo.generated_set.Length != logo.row * logo.column;

    private static IEnumerable<string> RuleBreaches(Logo logo, string language)
    {
        // Null switches the length check off for languages whose shortest word is 2, which are
        // Japanese, Korean and Thai.
        string? tooShort = BoardRules.ShortestWord(language) < ShortestLetterWord ? null : "3 harften küçük kelime buldum";
        var breaches = WordFaults(logo, "boşluk buldum", tooShort, "10 harften büyük kelime buldum");
        if (logo.subject is [' ', ..] or [.., ' '])
            breaches = breaches.Append("Konu başında veya sonunda boşluk buldum");
        return breaches.Concat(RepeatedWords(logo).Select(word => $"aynı kelime buldum {word}"));
    }

    /// <param name="tooShort">Null where short words are allowed.</param>
    private static IEnumerable<string> WordFaults(Logo logo, string hasSpace, string? tooShort, string tooLong)
    {
        // The tests are independent, so one word can give several faults: a letter followed by a
        // space is reported for the space and for its length of 2.
        foreach (string word in logo.words)
        {
            if (word.Contains(' '))
                yield return hasSpace;
            if (word.Length < ShortestLetterWord && tooShort is not null)
                yield return tooShort;
            if (word.Length > BoardRules.LongestWord)
                yield return tooLong;
        }
    }

    /// <summary>A word once for every pair of positions that hold it.</summary>
    private static IEnumerable<string> RepeatedWords(Logo logo) =>
        logo.words.SelectMany((word, position) => logo.words.Skip(position + 1).Where(later => later == word));

    private static IEnumerable<(int Level, List<string> Words)> UnknownWords(IReadOnlyList<Logo> levels, string language)
    {
        // Loads the dictionary as soon as the method is called, while the levels are searched only
        // as the caller enumerates. Both callers have already created their report by then, so a
        // missing dictionary leaves an empty file behind.
        var dictionary = new WordList().LoadWordList(language)
            ?? throw new ArgumentException($"There is no dictionary for \"{language}\".", nameof(language));
        return levels
            .Select(logo => (logo.level, Words: logo.words.FindAll(word => !dictionary.Contains(word))))
            .Where(unknown => unknown.Words.Count > 0);
    }

    /// <summary>
    /// Replaces an existing file of that name, so a report holds the latest run only. The caller
    /// must dispose the writer, or buffered lines may be lost.
    /// </summary>
    private static StreamWriter CreateReport(string name) => new(name, append: false, Encoding.UTF8);

    /// <summary>
    /// Enumerating here is what runs the lazy checks, so a sequence must be passed in for its
    /// messages to appear. Without a report the lines are only logged.
    /// </summary>
    private static void LogAll(IEnumerable<string> lines, StreamWriter? report = null)
    {
        foreach (string line in lines)
        {
            Log.Info(line);
            report?.WriteLine(line);
        }
    }
}
