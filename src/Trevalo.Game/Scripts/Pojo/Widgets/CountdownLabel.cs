namespace Trevalo.Game;

/// <summary>A label that can be given a time in every frame: it builds a text only when it is seen and the second has changed.</summary>
public sealed class CountdownLabel : Label
{
    private int? shownSecond;

    public void ShowTime(double secondsLeft, Func<double, string> format)
    {
        if (shownSecond != Countdown.Shown(secondsLeft) && ActiveInTree)
            (shownSecond, Text) = (Countdown.Shown(secondsLeft), format(secondsLeft));
    }

    /// <summary>Shows a caption until the next time is given.</summary>
    public void ShowCaption(string caption) => (shownSecond, Text) = (null, caption);
}
