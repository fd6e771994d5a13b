/*
 * Turns the clock into text and stored text into dates or integers for the settings, the slots and
 * recovery. Unusable text gives null, so callers choose the fallback.
 */
using System.Globalization;

namespace Trevalo.Game;

/// <summary>Dates and numbers as the save holds them: Gregorian and invariant, whatever the player's locale.</summary>
public static class SaveFormats
{
    public const string Day = "yyyy-MM-dd";
    public const string Minute = "yyyy-MM-dd HH:mm";

    public static string Today => Now(Day);

    public static string Now(string format) => Clock.Now.ToString(format, CultureInfo.InvariantCulture);

    public static DateTime? ParseDate(string? text, string format) =>
        DateTime.TryParseExact(text, format, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date) ? date : null;

    /// <summary>
    /// A sign and outer spaces are accepted, so "-1" parses; "", "1,000" and overflow give null.
    /// </summary>
    internal static T? ParseNumber<T>(string text)
        where T : struct, IBinaryInteger<T> =>
        T.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) ? number : null;
}
