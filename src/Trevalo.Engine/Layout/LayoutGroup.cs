namespace Trevalo.Engine.Layout;

/// <summary>Places its active children: at the end of a frame in which they changed, or at once on <see cref="Rebuild"/>.</summary>
public abstract class LayoutGroup : Image
{
    private static readonly Queue<LayoutGroup> Pending = [];
    private bool isStale;

    public void Rebuild()
    {
        Arrange([.. Children.Where(child => child.Active)]);
        isStale = false;
    }

    internal static void RebuildPending()
    {
        while (Pending.TryDequeue(out var group))
        {
            if (group is { isStale: true, IsDestroyed: false })
                group.Rebuild();
        }
    }

    internal override void OnChildrenChanged()
    {
        if (!isStale)
            Pending.Enqueue(this);
        isStale = true;
    }

    private protected override void OnResized()
    {
        base.OnResized();
        OnChildrenChanged();
    }

    private protected abstract void Arrange(List<Node> children);
}
