namespace Trevalo.Engine.Scenes;

/// <summary>The running game: its loaded scene, its components and the frame that steps them.</summary>
public static class Stage
{
    private static readonly List<Component> Components = [];
    private static readonly HashSet<Node> Kept = [];
    private static IReadOnlyList<Scene> scenes = [];
    private static Node sceneRoot = new();
    private static int? pendingScene;

    public static Node Root { get; private set; } = new();

    /// <summary>Lies over every scene and outlives them all: the place for what the platform itself shows or schedules.</summary>
    public static Node Overlay { get; private set; } = new();

    public static string ActiveSceneName { get; private set; } = "";

    public static int TargetFrameRate { get; set; } = 60;

    public static bool KeepScreenAwake { get; set; }

    public static bool IsQuitting { get; private set; }

    /// <summary>Ends whatever was running and makes an empty stage on which scene 0 loads with the first frame.</summary>
    public static void Open(IReadOnlyList<Scene> buildOrder)
    {
        Close();
        scenes = buildOrder;
        Root = new Node { Size = Screen.Size, IsOnStage = true };
        sceneRoot = Root.Children.Add(new Node { Size = Screen.Size });
        Overlay = Root.Children.Add(new Node { Size = Screen.Size });
        LoadScene(0);
    }

    public static void Close()
    {
        Root.Destroy();
        Components.Clear();
        Kept.Clear();
        Routines.Clear();
        Tweens.Clear();
        Stillness.Reset();
        Pointer.Reset();
        BackKey.Reset();
        (Clock.Time, Clock.Frame, ActiveSceneName, KeepScreenAwake, IsQuitting) = (0, 0, "", false, false);
    }

    /// <summary>Replaces the current scene at the start of the next frame.</summary>
    public static void LoadScene(int buildIndex)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(buildIndex, scenes.Count);
        pendingScene = buildIndex;
    }

    /// <summary>Lets a top-level object survive scene loads.</summary>
    public static void KeepAcrossLoads(Node node) => Kept.Add(node);

    public static bool IsTopLevel(Node node) => node.Parent == sceneRoot;

    public static void Quit() => IsQuitting = true;

    /// <summary>The first live, active component of a type.</summary>
    public static T? Find<T>()
        where T : Component
    {
        foreach (var component in Components)
        {
            if (component is T found && found.ActiveInTree)
                return found;
        }

        return null;
    }

    /// <summary>The first live, active component of a name.</summary>
    public static Component? Find(string name) => Components.Find(component => component.Name == name && component.ActiveInTree);

    public static void SetPaused(bool paused)
    {
        Pointer.Cancel();
        Broadcast(component => component.OnPause(paused));
    }

    public static void SetFocus(bool focus) => Broadcast(component => component.OnFocus(focus));

    public static void Step(float deltaTime)
    {
        Clock.DeltaTime = deltaTime;
        Clock.Time += deltaTime;
        Clock.Frame++;

        if (pendingScene is { } buildIndex)
            Guard.Run(scenes[buildIndex], Load);

        StartNewComponents();
        Pointer.BeginFrame();
        BackKey.BeginFrame();
        Broadcast(static component => component.Update());
        Routines.Step();
        Tweens.Step();
        LayoutGroup.RebuildPending();
        Components.RemoveAll(static component => component.IsDestroyed);
    }

    internal static void Admit(IEnumerable<Node> roots)
    {
        var nodes = roots.SelectMany(root => root.Subtree()).ToList();
        nodes.ForEach(node => node.IsOnStage = true);
        var arrivals = nodes.OfType<Component>().ToList();
        Components.AddRange(arrivals);
        foreach (var component in arrivals)
        {
            if (!component.IsDestroyed)
                Guard.Run(component, static woken => woken.Awake());
            if (!component.IsDestroyed && component.Enabled)
                Guard.Run(component, static woken => woken.OnEnable());
        }
    }

    private static void Load(Scene scene)
    {
        pendingScene = null;
        foreach (var node in sceneRoot.Children.Except(Kept).ToList())
            node.Destroy();

        ActiveSceneName = scene.Name;
        var nodes = scene.Build().ToList();

        // Attached off stage first, so that whichever wakes first can already find all the others.
        sceneRoot.IsOnStage = false;
        sceneRoot.Children.Add(nodes.AsEnumerable());
        sceneRoot.IsOnStage = true;
        LayoutGroup.RebuildPending();
        Admit(nodes);
    }

    private static void StartNewComponents()
    {
        for (int i = 0; i < Components.Count; i++)
        {
            if (Components[i] is { HasStarted: false, Enabled: true, ActiveInTree: true } component)
            {
                component.HasStarted = true;
                Guard.Run(component, static started => started.Start());
            }
        }
    }

    private static void Broadcast(Action<Component> callback)
    {
        for (int i = 0; i < Components.Count; i++)
        {
            if (Components[i] is { HasStarted: true, Enabled: true, ActiveInTree: true } component)
                Guard.Run(component, callback);
        }
    }
}
