/*
 * Handles the welcome gift, the gold for returning players and the notice that daily puzzles are
 * unlocked. Both coin gifts open through OpenCoinGift and end through CloseCoinGift, which plays
 * the burst, shrinks the panel and then runs the step that follows. checkRetentionGold also picks
 * the first page: the gold, level one or home.
 */
namespace Trevalo.Game;

public sealed partial class GamePage
{
    /// <summary>
    /// The home page shows the daily puzzle button once the player's level is above this, so from
    /// level 9.
    /// </summary>
    public const int DailyUnlockLevel = 8;
    public const int wellcomelevel = 13;

    public Node wellcomePanel = null!, retentionGoldPanel = null!, dailyPuzzleUnlockPanel = null!;
    public Button wellcomeCollectButton = null!, retentionCollectButton = null!;
    public Button dailyPuzzleUnlockHomeButton = null!, dailyPuzzleUnlockContinueButton = null!;
    public Label wellcomeTitleText = null!, wellcomeGiftText = null!, wellcomeGoldWhatText = null!;
    public Label retentionTitleText = null!, retentionGiftText = null!, retentionWhatText = null!;
    public Label dailyPuzzleUnlockTitleText = null!, dailyPuzzleUnlockInfoText = null!;

    /// <summary>The days since the game was last played, as the retention check found them.</summary>
    public int dateDifference;

    public void ShowWellcomePanel()
    {
        Hide(successPanel, settingsButton, shopButton);
        OpenCoinGift(wellcomePanel, wellcomeCollectButton);
    }

    public void WellcomeCollectButtonClick()
    {
        wellcomeReward?.Pay();
        CloseCoinGift(wellcomePanel, wellcomeCollectButton, () =>
        {
            shopButton.Interactable = true;
            // The panel takes 1.2 + 0.2 seconds to close, so the next level loads about 2.6
            // seconds after the tap.
            levelLayer.Run(DelayedLoadGamePage(1.2f));
        });
    }

    public void checkRetentionGold()
    {
        var today = Clock.Now.Date;
        // A date that can't be parsed counts as today and gives 0. Having played yesterday gives 1
        // and earns nothing; the gold starts at 2.
        dateDifference = (today - (SaveFormats.ParseDate(_savemanager.getAltinTarih(), SaveFormats.Day) ?? today)).Days;
        if (dateDifference > 1)
            ShowRetentionGold();
        else if (userlevelno == 1)
            LoadNextLevel();
        else
            LoadHomePage();
    }

    public void ShowRetentionGold()
    {
        Hide(backButton, settingsButton);
        shopButton.Interactable = false;
        OpenCoinGift(retentionGoldPanel, retentionCollectButton);
    }

    public void RetentionCollectButtonClick()
    {
        _savemanager.updateTarih();
        _savemanager.updateUserCoin(Amount("ratecoin"), user_language);
        CloseCoinGift(retentionGoldPanel, retentionCollectButton, LoadHomePage);
    }

    public void showDailyPuzzleUnlockPanel()
    {
        Hide(successPanel, settingsButton, shopButton, backButton);
        dailyPuzzleUnlockPanel.Show();
    }

    public void DailyUnlockContinueButtonClick() => LoadNextLevel();

    /// <summary>
    /// The scale is set because CloseCoinGift leaves the panel at 0.
    /// </summary>
    private static void OpenCoinGift(Node panel, Button collect) => (panel.Active, panel.Scale, collect.Interactable) = (true, 1, true);

    private void CloseCoinGift(Node panel, Button collect, Action next)
    {
        // Locked at once, since the panel stays up for over a second and another tap would pay
        // again.
        collect.Interactable = false;
        BurstCoins();
        panel.ScaleTo(0, 0.2f).Delay(1.2f).OnComplete(panel.Hide).OnComplete(next);
    }
}
