using Tovrin.Engine.Primitives;
using Tovrin.Engine.Tree;

namespace Tovrin.Engine.Layout;

/// Places its object's children. Each frame, per axis (horizontal first, so text heights can follow their
/// widths), the layout pass asks every group for its own sizes, children before parents, then lets each group
/// arrange its children, parents before children. Derive from it for a layout of your own.
public abstract class LayoutGroup : Component, ILayoutSource
{
    private LayoutSizes _horizontal;
    private LayoutSizes _vertical;
    private int _lastShape;
    private bool _forced = true;

    public Padding Padding { get; set; }
    public Alignment ChildAlignment { get; set; } = Alignment.UpperLeft;

    /// The children that take part in layout, in sibling order.
    public IReadOnlyList<SceneObject> LayoutChildren => SceneObject.Children.Where(LayoutQuery.TakesPartInLayout).ToArray();

    public LayoutSizes GetLayoutSizes(Axis axis) => axis == Axis.Horizontal ? _horizontal : _vertical;

    /// Whether this frame's pass asks the group at all.
    internal bool IsDue { get; private set; } = true;

    /// Makes the next pass ask a group that lays out only on change.
    public void SetLayoutDirty() => _forced = true;

    /// False (the default): the pass asks the group every frame. True: only when its size, its children, their
    /// order or their activity changed, or after <see cref="SetLayoutDirty"/>; for a group that starts moves.
    protected virtual bool LaysOutOnlyOnChange => false;

    /// Works out this group's own sizes along the axis; its children's are already known.
    protected internal abstract void CalculateLayoutInput(Axis axis);

    /// Places the children along the axis; this object's own size along it is final.
    protected internal abstract void ArrangeChildren(Axis axis);

    internal void BeginPass()
    {
        if (!LaysOutOnlyOnChange)
        {
            IsDue = true;
            return;
        }
        var shape = Shape();
        IsDue = _forced || shape != _lastShape;
        _lastShape = shape;
        _forced = false;
    }

    protected void SetLayoutInput(Axis axis, LayoutSizes sizes)
    {
        if (axis == Axis.Horizontal)
            _horizontal = sizes;
        else
            _vertical = sizes;
    }

    /// Where content of the given length starts, from the left or top edge, after padding and alignment.
    protected float StartOffset(Axis axis, float requiredLength)
    {
        var surplus = LayoutQuery.SizeAlong(SceneObject, axis) - requiredLength - Padding.Along(axis);
        return Padding.Start(axis) + surplus * AlignmentFraction(axis);
    }

    protected float AlignmentFraction(Axis axis) =>
        axis == Axis.Horizontal ? ChildAlignment.HorizontalFraction() : ChildAlignment.FractionFromTop();

    private int Shape()
    {
        var shape = new HashCode();
        shape.Add(Placement.Size);
        foreach (var child in SceneObject.Children)
        {
            shape.Add(child);
            shape.Add(child.ActiveSelf);
        }
        return shape.ToHashCode();
    }
}
