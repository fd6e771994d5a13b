using SkiaSharp;

namespace Trevalo.Engine.Graphics;

/// <summary>A drawing painted at an angle, so that it is shown upright rather than by turning its pixels.</summary>
internal sealed record TurnedDrawing(Drawing Inner, float Degrees) : Drawing
{
    private readonly SKRect bounds = Turn(Inner.Bounds, Degrees);

    public override SKRect Bounds => bounds;

    /// <summary>Counterclockwise, as a node turns; the canvas has y down.</summary>
    public override void Paint(SKCanvas canvas)
    {
        canvas.RotateDegrees(-Degrees);
        Inner.Paint(canvas);
    }

    private static SKRect Turn(SKRect box, float degrees)
    {
        float radians = float.DegreesToRadians(degrees);
        float cos = MathF.Abs(MathF.Cos(radians)), sin = MathF.Abs(MathF.Sin(radians));
        float width = (box.Width * cos) + (box.Height * sin), height = (box.Width * sin) + (box.Height * cos);
        return SKRect.Create(box.MidX - (width / 2), box.MidY - (height / 2), width, height);
    }
}
