namespace Trevalo.Game;

/// <summary>The reward wheel. A cycle has six spins, the first free and the others for a video; a slice that is won grows.</summary>
public partial class SpinWheelManager : SingletonComponent<SpinWheelManager>
{
    public const int SpinsPerCycle = 6;

    public readonly Sprite spinButtonGray = Pieces.ButtonGrey, spinButtonGreen = Pieces.ButtonGreen;
    public readonly Sprite graySprite = Pieces.RoundButton(Palette.Grey), greenSprite = Pieces.RoundButton(Palette.Green);

    public SaveManager _savemanager = null!;
    public Button spinButton = null!, closeSpinWheelButton = null!;
    public Node spinButtonAdImage = null!, carkButtonHakPanel = null!, circleHakBittiPanel = null!, hakYenilemePanel = null!;
    public Image[] hakImages = [];
    public CountdownLabel geriSayimTextHakBitti = null!;
    public Label hakBittText = null!;

    /// <summary>While the wheel is locked, the seconds since its cycle began.</summary>
    public double ontimeRemainings;

    private const int CycleSeconds = 610 * 60;

    private bool isCountingDown;
    private float tempTime;

    /// <summary>When the cycle in the slot began, by the local clock.</summary>
    private DateTime cycleStart;

    /// <summary>When the home page's badge is next due to show a fresh cycle.</summary>
    private DateTime? badgeRenewal;

    private static GamePage Page => GamePage.Instance;

    private int SpinsUsed => _savemanager.getSpinWheelSira();

    private double SecondsIntoCycle => Countdown.SecondsSince(ReadCycleStart());

    public static string GenerateLimitedTimeText(double timeToDisplay) => Countdown.Hours(timeToDisplay);

    public void DisplayTime(double timeToDisplay) => geriSayimTextHakBitti.ShowTime(timeToDisplay, GenerateLimitedTimeText);

    /// <summary>The game's first page: the wheel while it has spins to offer, otherwise the home page.</summary>
    public void checkSpinWheel()
    {
        if (Page.userlevelno > GamePage.LastTutorialLevel)
        {
            PrepareOpening();
            if (SpinsUsed < SpinsPerCycle)
            {
                ShowWheel();
                return;
            }
        }

        Page.LoadHomePage();
    }

    public void ShowSpinWheel()
    {
        Page.homePagePanel.Hide();
        Page.HideEventButtons();
        PrepareOpening();
        ShowWheel();
    }

    public void ShowWheel()
    {
        Page.backButton.Show();
        Page.shopButton.Interactable = false;
        var panel = Page.spinWheelPanel;
        Renderer.Prepare(panel);
        panel.StopTweens();
        (panel.GroupAlpha, panel.Active) = (0, true);
        panel.FadeGroupTo(1, 0.5f).Delay(0.3f);
        hakYenilemePanel.Hide();
        AddSlices();
        spinButton.Sprite = spinButtonGreen;
        ShowSpinsLeft();
    }

    /// <summary>Shows the spins left on the home page's wheel button: a fresh cycle's, once the last is over.</summary>
    public void ShowSpinsOnHomeButton()
    {
        var start = ReadCycleStart();
        bool isOver = Countdown.SecondsSince(start) >= CycleSeconds;
        int spinsLeft = isOver ? SpinsPerCycle : SpinsPerCycle - SpinsUsed;
        carkButtonHakPanel.Active = spinsLeft > 0;
        Page.homePageSpinWheelHakText.Text = $"{spinsLeft}";
        badgeRenewal = isOver ? null : start.AddSeconds(CycleSeconds);
    }

    public void CloseSpinWheel()
    {
        Page.PlayButtonSound();
        Page.HandleBackPress();
    }

    public virtual void OnSpinButtonClick()
    {
        if (!IsTurning)
            SpinControl();
    }

    public void SpinControl()
    {
        switch (SpinsUsed)
        {
            case 0:
                StartCycle();
                spinButton.Sprite = spinButtonGray;
                Spin();
                break;
            case < SpinsPerCycle:
                Page.watchVideoButtonClick(VideoPurpose.WheelSpin);
                break;
            default:
                CloseSpinWheel();
                break;
        }
    }

    protected override void Start()
    {
        Children.Add(beepAudio);
        Children.Add(winAudio);
        FillUpgrades();
        spinButton.Clicked += OnSpinButtonClick;
        closeSpinWheelButton.Clicked += CloseSpinWheel;
    }

    protected override void Update()
    {
        if (isCountingDown)
            DisplayTime(CycleSeconds - (ontimeRemainings = -Countdown.SecondsUntil(cycleStart)));
        Turn();
        if ((tempTime += Clock.DeltaTime) > 0.5f)
        {
            tempTime = 0;
            ShowVideoReadiness();
            if (badgeRenewal is { } renewal && Countdown.SecondsUntil(renewal) <= 0 && Page.homePagePanel.ActiveInTree)
                ShowSpinsOnHomeButton();
        }
    }

    protected override void OnPause(bool paused)
    {
        // The game may never come back from here.
        if (paused)
            SettleSpin();
    }

    private void PrepareOpening()
    {
        Page.settingsButton.Hide();
        if (AdService.Instance is { isAdSdkInitialized: 1, IsRewardedReady: false } adverts)
            adverts.RequestRewardedVideo();
        if (SecondsIntoCycle >= CycleSeconds)
            StartCycle();
    }

    private void StartCycle()
    {
        carkButtonHakPanel.Show();
        _savemanager.resetSpinWheelTarih();
    }

    /// <summary>Sets the turn marks and the spin button, and locks a wheel that is used up.</summary>
    private void ShowSpinsLeft()
    {
        int used = SpinsUsed;
        bool locked = used >= SpinsPerCycle;
        foreach (var (turn, mark) in hakImages.Index())
            mark.Sprite = turn < used ? graySprite : greenSprite;
        spinButtonAdImage.Active = used > 0 && !locked;
        spinButton.Caption.Text = Page.Text(locked ? "close" : "spin");
        if (locked)
            spinButton.Sprite = spinButtonGray;

        circleHakBittiPanel.Active = geriSayimTextHakBitti.Active = hakBittText.Active = locked;
        geriSayimTextHakBitti.ShowCaption("");

        isCountingDown = locked;
        cycleStart = ReadCycleStart();
        ontimeRemainings = locked ? Countdown.SecondsSince(cycleStart) : 0;
    }

    /// <summary>A cycle dated in the future means that the clock was set back: it is dated now, or it could stay locked for a year.</summary>
    private DateTime ReadCycleStart()
    {
        var start = SaveFormats.ParseDate(_savemanager.getSpinWheelTarih(), SaveFormats.Minute)!.Value;
        if (Countdown.SecondsSince(start) >= 0)
            return start;

        string now = SaveFormats.Now(SaveFormats.Minute);
        _savemanager.updateSpinWheelData($"{now}%{string.Join(',', _savemanager.getSpinWheelItems())}");
        return SaveFormats.ParseDate(now, SaveFormats.Minute)!.Value;
    }

    private void ShowVideoReadiness()
    {
        // The video mark shows exactly while the next spin needs a video.
        if (!spinButtonAdImage.ActiveInTree || AdService.Instance is not { isAdSdkInitialized: 1 } adverts)
            return;

        if (!adverts.IsRewardedReady)
            spinButton.Sprite = spinButtonGray;
        else if (spinButton.Interactable)
            spinButton.Sprite = spinButtonGreen;
    }
}
