using System.Globalization;

namespace Trevalo.Platform.Locale;

public static class SystemLocale
{
    // Read directly, because the runtime reports no culture on a machine without ICU.
    private static readonly string[] Variables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    public static string Language()
    {
        var locale = Variables.Select(Environment.GetEnvironmentVariable).FirstOrDefault(value => !string.IsNullOrEmpty(value));
        return LanguageOf(locale ?? CultureInfo.CurrentUICulture.Name);
    }

    /// <summary>The language of a locale such as "nb_NO.UTF-8" or "sr-Latn-RS". Close relatives share one code.</summary>
    public static string LanguageOf(string locale) => locale.Split('_', '-', '.', '@')[0].ToLowerInvariant() switch
    {
        "c" or "posix" => "",
        "nb" or "nn" => "no",
        "hr" or "bs" => "sr",
        var language => language,
    };
}
