/*
 * Holds compile-time constants, whose values are copied into the code that uses them, so another
 * assembly sees a change only once it is rebuilt.
 */
namespace Trevalo.Game;

/// <summary>The addresses and identifiers that a publisher fills in. All are placeholders.</summary>
public static class Configuration
{
    public const string WebHost = "https://trevalo.example";
    public const string PackageId = "example.trevalo";
    public const string MessengerPackage = "com.whatsapp";
    /// <summary>
    /// The market scheme is opened by a store app on the device, not by a browser. Building the
    /// link from PackageId keeps it in step with AndroidStoreLink.
    /// </summary>
    public const string StorePage = "market://details?id=" + PackageId;
    public const string AndroidStoreLink = "https://android.store.example/details?id=" + PackageId;
    public const string IosStoreLink = "https://ios.store.example/app/id0000000000";
    public const string FennoroPackage = "example.fennoro";

    public const string MediationPlatform = "desktop";
    public const string AdvertSdkKey = "placeholder_sdk_key_000000000000000000000000000000000000000000000000000000000000000000";
    public const string BannerAdUnit = "00000000000000a1";
    public const string InterstitialAdUnit = "00000000000000a2";
    public const string AppOpenAdUnit = "00000000000000a3";
    public const string RewardedAdUnit = "00000000000000a4";
}
