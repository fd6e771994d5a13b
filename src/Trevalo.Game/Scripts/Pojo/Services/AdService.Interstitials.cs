using Trevalo.Platform.Adverts;

namespace Trevalo.Game;

public sealed partial class AdService
{
    public const int NormalInterstitialStartLevel = 25;
    public const int NormalInterstitialTimingEndLevel = 55;
    public const float NormalInterstitialDurationThresholdSeconds = 120;

    /// <summary>The next level under the duration rule gets an interstitial however quickly it is played.</summary>
    public bool forceNextNormalLevelInterstitial = true;

    public void ResetNormalLevelInterstitialSequence() => forceNextNormalLevelInterstitial = true;

    /// <summary>Decides whether an advert comes before the level's dialog. Every way leads to one release of the dialog.</summary>
    public void HandleNormalLevelEndInterstitial(int completedLevelNumber, float completedLevelDurationSeconds)
    {
        if (completedLevelNumber < NormalInterstitialStartLevel)
        {
            Page.isAdClosed = true;
        }
        else if (completedLevelNumber > NormalInterstitialTimingEndLevel)
        {
            this.Run(showInterstitial(updateNormalSequence: false));
        }
        else if (forceNextNormalLevelInterstitial || completedLevelDurationSeconds >= NormalInterstitialDurationThresholdSeconds)
        {
            this.Run(showInterstitial(updateNormalSequence: true));
        }
        else
        {
            forceNextNormalLevelInterstitial = true;
            Page.isAdClosed = true;
        }
    }

    /// <param name="updateNormalSequence">Whether the outcome decides if the next level's advert is due.</param>
    public IEnumerator<Wait> showInterstitial(bool updateNormalSequence)
    {
        yield return Wait.Seconds(1.2f);
        if (isAnyFullscreenAdShowing)
        {
            // That advert takes this one's place, but its close releases nothing.
            while (isAnyFullscreenAdShowing)
                yield return Wait.Frame;
            Page.isAdClosed = true;
            yield break;
        }

        bool isShown = true;
        if (IsInterstitialReady)
        {
            ShowInterstitialUnit(Interstitial);
        }
        else
        {
            isShown = InHouseAds.Instance?.TryShowAtNormalInterstitialOpportunity() == true;
            Page.isAdClosed |= !isShown;
            RequestInterstitial();
        }

        if (updateNormalSequence)
            forceNextNormalLevelInterstitial = !isShown;
    }

    /// <summary>Greets a returning player, unless a level's own advert came up while the screen was covered.</summary>
    public void ShowAppOpen()
    {
        if (isAnyFullscreenAdShowing)
            return;

        Page.intersforapplicationpause = 1;
        ShowInterstitialUnit(AppOpen);
    }

    private void ShowInterstitialUnit(AdvertUnit unit)
    {
        isAnyFullscreenAdShowing = isInterstitialShowing = true;
        sdk.Show(unit);
    }

    private void OnInterstitialOver()
    {
        isAnyFullscreenAdShowing = isInterstitialShowing = false;
        bool endedLevel = Page.intersforapplicationpause != 1;
        Page.intersforapplicationpause = 0;

        // Only a level's own advert releases its dialog: under the app-open advert it is open already, or has its own release coming.
        Page.isAdClosed |= endedLevel;
        if (endedLevel || Page.successPanel.Active || (Page.IsDaily && Page.kalanKelimeler.Count == 0))
            RequestInterstitial();
    }
}
