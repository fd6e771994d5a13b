using System.Collections.Immutable;
using Trevalo.Platform;
using Trevalo.Platform.Storage;

namespace Trevalo.Game;

/// <summary>
/// The start-up: loads or creates the saved state, fills the loading bar and hands over to the game scene.
/// It lives on for the whole run as the owner of <see cref="usersDb"/>.
/// </summary>
public sealed partial class SplashScreen : Component
{
    private const int FrameRate = 60;
    private const float WaitingFill = 0.2f;
    private const float FillSeconds = 1;
    private const int LastLevelWithoutVideos = 3;
    private const int LastLevelWithoutInterstitials = 10;

    // Not every language with texts is here: "fa", for one, is Albanian in the game but Persian to the system.
    private static readonly ImmutableArray<string> SystemLanguages =
    [
        "tr", "es", "en", "ja", "ru", "it", "fr", "de", "nl", "pt", "hu", "ar", "id", "pl", "cs",
        "uk", "no", "sv", "el", "fi", "da", "ko", "ro", "he", "th", "sk", "sl", "bg", "lt", "sr",
    ];

    public required Image loadingProgressIcImage;
    public required Node LoadingProgressPanel;
    public required SaveManager _savemanager;

    public Database_v1.Database usersDb = SavedState.Empty();

    /// <summary>On a first run, 1 when the game took the system's language and -1 when the player should be asked; otherwise 0.</summary>
    public int bizimdil;

    public bool IsFirstLoadInters = true;
    public bool IsFirstLoadAppopen = true;
    public bool IsFirstLoadRewarded = true;

    /// <summary>Cloud progress may be merged only until the game scene starts to play on the saved state.</summary>
    public bool allowCloudApply = true;

    private readonly SceneLoader mSceneLoader = new();
    private LogoDb? db;
    private HandOver loadingwanted;

    private enum HandOver
    {
        NotArmed,
        Armed,
        Started,
    }

    /// <summary>Shows the bar and arms the hand-over.</summary>
    public void Loading()
    {
        LoadingProgressPanel.Show();
        loadingProgressIcImage.FillTo(WaitingFill, FillSeconds);
        loadingwanted = HandOver.Armed;
    }

    protected override void Awake()
    {
        Stage.TargetFrameRate = FrameRate;
        if (Stage.IsTopLevel(this))
            Stage.KeepAcrossLoads(this);
        AdService.Instance.InitializeSDK();

        // The last run's reminders are for a player who has not come back; now they could only arrive together, during the loading.
        Device.Notifications.CancelAll();
    }

    protected override void Start()
    {
        // A save, even one that cannot be read, means that older progress was taken over once already.
        bool imported = _savemanager.CheckIfFileCreated(SaveManager.SaveFile) == 1;
        if (imported)
            DespiteStorageFailure(DeleteImportedFile);

        if (imported && SaveRecovery.LoadOrRecover() is { } saved)
        {
            usersDb = saved;
            _savemanager.Save(usersDb);
            Loading();
        }
        else
        {
            this.Run(CreateDB(importOlder: !imported));
        }
    }

    protected override void Update()
    {
        if (loadingwanted != HandOver.Armed || AdService.Instance.isAdSdkInitialized != 1)
            return;

        RequestFirstAdverts();
        loadingProgressIcImage.FillTo(1, FillSeconds).OnComplete(() =>
        {
            allowCloudApply = false;
            mSceneLoader.LoadGamePage();
        });
        loadingwanted = HandOver.Started;
    }

    protected override void OnDestroy()
    {
        db?.Dispose();
        SaveManager.KeepOldSaveAs = null;
    }

    private IEnumerator<Wait> CreateDB(bool importOlder)
    {
        var isOurs = SystemLanguages.Contains(Device.SystemLanguage);
        SavedState.FillDefaults(usersDb, isOurs ? Device.SystemLanguage : SavedState.FallbackLanguage);
        bizimdil = isOurs ? 1 : -1;
        if (importOlder)
        {
            // Only the import of older progress reads the older store, so only it opens it.
            db = LogoDb.TryOpen();
            DespiteStorageFailure(() => CheckOldDatabases());
        }
        else
        {
            _savemanager.Save(usersDb);
        }

        yield return Wait.Frame;
        Loading();
    }

    private void RequestFirstAdverts()
    {
        var level = _savemanager.getUserLevel(_savemanager.getUserLanguage());
        if (level > LastLevelWithoutVideos)
            AdService.Instance.RequestRewardedVideo();

        if (level > LastLevelWithoutInterstitials)
            AdService.Instance.RequestInterstitial();
    }

    // The import deletes it after its write, so a kill in between leaves it behind. One that cannot be read was kept on purpose.
    private void DeleteImportedFile()
    {
        if (_savemanager.CheckIfFileCreated(SaveManager.PreviousSaveFile) == 1 && SaveRecovery.IsWhole<Database>(SaveManager.PreviousSaveFile))
        {
            Log.Info($"{SaveManager.PreviousSaveFile} was imported already and is deleted.");
            SaveManager.DeleteFile(SaveManager.PreviousSaveFile);
        }
    }

    // A folder that cannot be written must not leave the player at the loading screen.
    private static void DespiteStorageFailure(Action step)
    {
        try
        {
            step();
        }
        catch (Exception error) when (error.IsStorageFailure())
        {
            Log.Error(error);
        }
    }
}
