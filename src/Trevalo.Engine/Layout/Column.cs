/*
 * Stacks children downward, centred horizontally, with Fit choosing the gap, the starting height
 * and self-resizing.
 */
namespace Trevalo.Engine.Layout;

/// <summary>Its children one below the other.</summary>
public class Column : LayoutGroup
{
    public float Spacing { get; set; }

    /// <summary>The margin above the first child and below the last.</summary>
    public float Padding { get; set; }

    public ColumnFit Fit { get; set; }

    private protected override void Arrange(List<Node> children)
    {
        float heights = children.Sum(child => child.Size.Y);
        // Height 100, padding 10 and two 20-high children give a gap of 20, half of it beyond each
        // padding.
        float spacing = Fit == ColumnFit.Spread && children.Count > 0 ? (Size.Y - (2 * Padding) - heights) / children.Count : Spacing;
        float total = heights + (spacing * Math.Max(0, children.Count - 1));
        // Rebuild clears the stale mark afterwards, so this resize causes no second arranging.
        if (Fit == ColumnFit.Content)
            Size = Size with { Y = total + (2 * Padding) };

        float y = Fit == ColumnFit.Top ? (Size.Y / 2) - Padding : total / 2;
        foreach (var child in children)
        {
            child.Position = Centre + new Vector2(0, y - (child.Size.Y / 2));
            y -= child.Size.Y + spacing;
        }
    }
}
