namespace Trevalo.Game;

/// <summary>What the start-up asks of the advert layer.</summary>
public interface IStartupAdverts
{
    /// <summary>The SDK has started, whether or not there are adverts to be had.</summary>
    bool IsReady { get; }

    void InitializeSDK();

    void RequestRewardedVideo();

    void RequestInterstitial();
}
