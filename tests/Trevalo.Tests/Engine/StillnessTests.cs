/*
 * Checks how long the loop may sleep between frames, which is the stage's Rest after a step and a
 * render. Zero means the next frame is wanted at once; otherwise it is the time in seconds until
 * something is due, up to Stillness.LongestRest. The tests first let the stage settle, because
 * rest is granted only after some quiet frames, then start a motion or a wait and read the rest
 * that follows.
 */
using SkiaSharp;

namespace Trevalo.Tests.Engine;

public sealed class StillnessTests : IDisposable
{
    private readonly Image box = new() { Size = new Vector2(200), Color = SKColors.Red };
    private readonly BareStage stage;

    public StillnessTests() => stage = new BareStage(box);

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// Each row pairs a kind of activity, set up by Start, with the rest expected. A wait of a
    /// whole second gives only LongestRest, since no rest is longer than that.
    /// </summary>
    public static TheoryData<string, double> Cases => new()
    {
        { "nothing", Stillness.LongestRest },
        { "tween", 0 },
        { "delayed tween", 0.1 },
        { "stepped tween", 0.2 },
        { "routine waiting a frame", 0 },
        { "routine waiting a second", Stillness.LongestRest },
        { "routine waiting briefly", 0.1 },
        { "wake request", 0.1 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheLoopRestsUntilSomethingIsDue(string what, double rest)
    {
        Settle();
        Start(what);

        // The tolerance of 0.04 is a little over two frames of 1/60 second, since a frame or two
        // of a delay may have passed before the rest is read.
        Assert.Equal(rest, Step(), 0.04);
    }

    [Fact]
    public void ItRestsOnlyAfterAFewQuietFramesAndNotAfterOneThatDrew()
    {
        box.FadeTo(0.5f, 0.1f);
        stage.Advance(0.1f);
        var rests = Enumerable.Range(0, Stillness.FramesBeforeRest + 1).Select(_ => Step()).ToList();
        box.Color = SKColors.Blue;

        // The first quiet frames still give zero. The rest begins with the last of
        // FramesBeforeRest and holds in the frame after it.
        Assert.Equal([.. Enumerable.Repeat(0.0, Stillness.FramesBeforeRest - 1), Stillness.LongestRest, Stillness.LongestRest], rests);
        // The new colour had to be drawn, so this frame allows no rest although the ones before it
        // did.
        Assert.Equal(0, Step());
    }

    [Fact]
    public void AfterASteppedMotionDrawsItRestsUntilTheNextStepUnlessNothingQuietWasSeenLately()
    {
        // Five steps a second over 10 seconds make 50 steps of 1.8 degrees, one every 0.2 seconds.
        box.RotateTo(90, 10).Eased(Ease.Linear).Stepped(5);
        stage.Step();
        Settle();
        var rotation = box.Rotation;
        double rest = Step();
        // Runs until a step has turned the box, so the rest kept is that of the frame which drew
        // the motion.
        while (box.Rotation == rotation)
            rest = Step();
        Assert.Equal(0.2, rest, 0.02);

        // Moving by itself in every frame, without asking, it keeps the frame rate once it has been seen to.
        box.Children.Add(new Mover());
        var rests = Enumerable.Range(0, 60).Select(_ => Step()).ToList();
        // The first 16 frames are left out, as it takes some frames of unannounced motion before
        // the loop stops resting.
        Assert.All(rests[16..], frameRest => Assert.Equal(0, frameRest));
    }

    [Fact]
    public void ASteppedTweenStillArrivesOnTime()
    {
        box.RotateTo(90, 1).Eased(Ease.Linear).Stepped(4);
        stage.Advance(0.6f);
        // With four steps a second, 0.6 seconds counts as 0.5, the last step reached, and half of
        // 90 is 45. At the end the full 90 must be there.
        Assert.Equal(45, box.Rotation, 0.01);
        stage.Advance(0.4f);
        Assert.Equal(90, box.Rotation, 0.01);
    }

    private void Start(string what)
    {
        // "nothing" matches no case, so the box is simply left alone.
        switch (what)
        {
            case "tween":
                box.MoveX(10, 1);
                break;
            case "delayed tween":
                box.MoveX(10, 1).Delay(0.1f);
                break;
            case "stepped tween":
                box.RotateTo(90, 1).Stepped(5);
                break;
            case "routine waiting a frame":
                box.Run(Forever(Wait.Frame));
                break;
            case "routine waiting a second":
                box.After(1, () => { });
                break;
            case "routine waiting briefly":
                box.After(0.1f, () => { });
                break;
            case "wake request":
                box.Children.Add(new Waker());
                break;
        }

        // A tween takes its start value in the step after it was made.
        if (what.Contains("tween", StringComparison.Ordinal))
            stage.Step();
    }

    private static IEnumerator<Wait> Forever(Wait wait)
    {
        while (true)
            yield return wait;
    }

    /// <summary>
    /// Runs one frame more than a rest needs, so that drawing the box for the first time no longer
    /// holds the loop awake.
    /// </summary>
    private void Settle()
    {
        for (int frame = 0; frame < Stillness.FramesBeforeRest + 1; frame++)
            Step();
    }

    /// <summary>
    /// The rest is read after the render because whether the frame drew anything has a part in it.
    /// </summary>
    private double Step()
    {
        stage.Step();
        stage.Render();
        return stage.Rest;
    }

    private sealed class Mover : Component
    {
        /// <summary>
        /// Moves the parent between 0 and 40 on alternate frames without a tween or a wake request,
        /// so only the drawing gives the motion away.
        /// </summary>
        protected override void Update() => Parent!.X = Clock.Frame % 2 * 40;
    }

    private sealed class Waker : Component
    {
        /// <summary>
        /// Asks again in every frame, so the wake time stays 0.1 seconds ahead.
        /// </summary>
        protected override void Update() => Stillness.WakeAt(Clock.Time + 0.1);
    }
}
