/*
 * Pins down the life of components on a stage: the order of their callbacks, what a scene load
 * ends, how routines wait and which singleton is current. Spy components write each callback into
 * the shared list of calls, and the tests compare that list with the expected order. Stage and
 * Clock are static, so each test makes its own BareStage and disposes of it at the end.
 */
using ScreenFrameWork;

namespace Trevalo.Tests.Engine;

public sealed class StageTests
{
    private readonly List<string> calls = [];

    [Fact]
    public void EverythingWakesBeforeAnythingStartsAndAFailureEndsOnlyItsOwnCallback()
    {
        using var stage = new BareStage(new Spy("a", calls) { FailsIn = "start" }, new Node { Children = { new Spy("b", calls) } });

        // Building the stage has already run one frame. The first spy throws in its start, yet the
        // second still starts and the first still gets its frame.
        Assert.Equal(["a wake", "b wake", "a start", "b start", "a frame", "b frame"], calls);
        Assert.Contains("a fails", Assert.Single(stage.Errors));
    }

    [Fact]
    public void ALoadEndsAllButWhatIsKept()
    {
        var (kept, lost) = (new Spy("kept", calls), new Spy("lost", calls));
        using var stage = new BareStage(lost, kept);
        Stage.KeepAcrossLoads(kept);
        kept.After(1, () => calls.Add("kept call"));
        lost.After(1, () => calls.Add("lost call"));
        lost.ScaleTo(2, 1).OnComplete(() => calls.Add("lost tween"));
        // Drops the wake, start and frame notes from building the stage, so that only what the
        // load causes is compared.
        calls.Clear();

        Stage.LoadScene(1);
        stage.Advance(2);

        // Both delayed calls and the tween fall due after 1 second and 2 seconds pass, so anything
        // of the lost node that survived the load would be in the list.
        Assert.Equal(["lost end", "kept call"], calls.Where(call => call != "kept frame"));
        Assert.Same(kept, Stage.Find<Spy>());
        Assert.Null(Stage.Find("lost"));
    }

    [Fact]
    public void ARoutineStepsAtOnceAndThenAfterItsWaits()
    {
        var owner = new Node();
        using var stage = new BareStage(owner);
        List<long> frames = [];
        long first = Clock.Frame;

        owner.Run(Steps());
        stage.Advance(2);

        // The first stretch runs inside Run, the next one frame later, and a wait of one second
        // takes 60 frames: 1 + 60 = 61.
        Assert.Equal([0, 1, 61], frames);

        IEnumerator<Wait> Steps()
        {
            frames.Add(Clock.Frame - first);
            yield return Wait.Frame;
            frames.Add(Clock.Frame - first);
            yield return Wait.Seconds(1);
            frames.Add(Clock.Frame - first);
        }
    }

    [Fact]
    public void TheFirstSingletonStaysUntilItIsDestroyed()
    {
        var (first, second) = (new Single(), new Single());
        using var stage = new BareStage(first, second);
        Assert.Same(first, Single.Instance);
        Assert.False(second.SetInstance());

        first.Destroy();
        // Exists must be asked before Instance is read: it does not see the second one until
        // reading Instance has made that the current one.
        Assert.False(Single.Exists());
        Assert.Same(second, Single.Instance);

        second.Destroy();
        Assert.Null(Single.Instance);
    }

    private sealed class Single : SingletonComponent<Single>;

    private sealed class Spy : Component
    {
        private readonly List<string> calls;

        public Spy(string name, List<string> calls) => (Name, this.calls) = (name, calls);

        public string? FailsIn { get; init; }

        protected override void Awake() => Note("wake");

        protected override void Start() => Note("start");

        protected override void Update() => Note("frame");

        protected override void OnDestroy() => Note("end");

        private void Note(string callback)
        {
            // The note is written before the throw, so a failing callback still appears in the
            // list.
            calls.Add($"{Name} {callback}");
            if (callback == FailsIn)
                throw new InvalidOperationException($"{Name} fails");
        }
    }
}
