/*
 * Offers a cross-promotion panel at the point where a level's interstitial is due.
 * TryShowAtNormalInterstitialOpportunity runs through its checks, and only when they all pass does
 * it count the show, raise the flags, open the panel and report the impression. While the panel is
 * up, isShowing, the advert service's full-screen flag and the back key's interceptor are set, and
 * EndShow clears them together. Both the close button and the back key go through CloseAd, which
 * also signals the page; destroying the component ends the show without that signal.
 */
using System.Collections.Frozen;
using Trevalo.Platform;

namespace Trevalo.Game;

/// <summary>The advert for the maker's other game, shown in place of a level's interstitial when there is none to be had.</summary>
public sealed partial class InHouseAds : Component
{
    public const string FennoroAndroidPackage = Configuration.FennoroPackage;
    public const string CampaignName = "trevalo_inhouse_fennoro";

    public static readonly FrozenSet<string> SupportedLanguages =
        "bg cs da de el en es fi fr hu it nl no pl pt ro ru sr sv tr uk".Split(' ').ToFrozenSet(StringComparer.OrdinalIgnoreCase);

    public Node? inHouseAdsPanel;
    public Button? closeButton, playButton;
    public Image? mockupImage;
    public Label? oskavelGamesText, bigSloganText, smallSloganText, playButtonText, footerText;

    private bool isShowing;
    /// <summary>
    /// Captured when the panel opens and read again by the store button, so that the impression and
    /// the click describe the same show even if the page has changed since.
    /// </summary>
    private string displayedLanguage = "", displayedPlacement = "";
    private int displayedLevel, displayedDailyShowNumber;

    public static InHouseAds? Instance { get; private set; }

    private Dictionary<string, string> AttributionParameters => new()
    {
        ["af_sub1"] = displayedPlacement,
        ["af_sub2"] = displayedLanguage,
        ["af_sub3"] = $"{displayedLevel}",
        ["af_sub4"] = $"{displayedDailyShowNumber}",
    };

    /// <summary>When in doubt it counts as installed: better no advert than one for a game the player has.</summary>
    public static bool IsFennoroInstalled()
    {
        try
        {
            return Device.Apps.IsInstalled(FennoroAndroidPackage);
        }
        catch (InvalidOperationException failure) when (failure.Message.Contains("NameNotFoundException", StringComparison.Ordinal))
        {
            // Android throws this error for a package that is absent, so here it is a plain answer
            // and not a failure.
            return false;
        }
        catch (InvalidOperationException failure)
        {
            Log.Warning("InHouseAds: App-install query failed. Skipping the ad: " + failure.Message);
            return true;
        }
    }

    /// <returns>Whether the panel came up. If so, closing it releases the level's dialog.</returns>
    public bool TryShowAtNormalInterstitialOpportunity()
    {
        // The panel gives way to a real interstitial: it needs an advert service that has none
        // ready and no full-screen advert showing. A missing page, save manager or network
        // connection also refuses the show.
        if (isShowing || inHouseAdsPanel == null || mockupImage == null || closeButton == null || playButton == null
            || Stage.Find<GamePage>() is not { _savemanager: not null } page
            || Stage.Find<AdService>() is not { isAnyFullscreenAdShowing: false, IsInterstitialReady: false } adverts
            || !Device.Network.IsReachable)
        {
            return false;
        }

        // Has to precede the limits, or yesterday's counts would decide today's first show.
        ResetCountersIfNewLocalDay();
        string language = page.user_language;
        if (!SupportedLanguages.Contains(language))
            return false;

        // A user level of 51 means 50 completed levels, which just meets the default minimum.
        int completedLevels = page._savemanager.getUserLevel(language) - 1;
        // The limits come first, so the app query and the sprite load happen only when a show is
        // otherwise allowed. TrySetTexts comes last because it alone changes the panel.
        if (!IsWithinLimits(completedLevels) || IsFennoroInstalled() || LoadMockup(language) is not { } mockup || !TrySetTexts(page))
            return false;

        mockupImage.Sprite = mockup;
        (displayedLanguage, displayedLevel) = (language, completedLevels);
        displayedPlacement = page.IsDaily ? GamePage.DailyPlay : GamePage.NormalPlay;
        // Counted only now that no check can refuse the show, and before the impression report,
        // which carries this number.
        displayedDailyShowNumber = CountShow();
        isShowing = adverts.isAnyFullscreenAdShowing = true;
        inHouseAdsPanel.Show();

        // Otherwise the key would leave the level under the panel.
        BackKey.Interceptor = CloseAd;
        Device.Attribution.RecordCrossPromotionImpression(FennoroAndroidPackage, CampaignName, AttributionParameters);
        return true;
    }

    public void OpenFennoroStore()
    {
        // The panel stays open after the store is called; the player still has to close it to
        // release the level's dialog.
        if (isShowing)
            Device.Attribution.AttributeAndOpenStore(FennoroAndroidPackage, CampaignName, AttributionParameters);
    }

    public void CloseAd()
    {
        if (!isShowing)
            return;

        EndShow();
        // Set after EndShow, so that the page is signalled when the panel is hidden and the
        // full-screen flag is already down.
        Stage.Find<GamePage>()?.isAdClosed = true;
    }

    protected override void Awake()
    {
        if (Instance != null)
        {
            Log.Warning("InHouseAds: Duplicate instance detected.");
            // The duplicate leaves before it subscribes to the buttons, and OnDestroy skips it, so
            // it cannot disturb the first instance.
            Enabled = false;
            return;
        }

        Instance = this;
        inHouseAdsPanel?.Hide();
        closeButton?.Clicked += CloseAd;
        playButton?.Clicked += OpenFennoroStore;
    }

    protected override void OnDestroy()
    {
        if (Instance != this)
            return;

        if (isShowing)
            EndShow();
        closeButton?.Clicked -= CloseAd;
        playButton?.Clicked -= OpenFennoroStore;
        Instance = null;
    }

    private static Sprite? LoadMockup(string language)
    {
        // Serbian borrows the Croatian picture, so "sr" loads "hr_fo_mockup", while its texts stay
        // Serbian.
        var mockup = Resources.LoadSprite($"images/inhouse_fennoro/{(language == "sr" ? "hr" : language)}_fo_mockup");
        if (mockup == null)
            Log.Warning("InHouseAds: Missing mockup sprite for " + language);
        return mockup;
    }

    private bool TrySetTexts(GamePage page)
    {
        Label?[] labels = [oskavelGamesText, bigSloganText, smallSloganText, playButtonText, footerText];
        if (labels.Contains(null))
            return false;

        // The keys stand in the same order as the labels above, because Zip pairs them by
        // position.
        string[] keys = ["inhouse_oskavel", "inhouse_title", "inhouse_description", "inhouse_play", "inhouse_footer"];
        string[] texts = [.. keys.Select(key => page.lclz.getString(key, page.user_language))];
        // Every text is checked before any label is written, so a missing translation cannot leave
        // the panel half filled.
        if (texts.Any(text => text is "" or Localizable.UnknownKey or Localizable.UnknownLanguage))
        {
            Log.Warning("InHouseAds: Missing translated strings for " + page.user_language);
            return false;
        }

        foreach (var (label, text) in labels.Zip(texts))
            label!.Text = text;
        return true;
    }

    private void EndShow()
    {
        (isShowing, BackKey.Interceptor) = (false, null);
        inHouseAdsPanel?.Hide();
        Stage.Find<AdService>()?.isAnyFullscreenAdShowing = false;
    }
}
