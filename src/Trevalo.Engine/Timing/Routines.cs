namespace Trevalo.Engine.Timing;

public static class Routines
{
    private static readonly List<Routine> Running = [];

    public static int Count => Running.Count;

    /// <summary>The game time at which the next routine goes on.</summary>
    internal static double NextDue
    {
        get
        {
            double next = double.PositiveInfinity;
            for (int i = 0; i < Running.Count; i++)
                next = Running[i].IsRunning ? Math.Min(next, Running[i].DueTime) : next;
            return next;
        }
    }

    /// <summary>Begins a routine. Its first step runs at once.</summary>
    public static Routine Run(this Node owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        Running.Add(routine);
        routine.Advance();
        return routine;
    }

    /// <summary>A timed call; with a delay of 0 it comes in the next frame.</summary>
    public static Routine After(this Node owner, float seconds, Action call)
    {
        return owner.Run(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            call();
        }
    }

    internal static void Step()
    {
        for (int i = 0; i < Running.Count; i++)
        {
            if (Running[i].IsDue)
                Running[i].Advance();
        }

        Running.RemoveAll(static routine => !routine.IsRunning);
    }

    internal static void Clear() => Running.Clear();
}
