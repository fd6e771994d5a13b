/*
 * Holds the page-wide settings, level and word lists, and brings the page up. Awake finds the
 * components it works with, binds the buttons and subscribes to the disk-full event, which
 * OnDestroy gives up again. Start then reads the saved settings, loads the words and levels,
 * writes the texts and chooses the first page. The language has to be set first, because the saved
 * level, the level content and the texts all depend on it.
 */
using Trevalo.Platform;

namespace Trevalo.Game;

/// <summary>The controller of the game scene. Each of its duties has a file of its own; this one wakes and starts it.</summary>
public sealed partial class GamePage : SingletonComponent<GamePage>
{
    public const string NormalPlay = "normal";
    public const string DailyPlay = "daily";

    /// <summary>The value of <see cref="loadlevel"/> while the player's own level is played.</summary>
    public const int OwnLevel = -1;

    /// <summary>Up to this level the hand shows the way, and there are no boosters and no saved boards.</summary>
    public const int LastTutorialLevel = 3;

    /// <summary>The first level with adverts.</summary>
    public const int noAdsLevel = 26;

    public static List<Logo> LogoListForSelectedLanguage = [];
    public static List<Logo> DailyPuzzleListForSelectedLanguage = [];
    public static CityImage cityImagePanel = new();

    public readonly Localizable lclz = new();

    public SaveManager _savemanager = null!;
    public FantasticDay _fantasticDay = null!;
    public WeeklyEvent _weeklyEvent = null!;
    public WatchVideo _watchVideo = null!;
    public Node mainCanvas = null!, mainPanel = null!;

    /// <summary>The platform's stand-ins speak it too.</summary>
    public string user_language
    {
        get;
        // One assignment feeds both the device and the backing field. The initial value below
        // bypasses this setter, so Device.Language is untouched until the first real assignment.
        set => field = Device.Language = value;
    } = "";

    public int user_sound, user_music, user_notification;

    /// <summary>The player's level; during the dialogs at a level's end, the one just completed.</summary>
    public int userlevelno;

    public HashSet<string> WordListForSelectedLanguage = [];

    private const Ease animationEase = Ease.InSine;

    private SplashScreen _splashScreen = null!;
    private CloudSyncBootstrap? _cloudSync;

    public GamePage() => Name = "GameController";

    public bool IsRightToLeft => Languages.IsRightToLeft(user_language);

    /// <summary>
    /// Progress is kept per language, so this changes with user_language.
    /// </summary>
    private int SavedUserLevel => _savemanager.getUserLevel(user_language);

    public static void Shuffle<T>(IList<T> list) => Chance.Generator.Shuffle(list);

    /// <summary>
    /// Each bound is exclusive: 164 dpi gives 1, 165 gives 1.5, 400 gives 3, and 485 or more gives
    /// 4.
    /// </summary>
    public static float getDensity() => Screen.Dpi switch
    {
        < 165 => 1,
        < 245 => 1.5f,
        < 325 => 2,
        < 485 => 3,
        _ => 4,
    };

    protected override void Awake()
    {
        Stage.TargetFrameRate = 60;
        _splashScreen = Stage.Find<SplashScreen>()!;
        _cloudSync = Stage.Find<CloudSyncBootstrap>();
        _watchVideo = Stage.Find<WatchVideo>()!;
        BindButtons();
        tuteskiyer = warningPanel.WorldY;
        shopPageBackgroundImage.Sprite = homepageBackground;
        PrepareAudio();
        SaveManager.DiskFull += OnDiskFull;
    }

    protected override void Start()
    {
        if (ServicesInit.ScreenDimming == 1)
            Stage.KeepScreenAwake = true;

        user_language = _savemanager.getUserLanguage();
        user_sound = _savemanager.getUserSound();
        user_music = _savemanager.getUserMusic();
        user_notification = _savemanager.getUserNotification();
        userlevelno = SavedUserLevel;
        // Room for the banner is set aside from level 26 on; at 25 the height stays as it was.
        if (userlevelno >= noAdsLevel)
            banner_yukseklik = BannerHeight;

        LoadLevelContent();
        SetTexts();
        ShowFirstPage();
    }

    /// <summary>
    /// The event is static and would otherwise keep this page alive and go on calling it after the
    /// scene is gone.
    /// </summary>
    protected override void OnDestroy() => SaveManager.DiskFull -= OnDiskFull;

    private void LoadLevelContent()
    {
        var services = ServicesInit.Instance;
        // Only English and Turkish have an easy list, each switched on by its own remote value.
        bool easy = (user_language == "en" && services.RemoteConfigEnglishValue == 1)
            || (user_language == "tr" && services.RemoteConfigTurkishValue == 1);
        var loader = new GetLogo();
        // Without a word list the set is empty, so no swipe can earn a bonus word, but level words
        // still count.
        WordListForSelectedLanguage = new WordList().LoadWordList(user_language) ?? [];
        LogoListForSelectedLanguage = easy ? loader.LoadLogoListEasy(user_language) : loader.LoadLogoList(user_language);
        // Built from the level list, so it must come after the line that loads it.
        DailyPuzzleListForSelectedLanguage = loader.LoadDailyPuzzleList(LogoListForSelectedLanguage);
    }

    /// <summary>
    /// A forced update goes before everything else. A player on level 1 is taken straight into the
    /// level, and only later levels reach the wheel check.
    /// </summary>
    private void ShowFirstPage()
    {
        if (ServicesInit.Instance.RemoteConfigForceUpdateValue == 1)
            forceUpdatePanel.Show();
        else if (userlevelno == 1)
            LoadGamePage(OwnLevel, NormalPlay);
        else
            SpinWheelManager.Instance.checkSpinWheel();
    }

    /// <summary>
    /// The player gets the same warning for either step; only the analytics event differs.
    /// </summary>
    private void OnDiskFull(SaveStep step)
    {
        if (step == SaveStep.Probe)
            CheckAnalytics.NotEnoughDiskSpace();
        else
            CheckAnalytics.NotEnoughDiskSpaceOriginal();
        Warn("nospace", 10);
    }
}
