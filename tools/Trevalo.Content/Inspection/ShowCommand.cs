/*
 * Lists the levels of one built list whose numbers lie between two given bounds, each as a heading
 * of number, subject and words followed by its grid, one text line per row.
 */
using System.Globalization;
using Trevalo.Game;

namespace Trevalo.Content.Inspection;

/// <summary>Prints built levels with their boards, for reading them as a player would.</summary>
public static class ShowCommand
{
    public static int Run(string[] args)
    {
        if (ListArguments.Parse(args) is not { Rest: [var firstText, var lastText] } list
            || !int.TryParse(firstText, CultureInfo.InvariantCulture, out int first)
            || !int.TryParse(lastText, CultureInfo.InvariantCulture, out int last))
        {
            Console.Error.WriteLine($"Usage: show {ListArguments.Usage} <first level> <last level>");
            return 2;
        }

        // Both bounds are included, so 5 5 prints one level, while a first level above the last
        // prints nothing and still returns 0.
        foreach (var logo in list.Load().Where(logo => logo.level >= first && logo.level <= last))
        {
            Console.WriteLine($"{logo.level}. {logo.subject}: {string.Join(' ', logo.words)}");
            foreach (char[] row in logo.generated_set.Replace(BoardRules.Empty, '.').Chunk(logo.column))
                Console.WriteLine("    " + string.Join(' ', row));
        }

        return 0;
    }
}
