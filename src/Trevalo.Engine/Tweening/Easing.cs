/*
 * Bends a tween's linear progress; each formula maps 0 to 0 and 1 to 1, and Linear takes the
 * default arm.
 */
namespace Trevalo.Engine.Tweening;

internal static class Easing
{
    public static float At(this Ease ease, float t) => ease switch
    {
        Ease.OutQuad => t * (2 - t),
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InCirc => 1 - MathF.Sqrt(1 - (t * t)),
        Ease.InOutQuart => t < 0.5f ? 8 * MathF.Pow(t, 4) : 1 - (8 * MathF.Pow(1 - t, 4)),
        _ => t,
    };
}
