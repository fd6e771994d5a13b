/*
 * Presents and pays the reward for a filled gold or city progress bar. OfferGold and OfferCity
 * share PresentReward, which clears the other items away and brings in the claim buttons, and they
 * move their own reward forward with BringForward. ClaimCollectButtonClick then hands over to
 * ClaimGold or ClaimCity, which restore the bars. The gold is an OwedReward, so LeaveLevel can pay
 * it if the player leaves before claiming, and claimButtonType decides its size.
 */
namespace Trevalo.Game;

public sealed partial class GamePage
{
    public const string SingleClaim = "claim";
    public const string DoubledClaim = "claimx2";

    /// <summary>When the two bars have filled and the reward takes the stage.</summary>
    private const float RewardDelay = 1.5f;

    public Node claimButtonPanel = null!, goldBigCoinImage = null!, goldBigCoinText = null!;
    public Button claimCollectButton = null!, claimCollectx2Button = null!;
    public Image RotationBackImage = null!, backgroundTempImage = null!;

    /// <summary><see cref="DoubledClaim"/> once a video has doubled the reward on offer.</summary>
    public string claimButtonType = SingleClaim;

    /// <summary>
    /// Leaves out the coin and its amount, because OfferGold shrinks these nodes while it moves
    /// those two forward. CityBar leaves out the city panel for the same reason.
    /// </summary>
    private Node[] GoldBar => [goldProgressDisImage, goldProgressIcImage, goldProgressWordText];

    private Node[] CityBar => [backgroundProgressDisImage, backgroundProgressIcImage, backgroundProgressWordText];

    private Sprite? NextCityPicture => CityPicture(CityList.GetNextCityPreviewLevel(userlevelno));

    private Sprite? NextCityThumbnail =>
        Resources.LoadSprite(Pictures.ThumbnailFolder + CityList.getCityImage(CityList.GetNextCityPreviewLevel(userlevelno)));

    public IEnumerator<Wait> PlayRewardSoundDelayed(float delaytime)
    {
        yield return Wait.Seconds(delaytime);
        Play(rewardSuccessSound);
    }

    /// <summary>Makes the plain claim a full button, midway between the two.</summary>
    public void OfferSingleClaim()
    {
        claimCollectButton.Opacity = 1;
        claimCollectButton.Y = (original_claimButtonCollect.Y + original_claimButtonCollect2x.Y) / 2;
    }

    public void ClaimCollectButtonClick()
    {
        // Both buttons are disabled first, so that neither can be pressed again while the panel
        // shrinks.
        SetInteractable(false, claimCollectButton, claimCollectx2Button);
        RotationBackImage.ScaleTo(0, 0.1f).Delay(0.6f);
        completeNextButton.Show();
        completeNextButton.ScaleTo(1, 0.5f).Delay(0.7f);
        claimButtonPanel.ScaleTo(0, 0.2f);
        // Gold is tested first, so the city branch runs only when the gold bar is not full.
        if (LevelProgress.Gold(userlevelno).IsFull)
            ClaimGold();
        else
            ClaimCity();
    }

    /// <summary>The dialog's pictures are painted in the background while the player looks for the last word.</summary>
    private void PrepareDialog()
    {
        Renderer.Prepare(successPanel);
        Renderer.Prepare(NextCityThumbnail, backgroundProgressCityImage);
        if (LevelProgress.City(userlevelno).IsFull)
            Renderer.Prepare(NextCityPicture, backgroundImage);
    }

    /// <summary>
    /// Builds the gold payment, which remembers what it has paid and adds only the difference. If
    /// the callback runs for the single claim and again after claimButtonType becomes DoubledClaim,
    /// the second run adds levelCoin100 less levelCoin50. It ignores the share count it is given
    /// and reads claimButtonType itself.
    /// </summary>
    private OwedReward OwedGoldClaim()
    {
        int paid = 0;
        return new OwedReward(_ =>
        {
            int total = Amount(claimButtonType == DoubledClaim ? "levelCoin100" : "levelCoin50");
            _savemanager.updateUserCoin(total - paid, user_language);
            paid = total;
        });
    }

    /// <summary>
    /// Stages the entry shared by both rewards. At 1.5 s the sound plays, the nodes making room
    /// start to shrink and the claim panel starts to grow; the rays fade in from 2.6 s to 3.1 s.
    /// The next button stays hidden until ClaimCollectButtonClick shows it.
    /// </summary>
    private void PresentReward(float claimGrowTime, params ReadOnlySpan<Node> makingRoom)
    {
        // Runs on levelLayer, which LeaveLevel destroys, so the sound belongs to the level and not
        // to the page.
        levelLayer.Run(PlayRewardSoundDelayed(RewardDelay));
        ScaleAll(0, 0.6f, RewardDelay, makingRoom);
        TurnRays(RotationBackImage);
        (RotationBackImage.Opacity, claimButtonPanel.Scale) = (0, 0);
        Show(RotationBackImage, claimButtonPanel);
        RotationBackImage.FadeTo(1, 0.5f).Delay(2.6f);
        completeNextButton.Hide();
        claimButtonPanel.ScaleTo(1, claimGrowTime).Delay(RewardDelay);
    }

    private void OfferGold()
    {
        PresentReward(1.5f, [.. GoldBar, goldProgressRotateImage, backgroundProgressPanel]);
        BringForward(goldProgressCoinImage, goldBigCoinImage, 2);
        BringForward(goldProgressCoinAmountText, goldBigCoinText, 1.6f);
        // Doubling needs a video, so without a ready ad the plain claim stands alone.
        if (AdService.Instance.IsRewardedReady)
            claimCollectx2Button.Show();
        else
            OfferSingleClaim();
    }

    private void OfferCity()
    {
        PresentReward(0.5f, [.. CityBar, backgroundProgressRotateImage, goldProgressPanel]);
        BringForward(backgroundProgressCityPanel, goldBigCoinImage, 2);
        backgroundProgressCityText.ScaleTo(0, 0.5f).Delay(RewardDelay);

        // The new picture goes in under a cover showing the old one, which the claim then lifts.
        (backgroundTempImage.Sprite, backgroundTempImage.Opacity) = (CityPicture(userlevelno), 0);
        backgroundTempImage.Show();
        // The swap waits until the cover is fully opaque, or the new picture would show through
        // it.
        backgroundTempImage.FadeTo(1, 0.05f).OnComplete(() => backgroundImage.Sprite = NextCityPicture);
        // A new city cannot be doubled, so only the plain claim is offered.
        claimCollectx2Button.Hide();
        OfferSingleClaim();
    }

    /// <summary>
    /// Grows the reward and moves it to where the place node is at the time of the call. Both
    /// tweens run from 1.5 s to 3 s.
    /// </summary>
    private static void BringForward(Node reward, Node place, float scale)
    {
        reward.ScaleTo(scale, 1.5f).Delay(RewardDelay);
        reward.MoveTo(place.WorldPosition, 1.5f).Delay(RewardDelay);
    }

    private void ClaimGold()
    {
        // Paid before the type is reset on the next line, because the payment reads
        // claimButtonType to find its amount.
        goldReward?.Pay(claimButtonType == DoubledClaim);
        claimButtonType = SingleClaim;
        BurstCoins();
        // The coin starts to shrink at 0.6 s and the bars to return at 0.7 s, so the two movements
        // overlap.
        ScaleAll(0, 0.5f, delay: 0.6f, goldProgressCoinImage, goldProgressCoinAmountText);
        ScaleAll(1, 0.5f, delay: 0.7f, [.. GoldBar, backgroundProgressPanel]);
        goldProgressWordText.Text = Text("completelower");
    }

    private void ClaimCity()
    {
        backgroundTempImage.FadeTo(0, 2).OnComplete(backgroundTempImage.Hide);
        backgroundProgressCityPanel.ScaleTo(0, 0.5f).Delay(0.6f);
        ScaleAll(1, 0.5f, delay: 0.7f, [.. CityBar, goldProgressPanel]);
        backgroundProgressWordText.Text = Text("completelower");
        // The two-second fade has only been started at this point, so the picture is set beneath
        // the cover.
        backgroundImage.Sprite = CityPicture(SavedUserLevel);
        Play(changeBackgroundSound);
    }
}
