using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Trevalo.Engine.Hosting;

/// <summary>Runs a game without a display, on a clock that advances by frames, with a scripted pointer.</summary>
public class HeadlessHost : IDisposable
{
    public const float FrameTime = 1f / 60;

    private readonly Renderer renderer = new();
    private SKSurface? surface;
    private Viewport viewport = new(498, 1079);

    public HeadlessHost(IReadOnlyList<Scene> scenes)
    {
        Log.Written += Record;
        Stage.Open(scenes);
    }

    /// <summary>The errors logged so far.</summary>
    public List<string> Errors { get; } = [];

    /// <summary>The size in pixels at which frames are drawn.</summary>
    public Viewport Viewport
    {
        get => viewport;
        set
        {
            surface?.Dispose();
            (viewport, surface) = (value, null);
            renderer.Invalidate();
        }
    }

    /// <summary>Is handed each step to take, so that it can be timed or drawn.</summary>
    public Action<Action> AroundEachStep { get; set; } = step => step();

    public void Step() => AroundEachStep(static () => Stage.Step(FrameTime));

    /// <summary>Has the next frame drawn whole.</summary>
    public void Invalidate() => renderer.Invalidate();

    public void Advance(float seconds)
    {
        for (int frame = (int)MathF.Ceiling((seconds / FrameTime) - 0.01f); frame > 0; frame--)
            Step();
    }

    /// <summary>Steps until something holds, and fails when that takes too much game time.</summary>
    public void AdvanceUntil(Func<bool> condition, float limit = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (double end = Clock.Time + limit; !condition(); Step())
        {
            if (Clock.Time > end)
                throw new TimeoutException($"Still waiting for {what}. {string.Join('\n', Errors)}");
        }
    }

    /// <summary>Clicks where a node is on screen. Whatever lies in front of it takes the click.</summary>
    public void Click(Node node) => Drag(node.WorldPosition, node.WorldPosition);

    public void Drag(Vector2 from, Vector2 to)
    {
        Pointer.Press(from);
        Step();
        Pointer.Release(to);
        Step();
    }

    public void PressBack()
    {
        BackKey.Press();
        Step();
    }

    /// <summary>How long the window's loop would have waited for an event after the last frame drawn.</summary>
    public double Rest { get; private set; }

    /// <summary>Draws the current frame as a window would.</summary>
    public SKSurface Render()
    {
        surface ??= SKSurface.Create(new SKImageInfo(viewport.Width, viewport.Height, Renderer.PixelFormat, SKAlphaType.Opaque));
        Rest = Stillness.RestAfter(drew: !renderer.Render(surface.Canvas, viewport).IsEmpty);
        return surface;
    }

    public void SavePng(string path) => Render().SavePng(path);

    public virtual void Dispose()
    {
        Stage.Close();
        Log.Written -= Record;
        renderer.Dispose();
        surface?.Dispose();
        GC.SuppressFinalize(this);
    }

    private void Record(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
            Errors.Add(message);
    }
}
