/*
 * Runs the dialog that ends a level: DialogSuccess clears the board, steps the gold and city
 * progress bars and then makes an offer or brings in the next button. Clearing is split in two
 * around a wait that the caller has to yield. RecordDialogPositions must have run before
 * RestDialog, which puts the moving parts back where they were first recorded.
 * completeNextButtonClick decides what follows the dialog.
 */
namespace Trevalo.Game;

public sealed partial class GamePage
{
    public Node successPanel = null!, levelSuccessPanel = null!, levelSuccessPanelBackImage = null!;
    public Label congratsText = null!;
    public Button completeNextButton = null!, completeRestartButton = null!, completeHomeButton = null!;

    public Node goldProgressPanel = null!;
    public Image goldProgressIcImage = null!, goldProgressDisImage = null!, goldProgressRotateImage = null!, goldProgressCoinImage = null!;
    public Label goldProgressWordText = null!, goldProgressCoinAmountText = null!;

    public Node backgroundProgressPanel = null!, backgroundProgressCityPanel = null!;
    public Image backgroundProgressIcImage = null!, backgroundProgressDisImage = null!, backgroundProgressRotateImage = null!;
    public Image backgroundProgressCityImage = null!;
    public Label backgroundProgressWordText = null!, backgroundProgressCityText = null!;

    // Where the dialog's moving parts rest. Local positions, so they hold with and without the banner.
    private Vector2 original_goldCoinImage, original_goldCoinAmountText, original_bacgroundProgressCityPanel;
    private Vector2 original_claimButtonCollect, original_claimButtonCollect2x;
    private int firstTimeLevelOpen;

    /// <summary>Sets rays turning behind a reward.</summary>
    public static void TurnRays(Node rays) => rays.RotateTo(1800, 100).Loops(15).Stepped(20);

    public IEnumerator<Wait> DialogSuccess(float delaytime)
    {
        yield return BeginClearingBoard(delaytime);
        FinishClearingBoard();
        Show(successPanel, levelSuccessPanel, completeNextButton);
        Hide(gamePageWatchVideoButton, completeRestartButton, completeHomeButton);

        // The shop or the settings may have been opened on the last word, and they keep their way out.
        backButton.Active = shopPagePanel.Active || settingsPanel.Active;
        _fantasticDay.ShowFantasticDayLeftProgressPanelForDialogSuccess(
            mainCanvas, templogo.words, bulunan_kelimelerList.Count, templogo.words.Count, collectedSomethingAmount);
        _weeklyEvent.ShowWeeklyEventRightProgressPanelForDialogSuccess(mainCanvas, collectedWeeklySomethingAmount);

        RestDialog();
        backgroundProgressCityImage.Sprite = NextCityThumbnail;
        backgroundProgressCityText.Text = CityList.getCityName(CityList.GetNextCityPreviewLevel(userlevelno));
        goldProgressCoinAmountText.Text = "+" + Amount("levelCoin50");
        TurnRays(goldProgressRotateImage);
        TurnRays(backgroundProgressRotateImage);

        SetScale(0, levelSuccessPanelBackImage, congratsText, backgroundProgressPanel, goldProgressPanel, completeNextButton);
        levelSuccessPanelBackImage.ScaleTo(1, 0.2f);
        ScaleAll(1, 0.2f, delay: 0.2f, congratsText, backgroundProgressPanel, goldProgressPanel);

        var gold = LevelProgress.Gold(userlevelno);
        var city = LevelProgress.City(userlevelno);
        // The delays play the steps in turn: the gold bar fills from 0.4 to 0.7 seconds, the city
        // bar from 0.8 to 1.1, and the next button grows at 1.4.
        StepBar(goldProgressIcImage, goldProgressWordText, gold, delay: 0.4f, progress1Sound);
        StepBar(backgroundProgressIcImage, backgroundProgressWordText, city, delay: 0.8f, progress2Sound);
        // Gold goes first when both bars are full. The next button was scaled to zero above, and
        // this method grows it only when neither bar is full.
        if (gold.IsFull)
            OfferGold();
        else if (city.IsFull)
            OfferCity();
        else
            completeNextButton.ScaleTo(1, 0.05f).Delay(1.4f).OnComplete(() => Announce(completeNextButton, 0.2f, progress3Sound));

        Play(successSound);
        if (user_music == 1)
        {
            LevelMusic.Play();
            // Brings the volume to its usual level over 15 seconds, so the music does not have to
            // compete with the success sound at once.
            LevelMusic.VolumeTo(MusicVolume, 15);
        }
    }

    /// <summary>
    /// The first matching case wins, so a click opens at most one panel. When loadlevel is not
    /// OwnLevel they are all skipped, and a level that earns gift boxes shows those even if its
    /// number matches a later case. At whatsappsharelevel without the messenger app, the later
    /// cases are still tried.
    /// </summary>
    public void completeNextButtonClick()
    {
        HideEventButtons();
        if (loadlevel != OwnLevel)
            LoadNextLevel();
        else if (EarnsGiftBoxes(userlevelno))
            showGift();
        else if (userlevelno == rateuslevel)
            showRateUs();
        else if (userlevelno == whatsappsharelevel && CheckIfAppInstalled())
            showWhatsappShare();
        else if (userlevelno == wellcomelevel)
            ShowWellcomePanel();
        else if (userlevelno == DailyUnlockLevel)
            showDailyPuzzleUnlockPanel();
        else
            LoadNextLevel();
    }

    public void completeHomeButtonClick()
    {
        if (user_music == 1)
            Effects.Stop();
        // Played after the Stop above, which acts on the same source and would cut the click off.
        Play(buttonSound);
        LoadHomePage();
    }

    public void completeRestartButtonClick()
    {
        // Reset before the home page loads, so that the page does not come up with the old
        // progress. Only the current language is passed.
        _savemanager.resetTables(user_language);
        completeHomeButtonClick();
    }

    private static void ScaleAll(float scale, float duration, float delay, params ReadOnlySpan<Node> nodes)
    {
        foreach (var node in nodes)
            node.ScaleTo(scale, duration).Delay(delay);
    }

    /// <summary>Both dialogs begin by emptying the bucket, when it holds anything, and wait a little longer for it.</summary>
    private Wait BeginClearingBoard(float delaytime)
    {
        if (bulunan_kelimelerList.Count == 0)
            return Wait.Seconds(delaytime);

        levelLayer.Run(BucketReward());
        return Wait.Seconds(delaytime + 0.3f);
    }

    /// <summary>
    /// Call it after the wait from BeginClearingBoard. An empty bucket starts no BucketReward, so
    /// the letters panel is faded and the hint panel hidden here; the tiles are destroyed in either
    /// case.
    /// </summary>
    private void FinishClearingBoard()
    {
        if (bulunan_kelimelerList.Count == 0)
        {
            LettersPanel.FadeTo(0, 0.5f);
            hintPanel.Hide();
        }

        DestroyTiles();
    }

    private void RecordDialogPositions()
    {
        // The first call compares 0 and records; the second compares 1 and returns. A later
        // reading could catch parts that an animation has moved, and RestDialog would then restore
        // the wrong places.
        if (firstTimeLevelOpen++ > 0)
            return;

        original_goldCoinImage = goldProgressCoinImage.Position;
        original_goldCoinAmountText = goldProgressCoinAmountText.Position;
        original_bacgroundProgressCityPanel = backgroundProgressCityPanel.Position;
        original_claimButtonCollect = claimCollectButton.Position;
        original_claimButtonCollect2x = claimCollectx2Button.Position;
    }

    /// <summary>
    /// Undoes what an earlier showing may have left on the parts. The collect button also goes back
    /// to opacity 0, so it stays unseen until something fades it in.
    /// </summary>
    private void RestDialog()
    {
        goldProgressCoinImage.Position = original_goldCoinImage;
        goldProgressCoinAmountText.Position = original_goldCoinAmountText;
        backgroundProgressCityPanel.Position = original_bacgroundProgressCityPanel;
        (claimCollectButton.Position, claimCollectButton.Opacity) = (original_claimButtonCollect, 0);
        SetScale(1, goldProgressCoinImage, goldProgressCoinAmountText, goldProgressRotateImage, RotationBackImage);
        SetScale(1, backgroundProgressCityPanel, backgroundProgressCityText, backgroundProgressRotateImage);
        SetScale(1, GoldBar);
        SetScale(1, CityBar);
    }

    /// <summary>
    /// Shows the step just earned, so the bar starts one behind. With Count 7 and Length 10 it
    /// opens at 0.6 and "6 / 10", fills to 0.7, and only then reads "7 / 10". The 1f and the cast
    /// avoid whole-number division, which would turn every partial fill into 0. Length must not be
    /// zero.
    /// </summary>
    private void StepBar(Image fill, Label count, LevelProgress progress, float delay, AudioClip sound)
    {
        fill.FillAmount = (progress.Count - 1f) / progress.Length;
        count.Text = $"{progress.Count - 1} / {progress.Length}";
        fill.FillTo((float)progress.Count / progress.Length, 0.3f).Delay(delay).OnComplete(() =>
        {
            count.Text = $"{progress.Count} / {progress.Length}";
            Announce(count, 0.6f, sound);
        });
    }

    private void Announce(Node node, float punch, AudioClip sound)
    {
        node.PunchScale(punch, 0.2f);
        Play(sound);
    }
}
