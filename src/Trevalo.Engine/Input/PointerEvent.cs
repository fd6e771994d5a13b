namespace Trevalo.Engine.Input;

/// <param name="Position">A world position; it may lie outside the screen while the pointer is held.</param>
/// <param name="Target">The frontmost node that catches the pointer there.</param>
public readonly record struct PointerEvent(PointerPhase Phase, Vector2 Position, Node? Target);
