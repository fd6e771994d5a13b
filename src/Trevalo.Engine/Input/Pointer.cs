/*
 * Turns queued pointer reports into events, button clicks, hover and scrolling. Press, Move and
 * Release only enqueue; Stage.Step calls BeginFrame before components update, and there Replay
 * takes each report in turn, hit-testing the node tree and updating the held state. Hover and the
 * summed wheel are settled once, after the last report. Inside a ScrollView, a vertical drag past
 * a threshold turns a button press into scrolling.
 */
using System.Runtime.InteropServices;

namespace Trevalo.Engine.Input;

/// <summary>
/// The mouse or a finger. The host reports it in world positions at any time; the next frame replays every report in
/// order, so a flick that is over within one frame is still seen whole.
/// </summary>
public static class Pointer
{
    private const float ScrollThreshold = 24 / Screen.WorldUnit;

    /// <summary>
    /// NaN fails every ordered comparison, so Contains rejects this position and HitTest gives
    /// null.
    /// </summary>
    private static readonly Vector2 Nowhere = new(float.NaN);
    private static readonly Queue<(PointerPhase Phase, Vector2 Position)> Reports = [];
    private static readonly List<PointerEvent> FrameEvents = [];
    private static Vector2 position = Nowhere;
    private static Vector2 pressedAt;
    private static ScrollView? scroller;
    private static float wheel;
    private static bool isHeld;

    /// <summary>This frame's presses, drags and releases.</summary>
    public static ReadOnlySpan<PointerEvent> Events => CollectionsMarshal.AsSpan(FrameEvents);

    /// <summary>The button that a click would press now.</summary>
    public static Button? Hovered { get; private set; }

    internal static Button? Pressed { get; private set; }

    public static void Press(Vector2 at) => Reports.Enqueue((PointerPhase.Down, at));

    public static void Move(Vector2 to) => Reports.Enqueue((PointerPhase.Drag, to));

    public static void Release(Vector2 at)
    {
        // The drag goes first so that a long final movement can turn the press into scrolling
        // before Up tests for a click.
        Move(at);
        Reports.Enqueue((PointerPhase.Up, at));
    }

    /// <summary>The pointer left the window with no button held.</summary>
    public static void Leave() => Move(Nowhere);

    public static void Scroll(float notches) => wheel += notches;

    /// <summary>The frontmost node that catches the pointer at a world position.</summary>
    public static Node? HitTest(Vector2 at) =>
        Contains(Stage.Root, at * Screen.WorldUnit) ? HitTest(Stage.Root, at * Screen.WorldUnit) : null;

    /// <summary>Ends a press whose release will never be reported, without a click.</summary>
    internal static void Cancel()
    {
        // With Pressed cleared, the queued Up ends the hold but clicks nothing; if nothing is
        // held, Replay drops it.
        Pressed = null;
        Reports.Clear();
        Reports.Enqueue((PointerPhase.Up, position));
    }

    internal static void Reset()
    {
        Reports.Clear();
        (Pressed, Hovered, scroller, isHeld, position) = (null, null, null, false, Nowhere);
    }

    internal static void BeginFrame()
    {
        FrameEvents.Clear();
        while (Reports.TryDequeue(out var report))
            Replay(report.Phase, report.Position);

        var target = HitTest(position);
        // While held, only the button that took the press can be hovered, so sliding onto another
        // shows none.
        Hovered = target is Button { Interactable: true } button && (!isHeld || button == Pressed) ? button : null;
        if (wheel != 0)
            ScrollViewAround(target)?.ScrollBy(-wheel * ScrollView.WheelStep);
        wheel = 0;
    }

    private static void Replay(PointerPhase phase, Vector2 at)
    {
        var previous = position;
        position = at;
        // The position is already stored, so hovering still follows the pointer, but without a
        // hold only Down yields an event.
        if (phase != PointerPhase.Down && (!isHeld || (phase == PointerPhase.Drag && float.IsNaN(at.X))))
            return;

        var target = HitTest(at);
        FrameEvents.Add(new PointerEvent(phase, at, target));
        isHeld = phase != PointerPhase.Up;
        switch (phase)
        {
            case PointerPhase.Down:
                (pressedAt, scroller) = (at, ScrollViewAround(target));
                Pressed = target is Button { Interactable: true } button ? button : null;
                break;
            // The threshold is 24 canvas units and applies only while a button is pressed. After a
            // press at y 0, a move to 0.05 (11.7 units) does not scroll; the next, to 0.15 (35.1),
            // drops the press and scrolls by that last step alone, 23.4 units.
            case PointerPhase.Drag when scroller != null && (Pressed == null || MathF.Abs(at.Y - pressedAt.Y) > ScrollThreshold):
                Pressed = null;
                scroller.ScrollBy((at.Y - previous.Y) * Screen.WorldUnit);
                break;
            case PointerPhase.Up:
                var clicked = Pressed == target ? Pressed : null;
                Pressed = null;
                clicked?.Click();
                break;
        }
    }

    private static ScrollView? ScrollViewAround(Node? node) => node == null ? null : node as ScrollView ?? ScrollViewAround(node.Parent);

    private static Node? HitTest(Node node, Vector2 inParent)
    {
        if (!node.Active || !Matrix3x2.Invert(node.ToParent, out var inverse))
            return null;

        var local = Vector2.Transform(inParent, inverse);
        bool inside = Contains(node, local);
        if (node.ClipsChildren && !inside)
            return null;

        // Children are listed back to front, so the last is tried first; without clipping they can
        // be hit outside their parent's box.
        for (int i = node.Children.Count - 1; i >= 0; i--)
        {
            if (HitTest(node.Children[i], local) is { } hit)
                return hit;
        }

        return inside && node.CatchesPointer ? node : null;
    }

    private static bool Contains(Node node, Vector2 local) => Vector2.LessThanOrEqualAll(Vector2.Abs(local - node.Centre), node.Size / 2);
}
