using System.Text.Json;

namespace Trevalo.Game;

public static partial class CheckDatabaseErrors
{
    /// <summary>One comma-separated line a level: 15 word fields, then column, row, subject and level.</summary>
    public static void CreateTXTforDatabase(IReadOnlyList<Logo> LogoListForSelectedLanguage, string user_language) =>
        Export("databaseLikeExcel.txt", LogoListForSelectedLanguage.Select(logo =>
        {
            var padding = Enumerable.Repeat("0", Math.Max(GenerateLetterMatrix.MaxWords - logo.words.Count, 0));
            string words = string.Join(',', logo.words.Concat(padding));
            return $"{words},{logo.column},{logo.row},{logo.subject.Replace(",", "xxxx")},{logo.level}";
        }));

    /// <summary>The daily puzzles as level objects, one a line, ready to paste into a level list.</summary>
    public static void CreateTXTforDailyPuzzle(IReadOnlyList<Logo> LogoListForSelectedLanguage, string user_language) =>
        Export("dailyPuzzlDatabase.txt", new GetLogo().LoadDailyPuzzleList(LogoListForSelectedLanguage)
            .Select(logo => JsonSerializer.Serialize(logo, LevelJson.Legible.Logo).Insert(1, " ") + ","));

    /// <summary>Every word split into its tiles.</summary>
    public static void CreateTXTforDatabaseThai(IReadOnlyList<Logo> LogoListForSelectedLanguage) =>
        Export("thai_test.txt", LogoListForSelectedLanguage
            .SelectMany(logo => logo.words)
            .Select(word => $"{word} * {string.Concat(word.Select(tile => $"{tile} , "))}"));

    private static void Export(string name, IEnumerable<string> lines)
    {
        using var report = CreateReport(name);
        foreach (string line in lines)
            report.WriteLine(line);
    }
}
