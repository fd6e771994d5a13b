namespace Trevalo.Game.Scenes;

/// <summary>The cream card of a dialog.</summary>
public sealed class Card(float y, float height, float width = 960) : Picture(Pieces.Card, 0, y, width, height);
