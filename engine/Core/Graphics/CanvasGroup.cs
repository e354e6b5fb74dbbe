using Tovrin.Engine.Tree;

namespace Tovrin.Engine.Graphics;

/// Settings for a whole subtree: a fading alpha, whether its graphics are hit by the pointer (an item being dragged
/// lets the drop target under it be found), and whether its widgets react.
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1f;
    public bool BlocksRaycasts { get; set; } = true;
    public bool Interactable { get; set; } = true;

    /// Whether every enabled group on the object and its ancestors lets widgets react.
    public static bool AllowsInteraction(SceneObject obj)
    {
        for (var o = obj; o is not null; o = o.Parent)
        {
            // Asked by every control every frame, so the components are walked without a query.
            foreach (var component in o.Components)
            {
                if (component is CanvasGroup { Enabled: true, Interactable: false })
                    return false;
            }
        }
        return true;
    }
}
