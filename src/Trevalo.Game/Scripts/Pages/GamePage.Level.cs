/*
 * Loads a level or a daily puzzle onto the page. LoadGamePage leaves the old level, settles which
 * level number applies, puts a new levelLayer in place and starts three routines on it.
 * ResetGamePage empties the state of the last level, PreparePage reads the record and sets up
 * words, board and layout, and GetGrid later builds the tiles and sets the phase to Playing. The
 * first two do all their work before their only yield, so each is done in one step.
 */
namespace Trevalo.Game;

public sealed partial class GamePage
{
    /// <summary>
    /// The level that RecordIndex returns to after the last one. Were there 200 levels, the cycle
    /// would be 35 long: level 201 gives (0 % 35) + 165 = 165, the index of level 166, and level
    /// 236 gives 165 again.
    /// </summary>
    private const int FirstRepeatedLevel = 166;

    public Node gamePagePanel = null!, hintPanel = null!, mainSubjectPanel = null!, hintSubjectPanel = null!;
    public Label subjectText = null!, mainSubjectPanelText = null!;
    public Image backgroundImage = null!;

    /// <summary><see cref="OwnLevel"/>, or the day of the month of the daily puzzle being played.</summary>
    public int loadlevel = OwnLevel;

    public string loadPlayType = NormalPlay;
    public Logo templogo = null!;

    /// <summary>The words that the level began with: all of them, or those left on a restored board.</summary>
    public List<string> kelimeler = [];

    /// <summary>The words still to find.</summary>
    public readonly List<string> kalanKelimeler = [];

    public int constrow, constcolumn;
    public float buttonwidth = -1;

    /// <summary>The height kept free for the banner.</summary>
    public float banner_yukseklik;

    /// <summary>Owns the routines and passing effects of the level on the page, so that leaving it ends them all.</summary>
    internal Node levelLayer = new();

    public LevelPhase Phase
    {
        get;
        private set
        {
            // Each assignment refreshes the boosters, even one that leaves the phase unchanged.
            field = value;
            ShowWhichBoostersWork();
        }
    }

    public bool IsDaily => loadPlayType == DailyPlay;

    /// <summary>Whether the page has a booster bar, and with it the bucket. The tutorial's levels have neither.</summary>
    private bool ShowsBoosters => userlevelno > LastTutorialLevel;

    /// <summary>The position in the level list of a level's record. Past the list's end the levels cycle.</summary>
    public static int RecordIndex(int level) => level <= GetLogo.LevelCount
        ? level - 1
        : ((level - GetLogo.LevelCount - 1) % (GetLogo.LevelCount - FirstRepeatedLevel + 1)) + FirstRepeatedLevel - 1;

    public void LoadGamePage(int levelno, string playType)
    {
        LeaveLevel();
        user_language = _savemanager.getUserLanguage();
        (userlevelno, loadlevel, loadPlayType) = (SavedUserLevel, levelno, playType);
        _savemanager.checkWatchedRewardedVideoDate();
        (stateback, Phase) = (1, LevelPhase.Building);
        _watchVideo.ResetTimers();
        startTime = levelStartTime = Clock.Time;
        levelLayer = gamePagePanel.Children.Add(new Node());
        ShowLevelPage();

        if (IsDaily)
        {
            SetLevelText(DailyPlay, loadlevel);
            backgroundImage.Sprite = MonthPicture;
        }
        else
        {
            // With a saved level of 40, asking for 40 turns loadlevel into OwnLevel, asking for 12
            // makes userlevelno 12 while this level is on the page, and asking for OwnLevel keeps
            // 40.
            if (loadlevel == userlevelno)
                loadlevel = OwnLevel;
            else if (loadlevel != OwnLevel)
                userlevelno = loadlevel;
            SetLevelText(NormalPlay, userlevelno);
            backgroundImage.Sprite = CityPicture(userlevelno);
            Renderer.Prepare(_fantasticDay.Panel);
            Renderer.Prepare(_weeklyEvent.Panel);
        }

        SwitchMusic(from: HomeMusic, to: LevelMusic);
        // Interstitials go by the player's saved progress, so they are also requested when an
        // early level is replayed; the rewarded video below goes by userlevelno.
        if (SavedUserLevel >= noAdsLevel)
            AdService.Instance.RequestInterstitial();
        if (userlevelno > LastTutorialLevel)
            AdService.Instance.RequestRewardedVideo();

        // The order matters: PreparePage fills the word rows that ResetGamePage clears, and
        // GetGrid needs the letters and cell size from PreparePage. Its wait of 3 seconds also
        // keeps the subject on show before GetGrid shrinks it.
        levelLayer.Run(ResetGamePage());
        levelLayer.Run(PreparePage());
        levelLayer.Run(GetGrid(3));
    }

    public IEnumerator<Wait> DelayedLoadGamePage(float delay_time)
    {
        yield return Wait.Seconds(delay_time);
        LoadNextLevel();
    }

    private static Sprite? CityPicture(int level) => Resources.LoadSprite(Pictures.CityFolder + CityList.getCityImage(level));

    /// <summary>
    /// The level comes from the saved progress, so that has to be moved on before this call.
    /// </summary>
    private void LoadNextLevel() => LoadGamePage(OwnLevel, NormalPlay);

    private void ShowLevelPage()
    {
        Hide(homePagePanel, dailyPuzzlePanel, shopPagePanel, settingsPanel, languagePanel, backButton, settingsButton, shopButton);
        Hide(LettersPanel, claimButtonPanel, claimCollectx2Button);
        HideEventButtons();
        Show(gamePagePanel, shopCoinPanel);
        hintPanel.Active = ShowsBoosters;
        SetInteractable(true, shopButton, claimCollectButton, claimCollectx2Button);
        // These start at nothing and grow later: the main subject in PreparePage, the other two
        // once the tiles drop in.
        SetScale(0, FoundWordsPanel, hintSubjectPanel, mainSubjectPanel);
        SetScale(1, claimCollectx2Button, claimButtonPanel);
    }

    private IEnumerator<Wait> ResetGamePage()
    {
        (ilksefer, levelbitti, collectedSomethingAmount, collectedWeeklySomethingAmount) = (0, 0, 0, 0);
        (tutorialcontrol, playhandbitti, hintsira) = (false, true, true);
        ClearSwipe();
        RotationBackImage.Hide();
        ResetGiftBoxes();
        ResetBucket();
        ClearFoundWordsPanel();

        // These lists are static and GetGrid appends to them, so leftovers would shift the cell
        // indexes of the new level.
        LetterButton.Clear();
        holdrealid.Clear();
        letterstransformx.Clear();
        letterstransformy.Clear();
        tutorialWordButtonid.Clear();
        _givenHintLetters.Clear();
        ForgetSearch();
        yield return Wait.Frame;
    }

    private IEnumerator<Wait> PreparePage()
    {
        templogo = IsDaily ? DailyRecord() : LogoListForSelectedLanguage[RecordIndex(userlevelno)];
        (kelimeler, constrow, constcolumn) = (templogo.words, templogo.row, templogo.column);
        subjectText.Text = mainSubjectPanelText.Text = ForDisplay(templogo.subject);

        // Sized from the record's full word list, because a restored board still needs slots for
        // the words already found.
        _letterSizeandRow = WordsClass.CalculateSizeandRow(templogo.words);
        FoundWordsPanel.Padding = _letterSizeandRow.panelTopBottomSize;
        levelLayer.Run(AddRowsFoundWordPanel(templogo.words, _letterSizeandRow));

        SetCellLetters(RestoreBoard() ?? templogo.generated_set);
        LayOutForBanner();
        // Filled after RestoreBoard, which can leave kelimeler with fewer words, and as a separate
        // list, so that taking words out here does not shorten kelimeler.
        kalanKelimeler.Clear();
        kalanKelimeler.AddRange(kelimeler);
        ShowFreeBoosters();

        Play(introSound);
        mainSubjectPanel.ScaleTo(1, 0.5f);
        RecordDialogPositions();
        yield return Wait.Frame;
    }

    private void LayOutForBanner()
    {
        var layout = new BoardLayout(constrow, constcolumn, BannerHeight, ShowsBanner: userlevelno >= noAdsLevel);
        (buttonwidth, banner_yukseklik) = (layout.Cell, layout.ShowsBanner ? layout.BannerHeight : 0);
        (LettersPanel.Size, LettersPanel.Y) = (layout.GridSize, layout.GridY);
        (LettersPanel.Columns, LettersPanel.CellSize) = (constcolumn, new Vector2(buttonwidth));
        hintPanel.Y = kovaPanel.Y = layout.BarY;
        levelSuccessPanel.Y = layout.Margin / 2;
    }
}
