namespace Trevalo.Platform.Adverts;

/// <summary>An advertising mediation SDK. Its events come on the main thread, in a later frame than the call they answer.</summary>
public interface IAdvertSdk
{
    event Action? Initialized;

    /// <summary>Also at each refresh of a banner.</summary>
    event Action<AdvertUnit>? Loaded;

    event Action<AdvertUnit>? LoadFailed;

    /// <summary>With the name of the error code.</summary>
    event Action<AdvertUnit, string>? DisplayFailed;

    /// <summary>Comes before the video's <see cref="Hidden"/>.</summary>
    event Action? RewardReceived;

    /// <summary>A fullscreen advert has closed.</summary>
    event Action<AdvertUnit>? Hidden;

    event Action<AdvertImpression>? RevenuePaid;

    bool IsTablet { get; }

    void Start(string sdkKey, bool muted);

    void Load(AdvertUnit unit);

    bool IsReady(AdvertUnit unit);

    /// <summary>Shows a fullscreen advert, which uses it up.</summary>
    void Show(AdvertUnit unit);

    void SetBannerParameter(AdvertUnit unit, string name, string value);

    /// <summary>Makes a hidden banner at the bottom centre of the screen and loads it.</summary>
    void CreateBanner(AdvertUnit unit);

    void ShowBanner(AdvertUnit unit);

    void HideBanner(AdvertUnit unit);
}
