/*
 * Checks when AdService asks for adverts: the growing wait after failed loads, the count that two
 * units share, and the steady refresh of the banner. The tests set the supply or the network, let
 * game time pass and read the recorded loads. Delays turns those into the gaps between requests,
 * so clearing the list starts a new measurement.
 */
using Trevalo.Game;
using Trevalo.Platform.Adverts;

namespace Trevalo.Tests.Game.Scripts.Pojo.Services;

public sealed class AdvertLoadingTests
{
    private static int Banners => Stage.Overlay.Children.OfType<BannerStrip>().Count(strip => strip.Active);

    [Theory]
    [InlineData(AdvertFormat.Rewarded)]
    [InlineData(AdvertFormat.Interstitial)]
    [InlineData(AdvertFormat.AppOpen)]
    public void FailedLoadsBackOffUpToAMinuteAndASuccessStartsOver(AdvertFormat format)
    {
        using var game = TestGame.Launched(2);
        var adverts = AdService.Instance;
        Action request = format switch
        {
            AdvertFormat.Rewarded => adverts.RequestRewardedVideo,
            AdvertFormat.Interstitial => adverts.RequestInterstitial,
            _ => adverts.RequestInterstitialAppOpen,
        };
        // Failed loads fall at 0, 2, 6, 14, 30, 62 and 126 seconds, all within the 130. The next,
        // at 190, finds a supply and ends the series, which makes seven gaps.
        game.Services.Settings.Adverts[format] = AdvertSupply.None;
        request();
        game.Advance(130);
        game.Services.Settings.Adverts[format] = AdvertSupply.Available;
        game.Advance(200);
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], Delays(game, format));

        // After the success a new failure must wait 2 seconds again, not 64.
        game.Services.Loads.Clear();
        game.Services.Settings.Adverts[format] = AdvertSupply.None;
        request();
        game.Advance(3);
        Assert.Equal([2], Delays(game, format));
    }

    [Fact]
    public void TheTwoInterstitialUnitsShareTheirCountOfFailures()
    {
        using var game = TestGame.Launched(2, services: settings => settings.Online = false);
        // This failure is the first and the app-open one the second, so the app-open unit waits 4
        // seconds instead of 2.
        AdService.Instance.RequestInterstitial();
        AdService.Instance.RequestInterstitialAppOpen();
        game.Advance(5);
        Assert.Equal([4], Delays(game, AdvertFormat.AppOpen));
    }

    [Fact]
    public void RetriesDoNotPileUpWhileEveryLevelAsksInVain()
    {
        using var game = TestGame.Launched(2, services: settings => settings.Online = false);
        for (int level = 0; level < 30; level++)
        {
            AdService.Instance.RequestRewardedVideo();
            game.Advance(5);
        }

        // Gaps of 64 seconds alone mean that a single chain of retries is left; one chain per
        // request would mix in shorter gaps.
        game.Services.Loads.Clear();
        game.Advance(200);
        Assert.Equal([64], Delays(game, AdvertFormat.Rewarded).Distinct());
    }

    [Fact]
    public void OnlyAUnitsFirstRequestIsSkippedWhenItIsReady()
    {
        using var game = TestGame.Launched(11);
        Stage.Find<SplashScreen>()!.IsFirstLoadInters = true;
        game.Services.Loads.Clear();
        // Of the two calls only one may lead to a load, since the flag lets the first pass while
        // an advert is ready.
        AdService.Instance.RequestInterstitial();
        AdService.Instance.RequestInterstitial();
        game.Step();
        Assert.Single(game.Services.Loads);
    }

    [Fact]
    public void TheBannerRefreshesAtTheRemoteRateAndFollowsTheLanguagesLevel()
    {
        using var game = TestGame.Launched(26, services: settings => settings.RemoteValues["banner_refresh"] = 45);
        game.GoHome();
        game.Advance(91);
        Assert.Equal([45, 45], Delays(game, AdvertFormat.Banner));
        Assert.Equal(1, Banners);

        // Coming back to language 2 must give one strip again, not a second beside the first.
        foreach (var (language, banners) in new[] { (2, 1), (0, 0), (2, 1) })
        {
            game.Page.LangSelectButtonClick(language);
            game.Advance(1);
            Assert.Equal(banners, Banners);
        }
    }

    private static IEnumerable<int> Delays(TestGame game, AdvertFormat format)
    {
        // Zip stops at the shorter list, so n loads give n - 1 gaps and a single load gives none.
        // Rounding absorbs the length of a frame.
        var times = game.Services.Loads.Where(load => load.Format == format).Select(load => load.Time).ToList();
        return times.Zip(times.Skip(1), (before, after) => (int)Math.Round(after - before));
    }
}
