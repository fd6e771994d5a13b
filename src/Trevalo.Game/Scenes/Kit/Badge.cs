namespace Trevalo.Game.Scenes;

/// <summary>A count, or a short word, at the corner of a button.</summary>
public sealed class Badge : Picture
{
    public Badge(float x, float y, out Label text, float width = 68)
        : base(Pieces.Badge, x, y, width, 68) =>
        text = Children.Add(new TextBox(0, 1, width - 22, 48, Styles.Raised(38)));
}
