namespace Trevalo.Game;

/// <summary>The daisy week: seven days in which the daisies on the tiles add up towards four gifts.</summary>
public sealed partial class WeeklyEvent : LiveEvent
{
    /// <summary>The daisies that earn each gift. The status is the number, from 1, of the next gift to be collected.</summary>
    public static readonly IReadOnlyList<int> Milestones = [50, 100, 200, weeklytotalamount];

    public Node weeklyEventCollectCountPanel = null!;
    public Label weeklyEventCollectCountText = null!;

    private const int weeklyEventStartLevel = 30;
    private const int weeklytotalamount = 400;
    private const int WeekDays = 7;

    private int weeklyEventStatus;

    /// <summary>1 while the progress button calls to collect, in place of its countdown.</summary>
    private int collectTextValue;

    /// <summary>The daisies that the level last completed added, and whether they reached a milestone.</summary>
    private int daisiesCounted;
    private bool milestoneReached;

    protected override int SavedStatus
    {
        get => weeklyEventStatus = _savemanager.getWeeklyEventStatus();
        set => _savemanager.setWeeklyEventStatus(weeklyEventStatus = value);
    }

    private bool IsUnlocked => _gamePage.userlevelno > weeklyEventStartLevel;

    private bool IsCounting => IsUnlocked && weeklyEventStatus <= Milestones.Count;

    private int Amount => _savemanager.getWeeklyEventCollectAmount();

    private int NextGift => SavedStatus == Unseen ? Running : weeklyEventStatus;

    protected override string SavedDate => _savemanager.getWeeklyEventDate();

    protected override int PeriodDays => WeekDays;

    public static string GenerateLimitedTimeText(double timeToDisplay) => Countdown.Days(timeToDisplay);

    public override void DisplayTime(double timeToDisplay) => ProgressButton.TimeText.ShowTime(timeToDisplay, GenerateLimitedTimeText);

    public override void DisplayTimeforPanel(double timeToDisplay) => Panel.TimeText.ShowTime(timeToDisplay, GenerateLimitedTimeText);

    public int getTargetAmount() => Milestones.ElementAtOrDefault(NextGift - 1);

    public int getPreviousTargetAmount() => NextGift <= Milestones.Count ? Milestones.ElementAtOrDefault(NextGift - 2) : 0;

    /// <summary>Starts a new week when the last is over.</summary>
    /// <param name="value">3 to leave the progress button hidden, as on the level page; otherwise it is refreshed.</param>
    public void CheckStatusOfWeeklyEvent(int value)
    {
        if (!IsUnlocked)
            return;

        // The week does not end under its open panel, which may be showing a gift.
        if (IsPeriodOver && !Panel.Active)
            StartWeek();
        if (value != 3)
            SetWeeklyEventRightProgressPanelVisibility();
    }

    public void CheckToShowWeeklyEventPanel()
    {
        (daisiesCounted, milestoneReached) = (0, false);
        CheckStatusOfWeeklyEvent(3);
        if (IsUnlocked && SavedStatus == Unseen)
            WeeklyEventRightProgressButtonClick();
    }

    public void CollectDaisies(int amount)
    {
        // A level finished after the week's last midnight counts towards the new week.
        if (IsUnlocked && IsPeriodOver)
            StartWeek();
        if (IsCounting && Amount < weeklytotalamount)
        {
            int before = Amount;
            _savemanager.setWeeklyAmount(amount);
            daisiesCounted = amount;
            milestoneReached = Milestones.Any(milestone => before < milestone && milestone <= before + amount);
        }
    }

    /// <summary>Refreshes the badge.</summary>
    /// <returns>The number of gifts that wait.</returns>
    public int WeeklyEventCollectCountPanelVisibility()
    {
        int waiting = Milestones.Skip(NextGift - 1).Count(milestone => Amount >= milestone);
        (weeklyEventCollectCountPanel.Active, weeklyEventCollectCountText.Text) = (waiting > 0, $"{waiting}");
        return waiting;
    }

    protected override void Awake() => Bind(WeeklyEventRightProgressButtonClick, WeeklyEventGiftCollectButtonClick);

    protected override void Update()
    {
        if (!IsUnlocked)
            return;

        KeepTime();
        if (collectTextValue != 1)
            DisplayTime(ontimeRemainings);
        if (Panel.Active)
            DisplayTimeforPanel(ontimeRemainings);
    }

    protected override void StartPeriod() => StartWeek();

    protected override void ShowProgress() => SetWeeklyEventRightProgressPanelVisibility();

    private void StartWeek()
    {
        _savemanager.setWeeklyEvent(SaveFormats.Now(MonthAndDay));
        weeklyEventStatus = Unseen;
        (daisiesCounted, milestoneReached) = (0, false);
        ForgetGift();
        CalculateRemainingTime();

        // The last week's gifts are gone, and so must be the call to collect them.
        ProgressButton.GreenBacking.Scale = 0;
        ShowWaitingGifts();
    }
}
