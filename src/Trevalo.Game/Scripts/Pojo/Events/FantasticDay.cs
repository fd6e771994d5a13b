namespace Trevalo.Game;

/// <summary>The weekday goal: each day has its own, and reaching it earns a gift, as often as the day allows.</summary>
public sealed partial class FantasticDay : LiveEvent
{
    private const int fantasticDayStartLevel = 28;
    private const int GiftWaiting = 2;

    /// <summary>A copy of the saved status, so that a frame need not read the save.</summary>
    private int fantasticDayEventStatus;

    /// <summary>Whether the level last completed added to the day's amount, and whether that reached the target.</summary>
    private bool levelCounted, goalReached;

    protected override int SavedStatus
    {
        get => fantasticDayEventStatus = _savemanager.getFantasticStatus();
        set => _savemanager.setFantasticStatus(fantasticDayEventStatus = value);
    }

    private bool IsUnlocked => _gamePage.userlevelno > fantasticDayStartLevel;

    private bool IsCounting => IsUnlocked && fantasticDayEventStatus <= Running;

    private int Amount => _savemanager.getFantasticCollectAmount();

    protected override string SavedDate => _savemanager.getFantasticDate();

    protected override int PeriodDays => 1;

    public static int getTotalAmountForDay() => WeekdayGoal.Today.Target;

    public static string GenerateLimitedTimeText(double timeToDisplay) => Countdown.Hours(timeToDisplay);

    public override void DisplayTime(double timeToDisplay) => ProgressButton.TimeText.ShowTime(timeToDisplay, GenerateLimitedTimeText);

    public override void DisplayTimeforPanel(double timeToDisplay) => Panel.TimeText.ShowTime(timeToDisplay, GenerateLimitedTimeText);

    /// <summary>Starts a new day when the date has changed, and refreshes the progress button.</summary>
    public void CheckStatusOfFantasticDay()
    {
        if (!IsUnlocked)
            return;

        // The day does not end under its open panel, which may be showing a gift.
        if (IsPeriodOver && !Panel.Active)
            StartDay();
        SetFantasticDayLeftProgressPanelVisibility();
    }

    public void CheckToShowFantasticDayPanel()
    {
        (levelCounted, goalReached) = (false, false);
        if (!IsUnlocked)
            return;

        // A player who plays on into the event has no day yet, and the home page would throw away what was counted without one.
        if (_savemanager.getFantasticDate() is EventSlot.InitialDate or EventSlot.NoDate)
            StartDay();
        if (SavedStatus == Unseen)
            FantasticDayLeftProgressButtonClick();
    }

    public void LevelCompleted() => Count(null, 1);

    public void LettersBlast(List<string> templogoWords) => Count(BoardEvent.Letters, LettersIn(templogoWords));

    public void WordsAtBucket(int amount) => Count(BoardEvent.BonusWord, amount);

    public void WordsFromPuzzle(int amount) => Count(BoardEvent.LevelWord, amount);

    public void CollectSomething(int amount) => Count(BoardEvent.Item, amount);

    protected override void Awake() => Bind(FantasticDayLeftProgressButtonClick, DailyEventGiftCollectButtonClick);

    protected override void Start()
    {
        base.Start();
        SetLeftProgressPanelImage();
    }

    protected override void Update()
    {
        if (!IsUnlocked)
            return;

        KeepTime();
        if (fantasticDayEventStatus <= Running)
            DisplayTime(ontimeRemainings);
        if (Panel.Active)
            DisplayTimeforPanel(ontimeRemainings);
    }

    protected override void StartPeriod() => StartDay();

    protected override void ShowProgress() => SetFantasticDayLeftProgressPanelVisibility();

    private static int LettersIn(List<string> words) => words.Sum(word => word.Length);

    private void StartDay()
    {
        _savemanager.setFantasticEvent(SaveFormats.Now(MonthAndDay));
        fantasticDayEventStatus = Unseen;
        (levelCounted, goalReached) = (false, false);
        ForgetGift();
        CalculateRemainingTime();

        // A gift of the old day is gone, and so must be the backing that calls for it, on a button hidden by a level too.
        ProgressButton.GreenBacking.Scale = 0;
    }

    private void Count(BoardEvent? kind, int amount)
    {
        // A level finished after midnight counts towards the new day, never with the old day's amount.
        if (IsUnlocked && IsPeriodOver)
            StartDay();

        var goal = WeekdayGoal.Today;
        if (kind != goal.Counts || !IsCounting)
            return;

        if (Amount < goal.Target)
        {
            _savemanager.setFantasticAmount(amount);
            levelCounted = true;
        }

        if (Amount >= goal.Target)
            (SavedStatus, goalReached) = (GiftWaiting, true);
    }
}
