using SkiaSharp;

namespace Trevalo.Engine.Widgets;

/// <summary>A box that shows a sprite or, without one, a plain colour.</summary>
public class Image : Node
{
    /// <summary>Few enough that the angles of slow rays come back to those kept.</summary>
    private const int MostAnglesKept = 64;

    private Drawing? drawing;
    private Dictionary<float, Drawing>? turned;
    private Func<float, Drawing>? turn;

    public Sprite? Sprite
    {
        get;
        set => (field, drawing, turned) = (value, value == field ? drawing : null, value == field ? turned : null);
    }

    /// <summary>The plain colour shown when there is no sprite.</summary>
    public SKColor Color { get; set; }

    /// <summary>Rounds the corners of the sprite.</summary>
    public float CornerRadius { get; init; }

    public FillMode FillMode { get; set; }

    /// <summary>
    /// Turned by painting the sprite at its angle, not by turning its pixels: for slow rays that step through a few angles,
    /// each then shown as a plain copy, which costs far less than resampling in every step.
    /// </summary>
    public bool PaintedAtItsAngle { get; init; }

    /// <summary>How much of the sprite shows, from 0 to 1.</summary>
    public float FillAmount { get; set; } = 1;

    /// <summary>A new image with this one's sprite, box and local placing, under a parent.</summary>
    public Image CopyUnder(Node parent) =>
        parent.Children.Add(new Image { Sprite = Sprite, Size = Size, Position = Position, Rotation = Rotation, Scale = Scale });

    internal override void Draw(DrawList list, in DrawState state)
    {
        if (Sprite != null && Size is { X: > 0, Y: > 0 })
        {
            drawing ??= new SpriteDrawing(Sprite, Size, CornerRadius);
            if (PaintedAtItsAngle)
                list.AddTurned(drawing, state, turn ??= Turned);
            else
                list.Add(drawing, state, FillMode, FillAmount);
        }
        else if (Color.Alpha > 0)
            list.Add(Color, Size, state);
    }

    private protected override void OnResized()
    {
        (drawing, turned) = (null, null);
        base.OnResized();
    }

    private Drawing Turned(float degrees)
    {
        turned ??= [];
        if (turned.TryGetValue(degrees, out var kept))
            return kept;
        if (turned.Count == MostAnglesKept)
            turned.Clear();
        return turned[degrees] = new TurnedDrawing(drawing!, degrees);
    }
}
