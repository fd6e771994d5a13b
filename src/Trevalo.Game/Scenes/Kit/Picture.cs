namespace Trevalo.Game.Scenes;

/// <summary>An image given its sprite, its place and its size; square when only one side is given.</summary>
public class Picture : Image
{
    public Picture(Sprite? sprite, float x, float y, float width, float? height = null) =>
        (Sprite, Position, Size) = (sprite, new Vector2(x, y), new Vector2(width, height ?? width));
}
