/*
 * Runs the gift boxes from opening the panel to paying the prize. showGift opens them,
 * GiftSelected reveals the prize behind the tapped box, and GiftCollectButtonClick pays it, single
 * or doubled, and moves on to the next level. The icon, the text and the payout all read the prize
 * through DrawPrize, which settles it on first use and keeps it until ResetGiftBoxes runs at the
 * next level load.
 */
using Trevalo.Game.Scenes;

namespace Trevalo.Game;

public sealed partial class GamePage
{
    /// <summary>The early levels after which the gift boxes open.</summary>
    public readonly List<int> gift_array = [7, 19];

    /// <summary>The prizes of the gift boxes. Shuffled for each draw; the first is the one on offer.</summary>
    public readonly List<Gift> gift_products_array =
    [
        .. Enumerable.Repeat(new Gift("coins", 20), 6),
        .. Enumerable.Repeat(new Gift("coins", 30), 6),
        .. Enumerable.Repeat(new Gift("coins", 50), 9),
        .. Enumerable.Repeat(new Gift("search", 1), 2),
        .. Enumerable.Repeat(new Gift("hint", 1), 2),
        .. Enumerable.Repeat(new Gift("shuffle", 1), 3),
    ];

    public Node giftPanel = null!, giftAfterClickPanel = null!;
    public Button gift1Button = null!, gift2Button = null!, gift3Button = null!, giftCollectButton = null!, giftCollectx2Button = null!;
    public Label giftTitleText = null!, giftInfoText = null!, giftCongText = null!, giftWhatText = null!;
    public Image giftRotationBackImage = null!, giftShowImage = null!;

    private bool isPrizeDrawn;

    private Button[] GiftBoxes => [gift1Button, gift2Button, gift3Button];

    public void showGift()
    {
        Hide(successPanel, settingsButton);
        Show(giftPanel, giftInfoText);
        shopButton.Interactable = false;
    }

    /// <param name="giftboxnumber">1 to 3. The prize does not depend on it.</param>
    public void GiftSelected(int giftboxnumber)
    {
        var box = GiftBoxes[giftboxnumber - 1];
        // Locked before the animation starts, so that a second box can't be tapped while the first
        // one moves.
        SetInteractable(false, GiftBoxes);
        Hide([giftInfoText, .. GiftBoxes.Except([box])]);
        ShowGiftPrize(factor: 1);
        TurnRays(giftRotationBackImage);
        (giftShowImage.Sprite, giftShowImage.Scale) = (DrawPrize().Icon, 0);

        // The box flies to the middle and grows, so its place is kept here and given back once it
        // is hidden, ready for the next opening.
        var home = box.Position;
        box.MoveTo(gift2Button.WorldPosition, box == gift2Button ? 0 : 0.5f).OnComplete(() => box.ScaleTo(2, 0.5f).OnComplete(() =>
        {
            (box.Active, box.Scale, box.Position) = (false, 1, home);
            Show(giftCollectButton, giftAfterClickPanel);
            OfferGiftDoubling(AdService.Instance.IsRewardedReady);
            giftShowImage.ScaleTo(1, 1);
        }));
    }

    public void ShowGiftPrize(int factor) => giftWhatText.Text = $"+ {DrawPrize().amount * factor} {Text(DrawPrize().type)}";

    public void GiftCollectButtonClick()
    {
        SetInteractable(false, giftCollectButton, giftCollectx2Button);
        // Paid before claimButtonType falls back to SingleClaim; the other way round, a doubled
        // claim would pay once.
        giftReward?.Pay(claimButtonType == DoubledClaim);
        claimButtonType = SingleClaim;
        if (DrawPrize().type == "coins")
        {
            BurstCoins();
            shopButton.Interactable = true;
            levelLayer.Run(DelayedLoadGamePage(1.2f));
        }
        else
        {
            LoadNextLevel();
            PlayCollect(pickObjectSound);
        }
    }

    /// <summary>Without a video to double it, the plain collect takes the middle, as the gold claim's does.</summary>
    private void OfferGiftDoubling(bool doubles)
    {
        giftCollectx2Button.Active = doubles;
        giftCollectButton.Y = doubles ? GiftLayout.CollectY : (GiftLayout.CollectY + GiftLayout.DoubleY) / 2;
    }

    /// <summary>
    /// Levels 7 and 19 count, then 35, 67, 99 and so on, 32 apart. The lower bound keeps out level
    /// 3, which also leaves a remainder of 3.
    /// </summary>
    private bool EarnsGiftBoxes(int completedLevel) =>
        gift_array.Contains(completedLevel) || (completedLevel > 20 && completedLevel % 32 == 3);

    /// <summary>
    /// The prize is looked up when the delegate runs, not when the reward is created. Two shares of
    /// a 30 coin prize grant 60.
    /// </summary>
    private OwedReward OwedGift() => new(shares => DrawPrize().Grant(_savemanager, user_language, DrawPrize().amount * shares));

    private Gift DrawPrize()
    {
        // Without the flag each call would reshuffle, and the prize shown could differ from the
        // prize paid.
        if (!isPrizeDrawn)
            Shuffle(gift_products_array);
        isPrizeDrawn = true;
        return gift_products_array[0];
    }

    private void ResetGiftBoxes()
    {
        isPrizeDrawn = false;
        giftAfterClickPanel.Hide();
        Show(GiftBoxes);
        SetScale(1, [giftCollectx2Button, .. GiftBoxes]);
        SetInteractable(true, [giftCollectButton, giftCollectx2Button, .. GiftBoxes]);
    }
}
