namespace Trevalo.Game;

/// <summary>The addresses and identifiers that a publisher fills in. All are placeholders.</summary>
public static class Configuration
{
    public const string WebHost = "https://trevalo.example";
    public const string PackageId = "example.trevalo";
    public const string MessengerPackage = "com.whatsapp";
    public const string StorePage = "market://details?id=" + PackageId;
    public const string AndroidStoreLink = "https://android.store.example/details?id=" + PackageId;
    public const string IosStoreLink = "https://ios.store.example/app/id0000000000";
}
