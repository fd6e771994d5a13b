namespace Trevalo.Engine.Layout;

/// <summary>Its children in cells of one size, row by row from the top left, centred as a whole.</summary>
public class Grid : LayoutGroup
{
    public int Columns { get; set; } = 1;

    public Vector2 CellSize { get; set; }

    public Vector2 Spacing { get; set; }

    private protected override void Arrange(List<Node> children)
    {
        int rows = (children.Count + Columns - 1) / Columns;
        for (int i = 0; i < children.Count; i++)
        {
            var fromMiddle = new Vector2((i % Columns) - ((Columns - 1) / 2f), ((rows - 1) / 2f) - (i / Columns));
            children[i].Size = CellSize;
            children[i].Position = Centre + (fromMiddle * (CellSize + Spacing));
        }
    }
}
