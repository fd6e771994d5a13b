namespace Trevalo.Game;

/// <summary>What a rewarded video is watched for.</summary>
public enum VideoPurpose
{
    ShopCoins = 2,
    LevelCoins = 3,
    UnlockDay = 4,
    DoubleClaim = 5,
    DoubleGift = 6,
    WheelSpin = 7,
}
