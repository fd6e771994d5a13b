/*
 * Builds three sprites to be laid over one another, through Layer, which gives them the same box
 * of 200 by 200 with its middle at 100, 100. Centre paints the same disc for Face and Ready, so
 * the green one laid on top hides the blue one exactly.
 */
using SkiaSharp;
using static Trevalo.Game.Art.Palette;
using static Trevalo.Game.Art.Shape;

namespace Trevalo.Game.Art;

/// <summary>The layers of an event's progress button, back to front. They share one box.</summary>
public static class Dials
{
    public static readonly Sprite Face = Layer("dial face", canvas =>
    {
        canvas.Fill(Circle(100, 104, 90), Navy.Faded(0.45f), blur: 2);
        canvas.Solid(Circle(100, 100, 90), Cream, 5);
        canvas.Fill(Circle(100, 100, 81), Navy);
        Centre(canvas, Blue);
    });

    public static readonly Sprite Ready = Layer("dial ready", canvas => Centre(canvas, Green));

    /// <summary>
    /// Radius 72 lies midway between the centre disc's 63 and the navy disc's 81, so the ring runs
    /// along the middle of the navy band.
    /// </summary>
    public static readonly Sprite Ring = Layer("dial ring", canvas => canvas.Mould(Circle(100, 100, 72).Traced(14), Gold, 3));

    private static Sprite Layer(string name, Action<SKCanvas> paint) => Sprite.Icon(name, 200, 200, paint);

    private static void Centre(SKCanvas canvas, SKColor color)
    {
        canvas.Grade(Circle(100, 100, 63), color.Lighter(0.15f), color.Darker(0.25f));
        canvas.Radiate(100, 96, 62, White.Faded(0.45f));
    }
}
