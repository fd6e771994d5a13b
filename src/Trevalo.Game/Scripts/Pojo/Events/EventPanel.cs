namespace Trevalo.Game;

/// <summary>An event's dialog: the shade over the page, the card that grows in, and the gift that is unwrapped on it.</summary>
public sealed class EventPanel : Image
{
    public Node Card = null!, GiftArea = null!;
    public Button CloseButton = null!, ContinueButton = null!, CollectButton = null!;
    public Label TitleText = null!, InfoText = null!;
    public CountdownLabel TimeText = null!;
    public Image EventImage = null!, ItemImage = null!, Bar = null!, giftClosedImage = null!, giftOpenedImage = null!;
    public GiftSlot[] Slots = [];

    /// <summary>The rewards on show, until they are taken.</summary>
    private Gift[]? offered;

    /// <param name="opened">Called when the card has grown in.</param>
    public void Open(Action opened)
    {
        Close();
        Show();
        (Opacity, Card.Scale, GroupAlpha) = (0, 0, 1);
        (ContinueButton.Scale, CollectButton.Scale, CloseButton.Interactable) = (1, 0, true);
        this.FadeTo(0.25f, 0.1f);
        Card.ScaleTo(1, 0.5f).Delay(0.1f).OnComplete(opened);
    }

    /// <summary>A gift that was not taken goes on waiting, and is unwrapped again at the next opening.</summary>
    public void Close()
    {
        this.StopTweens();
        offered = null;
        GiftArea.Hide();
        Hide();
    }

    public void FadeAway(Action gone)
    {
        CloseButton.Interactable = false;
        this.FadeGroupTo(0, 0.2f).Delay(0.5f);
        this.FadeTo(0, 0.7f).OnComplete(Close).OnComplete(gone);
    }

    public void Reveal(Gift[] rewards)
    {
        offered = rewards;
        CollectButton.StopTweens();
        GiftArea.StopTweens();
        GiftArea.Show();
        (GiftArea.Scale, CollectButton.Scale, giftClosedImage.Opacity, giftOpenedImage.Opacity) = (0, 0, 1, 0);
        ContinueButton.ScaleTo(0, 0.7f);
        GiftArea.ScaleTo(1, 0.5f).Delay(0.7f);
        giftClosedImage.FadeTo(0, 2).Delay(1.2f);
        giftOpenedImage.FadeTo(1, 1.5f).Delay(1.7f).OnComplete(() =>
        {
            foreach (var slot in Slots)
                slot.Emerge();
        });
        CollectButton.ScaleTo(1, 0.2f).Delay(4.4f);
        foreach (var (index, slot) in Slots.Index())
            slot.Pack(rewards.ElementAtOrDefault(index), giftOpenedImage);
    }

    /// <summary>Hands over the rewards on show, once; null when there are none.</summary>
    public Gift[]? TakeGift()
    {
        var taken = offered;
        offered = null;
        return taken;
    }
}
