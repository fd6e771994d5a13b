/*
 * Gives a button its sprite, place and size, square without a height, and turns GreysOut off.
 */
namespace Trevalo.Game.Scenes;

/// <summary>A picture that can be clicked.</summary>
public sealed class IconButton : Button
{
    public IconButton(Sprite? sprite, float x, float y, float width, float? height = null) =>
        (Sprite, Position, Size, GreysOut) = (sprite, new Vector2(x, y), new Vector2(width, height ?? width), false);
}
