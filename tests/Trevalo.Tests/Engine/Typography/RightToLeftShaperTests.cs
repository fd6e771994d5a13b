/*
 * Checks that RightToLeftShaper turns text in reading order into the characters to draw from left
 * to right. The cases go from joining letters, through ordering lines with numbers and Latin
 * words, to colour tags that must stay with their letters. Each compares a whole string, except
 * one that shapes every listed letter and then undoes the shaping.
 */
using System.Text;

namespace Trevalo.Tests.Engine.Typography;

// Editors reorder right-to-left letters on screen, so expected results are escapes, listed from left to right.
public class RightToLeftShaperTests
{
    private const string Alef = "\u05D0";
    private const string Bet = "\u05D1";
    private const string Gimel = "\u05D2";
    private const string Gold = "<color=#ffaf14>";
    private const string Pink = "<color=#ec8bf5>";

    [Theory]
    [InlineData("ثلج", "\uFE9E\uFEE0\uFE9B")] // initial, medial, final
    [InlineData("باب", "\uFE8F\uFE8E\uFE91")] // alef does not join the next letter
    [InlineData("شيء", "\u0621\uFEF2\uFEB7")] // hamza joins neither side
    [InlineData("ب ب", "\uFE8F \uFE8F")]
    [InlineData("بـ", "\u0640\uFE91")]
    [InlineData("لأن", "\uFEE5\uFEF7")]
    [InlineData("سلام", "\uFEE1\uFEFC\uFEB3")]
    [InlineData("لَا", "\uFEFB")] // a vowel mark does not keep lam and alef apart
    [InlineData("بَّب", "\uFE90\uFE91")]
    [InlineData("אָב", Bet + Alef)]
    public void JoinsLettersAndDropsVowelMarks(string logical, string visual) => Assert.Equal(visual, RightToLeftShaper.Shape(logical));

    [Fact]
    public void EveryArabicFormStandsForItsOwnLetter() => Assert.All("آأؤإئابةتثجحخدذرزسشصضطظعغفقكلمنهوىيپڤچکگ", letter =>
    {
        // The four words put the letter alone, first, last and in the middle, with beh as its
        // neighbour.
        foreach (string word in new[] { $"{letter}", $"{letter}ب", $"ب{letter}", $"ب{letter}ب" })
        {
            string shaped = RightToLeftShaper.Shape(word);
            Assert.DoesNotContain(letter, shaped);
            // Reversing restores the reading order, and compatibility normalization turns each
            // presentation form back into its plain letter, so a wrong entry in the shaper gives
            // another word.
            Assert.Equal(word, string.Concat(shaped.Reverse()).Normalize(NormalizationForm.FormKC));
        }
    });

    /// <summary>
    /// Numbers and Latin phrases keep their own order while the line around them is reversed.
    /// Brackets and signs such as &gt; are mirrored, but only in lines with right-to-left letters:
    /// "error :(" stays as it is.
    /// </summary>
    [Theory]
    [InlineData($"{Alef}{Bet} {Gimel}!", $"!{Gimel} {Bet}{Alef}")]
    [InlineData($"{Alef} 100 {Bet}", $"{Bet} 100 {Alef}")]
    [InlineData($"{Alef} 21:30, 1.5", $"1.5 ,21:30 {Alef}")]
    [InlineData($"{Alef} New York 2! {Bet}", $"{Bet} !New York 2 {Alef}")]
    [InlineData($"{Alef}Trevalo. {Bet}", $"{Bet} .Trevalo{Alef}")]
    [InlineData($"{Alef} ({Bet}{Gimel}) > 1", $"1 < ({Gimel}{Bet}) {Alef}")]
    [InlineData($"{Alef} Rome (Italy)", $"Rome (Italy) {Alef}")]
    [InlineData($"{Alef} 😀", $"😀 {Alef}")]
    [InlineData($"{Alef}{Bet}\nHello!\n{Gimel}.\n", $"{Bet}{Alef}\nHello!\n.{Gimel}\n")]
    [InlineData("error :(", "error :(")]
    [InlineData("", "")]
    public void PutsEachLineInVisualOrder(string logical, string visual) => Assert.Equal(visual, RightToLeftShaper.Shape(logical));

    /// <summary>
    /// A colour that spans a line break is closed and opened again on each line, because the lines
    /// are reordered separately. A tag between two letters does not stop them from joining, as the
    /// last case shows.
    /// </summary>
    [Theory]
    [InlineData($"{Alef} {Gold}{Bet}{Gimel}</color>!", $"!{Gold}{Gimel}{Bet}</color> {Alef}")]
    [InlineData($"{Gold}{Alef}</color>{Pink}{Bet}</color>", $"{Pink}{Bet}</color>{Gold}{Alef}</color>")]
    [InlineData($"{Gold}{Alef}\n{Bet}</color>{Gimel}", $"{Gold}{Alef}</color>\n{Gimel}{Gold}{Bet}</color>")]
    [InlineData($"\u0628{Gold}\u0628</color>", $"{Gold}\uFE90</color>\uFE91")]
    public void ColourStaysOnItsLetters(string logical, string visual) => Assert.Equal(visual, RightToLeftShaper.Shape(logical));
}
