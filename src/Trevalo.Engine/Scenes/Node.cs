namespace Trevalo.Engine.Scenes;

/// <summary>
/// An object of a scene: a box with children. Local positions and sizes are in canvas units, measured from the
/// parent's pivot with y up; world positions are measured from the middle of the screen.
/// </summary>
public class Node
{
    public Node() => Children = new NodeList(this);

    public string Name { get; set; } = "";

    public Node? Parent { get; internal set; }

    public NodeList Children { get; }

    /// <summary>Shown or hidden, with everything in it.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Parent?.OnChildrenChanged();
        }
    } = true;

    public bool ActiveInTree => Active && !IsDestroyed && (Parent?.ActiveInTree ?? true);

    public bool IsDestroyed { get; private set; }

    public float X { get; set; }

    public float Y { get; set; }

    public Vector2 Position
    {
        get => new(X, Y);
        set => (X, Y) = (value.X, value.Y);
    }

    public Vector2 Size
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            OnResized();
        }
    }

    /// <summary>The point of the box that sits at <see cref="Position"/> and about which it turns; (0, 0) is the bottom left.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    public float Scale { get; set; } = 1;

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>The opacity of what this node itself draws; its children are not affected.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>The opacity of this node together with everything in it.</summary>
    public float GroupAlpha { get; set; } = 1;

    /// <summary>Whether a press stops here instead of reaching what lies behind.</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>Drawn over its siblings, whatever its place among them.</summary>
    public bool IsRaised { get; set; }

    public Vector2 WorldPosition
    {
        get => Vector2.Transform(Position, ParentToCanvas) / Screen.WorldUnit;
        set
        {
            // Inside something scaled to nothing, every local position is the same point.
            if (Matrix3x2.Invert(ParentToCanvas, out var inverse))
                Position = Vector2.Transform(value * Screen.WorldUnit, inverse);
        }
    }

    public float WorldX
    {
        get => WorldPosition.X;
        set => WorldPosition = WorldPosition with { X = value };
    }

    public float WorldY
    {
        get => WorldPosition.Y;
        set => WorldPosition = WorldPosition with { Y = value };
    }

    internal bool IsOnStage { get; set; }

    /// <summary>The middle of the box, measured from the pivot.</summary>
    internal Vector2 Centre => (new Vector2(0.5f) - Pivot) * Size;

    internal Matrix3x2 ToParent
    {
        get
        {
            var matrix = Rotation == 0 ? Matrix3x2.Identity : Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
            matrix *= Scale;
            matrix.Translation = Position;
            return matrix;
        }
    }

    internal virtual bool ClipsChildren => false;

    /// <summary>How the pointer's state changes the look of this node and its children.</summary>
    internal virtual Shading Shading => Shading.None;

    private Matrix3x2 ParentToCanvas => Parent == null ? Matrix3x2.Identity : Parent.ToParent * Parent.ParentToCanvas;

    public void Show() => Active = true;

    public void Hide() => Active = false;

    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>This node and everything in it, parents first.</summary>
    public IEnumerable<Node> Subtree() => Children.SelectMany(child => child.Subtree()).Prepend(this);

    /// <summary>Ends this node and everything in it, with their routines and tweens.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        DestroyChildren();
        Parent?.Children.Remove(this);
        if (IsOnStage && this is Component component)
            Guard.Run(component, static ended => ended.OnDestroy());
        IsOnStage = false;
    }

    public void DestroyChildren()
    {
        while (Children.Count > 0)
            Children[^1].Destroy();
    }

    internal virtual void Draw(DrawList list, in DrawState state)
    {
    }

    internal virtual void OnChildrenChanged()
    {
    }

    private protected virtual void OnResized() => Parent?.OnChildrenChanged();
}
