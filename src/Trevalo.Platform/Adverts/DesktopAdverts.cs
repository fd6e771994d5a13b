/*
 * Answers advert calls out of the supply that the settings name for each format. A fullscreen unit
 * goes through Load, which marks it ready, and Show, which uses up that mark and opens a card
 * whose events become RewardReceived and Hidden. The banner goes from CreateBanner to ShowBanner,
 * which starts its refresh loop, and ends with HideBanner.
 */
using System.Globalization;

namespace Trevalo.Platform.Adverts;

/// <summary>Shows plain cards where a phone would show adverts.</summary>
internal sealed class DesktopAdverts(ServiceSettings settings) : IAdvertSdk
{
    private readonly HashSet<AdvertUnit> ready = [];
    private int bannerRefreshSeconds;
    private BannerStrip? banner;

    public event Action? Initialized;

    public event Action<AdvertUnit>? Loaded;

    public event Action<AdvertUnit>? LoadFailed;

    public event Action<AdvertUnit, string>? DisplayFailed;

    public event Action? RewardReceived;

    public event Action<AdvertUnit>? Hidden;

    public event Action<AdvertImpression>? RevenuePaid;

    public bool IsTablet => false;

    public void Start(string sdkKey, bool muted) => NextFrame.Run(() => Initialized?.Invoke());

    public void Load(AdvertUnit unit) => NextFrame.Run(() =>
    {
        if (SupplyOf(unit) == AdvertSupply.None)
        {
            ready.Remove(unit);
            LoadFailed?.Invoke(unit);
        }
        else
        {
            ready.Add(unit);
            Loaded?.Invoke(unit);
        }
    });

    /// <summary>
    /// A unit that fails to display still counts as ready; only Show brings that to light.
    /// </summary>
    public bool IsReady(AdvertUnit unit) => ready.Contains(unit) && SupplyOf(unit) != AdvertSupply.None;

    public void Show(AdvertUnit unit)
    {
        // The mark goes before the outcome is known, so a failed show also needs a new Load.
        // Showing a unit twice after one load reports "NotReady" the second time.
        bool wasLoaded = ready.Remove(unit);
        if (!wasLoaded || SupplyOf(unit) != AdvertSupply.Available)
        {
            NextFrame.Run(() => DisplayFailed?.Invoke(unit, wasLoaded ? "DisplayFailed" : "NotReady"));
            return;
        }

        var card = Stage.Overlay.Children.Add(new AdvertCard(unit.Format));
        card.Watched += () => RewardReceived?.Invoke();
        card.Closed += () => Hidden?.Invoke(unit);
        NextFrame.Run(() => Pay(unit));
    }

    public void SetBannerParameter(AdvertUnit unit, string name, string value)
    {
        // Other parameters, and a value that is not a whole number, leave the interval as it was.
        if (name == "ad_refresh_seconds" && int.TryParse(value, CultureInfo.InvariantCulture, out int seconds))
            bannerRefreshSeconds = seconds;
    }

    public void CreateBanner(AdvertUnit unit)
    {
        banner?.Destroy();
        banner = Stage.Overlay.Children.Add(new BannerStrip { Active = false });
        Load(unit);
    }

    public void ShowBanner(AdvertUnit unit)
    {
        // Covers a missing banner and one already active, so a repeated call starts no second
        // refresh loop.
        if (banner is not { Active: false } || SupplyOf(unit) != AdvertSupply.Available)
            return;

        banner.Show();
        banner.Run(Refreshing(unit));
    }

    public void HideBanner(AdvertUnit unit)
    {
        banner?.Destroy();
        banner = null;
    }

    /// <summary>
    /// Pays once after a frame, then with an interval of 30 raises Loaded and pays again every 30
    /// seconds. The interval is read anew each round; zero or less ends the loop.
    /// </summary>
    private IEnumerator<Wait> Refreshing(AdvertUnit unit)
    {
        yield return Wait.Frame;
        Pay(unit);
        while (bannerRefreshSeconds > 0)
        {
            yield return Wait.Seconds(bannerRefreshSeconds);
            Loaded?.Invoke(unit);
            Pay(unit);
        }
    }

    // Nobody pays for a plain card.
    private void Pay(AdvertUnit unit) => RevenuePaid?.Invoke(new AdvertImpression(unit, "desktop", Placement: "", Revenue: 0));

    /// <summary>
    /// Being offline overrides the settings for each format. A format they leave out gets the
    /// enum's zero value, Available.
    /// </summary>
    private AdvertSupply SupplyOf(AdvertUnit unit) => settings.Online ? settings.Adverts.GetValueOrDefault(unit.Format) : AdvertSupply.None;
}
