/*
 * Shows the shop page, the coin counter and the offer of coins for a video. The balance lives in
 * the save, one for each language, and the counter is only a copy: AddCoins updates both, and code
 * that changes the save directly has to call ShowCoins itself.
 */
namespace Trevalo.Game;

public sealed partial class GamePage
{
    /// <summary>The shop's rows, with the text keys of each booster's name and price.</summary>
    public readonly List<(Label Name, string NameKey, Label Price, string PriceKey)> shopItems = [];

    public Node shopPagePanel = null!, shopPageWatchVideoPanel = null!, earnCoinPanel = null!;
    public ScrollView shopPageScrollView = null!;
    public Image shopPageBackgroundImage = null!, shopPagewatchVideoCoinImage = null!, userCoinImage = null!;
    public Image[] earnCoinImages = [];
    public Button shopPagewatchVideoButton = null!, watchVideoCloseButton = null!;
    public Label coinText = null!, shopPagewatchVideoText = null!, shopPagewatchVideoCoinText = null!;

    public int Coins => _savemanager.getUserCoin(user_language);

    public void ShowCoins() => coinText.Text = $"{Coins}";

    /// <summary>Sends coins that have just been paid flying to the counter.</summary>
    public void BurstCoins()
    {
        // Animation and sound only: the balance has to be paid separately. The constructor does
        // the work, so the instance is not kept.
        _ = new CollectCoins(userCoinImage, iskova: 0);
        CollectCoinSound(0.5f);
    }

    public void ShopButtonClick()
    {
        // The coroutine waits 0.01 seconds before it scrolls, by which time the lines below have
        // shown the panel.
        this.Run(UpdateLayoutGroup());
        (shopButton.Interactable, startButton.Interactable) = (false, true);
        Show(shopPagePanel, shopCoinPanel, shopButton, backButton);
        Hide(shopPageWatchVideoPanel, settingsButton);
        HideEventButtons();
        levelText.Text = Text("shop");
        HideTutorial();
        // Requested on opening, ahead of any click to watch, because a video takes time to load.
        AdService.Instance.RequestRewardedVideo();
        Play(buttonSound);
    }

    /// <summary>Brings the shop's list back to its top.</summary>
    public IEnumerator<Wait> UpdateLayoutGroup()
    {
        yield return Wait.Seconds(0.01f);
        shopPageScrollView.ScrollTo(0);
    }

    private void AddCoins(int coins)
    {
        _savemanager.updateUserCoin(coins, user_language);
        ShowCoins();
    }

    private void ShowExitOffer()
    {
        Show(shopPageWatchVideoPanel, shopPagewatchVideoText, shopPagewatchVideoButton, shopPagewatchVideoCoinText);
        Show(shopPagewatchVideoCoinImage, watchVideoCloseButton);
        // The label is built from this field, so the amount promised and the amount remembered
        // agree.
        coinwillearn = Amount("shopVideoCoin");
        shopPagewatchVideoCoinText.Text = $"+{coinwillearn}";
    }
}
