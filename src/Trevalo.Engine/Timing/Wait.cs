namespace Trevalo.Engine.Timing;

/// <summary>What a routine yields. It never goes on in the frame in which it began to wait.</summary>
public readonly record struct Wait(float Duration)
{
    public static Wait Frame => default;

    public static Wait Seconds(float seconds) => new(seconds);
}
