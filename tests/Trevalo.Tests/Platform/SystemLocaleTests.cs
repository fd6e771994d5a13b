/*
 * Checks that LanguageOf drops region, script, encoding and modifier, maps nb and nn to no, and hr
 * and bs to sr, and answers "C.UTF-8" and an empty name with an empty string.
 */
using Trevalo.Platform.Locale;

namespace Trevalo.Tests.Platform;

public sealed class SystemLocaleTests
{
    [Theory]
    [InlineData("tr_TR.UTF-8", "tr")]
    [InlineData("de@euro", "de")]
    [InlineData("nb_NO", "no")]
    [InlineData("nn-NO", "no")]
    [InlineData("hr_HR", "sr")]
    [InlineData("bs", "sr")]
    [InlineData("sr-Latn-RS", "sr")]
    [InlineData("C.UTF-8", "")]
    [InlineData("", "")]
    public void ALocaleGivesItsLanguage(string locale, string language) => Assert.Equal(language, SystemLocale.LanguageOf(locale));
}
