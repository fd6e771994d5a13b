namespace Trevalo.Game.Scenes;

/// <summary>A button with a caption and, at its left, perhaps an icon.</summary>
public sealed class PillButton : Button
{
    public PillButton(Sprite face, float x, float y, float width = 560, float height = 140, Sprite? icon = null)
    {
        (Sprite, Position, Size) = (face, new Vector2(x, y), new Vector2(width, height));

        // Above the middle, because of the lip.
        float lift = height * 0.045f;
        float iconRoom = icon == null ? 0 : height * 0.68f;
        var lettering = face == Pieces.ButtonCream ? Styles.Ink(height * 0.36f) : Styles.Raised(height * 0.4f);
        var style = lettering with { Wraps = true, LineSpacing = 1.05f };
        Children.Add(new TextBox(iconRoom / 2, lift, width - (height * 0.55f) - iconRoom, height * 0.66f, style));
        if (icon != null)
            Children.Add(new Picture(icon, (height * 0.58f) - (width / 2), lift, height * 0.62f));
    }
}
