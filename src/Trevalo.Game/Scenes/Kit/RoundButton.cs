using SkiaSharp;

namespace Trevalo.Game.Scenes;

public sealed class RoundButton : Button
{
    public RoundButton(SKColor color, Sprite icon, float x, float y, float diameter = 116)
    {
        (Sprite, Position, Size) = (Pieces.RoundButton(color), new Vector2(x, y), new Vector2(diameter));
        Children.Add(new Picture(icon, 0, diameter * 0.04f, diameter * 0.54f));
    }

    /// <summary>The cross at the top right of a card of the usual width.</summary>
    public static RoundButton Close(float y) => new(Palette.Red, Icons.Cross, 440, y);
}
