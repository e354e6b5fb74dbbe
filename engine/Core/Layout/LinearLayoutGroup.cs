/*
 * Computes and applies row or column layout, with MainAxis from the subclass telling which axis
 * adds children up and which takes the largest. CalculateLayoutInput stores the group's totals,
 * and ArrangeChildren later compares them with the real size to shrink, align or stretch. Both
 * read children through ChildSizes, so they agree on what each child asks for, and Place writes
 * the result.
 */
namespace Tovrin.Engine.Layout;

/// Children in a row or a column, in sibling order, with spacing between them. Along the main axis a child gets
/// between its min and preferred size when space is short, else preferred plus a share of the rest by its
/// flexible size. Across, a controlled child fills the space when flexible, else takes its preferred size.
public abstract class LinearLayoutGroup : LayoutGroup
{
    public float Spacing { get; set; }
    public bool ChildControlWidth { get; set; }
    public bool ChildControlHeight { get; set; }
    public bool ChildForceExpandWidth { get; set; } = true;
    public bool ChildForceExpandHeight { get; set; } = true;

    protected abstract Axis MainAxis { get; }

    protected internal override void CalculateLayoutInput(Axis axis)
    {
        var children = LayoutChildren;
        var padding = Padding.Along(axis);
        var main = axis == MainAxis;
        float totalMin = padding, totalPreferred = padding, totalFlexible = 0f;
        foreach (var child in children)
        {
            var sizes = ChildSizes(child, axis);
            if (main)
            {
                totalMin += sizes.Min + Spacing;
                totalPreferred += sizes.Preferred + Spacing;
                totalFlexible += sizes.Flexible;
            }
            else
            {
                totalMin = MathF.Max(totalMin, sizes.Min + padding);
                totalPreferred = MathF.Max(totalPreferred, sizes.Preferred + padding);
                totalFlexible = MathF.Max(totalFlexible, sizes.Flexible);
            }
        }
        // Each child added one spacing, but n children have n - 1 gaps. An empty group added none
        // and reports just its padding.
        if (main && children.Count > 0)
        {
            totalMin -= Spacing;
            totalPreferred -= Spacing;
        }
        SetLayoutInput(axis, new LayoutSizes(totalMin, MathF.Max(totalMin, totalPreferred), totalFlexible));
    }

    protected internal override void ArrangeChildren(Axis axis)
    {
        var children = LayoutChildren;
        var size = LayoutQuery.SizeAlong(SceneObject, axis);
        var controls = ControlsSize(axis);
        if (axis != MainAxis)
        {
            var inner = size - Padding.Along(axis);
            foreach (var child in children)
            {
                var sizes = ChildSizes(child, axis);
                // With inner 80, min 20 and preferred 50, a controlled child gets 50, or 80 when
                // flexible.
                var required = controls ? Math.Clamp(inner, sizes.Min, sizes.Flexible > 0f ? size : sizes.Preferred) : sizes.Preferred;
                var start = StartOffset(axis, required);
                Place(child, axis, start, required, controls);
            }
            return;
        }

        // These totals, stored earlier in the pass, include padding and spacing, so they compare
        // directly with the full size.
        var input = GetLayoutSizes(axis);
        var position = Padding.Start(axis);
        var flexibleShare = 0f;
        var surplus = size - input.Preferred;
        if (surplus > 0f)
        {
            // With nothing flexible, the whole block is aligned. StartOffset takes off padding
            // itself, so it is removed here first: size 300, preferred 220 and padding 10 + 10
            // leave 80 over, and an alignment fraction of 0.5 starts at 50. Otherwise a surplus of
            // 90 over flexible 3 gives 30 per unit.
            if (input.Flexible == 0f)
                position = StartOffset(axis, input.Preferred - Padding.Along(axis));
            else
                flexibleShare = surplus / input.Flexible;
        }
        // How far all children move from min towards preferred: min 100, preferred 200 and size
        // 150 give 0.5. Equal totals would divide by zero, so they use 0.
        var minToPreferred = input.Min != input.Preferred ? Math.Clamp((size - input.Min) / (input.Preferred - input.Min), 0f, 1f) : 0f;
        foreach (var child in children)
        {
            var sizes = ChildSizes(child, axis);
            var length = sizes.Min + (sizes.Preferred - sizes.Min) * minToPreferred + sizes.Flexible * flexibleShare;
            Place(child, axis, position, length, controls);
            position += length + Spacing;
        }
    }

    private void Place(Tree.SceneObject child, Axis axis, float position, float length, bool controls)
    {
        if (controls)
        {
            LayoutQuery.SetChildAlongAxis(child, axis, position, length);
            return;
        }
        // An uncontrolled child keeps its size and is aligned within its slot: 100 in a slot of
        // 160 at fraction 0.5 shifts by 30.
        var own = LayoutQuery.SizeAlong(child, axis);
        LayoutQuery.SetChildAlongAxis(child, axis, position + (length - own) * AlignmentFraction(axis));
    }

    private LayoutSizes ChildSizes(Tree.SceneObject child, Axis axis)
    {
        // The current size serves as both min and preferred, so the slot never shrinks below it;
        // forced expansion widens the slot, not the child.
        if (!ControlsSize(axis))
        {
            var own = LayoutQuery.SizeAlong(child, axis);
            return new LayoutSizes(own, own, ForcesExpand(axis) ? 1f : 0f);
        }
        var sizes = LayoutQuery.GetSizes(child, axis);
        return ForcesExpand(axis) ? sizes with { Flexible = MathF.Max(sizes.Flexible, 1f) } : sizes;
    }

    private bool ControlsSize(Axis axis) => axis == Axis.Horizontal ? ChildControlWidth : ChildControlHeight;

    private bool ForcesExpand(Axis axis) => axis == Axis.Horizontal ? ChildForceExpandWidth : ChildForceExpandHeight;
}
