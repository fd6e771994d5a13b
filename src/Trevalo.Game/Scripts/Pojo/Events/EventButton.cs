namespace Trevalo.Game;

/// <summary>An event's progress button: a dial round the goal's icon, over the countdown or the call to collect a gift.</summary>
/// <param name="tuteskiyer">The world x at which it rests.</param>
/// <param name="entrance">The world x, off the screen, from which it slides in.</param>
public sealed class EventButton(float tuteskiyer, float entrance) : Button
{
    public Image Icon = null!, Dial = null!;
    public CountdownLabel TimeText = null!;

    /// <summary>Grown to full size while a gift waits.</summary>
    public Node GreenBacking = null!;

    /// <summary>Where a level's gain appears: beside the resting place, towards the middle of the screen.</summary>
    public Vector2 GainPosition => new(tuteskiyer + (0.8f * (tuteskiyer - entrance)), WorldY);

    /// <summary>Shows it at rest, whatever it was in the middle of.</summary>
    public void Rest(float fill)
    {
        this.StopTweens();
        Show();
        (WorldX, Dial.FillAmount, GreenBacking.Scale, TimeText.Scale, TimeText.Opacity) = (tuteskiyer, fill, 0, 1, 1);
    }

    public void ShowGiftWaiting(string caption)
    {
        TimeText.ShowCaption(caption);
        GreenBacking.Scale = 1;
    }

    public void ShowGiftTaken(float fill)
    {
        Dial.FillTo(fill, 0.5f);
        GreenBacking.ScaleTo(0, 0.3f);
    }

    public void SlideIn(float fill)
    {
        Show();
        (WorldX, Dial.FillAmount) = (entrance, fill);
        this.MoveX(tuteskiyer, 0.4f);
    }

    public Tween Grow(float fill, float delay)
    {
        GreenBacking.Scale = 0;
        return Dial.FillTo(fill, 0.5f).Delay(delay);
    }

    /// <summary>Trades the countdown for a caption.</summary>
    /// <param name="switched">Called at the moment when the caption is set.</param>
    public void AnnounceGift(string caption, Action switched) => TimeText.FadeTo(0, 0.5f).OnComplete(() =>
    {
        TimeText.Scale = 0;
        TimeText.ShowCaption(caption);
        switched();
        GreenBacking.ScaleTo(1, 0.5f).OnComplete(() =>
        {
            TimeText.Opacity = 1;
            TimeText.ScaleTo(1, 0.5f);
        });
    });
}
