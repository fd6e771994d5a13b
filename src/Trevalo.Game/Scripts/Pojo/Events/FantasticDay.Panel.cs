/*
 * Drives the weekday goal's progress button and dialog from the saved status and amount. Opening
 * the dialog unwraps a waiting gift, and collecting it pays the rewards and restarts the count.
 * After a level, the dialog-success method consumes the flags that counting set, so counting must
 * come first.
 */
namespace Trevalo.Game;

public sealed partial class FantasticDay
{
    public Label fantasticDayPanelEventProgressWordText = null!;

    public void SetLeftProgressPanelImage() => ProgressButton.Icon.Sprite = WeekdayGoal.Today.Icon;

    public void SetFantasticDayLeftProgressPanelVisibility()
    {
        if (!IsUnlocked)
            return;

        SetLeftProgressPanelImage();
        // Rest shrinks the green backing and resets the dial, so the waiting gift has to be shown
        // after it.
        ProgressButton.Rest(Fill(Amount));
        ShowWaitingGift();
    }

    public void FantasticDayLeftProgressButtonClick()
    {
        SetLeftProgressPanelImage();
        Panel.EventImage.Sprite = Panel.ItemImage.Sprite = WeekdayGoal.Today.Icon;
        Panel.Open(() =>
        {
            // Runs once the card has grown in; reopening shows the same two rewards until they are
            // collected.
            if (SavedStatus == GiftWaiting)
                RevealGift(rewards: 2);
        });
        SetTextsforFantasticPanel();
    }

    public void SetTextsforFantasticPanel()
    {
        var goal = WeekdayGoal.Today;
        SetPanelTexts(goal.TitleKey, goal.InfoKey, goal.Target - Amount);
        Panel.Bar.FillAmount = Fill(Amount);
        fantasticDayPanelEventProgressWordText.Text = $"{Amount} / {goal.Target}";
        ShowWaitingGift();
    }

    public void DailyEventGiftCollectButtonClick()
    {
        // TakeGift hands the rewards over once, so a second click during the fade pays nothing.
        if (Panel.TakeGift() is not { } rewards)
            return;

        SavedStatus = Running;
        _savemanager.resetFantasticAmount();
        Pay(rewards);
        Panel.FadeAway(() => ProgressButton.ShowGiftTaken(fill: 0));
    }

    public void ShowFantasticDayLeftProgressPanelForDialogSuccess(
        Node _mainCanvasTransform, List<string> templogoWords, int bulunanKelimelerListCount, int templogoWordsCount,
        int collectedSomethingAmount)
    {
        if (!IsUnlocked)
            return;

        // A level that added nothing, as while a gift waits, shows no gain and calls for no gift anew.
        var (counted, reached) = (levelCounted, goalReached);
        (levelCounted, goalReached) = (false, false);
        // Amount already includes this gain: with a target of 20, an amount of 12 and a gain of 5,
        // the dial grows from 0.35 to 0.6.
        int gain = !counted ? 0 : WeekdayGoal.Today.Counts switch
        {
            BoardEvent.Letters => LettersIn(templogoWords),
            BoardEvent.Item => collectedSomethingAmount,
            BoardEvent.BonusWord => bulunanKelimelerListCount,
            BoardEvent.LevelWord => templogoWordsCount,
            _ => 1,
        };
        SetLeftProgressPanelImage();
        ShowGain(_mainCanvasTransform, gain, getTotalAmountForDay(), Fill(Amount - gain), Fill(Amount), () =>
        {
            // The status is read again after the animation, as the gift may be gone by then.
            if (reached && SavedStatus == GiftWaiting)
                ProgressButton.AnnounceGift(_gamePage.Text("collect"), PlayFanfare);
        });
    }

    /// <summary>
    /// The cast prevents integer division; an amount past the target gives more than 1.
    /// </summary>
    private static float Fill(int amount) => (float)amount / getTotalAmountForDay();

    private void ShowWaitingGift()
    {
        if (SavedStatus == GiftWaiting)
            ProgressButton.ShowGiftWaiting(_gamePage.Text("collect"));
    }
}
