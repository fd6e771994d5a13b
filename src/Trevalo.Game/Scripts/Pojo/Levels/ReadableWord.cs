namespace Trevalo.Game;

/// <summary>A word that can be swiped as the board lies, with its cells from its first letter to its last.</summary>
public sealed record ReadableWord(string Word, IReadOnlyList<int> Cells);
