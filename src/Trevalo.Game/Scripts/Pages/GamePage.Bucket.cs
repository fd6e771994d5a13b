/*
 * Runs the bonus-word bucket: its panel, the counter on its button and the coin payout at the end
 * of a level. HintBucketButtonClick fills three columns from the static word list, and
 * CloseBucketPanel destroys those labels again, both when the player closes the panel and when
 * LeaveLevel ends the level. BucketReward shakes the target, then PayBucket pays and animates the
 * counter, and RestoreBucketCounter undoes the animation's changes.
 */
using SkiaSharp;
using Trevalo.Game.Scenes;

namespace Trevalo.Game;

public sealed partial class GamePage
{
    private const int BucketWordsPerColumn = 5;

    /// <summary>The level's bonus words, in the order found.</summary>
    public static readonly List<string> bulunan_kelimelerList = [];

    public readonly Func<Label> AlternativeTextTemplate = BucketLayout.Word;

    public Node kovaPanel = null!, wordColumn1Panel = null!, wordColumn2Panel = null!, wordColumn3Panel = null!;
    public Button hintBucketButton = null!, kovaCloseButton = null!, kovaBucketButton = null!;
    public Label hintBucketText = null!, kovaBucketText = null!, kovaTitleText = null!, wordsInfoText = null!;
    public Image bucketPunchImage = null!, kovaEmptyImage = null!;

    /// <summary>
    /// Labels made by the last opening of the panel, kept so that CloseBucketPanel can destroy
    /// them.
    /// </summary>
    private static readonly List<Label> AlternativePanel = [];

    /// <summary>
    /// Counter colour saved by BucketReward before PayBucket turns the text white. While it is
    /// null, RestoreBucketCounter leaves the colour alone.
    /// </summary>
    private SKColor? tempColorHintBucket;

    public void HintBucketButtonClick()
    {
        if (!ShowsBoosters || Phase is not (LevelPhase.Playing or LevelPhase.Reshuffling))
            return;

        shopButton.Interactable = false;
        Hide(backButton, settingsButton);
        kovaBucketText.Text = $"{bulunan_kelimelerList.Count}";
        kovaEmptyImage.Active = bulunan_kelimelerList.Count == 0;
        kovaPanel.Show();

        Node[] columns = [wordColumn1Panel, wordColumn2Panel, wordColumn3Panel];
        // At most 3 x 5 = 15 words are listed, while the count above covers the whole list.
        // Integer division picks the column: index 7 gives 7 / 5 = 1, the second one.
        foreach (var (index, word) in bulunan_kelimelerList.Take(columns.Length * BucketWordsPerColumn).Index())
        {
            var label = columns[index / BucketWordsPerColumn].Children.Add(AlternativeTextTemplate());
            label.Text = ForDisplay(word);
            AlternativePanel.Add(label);
        }
    }

    public void CloseKova()
    {
        CloseBucketPanel();
        shopButton.Interactable = true;
        Show(backButton, settingsButton);
    }

    /// <summary>Where bonus words go and their coins come from: the bucket, or the coin counter where there is no bucket.</summary>
    public Image BonusWordTarget => ShowsBoosters ? bucketPunchImage : userCoinImage;

    /// <summary>Shakes the bucket, pays a coin for each word in it and takes the booster bar away.</summary>
    public IEnumerator<Wait> BucketReward()
    {
        // It takes no presses now, but it pays out in full colour.
        hintBucketButton.GreysOut = false;
        LettersPanel.FadeTo(0, 0.5f);
        tempColorHintBucket = hintBucketText.Color;
        BonusWordTarget.ShakeScale(0.5f, 0.1f, vibrato: 5).OnComplete(PayBucket);
        yield return Wait.Frame;
    }

    private void PayBucket()
    {
        // Null when the level found no bonus words, and then nothing is paid.
        bucketReward?.Pay();
        (hintBucketText.Text, hintBucketText.Color) = ("+" + hintBucketText.Text, SKColors.White);
        hintBucketText.ScaleTo(4, 0.3f);
        // Rises a tenth of the way towards the back button, then fades. The counter is reset only
        // after the fade, or the player would see it jump back.
        hintBucketText.MoveY(float.Lerp(hintBucketText.WorldY, backButton.WorldY, 0.1f), 0.2f).OnComplete(() =>
            hintBucketText.FadeTo(0, 0.3f).Delay(0.6f).OnComplete(hintPanel.Hide).OnComplete(RestoreBucketCounter));
        _ = new CollectCoins(BonusWordTarget, iskova: 1);
        CollectCoinSound(0.5f);
    }

    private void CloseBucketPanel()
    {
        kovaPanel.Hide();
        AlternativePanel.ForEach(label => label.Destroy());
        AlternativePanel.Clear();
    }

    private void ResetBucket()
    {
        hintBucketButton.GreysOut = true;
        bulunan_kelimelerList.Clear();
        RestoreBucketCounter();
    }

    private void RestoreBucketCounter()
    {
        hintBucketText.Color = tempColorHintBucket ?? hintBucketText.Color;
        (hintBucketText.Text, hintBucketText.Scale, hintBucketText.Opacity) = ("0", 1, 1);
        hintBucketText.Position = kovaBucketText.Position;
    }
}
