/*
 * Gives components a GUIEditor hook that does nothing until a subclass overrides it.
 */
namespace ScreenFrameWork;

public abstract class EditorHandler : Component
{
    public virtual void GUIEditor()
    {
    }
}
