namespace Trevalo.Engine.Tweening;

/// <summary>The properties that a tween writes. Two tweens of one node that share a channel compete.</summary>
[Flags]
internal enum Channel
{
    X = 1,
    Y = 2,
    Position = X | Y,
    Scale = 4,
    Rotation = 8,
    Opacity = 16,
    GroupAlpha = 32,
    Fill = 64,
    Volume = 128,
    Count = 256,
}
