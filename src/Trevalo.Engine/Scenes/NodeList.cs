using System.Collections;

namespace Trevalo.Engine.Scenes;

/// <summary>The children of a node, back to front.</summary>
public sealed class NodeList(Node owner) : IReadOnlyList<Node>
{
    private readonly List<Node> nodes = [];

    public int Count => nodes.Count;

    public Node this[int index] => nodes[index];

    /// <summary>Puts a node in front of the others, taking it from its old parent. It keeps its local position.</summary>
    public T Add<T>(T node)
        where T : Node
    {
        bool wasOnStage = node.IsOnStage;
        node.Parent?.Children.Remove(node);
        nodes.Add(node);
        node.Parent = owner;
        owner.OnChildrenChanged();
        if (!wasOnStage && owner.IsOnStage)
            Stage.Admit([node]);
        return node;
    }

    public void Add(IEnumerable<Node> range)
    {
        foreach (var node in range)
            Add(node);
    }

    public List<Node>.Enumerator GetEnumerator() => nodes.GetEnumerator();

    IEnumerator<Node> IEnumerable<Node>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal void Remove(Node node)
    {
        nodes.Remove(node);
        node.Parent = null;
        owner.OnChildrenChanged();
    }
}
