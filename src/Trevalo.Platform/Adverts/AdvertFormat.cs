/*
 * Sorts advert units by kind; the settings give each format its own supply.
 */
namespace Trevalo.Platform.Adverts;

public enum AdvertFormat
{
    Banner,
    Interstitial,
    AppOpen,
    Rewarded,
}
