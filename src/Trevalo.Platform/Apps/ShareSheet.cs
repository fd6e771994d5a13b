using Trevalo.Platform.Sheets;
using static Trevalo.Platform.Sheets.SheetLook;

namespace Trevalo.Platform.Apps;

/// <summary>Shows a message and offers to copy it, for the player to paste wherever they like.</summary>
public sealed class ShareSheet : Sheet
{
    private const float ConfirmationSeconds = 0.8f;

    internal ShareSheet(string title, string message, IDesktop desktop)
        : base(Backdrop.WithAlpha(190))
    {
        string shown = string.Join('\n', message.Split('\n').Select(ForDisplay));

        // Its lower corners lie below the screen.
        var card = Children.Add(Panel(Paper, 0, -660, Screen.Width, 1160, radius: 56));
        card.Children.Add(Text(title, -70, 470, 820, 90, Heading(60) with { Align = TextAlign.Left }));
        card.Children.Add(CloseButton).Position = new Vector2(430, 470);
        card.Children.Add(Panel(Mist, 0, 70, 980, 620, radius: 32));
        card.Children.Add(Text(shown, 0, 70, 900, 560, Body(40) with { Align = TextAlign.Left }));
        var words = StandInWords.Current;
        CopyButton = card.Children.Add(ActionButton(words.CopyMessage, 0, -370, 720));
        CopyButton.Clicked += () =>
        {
            desktop.CopyText(message);
            CopyButton.Caption.Text = words.Copied;
            this.After(ConfirmationSeconds, Close);
        };
    }

    public Button CopyButton { get; }

    // An address has no space to wrap at, and would shrink the whole message.
    private static string ForDisplay(string line) =>
        line.Any(IsRightToLeft) ? RightToLeftShaper.Shape(line)
        : line.StartsWith("http", StringComparison.Ordinal) ? line.Replace("?", "\n?")
        : line;

    private static bool IsRightToLeft(char letter) => letter is >= '\u0590' and <= '\u06FF';
}
