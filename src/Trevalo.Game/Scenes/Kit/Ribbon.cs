using SkiaSharp;

namespace Trevalo.Game.Scenes;

/// <summary>The title of a dialog, across the top edge of its card.</summary>
public sealed class Ribbon : Picture
{
    public Ribbon(SKColor color, float y, out Label title)
        : base(Pieces.Ribbon(color), 0, y, 900, 180) =>
        title = Children.Add(new TextBox(0, 16, 660, 110, Styles.Raised(64) with { Wraps = true, LineSpacing = 1.1f }));
}
