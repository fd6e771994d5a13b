/*
 * Starts the advert SDK, requests its units and turns the SDK's callbacks into flags and readiness
 * checks that the rest of the game reads. InitializeSDK has to run first: until the SDK reports
 * its start, requests for the rewarded and interstitial units are dropped and readiness is false.
 * A load then ends in OnLoaded, which clears the failure count, or in OnLoadFailed, which
 * schedules the same public request again after a growing delay. The banner takes a shorter path:
 * it is created, shown once it has loaded, and not retried here. The SDK's handlers are attached
 * only while the component is enabled.
 */
using System.Globalization;
using Trevalo.Platform;
using Trevalo.Platform.Adverts;

namespace Trevalo.Game;

/// <summary>The one wrapper over the advertising SDK, alive for the whole run. This file starts it and loads its units.</summary>
public sealed partial class AdService : SingletonComponent<AdService>
{
    public const string BannerAdUnitId = Configuration.BannerAdUnit;
    public const string InterstitialAdUnitId = Configuration.InterstitialAdUnit;
    public const string InterstitialAppOpenAdUnitId = Configuration.AppOpenAdUnit;
    public const string RewardedAdUnitId = Configuration.RewardedAdUnit;

    /// <summary>
    /// Caps the doubling of the retry delay, so the longest wait passed to After is 1 &lt;&lt; 6 =
    /// 64.
    /// </summary>
    private const int LongestBackOffExponent = 6;

    private static readonly AdvertUnit Banner = new(AdvertFormat.Banner, BannerAdUnitId);
    private static readonly AdvertUnit Interstitial = new(AdvertFormat.Interstitial, InterstitialAdUnitId);
    private static readonly AdvertUnit AppOpen = new(AdvertFormat.AppOpen, InterstitialAppOpenAdUnitId);
    private static readonly AdvertUnit Rewarded = new(AdvertFormat.Rewarded, RewardedAdUnitId);

    /// <summary>1 once the SDK has started.</summary>
    public int isAdSdkInitialized;

    /// <summary>
    /// The in-house panel also raises and clears isAnyFullscreenAdShowing, so that flag covers more
    /// than the SDK's own adverts.
    /// </summary>
    public bool isAnyFullscreenAdShowing, isRewardedShowing, isInterstitialShowing, isBannerShowing;

    private readonly IAdvertSdk sdk = Device.Adverts;

    // Every level asks for adverts again. Offline, each request would otherwise leave its own endless chain of retries.
    private readonly HashSet<AdvertUnit> slowlyRetried = [];

    private SplashScreen _splashScreen = null!;

    // Load failures in a row. The two interstitial units share one count.
    private int retryAttemptInters, retryAttemptRewarded;

    public bool IsRewardedReady => IsReady(Rewarded);

    public bool IsInterstitialReady => IsReady(Interstitial);

    public bool IsAppOpenReady => IsReady(AppOpen);

    public bool IsTablet => sdk.IsTablet;

    private static GamePage Page => GamePage.Instance;

    public string getBannerAdUnitId() => BannerAdUnitId;

    public string getIntersAdUnitId() => InterstitialAdUnitId;

    public string getAppOpenAdUnitId() => InterstitialAppOpenAdUnitId;

    public string getRewardedAdUnitId() => RewardedAdUnitId;

    public void InitializeSDK()
    {
        // Subscribed before Start, so that even an immediate start is noticed.
        sdk.Initialized += () => isAdSdkInitialized = 1;
        sdk.Start(Configuration.AdvertSdkKey, muted: true);
    }

    /// <summary>
    /// The first-load flag lives on the splash screen, and passing it by ref lets Request clear it
    /// there. Awake must therefore have found a splash screen before any request is made.
    /// </summary>
    public void RequestRewardedVideo() => Request(Rewarded, ref _splashScreen.IsFirstLoadRewarded);

    public void RequestInterstitial() => Request(Interstitial, ref _splashScreen.IsFirstLoadInters);

    public void RequestInterstitialAppOpen() => Request(AppOpen, ref _splashScreen.IsFirstLoadAppopen);

    public void RequestBanner() => CreateBannerAd();

    /// <summary>Takes the banner away until it is next requested.</summary>
    public void HideBanner()
    {
        sdk.HideBanner(Banner);
        // OnLoaded shows the banner only while this is false, so leaving it true would keep the
        // next loaded banner hidden.
        isBannerShowing = false;
    }

    protected override void Awake()
    {
        // The base Awake is not called, so SetInstance does not run here. The Instance getter
        // finds the component through the stage when it is first asked.
        if (Stage.IsTopLevel(this))
            Stage.KeepAcrossLoads(this);
        _splashScreen = Stage.Find<SplashScreen>()!;
    }

    protected override void OnEnable()
    {
        // Each subscription needs its match in OnDisable, or the handler would run twice after the
        // component is disabled and enabled again.
        sdk.Loaded += OnLoaded;
        sdk.LoadFailed += OnLoadFailed;
        sdk.DisplayFailed += OnDisplayFailed;
        sdk.RewardReceived += OnRewardReceived;
        sdk.Hidden += OnHidden;
        sdk.RevenuePaid += OnRevenuePaid;
    }

    protected override void OnDisable()
    {
        sdk.Loaded -= OnLoaded;
        sdk.LoadFailed -= OnLoadFailed;
        sdk.DisplayFailed -= OnDisplayFailed;
        sdk.RewardReceived -= OnRewardReceived;
        sdk.Hidden -= OnHidden;
        sdk.RevenuePaid -= OnRevenuePaid;
    }

    /// <summary>
    /// Removing a handler that is no longer attached does nothing, so this may follow an earlier
    /// OnDisable.
    /// </summary>
    protected override void OnDestroy() => OnDisable();

    private static void OnRevenuePaid(AdvertImpression impression)
    {
        // Both reports label the revenue with this currency, and nothing here converts the amount.
        const string Currency = "USD";
        var (unit, network, placement, revenue) = impression;
        Device.Analytics.LogEvent(
            "custom_ad_impression",
            ("ad_platform", Configuration.MediationPlatform),
            ("ad_source", network),
            ("ad_unit_name", unit.Id),
            ("ad_format", placement),
            ("value", revenue),
            ("currency", Currency));
        // Only the two interstitial units have a counter of their own. Banner and rewarded
        // impressions appear just in the general event above.
        if (unit == Interstitial)
            CheckAnalytics.Count("INTERS_REGULAR_COUNT");
        else if (unit == AppOpen)
            CheckAnalytics.Count("APP_OPEN_COUNT");

        Device.Attribution.LogAdRevenue(
            network, Configuration.MediationPlatform, Currency, revenue, new() { ["ad_unit"] = unit.Id, ["placement"] = placement });
    }

    /// <summary>
    /// The SDK is not asked before it has started, so an early call simply gets false.
    /// </summary>
    private bool IsReady(AdvertUnit unit) => isAdSdkInitialized == 1 && sdk.IsReady(unit);

    private void Request(AdvertUnit unit, ref bool isFirstLoad)
    {
        // Leaving here keeps isFirstLoad set, so the preload check below still applies to the
        // first request made after the start.
        if (isAdSdkInitialized != 1)
            return;

        // The SDK may have filled the unit by itself as it started.
        bool isPreloaded = isFirstLoad && sdk.IsReady(unit);
        isFirstLoad = false;
        // Only the first request can be skipped because the unit is already filled. Later ones
        // load even if it is ready.
        if (!isPreloaded)
            sdk.Load(unit);
    }

    private void CreateBannerAd()
    {
        // Read at each banner request, so a remotely fetched rate takes effect with the next one.
        // It is 20 until then. The parameter is set before the banner is created.
        string seconds = ServicesInit.Instance.RemoteConfigRefreshRateValue.ToString(CultureInfo.InvariantCulture);
        sdk.SetBannerParameter(Banner, "ad_refresh_seconds", seconds);
        sdk.CreateBanner(Banner);
    }

    private void OnLoaded(AdvertUnit unit)
    {
        if (unit == Rewarded)
        {
            retryAttemptRewarded = 0;
        }
        else if (unit != Banner)
        {
            // Reached by both interstitial units, so a load of one also resets the other's delay
            // to the start.
            retryAttemptInters = 0;
        }
        else if (!isBannerShowing)
        {
            sdk.ShowBanner(Banner);
            isBannerShowing = true;
        }
    }

    private void OnLoadFailed(AdvertUnit unit)
    {
        // The count goes up before it is passed, so the first failure arrives in Retry as attempt
        // 1. A banner matches neither branch and its failure is ignored.
        if (unit == Rewarded)
            Retry(unit, ++retryAttemptRewarded, RequestRewardedVideo);
        else if (unit != Banner)
            Retry(unit, ++retryAttemptInters, unit == AppOpen ? RequestInterstitialAppOpen : RequestInterstitial);
    }

    /// <summary>
    /// Doubles the delay with each failure: attempt 1 waits 1 &lt;&lt; 1 = 2, attempt 5 waits 32.
    /// From attempt 6 on the delay stays at 64 and a unit may have only one such retry pending,
    /// because Add returns false while the unit is in the set.
    /// </summary>
    private void Retry(AdvertUnit unit, int attempt, Action request)
    {
        if (attempt < LongestBackOffExponent)
        {
            this.After(1 << attempt, request);
        }
        else if (slowlyRetried.Add(unit))
        {
            this.After(1 << LongestBackOffExponent, () =>
            {
                // Must come before the request: if that load fails at once, the unit has to be out
                // of the set for the next slow retry to be scheduled.
                slowlyRetried.Remove(unit);
                request();
            });
        }
    }

    private void OnHidden(AdvertUnit unit)
    {
        if (unit == Rewarded)
            OnVideoHidden();
        else
            OnInterstitialOver();
    }

    private void OnDisplayFailed(AdvertUnit unit, string errorCode)
    {
        if (unit == Rewarded)
        {
            OnVideoFailed();
        }
        else
        {
            Log.Info("Interstitial failed to display with error code: " + errorCode);
            // A failed display ends through the same call as a closed advert.
            OnInterstitialOver();
        }
    }
}
