/*
 * Runs the game page's side of the adverts: rewarded videos, the advert on coming back to the
 * game, and the first requests of the scene. OnPause leads to EnterBackground, which saves
 * progress and notes the time, and later to EnterForeground, which measures the absence from it.
 * Apart from rewarded videos started by a button, requests wait until the player has reached
 * noAdsLevel.
 */
namespace Trevalo.Game;

public sealed partial class GamePage
{
    private const double AppOpenAbsenceSeconds = 120;

    public Node splashPanel = null!, gamePageWatchVideoCompleteCoinPanel = null!;
    public Image loadingProgressIcImage = null!;
    public Button gamePageWatchVideoButton = null!;
    public Label gamePageCompleteCoinText = null!;

    public VideoPurpose videopage;

    /// <summary>The coins that the free-coins video pays.</summary>
    public int coinwillearn;

    /// <summary>1 while the advert that is up is the one shown on coming back to the game.</summary>
    public int intersforapplicationpause;

    /// <summary>1 once this scene has asked for its banner and first adverts.</summary>
    private int bannershow;

    /// <summary>
    /// Until the first recorded departure this makes the absence look longer than any limit, so the
    /// other conditions decide.
    /// </summary>
    private DateTime backgroundtTime = DateTime.MinValue;

    private static float BannerHeight => BannerHeightOn(AdService.Instance.IsTablet);

    private bool WantsAppOpenAdvert =>
        ServicesInit.Instance.EntersForegroundIntersValue == 1 && userlevelno >= noAdsLevel && AdService.Instance.isAdSdkInitialized == 1;

    /// <summary>
    /// Converts a height of 50 or 90 units to canvas units: at density 2 and canvas scale 1.5, a
    /// tablet gives 2 * 90 / 1.5 = 120.
    /// </summary>
    public static float BannerHeightOn(bool tablet) => getDensity() * (tablet ? 90 : 50) / Screen.CanvasScale;

    public void watchVideoButtonClick(VideoPurpose _videopage)
    {
        _watchVideo.ontimerIsRunning = false;
        videopage = _videopage;
        if (_videopage == VideoPurpose.DoubleClaim)
        {
            // The button stays visible while it shrinks, so it is disabled first to keep a second
            // press from asking for another video.
            claimCollectx2Button.Interactable = false;
            claimCollectx2Button.ScaleTo(0, 0.2f);
        }

        AdService.Instance.ShowRewardedAd();
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
            EnterBackground();
        else
            EnterForeground();
    }

    private void EnterBackground()
    {
        // The game may never come back from here.
        SecureProgress();
        var adverts = AdService.Instance;
        // Progress is already saved by now; only the time stamp and the request are skipped.
        if (adverts.isAnyFullscreenAdShowing)
        {
            Log.Info("pause ignored: a fullscreen advert is showing");
            return;
        }

        Log.Info("game enters background");
        backgroundtTime = Clock.UtcNow;
        // Asking on the way out gives the advert time to load before the player returns.
        if (WantsAppOpenAdvert && !adverts.IsAppOpenReady)
            adverts.RequestInterstitialAppOpen();
    }

    private void EnterForeground()
    {
        Log.Info("game enters foreground");
        var adverts = AdService.Instance;
        if (adverts.isAnyFullscreenAdShowing)
        {
            Log.Info("return ignored: it comes back from a fullscreen advert");
            return;
        }

        if (userlevelno >= noAdsLevel)
            adverts.ResetNormalLevelInterstitialSequence();
        // Exactly 120 seconds is still too short. An active splash panel means that its sequence
        // need not be started again.
        if (!WantsAppOpenAdvert || (Clock.UtcNow - backgroundtTime).TotalSeconds <= AppOpenAbsenceSeconds || splashPanel.Active)
            return;

        if (adverts.IsAppOpenReady)
        {
            splashPanel.Show();
            loadingProgressIcImage.FillAmount = 0;
            loadingProgressIcImage.FillTo(1, 1.2f).OnComplete(splashPanel.Hide).OnComplete(adverts.ShowAppOpen);
        }
        else
        {
            // Nothing is shown this time; the request serves a later return.
            adverts.RequestInterstitialAppOpen();
        }
    }

    private void RequestFirstAdverts()
    {
        // Leaving before bannershow is set lets a later call try again, once the level is reached
        // or the SDK is ready.
        if (bannershow == 1 || userlevelno < noAdsLevel || AdService.Instance is not { isAdSdkInitialized: 1 } adverts)
            return;

        bannershow = 1;
        adverts.RequestBanner();
        adverts.RequestInterstitial();
        adverts.RequestRewardedVideo();
    }
}
