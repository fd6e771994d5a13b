/*
 * Runs two panels that can follow a finished level: one asks for a star rating, the other pays
 * coins for sharing the game through a messenger app. completeNextButtonClick opens one of them in
 * place of the next level, and their closing handlers then call LoadNextLevel. The share runs as a
 * coroutine on levelLayer, with isProcessing holding off a second one, and ShowShareState turns
 * its panel from invitation to thanks.
 */
using Trevalo.Platform;

namespace Trevalo.Game;

public sealed partial class GamePage
{
    public const int rateuslevel = 16;
    public const int whatsappsharelevel = 25;

    public readonly Sprite starImage = Icons.Star;

    public Node rateUsPanel = null!, whatsappSharePanel = null!;
    public Button[] rateStarButtons = [];
    public Button rateButton = null!, rateCloseButton = null!;
    public Button whatsappShareButton = null!, whatsappShareIconButton = null!;
    public Button whatsappShareCancelButton = null!, whatsappShareNextButton = null!;
    public Label rateTitleText = null!, rateInfoText = null!;
    public Label whatsappShareTitleText = null!, whatsappShareInfoText = null!, whatsappShareCoinText = null!;
    public Image whatsappShareCoinImage = null!, whatsappShareThanksImage = null!;

    public int ratestarcount;

    /// <summary>Whether a share is under way.</summary>
    private bool isProcessing;

    /// <summary>
    /// A failed read counts as not installed, so completeNextButtonClick passes over the share
    /// panel and tries its later cases.
    /// </summary>
    public static bool CheckIfAppInstalled()
    {
        try
        {
            return Device.Apps.IsInstalled(Configuration.MessengerPackage);
        }
        catch (InvalidOperationException failure)
        {
            Log.Warning($"The installed apps could not be read: {failure.Message}");
            return false;
        }
    }

    public void showRateUs()
    {
        Hide(successPanel, settingsButton, shopButton);
        rateUsPanel.Show();
    }

    /// <summary>
    /// The index counts from zero: index 2 makes ratestarcount 3 and fills stars 0 to 2. The others
    /// are set back to empty, so a lower second choice shows correctly. The rate button appears
    /// here, once there is a count to send.
    /// </summary>
    public void RateStarButtonClick(int buttonIndex)
    {
        ratestarcount = buttonIndex + 1;
        foreach (var (index, star) in rateStarButtons.Index())
            star.Sprite = index < ratestarcount ? starImage : Icons.StarEmpty;
        rateInfoText.Hide();
        rateButton.Show();
    }

    public void RateButtonClick()
    {
        // Four stars or more open the store page; three or fewer are just reported. Both ways lead
        // to the next level.
        if (ratestarcount > 3)
            Device.Links.Open(Configuration.StorePage);
        CheckAnalytics.RateStar(ratestarcount);
        LoadNextLevel();
    }

    public void RateCloseButtonClick() => LoadNextLevel();

    public void showWhatsappShare()
    {
        Hide(successPanel, settingsButton, shopButton);
        whatsappSharePanel.Show();
        whatsappShareTitleText.Text = whatsappShareButton.Caption.Text = Text("share");
        whatsappShareCoinText.Text = Text("whatsappcoin");
        whatsappShareCancelButton.Caption.Text = Text("cancel");
        whatsappShareNextButton.Caption.Text = Text("next");
        ShowShareState(thanked: false);
    }

    public void WhatsappShareButtonClick()
    {
        if (isProcessing)
            return;

        CheckAnalytics.WhatsappShare();
        levelLayer.Run(ShareTextInAnroid());
    }

    /// <summary>Pays when the game has the focus again, since nothing tells whether the message was sent.</summary>
    public IEnumerator<Wait> ShareTextInAnroid()
    {
        // Some languages' invitations end in a blank line and some do not: the links get theirs regardless.
        string message = lclz.GetLogicalString("whatsappshare", user_language).TrimEnd() + "\n\n"
            + $"Android: \n{Configuration.AndroidStoreLink} \n\nIOS: \n{Configuration.IosStoreLink}";
        isProcessing = true;
        Device.Sharing.ShareText("Trevalo", message, Configuration.MessengerPackage);
        // Waits a frame before the first test, because the game may still have the focus just
        // after the share call; testing at once could pay before the messenger has opened.
        do
            yield return Wait.Frame;
        while (!isFocus);

        isProcessing = false;
        // Takes the share button away with the offer, so the panel gives no second paid share.
        ShowShareState(thanked: true);
        AddCoins(Amount("rateUsCoin"));
    }

    public void WhatsappShareNextButtonClick() => LoadNextLevel();

    public void WhatsappShareCancelButtonClick() => LoadNextLevel();

    private void ShowShareState(bool thanked)
    {
        whatsappShareInfoText.Text = Text(thanked ? "thankyou" : "whatsappshareinfo");
        SetActive(!thanked, whatsappShareCoinImage, whatsappShareCoinText, whatsappShareButton, whatsappShareIconButton);
        SetActive(!thanked, whatsappShareCancelButton);
        SetActive(thanked, whatsappShareNextButton, whatsappShareThanksImage);
    }
}
