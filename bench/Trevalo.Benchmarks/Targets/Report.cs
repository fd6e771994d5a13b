/*
 * Prints results in aligned columns with culture-independent numbers, and picks percentiles for
 * them.
 */
namespace Trevalo.Benchmarks.Targets;

internal static class Report
{
    public static void Line(string what, FormattableString measured, string target, bool met) =>
        Console.WriteLine($"{what,-52} {FormattableString.Invariant(measured),-40} {target,-18} {(met ? "met" : "MISSED")}");

    public static void Line(string what, FormattableString measured) =>
        Console.WriteLine($"{what,-52} {FormattableString.Invariant(measured)}");

    public static double Percentile(this IEnumerable<double> values, double percent)
    {
        double[] sorted = [.. values.Order()];
        // Nearest rank: 99 percent of 600 values gives index 593. It needs at least one value and
        // a percent above 0.
        return sorted[(int)Math.Ceiling(percent / 100 * sorted.Length) - 1];
    }
}
