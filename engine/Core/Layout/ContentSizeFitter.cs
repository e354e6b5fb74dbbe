using Tovrin.Engine.Tree;

namespace Tovrin.Engine.Layout;

/// Sizes its own object to what its group or graphic asks for, keeping its anchors and pivot: a list content
/// anchored at the top with a preferred height grows downwards as rows are added.
public sealed class ContentSizeFitter : Component
{
    public FitMode HorizontalFit { get; set; }
    public FitMode VerticalFit { get; set; }

    internal void Fit(Axis axis)
    {
        var mode = axis == Axis.Horizontal ? HorizontalFit : VerticalFit;
        if (mode == FitMode.Unconstrained)
            return;
        var sizes = LayoutQuery.GetSizes(SceneObject, axis);
        LayoutQuery.SetSizeAlong(SceneObject, axis, mode == FitMode.MinSize ? sizes.Min : sizes.Preferred);
    }
}
