using SkiaSharp;

namespace Trevalo.Game.Scenes;

/// <summary>The title of a dialog, across the top edge of its card.</summary>
public sealed class Ribbon : Picture
{
    public Ribbon(SKColor color, float y, out Label title, float width = 900)
        : base(Pieces.Ribbon(color), 0, y, width, 180) =>
        title = Children.Add(new TextBox(0, 16, width - 240, 110, Styles.Raised(64) with { Wraps = true, LineSpacing = 1.1f }));

    /// <summary>A narrower one, which leaves the card's corner to a close button.</summary>
    public Ribbon(SKColor color, float y, out Label title, out Button close)
        : this(color, y, out title, width: 760) =>
        close = Children.Add(RoundButton.Close(0));
}
