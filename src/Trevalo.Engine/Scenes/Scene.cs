namespace Trevalo.Engine.Scenes;

/// <param name="Build">Makes the scene's top-level objects, back to front.</param>
public sealed record Scene(string Name, Func<IEnumerable<Node>> Build);
