/*
 * Sets one property on several nodes or buttons in a single call, so that callers can list the
 * elements as plain arguments; Show and Hide both go through SetActive, and an empty list changes
 * nothing.
 */
namespace Trevalo.Game;

public sealed partial class GamePage
{
    private static void Show(params ReadOnlySpan<Node> nodes) => SetActive(true, nodes);

    private static void Hide(params ReadOnlySpan<Node> nodes) => SetActive(false, nodes);

    private static void SetActive(bool active, params ReadOnlySpan<Node> nodes)
    {
        foreach (var node in nodes)
            node.Active = active;
    }

    private static void SetScale(float scale, params ReadOnlySpan<Node> nodes)
    {
        foreach (var node in nodes)
            node.Scale = scale;
    }

    private static void SetInteractable(bool interactable, params ReadOnlySpan<Button> buttons)
    {
        foreach (var button in buttons)
            button.Interactable = interactable;
    }
}
