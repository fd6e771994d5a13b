using Trevalo.Game.Scenes;

namespace Trevalo.Game;

/// <summary>What the weekday goal and the daisy week have in common: a countdown, a progress button, a panel and its gifts.</summary>
public abstract class LiveEvent : Component
{
    /// <summary>The status of a day or week whose panel has not been dismissed yet. It counts like <see cref="Running"/>.</summary>
    protected const int Unseen = 0;

    protected const int Running = 1;

    /// <summary>How the slots write the day on which an event began.</summary>
    protected const string MonthAndDay = "MMdd";

    public readonly Func<float, LetterButtonFantasticPlus> FantasticPlusTemplate = EventLayout.PlusLabel;
    public readonly AudioClip fantasticCompleteSound = Sounds.FantasticComplete;

    public SaveManager _savemanager = null!;
    public GamePage? MainScript;
    public EventPanel Panel = null!;
    public EventButton ProgressButton = null!;

    /// <summary>The seconds left, read off the wall clock in every frame.</summary>
    public double ontimeRemainings;

    protected GamePage _gamePage = null!;

    private const float GainLabelSize = 150;

    private readonly List<int> search_array = [2, 2, 2, 2, 3, 4];
    private readonly List<int> hint_array = [2, 2, 2, 2, 3, 4];
    private readonly List<int> shuffle_array = [3, 3, 3, 3, 5, 6];
    private readonly List<int> coin_array = [200, 200, 200, 200, 300, 400];
    private readonly List<Gift> gift_array;

    /// <summary>The local midnight at which the period in the slot ends; null before the first.</summary>
    private DateTime? periodEnd;

    /// <summary>The gift as it was first unwrapped, shown again at every opening until it is collected.</summary>
    private Gift[]? drawn;

    protected LiveEvent() =>
        gift_array = [new("search", search_array), new("hint", hint_array), new("shuffle", shuffle_array), new("coin", coin_array)];

    protected abstract int SavedStatus { get; set; }

    /// <summary>The "MMdd" in the slot on which the period began.</summary>
    protected abstract string SavedDate { get; }

    protected abstract int PeriodDays { get; }

    /// <summary>The slot holds no year: the period began on the latest such date that is not in the future. Null before the first.</summary>
    protected DateTime? PeriodStart
    {
        get
        {
            // Two leap days can lie eight years apart.
            var (today, monthAndDay) = (Clock.Now.Date, SavedDate);
            return Enumerable.Range(0, 9)
                .Select(yearsAgo => SaveFormats.ParseDate($"{today.Year - yearsAgo}{monthAndDay}", "yyyy" + MonthAndDay))
                .FirstOrDefault(start => start <= today);
        }
    }

    protected bool IsPeriodOver => PeriodStart is not { } start || Countdown.SecondsUntil(start.AddDays(PeriodDays)) <= 0;

    /// <summary>A board that was left and taken up again gets no items.</summary>
    protected bool IsBoardRestored => _savemanager.checkIfLevelSaved(_gamePage.userlevelno, _gamePage.user_language);

    public static void Shuffle<T>(IList<T> list) => Chance.Generator.Shuffle(list);

    public void CalculateRemainingTime()
    {
        periodEnd = PeriodStart?.AddDays(PeriodDays);
        KeepTime();
    }

    public abstract void DisplayTime(double timeToDisplay);

    public abstract void DisplayTimeforPanel(double timeToDisplay);

    public void CloseButtonClick()
    {
        if (SavedStatus == Unseen)
            SavedStatus = Running;
        Panel.Close();
    }

    public void ContinueButtonClick() => CloseButtonClick();

    protected static int DrawFrom(IList<int> table)
    {
        Shuffle(table);
        return table[0];
    }

    protected override void Start() => CalculateRemainingTime();

    protected void Bind(Action open, Action collect)
    {
        _gamePage = Stage.Find<GamePage>()!;
        MainScript = Stage.Find("GameController") as GamePage;
        Panel.CloseButton.Clicked += CloseButtonClick;
        Panel.ContinueButton.Clicked += ContinueButtonClick;
        Panel.CollectButton.Clicked += collect;
        ProgressButton.Clicked += open;
        foreach (var button in new[] { Panel.CloseButton, Panel.ContinueButton, ProgressButton })
            button.Clicked += _gamePage.PlayButtonSound;
    }

    /// <summary>Reads the time left off the wall clock, and starts the next period as soon as this one is over, on whatever page.</summary>
    protected void KeepTime()
    {
        ontimeRemainings = periodEnd is { } end ? Math.Max(Countdown.SecondsUntil(end), 0) : 0;

        // Not under the open panel, which may be showing a gift of the old period: its closing lets the next frame do it.
        if (periodEnd is null || ontimeRemainings > 0 || Panel.Active)
            return;

        StartPeriod();
        if (ProgressButton.Active)
            ShowProgress();
    }

    /// <summary>Writes a new period into the slot.</summary>
    protected abstract void StartPeriod();

    /// <summary>Refreshes the progress button.</summary>
    protected abstract void ShowProgress();

    protected void SetPanelTexts(string titleKey, string goalKey, int missing)
    {
        Panel.TitleText.Text = _gamePage.Text(titleKey);
        Panel.InfoText.Text = _gamePage.WithNumber(goalKey, Math.Max(missing, 0));
        Panel.ContinueButton.Caption.Text = _gamePage.Text("continue");
        Panel.CollectButton.Caption.Text = _gamePage.Text("collect");
    }

    /// <summary>Unwraps the waiting gift on the panel; the first time, draws its rewards, so many, all of different kinds.</summary>
    protected void RevealGift(int rewards)
    {
        if (drawn is null)
        {
            Shuffle(gift_array);
            drawn = [.. gift_array.Take(rewards).Select(kind => new Gift(kind.type, DrawFrom(kind.amount_array)))];
        }

        Panel.Reveal(drawn);
    }

    /// <summary>Drops the gift that was unwrapped: it was collected, or its period is over.</summary>
    protected void ForgetGift() => drawn = null;

    protected void Pay(IEnumerable<Gift> rewards)
    {
        ForgetGift();
        foreach (var reward in rewards)
            reward.Grant(_savemanager, _gamePage.user_language, reward.amount);
        _gamePage.ShowCoins();
        _gamePage.ShowFreeBoosters();
        _gamePage.PickObjectSound();
    }

    protected void ShowPlusOver(int gercekid, Node canvas, Sprite icon, int amount)
    {
        var tile = GamePage.LetterButton[gercekid];
        MakePlusLabel(canvas, tile.Size.X, icon, amount).RiseFrom(tile);
    }

    /// <summary>Slides the button in beside the level-complete dialog and flies the level's gain into it.</summary>
    /// <param name="from">The button's fill before the gain.</param>
    /// <param name="to">Its fill with the gain.</param>
    /// <param name="filled">Called when the fill has grown.</param>
    protected void ShowGain(Node canvas, int gain, int target, float from, float to, Action filled)
    {
        ProgressButton.SlideIn(from);
        if (gain < 1 || gain >= target)
            return;

        MakePlusLabel(canvas, GainLabelSize, ProgressButton.Icon.Sprite, gain).FlyInto(ProgressButton);
        ProgressButton.Grow(to, LetterButtonFantasticPlus.ArrivalTime).OnComplete(filled);
    }

    protected void PlayFanfare()
    {
        if (_gamePage.user_sound == 1)
            _gamePage.audio[2].PlayOneShot(fantasticCompleteSound);
    }

    private LetterButtonFantasticPlus MakePlusLabel(Node canvas, float size, Sprite? icon, int amount)
    {
        var label = canvas.Children.Add(FantasticPlusTemplate(size));
        (label.CollectImage.Sprite, label.LetterLabel.Text) = (icon, $"+ {amount}");
        return label;
    }
}
