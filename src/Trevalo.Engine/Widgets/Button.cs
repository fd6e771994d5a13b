namespace Trevalo.Engine.Widgets;

/// <summary>An image that can be clicked anywhere in its box, however transparent it is.</summary>
public class Button : Image
{
    public Button() => CatchesPointer = true;

    public event Action? Clicked;

    /// <summary>A button that is not interactable stays visible and still covers what is behind it.</summary>
    public bool Interactable { get; set; } = true;

    public bool GreysOut { get; set; } = true;

    /// <summary>The first label in it.</summary>
    public Label Caption => Subtree().OfType<Label>().First();

    internal override Shading Shading =>
        !Interactable ? (GreysOut ? Shading.Disabled : Shading.None)
        : Pointer.Hovered != this ? Shading.None
        : Pointer.Pressed == this ? Shading.Pressed
        : Shading.Hovered;

    internal void Click()
    {
        if (Interactable)
            Guard.Run(Clicked);
    }
}
