/*
 * Connects the page's buttons to their click handlers through two local helpers, Bind for handlers
 * without an argument and BindByIndex for rows of buttons that differ only by position. The
 * handlers are added to the Clicked event and not removed here, so BindButtons must run once per
 * set of buttons: a second run would make one press act twice. The calendar's day cells are not
 * connected here, because DayCell subscribes them whenever the month is rebuilt.
 */
namespace Trevalo.Game;

public sealed partial class GamePage
{
    private void BindButtons()
    {
        // The calendar's level button starts a level just as the home page does; AddMonthPanel
        // shows it when today's puzzle is already solved.
        Bind(StartButtonClick, startButton, dailyLevelPlayButton);
        Bind(DailyPuzzleButtonClick, dailyPuzzleButton);
        Bind(homePageSpinWheelButtonClick, homePageSpinWheelButton);
        Bind(ShopButtonClick, shopButton);
        Bind(BackButtonClick, backButton);
        Bind(HandleBackPress, watchVideoCloseButton);

        Bind(HintBucketButtonClick, hintBucketButton);
        Bind(CloseKova, kovaCloseButton, kovaBucketButton);
        Bind(ShuffleButtonClick, shuffleButton);
        Bind(SearchLetterButtonClick, searchLetterButton);
        Bind(HintButtonClick, hintButton);

        Bind(completeNextButtonClick, completeNextButton);
        Bind(completeRestartButtonClick, completeRestartButton);
        Bind(completeHomeButtonClick, completeHomeButton, dailyPuzzleUnlockHomeButton);
        Bind(ClaimCollectButtonClick, claimCollectButton);
        Bind(DailyUnlockContinueButtonClick, dailyPuzzleUnlockContinueButton);
        Bind(GiftCollectButtonClick, giftCollectButton);
        // Gifts are numbered from 1, unlike the stars and languages below, whose handlers get an
        // index from 0.
        Bind(() => GiftSelected(1), gift1Button);
        Bind(() => GiftSelected(2), gift2Button);
        Bind(() => GiftSelected(3), gift3Button);
        Bind(RetentionCollectButtonClick, retentionCollectButton);
        Bind(WellcomeCollectButtonClick, wellcomeCollectButton);
        Bind(WhatsappShareButtonClick, whatsappShareButton, whatsappShareIconButton);
        Bind(WhatsappShareNextButtonClick, whatsappShareNextButton);
        Bind(WhatsappShareCancelButtonClick, whatsappShareCancelButton);
        Bind(RateButtonClick, rateButton);
        Bind(RateCloseButtonClick, rateCloseButton);
        BindByIndex(RateStarButtonClick, rateStarButtons);

        // One handler serves the video buttons, and the purpose passed here tells it what the
        // video is for.
        Bind(() => watchVideoButtonClick(VideoPurpose.ShopCoins), shopPagewatchVideoButton);
        Bind(() => watchVideoButtonClick(VideoPurpose.LevelCoins), gamePageWatchVideoButton);
        Bind(() => watchVideoButtonClick(VideoPurpose.UnlockDay), dailyPuzzleWatchButton);
        Bind(() => watchVideoButtonClick(VideoPurpose.DoubleClaim), claimCollectx2Button);
        Bind(() => watchVideoButtonClick(VideoPurpose.DoubleGift), giftCollectx2Button);

        Bind(SettingsButtonClick, settingsButton);
        Bind(CloseSettings, closeSetButton);
        Bind(MusicButtonClick, musicButton);
        Bind(SoundButtonClick, soundButton);
        Bind(NotificationButtonClick, notificationButton);
        Bind(LanguageButtonClick, languageButton);
        Bind(CloseLanguage, closeLangButton);
        Bind(PrivacyButtonClick, privacyButton);
        Bind(AccountDeletionButtonClick, accountDeletionButton);
        Bind(ForceUpdateButtonClick, forceUpdateButton);
        // The field is read at the press and not at binding, so a sync object assigned later still
        // works, and a press without one does nothing.
        Bind(() => _cloudSync?.SettingsSignInAndSync(), syncButton);
        BindByIndex(LangSelectButtonClick, languageButtons);

        Bind(DailyPlayButtonClick, dailyPuzzlePlayButton);
        Bind(DailyCollectCoinButtonClick, dailyCollectCoinButton);
        Bind(DailyCollectStarButtonClick, dailyCollectStarButton);

        static void Bind(Action operation, params ReadOnlySpan<Button> buttons)
        {
            foreach (var button in buttons)
                button.Clicked += operation;
        }

        // Takes an array because LINQ's Index needs an enumerable, which a span is not. The loop
        // variables are new on each pass, so each lambda keeps its own index.
        static void BindByIndex(Action<int> operation, Button[] buttons)
        {
            foreach (var (index, button) in buttons.Index())
                button.Clicked += () => operation(index);
        }
    }
}
