namespace Trevalo.Engine.Layout;

/// <summary>Its children side by side from the left.</summary>
public class Row : LayoutGroup
{
    public float Spacing { get; set; }

    /// <summary>Whether they start at the left edge; otherwise they are centred as a whole.</summary>
    public bool KeepsLeft { get; init; }

    private protected override void Arrange(List<Node> children)
    {
        float x = -(KeepsLeft ? Size.X : children.Sum(child => child.Size.X + Spacing) - Spacing) / 2;
        foreach (var child in children)
        {
            child.Position = Centre + new Vector2(x + (child.Size.X / 2), 0);
            x += child.Size.X + Spacing;
        }
    }
}
