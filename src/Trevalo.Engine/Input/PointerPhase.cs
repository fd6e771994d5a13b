/*
 * Kinds of pointer report; Drag is also queued for hovering.
 */
namespace Trevalo.Engine.Input;

public enum PointerPhase
{
    Down,
    Drag,
    Up,
}
