namespace Trevalo.Game;

public sealed partial class GamePage
{
    private const int CloudUploadInterval = 5;

    /// <summary>1 once the completion of the level on the page is in the save.</summary>
    private int levelbitti;

    private double levelStartTime;

    // What the finished level has earned. The dialogs pay each in turn; whatever they do not reach is paid on leaving.
    private OwedReward? bucketReward, goldReward, giftReward, wellcomeReward, dailyReward;

    private void CompleteLevel()
    {
        Phase = LevelPhase.AwaitingDialog;
        RecordCompletion();
        if (!IsDaily)
            AdService.Instance.HandleNormalLevelEndInterstitial(userlevelno, (float)(Clock.Time - levelStartTime));
        else if (userlevelno < noAdsLevel)
            OpenDialog(DialogSuccessDailyPuzzle(1.2f));
        else
            levelLayer.Run(AdService.Instance.showInterstitial(updateNormalSequence: false));
    }

    private void RecordCompletion()
    {
        if (levelbitti == 1)
            return;

        Log.Info("Tebrikler");
        (levelbitti, ilksefer, tutorialcontrol) = (1, 0, false);
        if (loadlevel == OwnLevel)
            AdvanceOwnLevel();
        if (IsDaily)
            RecordSolvedDay();
        else
            ReportLevel();

        if (bulunan_kelimelerList.Count > 0)
            bucketReward = OwedCoins(bulunan_kelimelerList.Count);
        if (KeepsBoard)
        {
            _savemanager.deleteSavedLevel(userlevelno, user_language);
            _savemanager.deleteHintLetters(userlevelno, user_language);
        }
    }

    private void AdvanceOwnLevel()
    {
        // A sync while the board was up may have brought a later level already: this board must not skip one past it.
        if (_savemanager.getUserLevel(user_language) <= userlevelno)
            _savemanager.updateUserLevel(user_language);
        InHouseAds.Instance?.RegisterNormalLevelCompleted(userlevelno);
        if ((userlevelno + 1) % CloudUploadInterval == 0)
            _cloudSync?.SaveCurrentLanguageToCloud();

        _fantasticDay.LevelCompleted();
        _fantasticDay.LettersBlast(templogo.words);
        _fantasticDay.WordsAtBucket(bulunan_kelimelerList.Count);
        _fantasticDay.WordsFromPuzzle(templogo.words.Count);
        _fantasticDay.CollectSomething(collectedSomethingAmount);
        _weeklyEvent.CollectDaisies(collectedWeeklySomethingAmount);

        if (LevelProgress.Gold(userlevelno).IsFull)
            goldReward = OwedGoldClaim();
        if (EarnsGiftBoxes(userlevelno))
            giftReward = OwedGift();
        if (userlevelno == wellcomelevel)
            wellcomeReward = OwedCoins(Amount("wellcomegift500"));
    }

    private void ReportLevel()
    {
        int completed = SavedUserLevel - 1;
        int playtime = (int)Math.Round(Clock.Time - levelStartTime);
        AttributionAnalytics.SendCompleteLevelInfo(completed, playtime, user_language);
        CheckAnalytics.CheckAnalyticsLevel(user_language, completed + 1);
        CheckAnalytics.SendCompleteLevelPlaytime(completed, playtime);
    }

    private void ReleaseDialog()
    {
        isAdClosed = false;
        if (Phase == LevelPhase.AwaitingDialog)
            OpenDialog(IsDaily ? DialogSuccessDailyPuzzle(0.2f) : DialogSuccess(bulunan_kelimelerList.Count == 0 ? 0.2f : 1.2f));
    }

    private void OpenDialog(IEnumerator<Wait> dialog)
    {
        Phase = LevelPhase.Celebrating;
        levelLayer.Run(dialog);
    }

    /// <summary>Puts into the save whatever the level's animations have not got to yet. Play can go on afterwards.</summary>
    private void SecureProgress()
    {
        if (Phase == LevelPhase.Solved)
            RecordCompletion();
        WriteBoard();

        bool doubled = claimButtonType == DoubledClaim;
        bucketReward?.Pay();
        goldReward?.Pay(doubled);
        giftReward?.Pay(doubled);
        wellcomeReward?.Pay();
        dailyReward?.Pay();
    }

    /// <summary>Ends the level on the page, at any moment of it, with everything that it has set in motion.</summary>
    private void LeaveLevel()
    {
        if (Phase == LevelPhase.None)
            return;

        SecureProgress();
        bucketReward = goldReward = giftReward = wellcomeReward = dailyReward = null;
        (Phase, movebitti, IsSwipeTyping, isProcessing, claimButtonType) = (LevelPhase.None, 0, false, false, SingleClaim);
        levelLayer.Destroy();
        DestroyTiles();
        CloseBucketPanel();
        _fantasticDay.Panel.Close();
        _weeklyEvent.Panel.Close();
        Node[] levelPanels =
        [
            gamePagePanel, successPanel, backgroundTempImage, giftPanel, wellcomePanel, rateUsPanel, whatsappSharePanel,
            dailyPuzzleUnlockPanel, harikaPanel, tutorialHandImage, gamePageWatchVideoCompleteCoinPanel,
        ];
        foreach (var panel in levelPanels)
        {
            panel.StopTweens();
            panel.Hide();
        }

        ShowCoins();
    }

    private OwedReward OwedCoins(int coins) => new(shares => _savemanager.updateUserCoin(coins * shares, user_language));
}
