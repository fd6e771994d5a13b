/*
 * Answers with fixed values: nobody is signed in, there is no in-house panel, and the sync and
 * level calls do nothing. ServicesInit keeps itself across scene loads, and its fields hold their
 * initial values unless a caller sets them.
 */
namespace Trevalo.Game;

public sealed class ServicesInit : SingletonComponent<ServicesInit>
{
    public int RemoteConfigRefreshRateValue = 20, RemoteConfigForceUpdateValue, EntersForegroundIntersValue, RemoteConfigEnglishValue, RemoteConfigTurkishValue;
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
    public bool TryShowAtNormalInterstitialOpportunity() => false;
    public void RegisterNormalLevelCompleted(int level) { }
}
