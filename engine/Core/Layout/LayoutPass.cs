/*
 * Drives layout by walking an active subtree twice per axis. The first walk has each due group
 * store its sizes, which its parent's group then reads; the second sets real sizes and positions.
 * The horizontal axis finishes completely before the vertical one starts, and an inactive object
 * is skipped with everything below it.
 */
using Tovrin.Engine.Tree;

namespace Tovrin.Engine.Layout;

/// Runs the layout groups and fitters of a subtree: per axis, sizes bottom-up, then placement top-down.
public static class LayoutPass
{
    public static void Run(SceneObject root)
    {
        if (!root.ActiveSelf)
            return;
        foreach (var axis in (ReadOnlySpan<Axis>)[Axis.Horizontal, Axis.Vertical])
        {
            CalculateInputs(root, axis);
            Apply(root, axis);
        }
    }

    /// Lays out the object's subtree at once, for code that reads sizes right after building.
    public static void ForceRebuild(SceneObject obj) => Run(obj);

    private static void CalculateInputs(SceneObject obj, Axis axis)
    {
        foreach (var child in obj.Children)
        {
            if (child.ActiveSelf)
                CalculateInputs(child, axis);
        }
        foreach (var component in obj.Components)
        {
            if (component is not LayoutGroup { Enabled: true } group)
                continue;
            // Once per pass, on the first axis: BeginPass uses up the dirty flag and stores the
            // shape, so a second call could clear IsDue before the vertical walk.
            if (axis == Axis.Horizontal)
                group.BeginPass();
            if (group.IsDue)
                group.CalculateLayoutInput(axis);
        }
    }

    private static void Apply(SceneObject obj, Axis axis)
    {
        // Fitters get their own loop because ArrangeChildren reads the object's size as final,
        // whatever the component order.
        foreach (var component in obj.Components)
        {
            if (component is ContentSizeFitter { Enabled: true } fitter)
                fitter.Fit(axis);
        }
        foreach (var component in obj.Components)
        {
            if (component is LayoutGroup { Enabled: true, IsDue: true } group)
                group.ArrangeChildren(axis);
        }
        foreach (var child in obj.Children)
        {
            if (child.ActiveSelf)
                Apply(child, axis);
        }
    }
}
