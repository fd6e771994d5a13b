/*
 * Selects the formula in Easing.At; OutQuad, being zero, is a tween's default.
 */
namespace Trevalo.Engine.Tweening;

public enum Ease
{
    OutQuad,
    Linear,
    InSine,
    InCirc,
    InOutQuart,
}
