namespace Trevalo.Game;

/// <summary>A letter's move from one cell of the board to another.</summary>
public readonly record struct CellMove(int From, int To);
