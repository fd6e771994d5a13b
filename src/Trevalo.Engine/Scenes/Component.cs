namespace Trevalo.Engine.Scenes;

/// <summary>A node that the engine calls. Everything that joins the stage together wakes before any of it starts.</summary>
public abstract class Component : Node
{
    /// <summary>A disabled component is still shown, but gets no frame step.</summary>
    public bool Enabled
    {
        get;
        set
        {
            bool switched = value != field;
            field = value;
            if (switched && IsOnStage)
                Guard.Run(value ? OnEnable : OnDisable);
        }
    } = true;

    internal bool HasStarted { get; set; }

    protected internal virtual void Awake()
    {
    }

    protected internal virtual void OnEnable()
    {
    }

    protected internal virtual void OnDisable()
    {
    }

    protected internal virtual void Start()
    {
    }

    protected internal virtual void Update()
    {
    }

    /// <summary>The game moved to the background (true) or came back.</summary>
    protected internal virtual void OnPause(bool paused)
    {
    }

    protected internal virtual void OnFocus(bool focus)
    {
    }

    protected internal virtual void OnDestroy()
    {
    }
}
