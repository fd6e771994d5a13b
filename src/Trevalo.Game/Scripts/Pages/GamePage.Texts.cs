/*
 * Looks up texts and coin amounts in the page's current language and writes them onto the labels
 * and buttons of the game page. SetTexts is the full pass: language buttons, level title, coins, a
 * table of captions, the shop and a few composed texts. SetLevelText can also run alone and takes
 * a daily puzzle's title from DayTitle, which joins the day to the clock's current month. The
 * language is read when a method runs, so after user_language changes SetTexts has to run again
 * for these captions to follow.
 */
using System.Globalization;

namespace Trevalo.Game;

public sealed partial class GamePage
{
    /// <summary>A text in the current language, ready to draw.</summary>
    public string Text(string key) => lclz.getString(key, user_language);

    /// <summary>A price or a reward in coins.</summary>
    public int Amount(string key) => lclz.GetAmount(key, user_language);

    /// <summary>A text followed by a number in reading order, which for Arabic and Hebrew puts the number at the left.</summary>
    public string WithNumber(string key, int number) => IsRightToLeft ? $"{number} {Text(key)}" : $"{Text(key)} {number}";

    public string GetMonthName() => Text(MonthKey);

    /// <summary>The month as it is written beside a day, in the languages that decline it.</summary>
    public string GetMonthNameforSpecializedLanguages() => Text(MonthKey + "_sp");

    /// <summary>
    /// For daily play _level is the day of the month. An unknown play type assigns the label its
    /// own text, which leaves it as it was.
    /// </summary>
    public void SetLevelText(string _playtype, int _level) => levelText.Text = _playtype switch
    {
        NormalPlay => WithNumber("level", _level),
        DailyPlay => DayTitle(_level),
        _ => levelText.Text,
    };

    public void SetTexts()
    {
        // Buttons and languages are paired by position, so languageButtons must keep the order of
        // Languages.All; a surplus on either side is skipped silently.
        foreach (var (button, language) in languageButtons.Zip(Languages.All))
        {
            // The name is looked up in the button's own language, not the current one, so that
            // players can recognise theirs.
            button.Caption.Text = lclz.getString(language.NameKey, language.Code);
            button.Sprite = language.Code == user_language ? Pieces.ButtonGreen : Pieces.ButtonBlue;
        }

        // The level comes from the save for the current language, not from userlevelno, and it
        // replaces a daily title that the label may show.
        SetLevelText(NormalPlay, SavedUserLevel);
        ShowCoins();
        (Node Element, string Key)[] captions =
        [
            (startButton, "start"), (dailyPuzzleButton, "dailypuzzle"), (dailyPuzzleNewText, "new"),
            (hintButton.CoinText, "hintLetterCoin"), (searchLetterButton.CoinText, "searchLetterCoin"),
            (shuffleButton.CoinText, "shuffleCoin"), (kovaTitleText, "wordBucket"), (wordsInfoText, "wordsinfo"),
            (congratsText, "congs1"), (completeNextButton, "next"), (completeHomeButton, "anasayfa"),
            (completeRestartButton, "yenidenbasla"), (claimCollectButton, "collect"),
            (giftTitleText, "surprisegift"), (giftInfoText, "pickgift"), (giftCongText, "congs1"), (giftCollectButton, "collect"),
            (wellcomeTitleText, "congs1"), (wellcomeGiftText, "enjoygift"), (wellcomeCollectButton, "collect"),
            (retentionTitleText, "retentionTitle"), (retentionGiftText, "retentionGift"), (retentionCollectButton, "collect"),
            (rateTitleText, "ratetitle"), (rateInfoText, "rateinfo"), (rateButton, "oyla"),
            (dailyPuzzlePlayButton, "play"), (dailyPlayButtonCoinText, "dailyOldDayPlayCoin"), (dailyPuzzleWatchButton, "watch"),
            (dailyCollectCoinButton, "collect"), (dailyCollectStarButton, "collect"),
            (dailyPuzzleUnlockTitleText, "dailypuzzlesmall"), (dailyPuzzleUnlockInfoText, "dailypuzzleunlock"),
            (dailyPuzzleUnlockHomeButton, "anasayfa"), (dailyPuzzleUnlockContinueButton, "next"),
            (shopPagewatchVideoText, "watch_video"), (shopPagewatchVideoButton, "watch"),
            (settingsText, "settings"), (musicText, "music"), (soundText, "sound"), (notificationText, "notification"),
            (languageButton, "language"), (privacyButton, "privacypolicy"), (languageText, "language"),
            (forceUpdateText, "update"), (forceUpdateButton, "updateButton"),
            (spinButton, "spin"), (SpinWheelManager.Instance.hakBittText, "spinwheeltime"),
        ];
        // An element that is not a Label must be a Button, or the cast throws.
        foreach (var (element, key) in captions)
            (element as Label ?? ((Button)element).Caption).Text = Text(key);
        foreach (var item in shopItems)
            (item.Name.Text, item.Price.Text) = (Text(item.NameKey), Text(item.PriceKey));

        claimCollectx2Button.Caption.Text = giftCollectx2Button.Caption.Text = Text("collect") + " x 2";
        wellcomeGoldWhatText.Text = $"+{Amount("wellcomegift500")}";
        retentionWhatText.Text = $"+{Amount("ratecoin")} {Text("coins")}";
    }

    /// <summary>
    /// The invariant culture gives the English month name whatever the device's language: in March
    /// the key is "march", and "march_sp" for the declined form.
    /// </summary>
    private static string MonthKey => Clock.Now.ToString("MMMM", CultureInfo.InvariantCulture).ToLowerInvariant();

    private string ForDisplay(string text) => Languages.ForDisplay(text, user_language);

    /// <summary>
    /// For the 5th, with M as the month's text, "en" gives "M 5", "de" gives "5. M", and "ja" gives
    /// "M5" followed directly by the text of "day_sp". A language not listed gets "5 M".
    /// </summary>
    private string DayTitle(int day) => user_language switch
    {
        "en" or "hu" or "sv" or "he" => $"{GetMonthName()} {day}",
        "ru" or "uk" or "pl" or "el" => $"{day} {GetMonthNameforSpecializedLanguages()}",
        "cs" or "fi" => $"{day}. {GetMonthNameforSpecializedLanguages()}",
        "ja" or "ko" => $"{GetMonthNameforSpecializedLanguages()}{day}{Text("day_sp")}",
        "de" or "no" or "da" or "sk" or "sl" or "sr" => $"{day}. {GetMonthName()}",
        "lt" => $"{GetMonthNameforSpecializedLanguages()} {day}",
        _ => $"{day} {GetMonthName()}",
    };
}
