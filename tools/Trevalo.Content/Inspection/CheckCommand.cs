/*
 * Finds a level-data operation by name, loads the level list that the other arguments select, and
 * runs the operation on it with log messages sent to the console. Run returns 2 after printing the
 * usage if the arguments or the name do not fit. It returns 0 once the operation has finished,
 * whatever that logged, so findings have to be read from the output.
 */
using Trevalo.Game;
using static Trevalo.Game.CheckDatabaseErrors;

namespace Trevalo.Content.Inspection;

/// <summary>Runs one of the game's level-data checks or exports on a built list. Reports land in the working folder.</summary>
public static class CheckCommand
{
    /// <summary>
    /// The keys are the method names, so renaming a method renames the command, and case matters.
    /// Lambdas adapt the methods that take no language; the two daily-puzzle checks get their list
    /// from Daily.
    /// </summary>
    private static readonly Dictionary<string, Action<List<Logo>, string>> Operations = new()
    {
        [nameof(CheckDatabaseLevelNumbers)] = (levels, _) => CheckDatabaseLevelNumbers(levels),
        [nameof(CheckDatabaseRowColumnMuliplyEqualGeneratedSet)] = (levels, _) => CheckDatabaseRowColumnMuliplyEqualGeneratedSet(levels),
        [nameof(CheckGeneratedSetHaveAllWords)] = (levels, _) => CheckGeneratedSetHaveAllWords(levels),
        [nameof(CheckDatabaseRules)] = CheckDatabaseRules,
        [nameof(CheckWordsAtDictionary)] = CheckWordsAtDictionary,
        [nameof(CheckDatabaseForSpellCheck)] = CheckDatabaseForSpellCheck,
        [nameof(CheckWordsCountForFoundPanel)] = (levels, _) => CheckWordsCountForFoundPanel(levels),
        [nameof(findLEvelWithFoundWordsPanelFiveRow)] = (levels, _) => findLEvelWithFoundWordsPanelFiveRow(levels),
        [nameof(CheckDailyPuzzleDateErrors)] = (levels, _) => CheckDailyPuzzleDateErrors(Daily(levels)),
        [nameof(CheckDailyPuzzleLengthandEmptyChar)] = (levels, _) => CheckDailyPuzzleLengthandEmptyChar(Daily(levels)),
        [nameof(CreateTXTforDatabase)] = CreateTXTforDatabase,
        [nameof(CreateTXTforDailyPuzzle)] = CreateTXTforDailyPuzzle,
        [nameof(CreateTXTforDatabaseThai)] = (levels, _) => CreateTXTforDatabaseThai(levels),
    };

    public static int Run(string[] args)
    {
        // Exactly one argument may follow the list. With "res de --easy CheckDatabaseRules" the
        // name is the fourth argument, and the call is accepted only if German has an easy list.
        if (ListArguments.Parse(args) is not { Rest: [var name] } list || !Operations.TryGetValue(name, out var operation))
        {
            Console.Error.WriteLine($"Usage: check {ListArguments.Usage} <operation>");
            foreach (string known in Operations.Keys)
                Console.Error.WriteLine("    " + known);
            return 2;
        }

        // Subscribed before the list is loaded, so that messages from loading are printed too.
        Log.Written += (_, message) => Console.WriteLine(message);
        // Load also sets the static Resources.Folder, and as an argument it runs before the
        // operation starts.
        operation(list.Load(), list.Language);
        return 0;
    }

    /// <summary>
    /// Derives the daily puzzles from the loaded levels.
    /// </summary>
    private static List<Logo> Daily(List<Logo> levels) => new GetLogo().LoadDailyPuzzleList(levels);
}
