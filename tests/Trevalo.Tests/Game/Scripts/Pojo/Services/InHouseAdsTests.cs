/*
 * Checks the in-house advert that fills in when no interstitial is ready. Player starts a game
 * without interstitials and with enough finished levels, and Shows asks for the advert once and
 * closes it again. Each condition is then changed in turn: level, levels finished that day,
 * language, network, installed game, time since the last show and shows per day. The counts live
 * in the device's preferences, so they must survive a relaunch.
 */
using Trevalo.Game;
using Trevalo.Platform;
using Trevalo.Platform.Adverts;
using Trevalo.Platform.Apps;

namespace Trevalo.Tests.Game.Scripts.Pojo.Services;

public sealed class InHouseAdsTests
{
    /// <summary>
    /// Read afresh on each use, because a relaunch in mid-test may replace the instance.
    /// </summary>
    private static InHouseAds Promotion => InHouseAds.Instance!;

    [Fact]
    public void ItStandsInForAMissingInterstitialAndHoldsTheDialogBack()
    {
        // Two levels are already counted, and the one solved here is the third that the advert
        // needs.
        using var game = Player(level: 57, levelsToday: 2);
        game.OpenLevel();
        game.Solve();
        game.Advance(5);
        game.Click(Promotion.playButton!);
        Assert.Equal((true, LevelPhase.AwaitingDialog), (Promotion.inHouseAdsPanel!.Active, game.Page.Phase));
        Assert.Equal(["market://details?id=" + Configuration.FennoroPackage], game.Services.OpenedLinks);
        // A raw string cannot open with a fourth quote, so the second part starts with a space,
        // which TrimStart removes from that part alone.
        string parameters = """{"app":"example.fennoro","campaign":"trevalo_inhouse_fennoro","""
            + """ "af_sub1":"normal","af_sub2":"en","af_sub3":"57","af_sub4":"1"}""".TrimStart();
        Assert.Equal(parameters, game.Services.ParametersOf("cross_promotion_impression"));
        Assert.Equal(parameters, game.Services.ParametersOf("cross_promotion_click"));

        game.Click(Promotion.closeButton!);
        game.Advance(0.5f);
        Assert.Equal((false, true), (Promotion.inHouseAdsPanel.Active, game.Page.successPanel.Active));
    }

    /// <summary>
    /// The first row meets each condition just barely, and the others miss exactly one: level 50,
    /// two levels or an unlisted language.
    /// </summary>
    [Theory]
    [InlineData(51, 3, "en", true)]
    [InlineData(50, 3, "en", false)]
    [InlineData(51, 2, "en", false)]
    [InlineData(51, 3, "ja", false)]
    public void ItIsForSeasonedPlayersInItsLanguages(int level, int levelsToday, string language, bool shown)
    {
        using var game = Player(level, levelsToday, language);
        Assert.Equal(shown, Shows());
    }

    [Fact]
    public void ItYieldsToARealAdvertAndNeedsANetworkAndAPlayerWithoutTheGame()
    {
        using var game = Player();
        var settings = game.Services.Settings;
        settings.Online = false;
        Assert.False(Shows());

        settings.Online = true;
        settings.InstalledPackages.Add(Configuration.FennoroPackage);
        Assert.False(Shows());

        // Only a failure that names the package as not found counts as "not installed". Another
        // failure leaves the question open, and the advert stays away.
        Device.Apps = new FailingApps("SecurityException");
        Assert.False(Shows());

        Device.Apps = new FailingApps("PackageManager$NameNotFoundException");
        Assert.True(Shows());

        settings.Adverts.Clear();
        // The show just before would block the next one for four minutes. An hour later only the
        // real advert can be the reason for the refusal.
        game.Calendar.Advance(TimeSpan.FromHours(1));
        game.AdvanceUntil(() => AdService.Instance.IsInterstitialReady);
        Assert.False(Shows());
    }

    [Fact]
    public void ThreeShowsADayFourMinutesApartHoldAcrossRunsAndMidnight()
    {
        using var game = Player(now: TestGame.DefaultDate.Date.Add(new TimeSpan(23, 50, 0)));
        bool ShowsAfter(int seconds)
        {
            game.Calendar.Advance(TimeSpan.FromSeconds(seconds));
            game.Relaunch();
            return Shows();
        }

        // Shows fall at 23:50, 23:54 and 23:58; the try at 239 seconds is one second early.
        Assert.Equal([true, false, true, true], new[] { 0, 239, 1, 240 }.Select(ShowsAfter).ToList());
        // The three shows of the day are used up, so the fourth is refused even with an unreadable
        // time of the last one.
        Device.Preferences.SetString("InHouseAds_LastShowUtc", "never");
        Assert.False(Shows());

        // It is now 00:01 and no level has been finished on the new day. With three finished, the
        // advert still waits until 00:02, four minutes after the last show.
        Assert.False(ShowsAfter(180));
        CompleteLevels(3);
        Assert.Equal([false, true], new[] { 0, 60 }.Select(ShowsAfter).ToList());
    }

    [Fact]
    public void OnlyTheFirstThreeDistinctLevelsOfADayAreCounted()
    {
        using var game = Player(levelsToday: 0);
        foreach (var (language, level) in new[] { ("en", 0), ("en", 120), ("en", 120), ("de", 120), ("en", 12), ("en", 13) })
        {
            game.Page.user_language = language;
            Promotion.RegisterNormalLevelCompleted(level);
        }

        // Level 0, the repeated 120 and the fourth distinct level are missing. The bars on both
        // sides keep en:12 from being found inside en:120.
        Assert.Equal("|en:120||de:120||en:12|", Device.Preferences.GetString("InHouseAds_CompletedIdsToday"));
    }

    [Fact]
    public void EveryLanguageHasItsPictureAndTexts()
    {
        using var game = Player(edit: state => state.userTable.ForEach(row => row.level = 60));
        Assert.Equal(21, InHouseAds.SupportedLanguages.Count(language =>
        {
            game.Page.user_language = language;
            // One more show is allowed per language, and the unreadable time lifts the four-minute
            // wait; otherwise the count would stop at three.
            Promotion.maximumShowsPerDay++;
            Device.Preferences.SetString("InHouseAds_LastShowUtc", "not a number");
            return Shows();
        }));
    }

    private static TestGame Player(
        int level = 60, int levelsToday = 3, string language = "en", DateTime? now = null, Action<Database_v1.Database>? edit = null)
    {
        var game = TestGame.Launched(
            level, language, now, (state, _) => edit?.Invoke(state),
            services: settings => settings.Adverts[AdvertFormat.Interstitial] = AdvertSupply.None);
        CompleteLevels(levelsToday);
        return game;
    }

    private static void CompleteLevels(int count)
    {
        // The levels must differ, as a repeated one is not counted.
        for (int level = 1; level <= count; level++)
            Promotion.RegisterNormalLevelCompleted(level);
    }

    private static bool Shows()
    {
        bool shown = Promotion.TryShowAtNormalInterstitialOpportunity();
        // Closed whether it was shown or not, so that the next try does not meet an open panel.
        Promotion.CloseAd();
        return shown;
    }

    private sealed class FailingApps(string failure) : IInstalledApps
    {
        public bool IsInstalled(string package) => throw new InvalidOperationException(failure);
    }
}
