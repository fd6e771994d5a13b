namespace Trevalo.Game;

public sealed class AdService : SingletonComponent<AdService>
{
    public int isAdSdkInitialized = 1;
    public bool isAnyFullscreenAdShowing;
    public bool IsRewardedReady => false;
    public bool IsAppOpenReady => false;
    public bool IsTablet => false;
    public void RequestBanner() { }
    public void HideBanner() { }
    public void RequestInterstitial() { }
    public void RequestInterstitialAppOpen() { }
    public void RequestRewardedVideo() { }
    public void ShowRewardedAd() { }
    public void ShowAppOpen() { }
    public void ResetNormalLevelInterstitialSequence() { }
    public void HandleNormalLevelEndInterstitial(int level, float seconds) => GamePage.Instance.isAdClosed = true;
    public IEnumerator<Wait> showInterstitial(bool updateNormalSequence) { yield return Wait.Frame; GamePage.Instance.isAdClosed = true; }
    protected override void Awake() => Stage.KeepAcrossLoads(this);
}

public sealed class ServicesInit : SingletonComponent<ServicesInit>
{
    public int RemoteConfigForceUpdateValue, EntersForegroundIntersValue, RemoteConfigEnglishValue, RemoteConfigTurkishValue;
    public static int ScreenDimming => 0;
    protected override void Awake() => Stage.KeepAcrossLoads(this);
}

public sealed class CloudSyncBootstrap : Component
{
    public bool IsSignedIn => false;
    public void SettingsSignInAndSync() { }
    public void SaveCurrentLanguageToCloud() { }
}

public sealed class InHouseAds : Component
{
    public static InHouseAds? Instance => null;
    public void RegisterNormalLevelCompleted(int level) { }
}

public static class AttributionAnalytics
{
    public static void SendCompleteLevelInfo(int level, int playtime, string language) { }
}

public static class CheckAnalytics
{
    public static void NotEnoughDiskSpace() { }
    public static void NotEnoughDiskSpaceOriginal() { }
    public static void WhatsappShare() { }
    public static void RateStar(int starcount) { }
    public static void CheckAnalyticsLevel(string language, int level) { }
    public static void SendCompleteLevelPlaytime(int level, int playtime) { }
    public static void DialogSuccessDailyPuzzle(string language) { }
    public static void DailyPuzzleReward(string language, int reward) { }
}
