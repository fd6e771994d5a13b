namespace Trevalo.Engine.Timing;

/// <summary>
/// Tells the frame loop when nothing moves, so that it can wait for the window's next event instead of stepping at the
/// frame rate. Whatever changes by itself at a known time, without a tween or a routine, asks to be woken for it.
/// </summary>
public static class Stillness
{
    /// <summary>Frames with nothing moving before the loop first rests.</summary>
    public const int FramesBeforeRest = 3;

    /// <summary>Whatever changes without asking, such as a countdown, is still shown within this.</summary>
    public const double LongestRest = 0.25;

    private static double wakeAt = double.PositiveInfinity;
    private static double dueAt = double.PositiveInfinity;
    private static double lastQuietFrame = double.NegativeInfinity;
    private static int quietFrames;

    /// <summary>Asks for a step at this game time, even when nothing else moves by then.</summary>
    public static void WakeAt(double time) => wakeAt = Math.Min(wakeAt, time);

    /// <summary>Asks for every frame, for what moves by itself without a tween, such as a spinning wheel.</summary>
    public static void KeepAwake() => wakeAt = double.NegativeInfinity;

    /// <summary>After each frame: how many seconds the loop may wait for an event before the next step; 0 to go on at the frame rate.</summary>
    /// <param name="drew">
    /// Whether the frame looked different from the one before. What changed when nothing was due may be moving by itself and
    /// change again in the next frame. What changed when it was due has moved on time: the loop rests until the next step is
    /// due, provided that a frame nobody asked for was seen to draw nothing within the longest rest.
    /// </param>
    public static double RestAfter(bool drew)
    {
        bool wasDue = Clock.Time >= dueAt - Clock.Tolerance;
        dueAt = Math.Min(wakeAt, Math.Min(Routines.NextDue, Tweens.NextDue));
        double due = dueAt - Clock.Time;
        wakeAt = double.PositiveInfinity;
        quietFrames = due <= Clock.Tolerance ? 0 : quietFrames + 1;
        if (!drew)
            lastQuietFrame = Clock.Time;

        bool onTime = wasDue && Clock.Time - lastQuietFrame < LongestRest;
        return quietFrames < FramesBeforeRest || (drew && !onTime) ? 0 : Math.Min(due, LongestRest);
    }

    internal static void Reset() =>
        (wakeAt, dueAt, lastQuietFrame, quietFrames) = (double.PositiveInfinity, double.PositiveInfinity, double.NegativeInfinity, 0);
}
