namespace Trevalo.Game;

public sealed partial class GamePage
{
    public readonly Sprite? homepageBackground = Resources.LoadSprite("backgrounds/home");

    public Node homePagePanel = null!, spinWheelPanel = null!, topBarPanel = null!, shopCoinPanel = null!, warningPanel = null!;
    public Button backButton = null!, settingsButton = null!, shopButton = null!;
    public Button startButton = null!, dailyPuzzleButton = null!, homePageSpinWheelButton = null!;
    public Button fantasticDayLeftProgressButton = null!, weeklyEventRightProgressButton = null!;
    public Label levelText = null!, warningText = null!, dailyPuzzleNewText = null!, homePageSpinWheelHakText = null!;

    /// <summary>The page under the overlays: 0 home, 1 a level.</summary>
    public int stateback;

    /// <summary>The world y at which the warning waits, above the screen.</summary>
    private float tuteskiyer;

    private Routine? shownWarning;

    public void LoadHomePage()
    {
        LeaveLevel();
        SpinWheelManager.Instance.SettleSpin();
        (stateback, userlevelno, backgroundImage.Sprite) = (0, SavedUserLevel, homepageBackground);
        Hide(spinWheelPanel, gamePagePanel, shopPagePanel, settingsPanel, backButton, dailyPuzzlePanel);
        Show(homePagePanel, settingsButton, shopButton, shopCoinPanel);
        SetInteractable(true, startButton, dailyPuzzleButton, shopButton);
        SetLevelText(NormalPlay, userlevelno);
        HideTutorial();
        SwitchMusic(from: LevelMusic, to: HomeMusic);
        Renderer.Prepare(gamePagePanel);
        Renderer.Prepare(CityPicture(userlevelno), backgroundImage);
        Renderer.Prepare(MonthPicture, backgroundImage);

        dailyPuzzleButton.Active = userlevelno > DailyUnlockLevel;
        homePageSpinWheelButton.Active = userlevelno > LastTutorialLevel;
        SpinWheelManager.Instance.ShowSpinsOnHomeButton();
        CheckEvents();

        // A first run that found no language for the system's own.
        if (_splashScreen.bizimdil == -1)
        {
            _splashScreen.bizimdil = 0;
            LanguageButtonClick();
        }
    }

    public void StartButtonClick()
    {
        startButton.Interactable = false;
        Play(buttonSound);
        LoadNextLevel();
    }

    public void homePageSpinWheelButtonClick()
    {
        PlayButtonSound();
        SpinWheelManager.Instance.ShowSpinWheel();
    }

    public void BackButtonClick()
    {
        Play(buttonSound);
        HandleBackPress();
    }

    /// <summary>One step back from whatever is open.</summary>
    public void HandleBackPress()
    {
        if (shopPagePanel.Active && !shopPageWatchVideoPanel.Active && AdService.Instance.IsRewardedReady)
        {
            ShowExitOffer();
        }
        else if (dailyPuzzlePanel.Active)
        {
            ClearCalendar();
            LoadHomePage();
        }
        else if (spinWheelPanel.Active)
        {
            LoadHomePage();
        }
        else if (settingsPanel.Active || shopPagePanel.Active || homePagePanel.Active)
        {
            CloseOverlays();
            if (stateback == 0)
            {
                _fantasticDay.SetFantasticDayLeftProgressPanelVisibility();
                _weeklyEvent.SetWeeklyEventRightProgressPanelVisibility();
            }
        }
        else if (backButton.Active)
        {
            LoadHomePage();
        }
    }

    /// <summary>Slides a message over the top bar for some seconds.</summary>
    public IEnumerator<Wait> showWarning(string warning, int delay)
    {
        warningText.Text = warning;
        warningPanel.MoveY(topBarPanel.WorldY, 0.3f).Eased(animationEase);
        yield return Wait.Seconds(delay);
        warningPanel.MoveY(tuteskiyer, 0.3f).Eased(animationEase);
    }

    /// <summary>Shows the warning that has this text key.</summary>
    public void Warn(string key, int seconds = 3) => ShowWarning(Text(key), seconds);

    public void HideEventButtons() => Hide(fantasticDayLeftProgressButton, weeklyEventRightProgressButton);

    // Each message has its full time: the one before must not slide it away.
    private void ShowWarning(string warning, int seconds)
    {
        shownWarning?.Stop();
        shownWarning = this.Run(showWarning(warning, seconds));
    }

    private void CheckEvents()
    {
        _fantasticDay.CheckStatusOfFantasticDay();
        _weeklyEvent.CheckStatusOfWeeklyEvent(0);
    }

    /// <summary>Closes the settings, the shop and the language list, and gives the top bar back to the page beneath.</summary>
    private void CloseOverlays()
    {
        Hide(settingsPanel, shopPagePanel, languagePanel);
        Show(shopCoinPanel, shopButton, settingsButton);
        shopButton.Interactable = true;
        backButton.Active = stateback == 1 && !successPanel.Active;

        // The settings' sync button may have brought progress from the cloud.
        ShowCoins();
        ShowFreeBoosters();
        if (stateback == 0)
            userlevelno = SavedUserLevel;
        if (stateback == 1 && IsDaily)
            SetLevelText(DailyPlay, loadlevel);
        else
            SetLevelText(NormalPlay, userlevelno);
    }
}
