/*
 * Runs a rewarded video from request to outcome for the purpose held in Page.videopage.
 * ShowRewardedAd marks the video as asked for and shows it; OnRewardReceived then acts by purpose,
 * and OnVideoHidden treats a close without an earlier reward as a skip. When no video is ready, or
 * OnVideoFailed runs, OfferAgain restores the page for some purposes. Each step reads videopage
 * afresh, so it must keep its value until the video is over.
 */
namespace Trevalo.Game;

public sealed partial class AdService
{
    private const int VideoAskedFor = 1;
    private const int VideoRewarded = 2;

    private int adLeaveCheck;

    private static bool IsShopOfferUp => Page.shopPageWatchVideoPanel.ActiveInTree;

    /// <summary>Shows the video that <see cref="GamePage.videopage"/> asks for.</summary>
    public void ShowRewardedAd()
    {
        // Returning before adLeaveCheck is touched matters: a second request after the reward
        // would set it back to 1, and the close would then count as a skip.
        if (isAnyFullscreenAdShowing)
            return;

        Page.gamePageWatchVideoButton.Hide();
        Page.dailyPuzzleWatchButton.Hide();
        adLeaveCheck = VideoAskedFor;
        if (IsRewardedReady)
        {
            isAnyFullscreenAdShowing = isRewardedShowing = true;
            sdk.Show(Rewarded);
        }
        else
        {
            OfferAgain(warnFor: VideoPurpose.DoubleGift);
        }
    }

    /// <summary>Closes the shop after its video has paid, if that same offer is still up by then.</summary>
    public IEnumerator<Wait> DelayedHandleBackPress()
    {
        // Held across the wait, so the check and the back press concern the page that was paid,
        // whatever Page returns later.
        var page = Page;
        yield return Wait.Seconds(1.5f);
        if (page.shopPageWatchVideoPanel.ActiveInTree && !page.shopPagewatchVideoButton.Active)
            page.HandleBackPress();
    }

    /// <summary>Undoes what asking for a video did to the page. The free-coins button comes back through its own cycle.</summary>
    private static void OfferAgain(VideoPurpose warnFor)
    {
        // The caller picks the one purpose that gets this warning: DoubleGift when no video was
        // ready, WheelSpin from OnVideoFailed.
        if (Page.videopage == warnFor)
            Page.Warn("checkinternet");

        if (Page.videopage == VideoPurpose.UnlockDay)
        {
            Page.dailyPuzzleWatchButton.Show();
        }
        else if (Page.videopage == VideoPurpose.DoubleClaim)
        {
            // Tweens stop first, since one still running could overwrite the scale of 1.
            Page.claimCollectx2Button.StopTweens();
            (Page.claimCollectx2Button.Scale, Page.claimCollectx2Button.Interactable) = (1, true);
        }
    }

    /// <summary>
    /// Pays whatever coinwillearn holds when the reward arrives, so it must be set before then.
    /// </summary>
    private static void PayCoins()
    {
        Page._savemanager.updateUserCoin(Page.coinwillearn, Page.user_language);
        Page.BurstCoins();
    }

    /// <summary>
    /// OnRewardReceived hides the back button; the end of the closing tween brings it back, and its
    /// |= can show the button but not hide it.
    /// </summary>
    private static void PopUpCoins(GamePage page)
    {
        var popUp = page.gamePageWatchVideoCompleteCoinPanel;
        page.gamePageCompleteCoinText.Text = $"+{page.coinwillearn}";
        (popUp.Active, popUp.Scale) = (true, 0);
        popUp.ScaleTo(1, 0.1f);

        // The level may have been won meanwhile, and its dialog has no back button.
        popUp.ScaleTo(0, 0.5f).Delay(1.5f).OnComplete(() => page.backButton.Active |= page.Phase != LevelPhase.Celebrating || page.IsDaily);
    }

    private void OnRewardReceived()
    {
        var page = Page;
        adLeaveCheck = VideoRewarded;
        page.watchVideoCloseButton.Hide();

        // If the next level has replaced the shop meanwhile, nothing would bring its back button back.
        if (page.videopage != VideoPurpose.ShopCoins || IsShopOfferUp)
            page.backButton.Hide();

        switch (page.videopage)
        {
            case VideoPurpose.ShopCoins:
                page.shopPagewatchVideoButton.Hide();
                PayCoins();
                this.Run(DelayedHandleBackPress());
                break;
            case VideoPurpose.LevelCoins:
                PopUpCoins(page);
                PayCoins();
                break;
            case VideoPurpose.UnlockDay:
                page._savemanager.addDailyPuzzleSolvedDay(page.selectedDayno, 0, page.user_language);
                page.LoadGamePage(page.selectedDayno, GamePage.DailyPlay);
                break;
            case VideoPurpose.DoubleClaim:
                // No coins are paid here: the claim is only marked as doubled, and a skipped video
                // reaches OfferSingleClaim without that mark.
                page.claimButtonType = GamePage.DoubledClaim;
                page.goldProgressCoinAmountText.Text = $"+{page.Amount("levelCoin100")}";
                page.OfferSingleClaim();
                break;
            case VideoPurpose.DoubleGift:
                page.claimButtonType = GamePage.DoubledClaim;
                page.ShowGiftPrize(factor: 2);
                page.giftCollectx2Button.Hide();
                break;
            case VideoPurpose.WheelSpin:
                SpinWheelManager.Instance.Spin();
                break;
        }

        PrepareNextVideo();
    }

    private void OnVideoHidden()
    {
        isAnyFullscreenAdShowing = isRewardedShowing = false;
        // Still VideoAskedFor here means that no reward came since the request.
        if (adLeaveCheck != VideoRewarded)
            LeaveSkippedVideo();
        PrepareNextVideo();
    }

    private static void LeaveSkippedVideo()
    {
        Page.Warn("skippedvideo");
        switch (Page.videopage)
        {
            // Without this guard, the back press would act on whatever had replaced the shop.
            case VideoPurpose.ShopCoins when IsShopOfferUp:
                Page.HandleBackPress();
                break;
            case VideoPurpose.LevelCoins:
                Page.completeNextButton.Opacity = 1;
                break;
            case VideoPurpose.DoubleClaim:
                Page.OfferSingleClaim();
                break;
            case VideoPurpose.WheelSpin:
                Page.LoadHomePage();
                break;
        }
    }

    private void OnVideoFailed()
    {
        isAnyFullscreenAdShowing = isRewardedShowing = false;
        PrepareNextVideo();
        OfferAgain(warnFor: VideoPurpose.WheelSpin);
    }

    /// <summary>
    /// A rewarded video gets here twice, at the reward and at its close, so the hidden phase starts
    /// over at the close.
    /// </summary>
    private void PrepareNextVideo()
    {
        RequestRewardedVideo();
        Page._watchVideo.ResetTimers();
        Page._watchVideo.StartHiddenPhase();
    }
}
