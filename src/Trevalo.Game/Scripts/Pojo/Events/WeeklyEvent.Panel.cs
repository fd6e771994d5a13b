namespace Trevalo.Game;

public sealed partial class WeeklyEvent
{
    /// <summary>The marks along the panel's bar, one for each milestone: a gift before it is reached, a tick afterwards.</summary>
    public readonly List<(Node Gift, Node Tick)> MilestoneMarks = [];

    public void SetWeeklyEventRightProgressPanelVisibility()
    {
        if (!IsUnlocked)
            return;

        ProgressButton.Rest(StageFill(Amount));
        ShowWaitingGifts();
    }

    public void WeeklyEventRightProgressButtonClick()
    {
        Panel.Open(GiftEffects);
        SetPanelTexts("weeklyevent", "weeklyeventinfo", getTargetAmount() - Amount);
        Panel.Bar.FillAmount = BarFill(Amount);
        foreach (var ((gift, tick), milestone) in MilestoneMarks.Zip(Milestones))
            (gift.Active, tick.Active) = (Amount < milestone, Amount >= milestone);
        ShowWaitingGifts();
    }

    /// <summary>Reveals the next gift that waits, if any. The last two hold a third reward.</summary>
    public void GiftEffects()
    {
        if (WeeklyEventCollectCountPanelVisibility() > 0)
            RevealGift(rewards: NextGift > 2 ? 3 : 2);
    }

    public void WeeklyEventGiftCollectButtonClick()
    {
        if (Panel.TakeGift() is not { } rewards)
            return;

        if (NextGift == Milestones.Count)
            _savemanager.resetWeeklyAmount();
        else
            SavedStatus = NextGift + 1;
        Pay(rewards);

        if (ShowWaitingGifts())
            GiftEffects();
        else
            Panel.FadeAway(() => ProgressButton.ShowGiftTaken(StageFill(Amount)));
    }

    public void ShowWeeklyEventRightProgressPanelForDialogSuccess(Node _mainCanvasTransform, int collectedSomethingAmount)
    {
        if (!IsUnlocked)
            return;

        // Only what was counted flies in, and only a milestone reached by it calls for a gift anew.
        int gain = Math.Min(collectedSomethingAmount, daisiesCounted);
        bool reached = milestoneReached;
        (daisiesCounted, milestoneReached) = (0, false);
        var (from, to) = (StageFill(Amount - gain), StageFill(Amount));
        ShowGain(_mainCanvasTransform, gain, getTargetAmount(), from, to, () =>
        {
            if (reached)
                ProgressButton.AnnounceGift(_gamePage.Text("collect"), Celebrate);
        });

        void Celebrate()
        {
            collectTextValue = 1;
            WeeklyEventCollectCountPanelVisibility();
            PlayFanfare();
        }
    }

    /// <summary>The milestones stand at the quarters of the bar.</summary>
    private static float BarFill(int amount) => amount switch
    {
        < 100 => amount / 200f,
        < 200 => (amount + 100) / 400f,
        < weeklytotalamount => ((amount / 2f) + 200) / 400,
        _ => 1,
    };

    /// <summary>How far an amount has come from the last milestone to the next.</summary>
    private float StageFill(int amount)
    {
        float collectedamountforthislevel = amount - getPreviousTargetAmount();
        return collectedamountforthislevel / (getTargetAmount() - getPreviousTargetAmount());
    }

    /// <returns>Whether any gift waits.</returns>
    private bool ShowWaitingGifts()
    {
        bool waiting = WeeklyEventCollectCountPanelVisibility() > 0;
        collectTextValue = waiting ? 1 : 0;
        if (waiting)
            ProgressButton.ShowGiftWaiting(_gamePage.Text("collect"));
        return waiting;
    }
}
