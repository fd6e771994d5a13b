namespace Trevalo.Game.Scenes;

/// <summary>A label given its place and its box.</summary>
public sealed class TextBox : Label
{
    public TextBox(float x, float y, float width, float height, TextStyle style) =>
        (Position, Size, Style) = (new Vector2(x, y), new Vector2(width, height), style);
}
