/*
 * Checks how Localizable finds a text and in which letter order it returns it. A key is looked up
 * in the table of the language and then in a master table, with separate error texts for an
 * unknown key and an unknown language. Text for the screen is shaped for Arabic and Hebrew, while
 * GetLogicalString leaves it in reading order.
 */
using Trevalo.Game;

namespace Trevalo.Tests.Game.Scripts.Strings;

public class LocalizableTests
{
    private readonly Localizable texts = new();

    /// <summary>
    /// The Arabic table lacks "inhouse_title", so the Turkish text appears. An empty text counts as
    /// found and starts no fallback. Keys and codes are matched by case.
    /// </summary>
    [Theory]
    [InlineData("hint", "en", "Hint")]
    [InlineData("march_sp", "cs", "BŘEZNA")]
    [InlineData("english", "ja", "ENGLISH")]
    [InlineData("privacypolicy", "he", "Privacy Policy")]
    [InlineData("inhouse_title", "ar", "Yeni Kelime\nMaceran Hazır")]
    [InlineData("contribution", "fr", "")]
    [InlineData("january_sp", "en", "error")]
    [InlineData("Hint", "ar", "error")]
    [InlineData(null, "tr", "error")]
    [InlineData("hint", "EN", "error :(")]
    [InlineData("hint", "hr", "error :(")]
    [InlineData("hint", null, "error :(")]
    public void AsksTheTableThenTheMaster(string? key, string? language, string expected) =>
        Assert.Equal(expected, texts.getString(key, language));

    /// <summary>
    /// Shaping goes by the language asked for, not by the letters: the Hebrew word is reversed for
    /// "he" and "ar" but stays in reading order for "fa". Arabic letters also become their joined
    /// forms.
    /// </summary>
    [Theory]
    [InlineData("hebrew", "he", "\u05EA\u05D9\u05E8\u05D1\u05E2")]
    [InlineData("hebrew", "ar", "\u05EA\u05D9\u05E8\u05D1\u05E2")]
    [InlineData("hebrew", "fa", "\u05E2\u05D1\u05E8\u05D9\u05EA")]
    [InlineData("march", "ar", "\uFEB1\uFEAD\uFE8E\uFEE3")]
    public void ShapesForArabicAndHebrewOnly(string key, string language, string expected) =>
        Assert.Equal(expected, texts.getString(key, language));

    [Theory]
    [InlineData("ar", "عليك بتجريب هذه اللعبة.")]
    [InlineData("he", "אתם חייבים לנסות את המשחק הזה")]
    public void TextThatLeavesTheGameIsInReadingOrder(string language, string expected) =>
        Assert.Equal(expected, texts.GetLogicalString("whatsappshare", language));

    /// <summary>
    /// Only the Turkish table holds the amounts, so the other languages reach them through the
    /// fallback.
    /// </summary>
    [Fact]
    public void AmountsAreTheSameInEveryLanguage() => Assert.All(Languages.All, language =>
    {
        Assert.Equal(75, texts.GetAmount("hintLetterCoin", language.Code));
        Assert.Equal("500", texts.getString("wellcomegift500", language.Code));
    });
}
