namespace Trevalo.Engine.Timing;

/// <summary>A flow that spans frames. It ends when its steps do, when it is stopped, or with its owner.</summary>
public sealed class Routine
{
    private readonly Node owner;
    private readonly IEnumerator<Wait> steps;
    private bool ended;
    private double dueTime;
    private long waitingSince;

    internal Routine(Node owner, IEnumerator<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps;
    }

    public bool IsRunning => !ended && !owner.IsDestroyed;

    internal bool IsDue => Clock.Frame > waitingSince && Clock.Time >= dueTime - Clock.Tolerance;

    /// <summary>A routine that waits for a frame is due at once.</summary>
    internal double DueTime => dueTime;

    public void Stop() => ended = true;

    internal void Advance()
    {
        if (IsRunning && !Guard.Run(this, static routine => routine.ended |= !routine.TakeStep()))
            Stop();
    }

    private bool TakeStep()
    {
        if (!steps.MoveNext())
            return false;

        dueTime = Clock.Time + steps.Current.Duration;
        waitingSince = Clock.Frame;
        return !ended;
    }
}
