namespace Trevalo.Engine.Widgets;

/// <summary>Shows as much of its first child as fits, and moves it up and down by wheel or drag.</summary>
public sealed class ScrollView : Image
{
    internal const float WheelStep = 140;

    public ScrollView() => CatchesPointer = true;

    /// <summary>How far the content's top lies above the view's, in canvas units.</summary>
    public float Offset { get; private set; }

    internal override bool ClipsChildren => true;

    public void ScrollBy(float distance) => ScrollTo(Offset + distance);

    public void ScrollTo(float offset)
    {
        if (Children is not [var content, ..])
            return;

        Offset = Math.Clamp(offset, 0, Math.Max(0, content.Size.Y - Size.Y));
        content.Y = Centre.Y + ((Size.Y - content.Size.Y) / 2) + Offset - content.Centre.Y;
    }

    internal override void OnChildrenChanged() => ScrollTo(Offset);

    private protected override void OnResized()
    {
        base.OnResized();
        ScrollTo(Offset);
    }
}
