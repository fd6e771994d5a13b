/*
 * Builds a fullscreen advert whose ending depends on its format. The constructor lays out the
 * shared card, then either starts the PlayVideo countdown for a rewarded advert or adds a button
 * that closes the card. Only a countdown that reaches its end raises Watched, so a reward hangs on
 * that event and not on the card closing.
 */
using Trevalo.Platform.Sheets;
using static Trevalo.Platform.Sheets.SheetLook;

namespace Trevalo.Platform.Adverts;

/// <summary>A fullscreen advert. A video counts down and closes by itself; any other closes at a click anywhere.</summary>
public sealed class AdvertCard : Sheet
{
    public const int VideoSeconds = 5;

    internal AdvertCard(AdvertFormat format)
        : base(Backdrop)
    {
        Format = format;
        // A rewarded advert gets no such button, since a stray click would end the video before
        // its reward.
        if (format != AdvertFormat.Rewarded)
            Children.Add(new Button { Size = Screen.Size }).Clicked += Close;

        var card = Children.Add(Panel(Paper, 0, 20, 900, 1240, radius: 56));
        var picture = card.Children.Add(new Image { Sprite = Landscape, Size = new Vector2(820, 660), Y = 250, CornerRadius = 32 });
        picture.Children.Add(AdMark(-378, 266));
        card.Children.Add(Text(Words.Advertisement, 0, -185, 800, 90, Heading(68)));
        Children.Add(CloseButton);
        CloseButton.Position = new Vector2(390, 730);

        if (format == AdvertFormat.Rewarded)
        {
            this.Run(PlayVideo(card));
        }
        else
        {
            card.Children.Add(Text(Words.ThanksForPlaying, 0, -290, 800, 110, Body(44)));
            card.Children.Add(ActionButton(Words.Continue, 0, -480, 560)).Clicked += Close;
        }
    }

    /// <summary>The video ran to its end. The card closes straight after, so that the reward is seen arriving.</summary>
    internal event Action? Watched;

    public AdvertFormat Format { get; }

    private static StandInWords Words => StandInWords.Current;

    private IEnumerator<Wait> PlayVideo(Node card)
    {
        card.Children.Add(Text(Words.WatchToTheEnd, 0, -290, 820, 110, Body(42)));
        var count = card.Children.Add(Text("", 0, -430, 200, 120, Heading(96) with { Color = Accent }));
        // The inner panel is as wide as its track and is revealed by its fill amount, from 0 to 1.
        var fill = card.Children.Add(Panel(Mist, 0, -535, 760, 28, radius: 14)).Children.Add(Panel(Accent, 0, 0, 760, 28, radius: 14));
        fill.FillAmount = 0;
        // Linear, so that the bar keeps pace with the seconds counted below.
        fill.FillTo(1, VideoSeconds).Eased(Ease.Linear);
        // Shows 5, 4, 3, 2 and 1 for a second each; 0 is never shown.
        for (int left = VideoSeconds; left > 0; left--)
        {
            count.Text = $"{left}";
            yield return Wait.Seconds(1);
        }

        // The card closes even if a handler of the reward throws; otherwise it would stay over the
        // game.
        try
        {
            Watched?.Invoke();
        }
        finally
        {
            Close();
        }
    }
}
