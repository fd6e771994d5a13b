namespace Trevalo.Engine.Tweening;

public enum Ease
{
    OutQuad,
    Linear,
    InSine,
    InOutSine,
    InCirc,
    InOutQuart,
    OutBack,
}
