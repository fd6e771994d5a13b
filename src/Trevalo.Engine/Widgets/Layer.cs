namespace Trevalo.Engine.Widgets;

/// <summary>
/// Draws everything in it as one picture, which is rasterised anew only when what it shows changes: for a subtree of
/// many parts that turns, moves or fades as a whole. What lies outside its box is cut off.
/// </summary>
public class Layer : Node
{
    /// <summary>Pictures of contents that come back, such as lights that take turns, are kept for when they do.</summary>
    private const int Kept = 4;

    private readonly List<LayerDrawing> recent = [];

    internal DrawList? Contents { get; set; }

    /// <summary>The picture of what the contents drew this frame: one of the recent ones when it looks the same.</summary>
    internal LayerDrawing Picture(ReadOnlySpan<DrawCommand> commands)
    {
        for (int i = 0; i < recent.Count; i++)
        {
            if (recent[i].Shows(commands, Size))
            {
                var found = recent[i];
                recent.RemoveAt(i);
                recent.Add(found);
                return found;
            }
        }

        if (recent.Count == Kept)
            recent.RemoveAt(0);
        recent.Add(new LayerDrawing([.. commands], Size));
        return recent[^1];
    }
}
