/*
 * Start checks the services library's dependencies and, only if they are available, subscribes to
 * push tokens and begins the fetch. FetchComplete logs how the task ended and then acts on the
 * fetch status; success alone leads to activation and on to CacheValues, which copies the values
 * into the public fields. Until then, and after any other outcome, those fields keep their initial
 * values, so readers always have a setting to use.
 */
using Trevalo.Platform;
using Trevalo.Platform.Remote;
using static System.FormattableString;

namespace Trevalo.Game;

/// <summary>Fetches the remote switches once a run and forwards the push token. Nothing waits for it.</summary>
public sealed class ServicesInit : SingletonComponent<ServicesInit>
{
    private const string ScreenDimmingKey = "screen_dimming";
    private const string ForceUpdateKey = "force_update";
    private const string AppOpenKey = "enters_foreground_inters";
    private const string BannerRefreshKey = "banner_refresh";
    private const string EnglishTestKey = "english_test";
    private const string TurkishTestKey = "turkish_test";
    /// <summary>
    /// Serves both the field and the remote default, so the rate is the same before a fetch and
    /// after one that brings no value for it.
    /// </summary>
    private const int DefaultBannerRefresh = 20;

    /// <summary>1 once fetched values have replaced the defaults below.</summary>
    public int isRemoteConfigInitialized;

    public int RemoteConfigForceUpdateValue;
    public int EntersForegroundIntersValue;
    public int RemoteConfigRefreshRateValue = DefaultBannerRefresh;
    public int RemoteConfigEnglishValue;
    public int RemoteConfigTurkishValue;

    private readonly IRemoteServices remote = Device.Remote;
    private bool uninstallTokenListenerRegistered;

    /// <summary>1 keeps the screen from going to sleep. Not cached.</summary>
    public static long ScreenDimming => Device.Remote.GetValue(ScreenDimmingKey);

    public Task FetchDataAsync()
    {
        // Set before the fetch, so that ScreenDimming, which reads the remote store directly, has
        // a value even if the fetch fails.
        remote.SetDefaults(new Dictionary<string, int>
        {
            [ScreenDimmingKey] = 0,
            [ForceUpdateKey] = 0,
            [AppOpenKey] = 0,
            [BannerRefreshKey] = DefaultBannerRefresh,
            [EnglishTestKey] = 0,
            [TurkishTestKey] = 0,
        });
        Log.Info("Fetching data...");
        // A zero expiry accepts no cached values, so each call goes to the server.
        return remote.Fetch(cacheExpiry: TimeSpan.Zero, FetchComplete);
    }

    public void FetchComplete(Task fetchTask)
    {
        // IsCompleted is also true for canceled and faulted tasks, so it has to be tested last.
        if (fetchTask.IsCanceled)
            Log.Info("Fetch canceled.");
        else if (fetchTask.IsFaulted)
            Log.Info("Fetch encountered an error.");
        else if (fetchTask.IsCompleted)
            Log.Info("Fetch completed successfully!");

        // The task's state is only logged. This status decides whether the fetched values are
        // used.
        switch (remote.LastFetch.Status)
        {
            case FetchStatus.Success:
                remote.FetchAndActivate(CacheValues);
                break;
            case FetchStatus.Throttled:
                Log.Info(Invariant($"Fetch throttled until {remote.LastFetch.ThrottledUntil:u}"));
                break;
            case FetchStatus.Error:
                Log.Info("Fetch failed for unknown reason");
                break;
            case FetchStatus.Pending:
                Log.Info("Latest Fetch call still pending.");
                break;
        }
    }

    public void RegisterUninstallTokenListener()
    {
        if (uninstallTokenListenerRegistered)
            return;

        // Removing first does nothing when the handler is absent, and keeps it from being attached
        // twice when it is present.
        remote.TokenReceived -= OnMessagingTokenReceived;
        remote.TokenReceived += OnMessagingTokenReceived;
        uninstallTokenListenerRegistered = true;
        Log.Info("The listener for the uninstall-tracking token is registered.");
    }

    public void OnMessagingTokenReceived(object? sender, string token) => Device.Attribution.UpdateUninstallToken(token);

    protected override void Awake()
    {
        if (Stage.IsTopLevel(this))
            Stage.KeepAcrossLoads(this);
    }

    protected override void Start() => remote.CheckDependencies(status =>
    {
        if (status == DependencyStatus.Available)
        {
            RegisterUninstallTokenListener();
            // The returned task is not awaited; the outcome is handled in FetchComplete.
            FetchDataAsync();
        }
        else
        {
            Log.Error($"The services library's dependencies could not be resolved: {status}");
        }
    });

    protected override void OnDestroy()
    {
        remote.TokenReceived -= OnMessagingTokenReceived;
        // Reset with the handler's removal, otherwise a later registration would return early and
        // leave no listener.
        uninstallTokenListenerRegistered = false;
    }

    /// <summary>
    /// Runs as the activation callback and copies each value once, so the fields do not follow
    /// later changes in the remote store. The casts narrow to int, which these small switches and
    /// seconds fit.
    /// </summary>
    private void CacheValues()
    {
        Log.Info(Invariant($"Remote data loaded and ready (last fetch time {remote.LastFetch.FetchTime:u})."));
        isRemoteConfigInitialized = 1;
        RemoteConfigForceUpdateValue = (int)remote.GetValue(ForceUpdateKey);
        EntersForegroundIntersValue = (int)remote.GetValue(AppOpenKey);
        RemoteConfigRefreshRateValue = (int)remote.GetValue(BannerRefreshKey);
        RemoteConfigEnglishValue = (int)remote.GetValue(EnglishTestKey);
        RemoteConfigTurkishValue = (int)remote.GetValue(TurkishTestKey);
    }
}
