namespace Trevalo.Engine.Tweening;

/// <summary>One motion of one node. It runs from the moment it is made; the chained calls only tune it.</summary>
public sealed class Tween
{
    private readonly Channel channel;
    private readonly float duration;
    private readonly Func<Action<float>> begin;
    private readonly double createdAt = Clock.Time;
    private Action<float>? apply;
    private Action? completed;
    private Ease ease;
    private float delay;
    private int loops = 1;
    private int stepsPerSecond;
    private bool ended;
    private bool superseded;

    /// <param name="begin">Takes the start value, when the delay ends, and returns what applies a progress from 0 to 1.</param>
    internal Tween(Node target, Channel channel, float duration, Func<Action<float>> begin)
    {
        Target = target;
        this.channel = channel;
        this.duration = duration;
        this.begin = begin;
    }

    public bool IsRunning => !ended && !Target.IsDestroyed;

    internal Node Target { get; }

    /// <summary>When it next changes what it moves: after its delay, and with every frame unless it is stepped.</summary>
    internal double NextChange
    {
        get
        {
            double start = createdAt + delay;
            if (Clock.Time < start - Clock.Tolerance || apply == null)
                return start;
            return stepsPerSecond == 0 ? Clock.Time : start + ((Math.Floor((Clock.Time - start) * stepsPerSecond) + 1) / stepsPerSecond);
        }
    }

    /// <summary>A shake or a punch, which ends where it began.</summary>
    internal bool ReturnsToStart { get; init; }

    public Tween Delay(float seconds)
    {
        delay = seconds;
        return this;
    }

    public Tween Eased(Ease curve)
    {
        ease = curve;
        return this;
    }

    /// <summary>Plays the motion this many times, each from its start value.</summary>
    public Tween Loops(int count)
    {
        loops = count;
        return this;
    }

    /// <summary>Moves in this many steps a second rather than in every frame: for slow motions, which then cost little.</summary>
    public Tween Stepped(int perSecond)
    {
        stepsPerSecond = perSecond;
        return this;
    }

    public Tween OnComplete(Action callback)
    {
        completed += callback;
        return this;
    }

    /// <summary>Ends it where it stands, without its completion.</summary>
    public void Stop()
    {
        Supersede();
        ended = true;
    }

    internal void Step()
    {
        double elapsed = Clock.Time - createdAt - delay;
        if (!IsRunning || elapsed < -Clock.Tolerance)
            return;
        if (stepsPerSecond > 0)
            elapsed = Math.Floor((elapsed + Clock.Tolerance) * stepsPerSecond) / stepsPerSecond;

        if (apply == null)
        {
            Tweens.SupersedeEarlier(this);
            apply = begin();
        }

        ended = elapsed >= (duration * (double)loops) - Clock.Tolerance;
        if (!superseded)
            apply(ended ? 1 : ease.At((float)(Math.Max(elapsed, 0) % duration / duration)));
        if (ended)
            completed?.Invoke();
    }

    internal bool CompetesWith(Tween other) => Target == other.Target && (channel & other.channel) != 0 && apply != null && IsRunning;

    /// <summary>Gives up the property. A completion still comes on time, since state changes hang on it.</summary>
    internal void Supersede()
    {
        if (ReturnsToStart && !superseded && IsRunning)
            apply?.Invoke(1);
        superseded = true;
        ended |= completed == null;
    }
}
