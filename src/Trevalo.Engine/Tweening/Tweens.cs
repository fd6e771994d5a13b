namespace Trevalo.Engine.Tweening;

/// <summary>The running tweens, stepped in the order in which they were made.</summary>
public static class Tweens
{
    private static readonly List<Tween> Running = [];

    public static int Count => Running.Count;

    /// <summary>The game time at which the next tween changes what it moves.</summary>
    internal static double NextDue
    {
        get
        {
            double next = double.PositiveInfinity;
            foreach (var tween in Running)
            {
                if (tween.IsRunning)
                    next = Math.Min(next, tween.NextChange);
            }

            return next;
        }
    }

    /// <summary>Stops the tweens of a node and of everything in it, without their completions.</summary>
    public static void StopTweens(this Node node)
    {
        foreach (var tween in Running)
        {
            if (tween.Target.IsWithin(node))
                tween.Stop();
        }
    }

    internal static Tween Add(Tween tween)
    {
        Running.Add(tween);
        return tween;
    }

    internal static void SupersedeEarlier(Tween later)
    {
        for (int i = 0; Running[i] != later; i++)
        {
            if (Running[i].CompetesWith(later))
                Running[i].Supersede();
        }
    }

    internal static void Step()
    {
        // Tweens that a completion makes take their first step in the next frame.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (!Guard.Run(Running[i], static tween => tween.Step()))
                Running[i].Stop();
        }

        Running.RemoveAll(static tween => !tween.IsRunning);
    }

    internal static void Clear() => Running.Clear();
}
