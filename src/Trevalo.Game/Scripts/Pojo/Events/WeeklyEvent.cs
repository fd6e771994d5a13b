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

    protected override int SavedStatus
    {
        get => weeklyEventStatus = _savemanager.getWeeklyEventStatus();
        set => _savemanager.setWeeklyEventStatus(weeklyEventStatus = value);
    }

    private bool IsUnlocked => _gamePage.userlevelno > weeklyEventStartLevel;

    private bool IsCounting => IsUnlocked && weeklyEventStatus <= Milestones.Count;

    private int Amount => _savemanager.getWeeklyEventCollectAmount();

    private int NextGift => SavedStatus == Unseen ? Running : weeklyEventStatus;

    /// <summary>The slot holds no year: the week began on the latest such date that is not in the future. Null before the first.</summary>
    private DateTime? WeekStart
    {
        get
        {
            // Two leap days can lie eight years apart.
            var (today, monthAndDay) = (Clock.Now.Date, _savemanager.getWeeklyEventDate());
            return Enumerable.Range(0, 9)
                .Select(yearsAgo => SaveFormats.ParseDate($"{today.Year - yearsAgo}{monthAndDay}", "yyyy" + MonthAndDay))
                .FirstOrDefault(start => start <= today);
        }
    }

    public static string GenerateLimitedTimeText(double timeToDisplay) => Countdown.Days(timeToDisplay);

    public override void CalculateRemainingTime()
    {
        if (WeekStart is { } start)
            CountDownTo(start.AddDays(WeekDays));
    }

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
        bool isOver = WeekStart is not { } start || Clock.Now >= start.AddDays(WeekDays);
        if (isOver && !Panel.Active)
            StartWeek();
        if (value != 3)
            SetWeeklyEventRightProgressPanelVisibility();
    }

    public void CheckToShowWeeklyEventPanel()
    {
        CheckStatusOfWeeklyEvent(3);
        if (IsUnlocked && SavedStatus == Unseen)
            WeeklyEventRightProgressButtonClick();
    }

    public void CollectDaisies(int amount)
    {
        if (IsCounting && Amount < weeklytotalamount)
            _savemanager.setWeeklyAmount(amount);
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

        if (collectTextValue == 1)
            ontimeRemainings -= Clock.DeltaTime;
        else
            StepCountdown();
        if (Panel.Active)
            DisplayTimeforPanel(ontimeRemainings);
    }

    private void StartWeek()
    {
        _savemanager.setWeeklyEvent(SaveFormats.Now(MonthAndDay));
        CalculateRemainingTime();

        // The last week's gifts are gone, and so must be the call to collect them.
        ProgressButton.GreenBacking.Scale = 0;
        ShowWaitingGifts();
    }
}
