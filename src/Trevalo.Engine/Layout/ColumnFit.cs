namespace Trevalo.Engine.Layout;

public enum ColumnFit
{
    /// <summary>The children are centred as a whole.</summary>
    Centre,

    /// <summary>The children hang from the top.</summary>
    Top,

    /// <summary>The spare height is shared out evenly around the children.</summary>
    Spread,

    /// <summary>The column takes the height of its children.</summary>
    Content,
}
