using System.Numerics;
using Tovrin.Engine.Tree;

namespace Tovrin.Engine.Layout;

/// Reads the sizes an object asks for and places children inside their parent; for layout groups,
/// including ones written by client code.
public static class LayoutQuery
{
    /// The object's sizes along the axis: its layout element's values where set, else the largest its graphic
    /// and group report, else 0. Preferred is never below min.
    public static LayoutSizes GetSizes(SceneObject obj, Axis axis)
    {
        float min = 0f, preferred = 0f, flexible = 0f;
        LayoutElement? element = null;
        foreach (var component in obj.Components)
        {
            if (!component.Enabled)
                continue;
            if (component is LayoutElement e)
                element ??= e;
            else if (component is ILayoutSource source)
            {
                var sizes = source.GetLayoutSizes(axis);
                min = MathF.Max(min, sizes.Min);
                preferred = MathF.Max(preferred, sizes.Preferred);
                flexible = MathF.Max(flexible, sizes.Flexible);
            }
        }
        if (element is not null)
        {
            min = element.Min(axis) >= 0f ? element.Min(axis) : min;
            preferred = element.Preferred(axis) >= 0f ? element.Preferred(axis) : preferred;
            flexible = element.Flexible(axis) >= 0f ? element.Flexible(axis) : flexible;
        }
        return new LayoutSizes(min, MathF.Max(min, preferred), flexible);
    }

    /// Whether a layout group should place the child: it is active and not marked to ignore layout.
    public static bool TakesPartInLayout(SceneObject child) =>
        child.ActiveSelf && child.GetComponent<LayoutElement>() is not { Enabled: true, IgnoreLayout: true };

    public static float SizeAlong(SceneObject obj, Axis axis) => Component(obj.Placement.Size, axis);

    /// Places the child along the axis: position from the parent's left edge, or downwards from its top edge,
    /// and, when given, its size. The child is anchored to that edge.
    public static void SetChildAlongAxis(SceneObject child, Axis axis, float position, float? size = null)
    {
        var p = child.Placement;
        var i = (int)axis;
        var length = size ?? SizeAlong(child, axis);
        var anchor = axis == Axis.Horizontal ? 0f : 1f;
        p.AnchorMin = With(p.AnchorMin, i, anchor);
        p.AnchorMax = With(p.AnchorMax, i, anchor);
        if (size is { } s)
            p.SizeDelta = With(p.SizeDelta, i, s);
        var pivot = Component(p.Pivot, axis);
        var offset = axis == Axis.Horizontal ? position + length * pivot : -position - length * (1f - pivot);
        p.AnchoredPosition = With(p.AnchoredPosition, i, offset);
    }

    /// Sets the object's size along the axis, keeping its anchors.
    public static void SetSizeAlong(SceneObject obj, Axis axis, float size)
    {
        var p = obj.Placement;
        var parentSize = Component(p.ParentRect.Size, axis);
        var span = Component(p.AnchorMax, axis) - Component(p.AnchorMin, axis);
        p.SizeDelta = With(p.SizeDelta, (int)axis, size - span * parentSize);
    }

    internal static float Component(Vector2 v, Axis axis) => axis == Axis.Horizontal ? v.X : v.Y;

    private static Vector2 With(Vector2 v, int index, float value) => index == 0 ? v with { X = value } : v with { Y = value };
}
