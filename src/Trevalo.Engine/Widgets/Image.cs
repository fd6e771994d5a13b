using SkiaSharp;

namespace Trevalo.Engine.Widgets;

/// <summary>A box that shows a sprite or, without one, a plain colour.</summary>
public class Image : Node
{
    private Drawing? drawing;

    public Sprite? Sprite
    {
        get;
        set => (field, drawing) = (value, value == field ? drawing : null);
    }

    /// <summary>The plain colour shown when there is no sprite.</summary>
    public SKColor Color { get; set; }

    /// <summary>Rounds the corners of the sprite.</summary>
    public float CornerRadius { get; init; }

    public FillMode FillMode { get; set; }

    /// <summary>How much of the sprite shows, from 0 to 1.</summary>
    public float FillAmount { get; set; } = 1;

    /// <summary>A new image with this one's sprite, box and local placing, under a parent.</summary>
    public Image CopyUnder(Node parent) =>
        parent.Children.Add(new Image { Sprite = Sprite, Size = Size, Position = Position, Rotation = Rotation, Scale = Scale });

    internal override void Draw(DrawList list, in DrawState state)
    {
        if (Sprite != null && Size is { X: > 0, Y: > 0 })
            list.Add(drawing ??= new SpriteDrawing(Sprite, Size, CornerRadius), state, FillMode, FillAmount);
        else if (Color.Alpha > 0)
            list.Add(Color, Size, state);
    }

    private protected override void OnResized()
    {
        drawing = null;
        base.OnResized();
    }
}
