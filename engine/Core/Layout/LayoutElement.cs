using Tovrin.Engine.Tree;

namespace Tovrin.Engine.Layout;

/// Overrides the sizes an object reports to layout groups; a value below 0 leaves that size to the object's graphic
/// or group. IgnoreLayout takes the object out of its parent's layout.
public sealed class LayoutElement : Component
{
    public const float Unset = -1f;

    public float MinWidth { get; set; } = Unset;
    public float MinHeight { get; set; } = Unset;
    public float PreferredWidth { get; set; } = Unset;
    public float PreferredHeight { get; set; } = Unset;
    public float FlexibleWidth { get; set; } = Unset;
    public float FlexibleHeight { get; set; } = Unset;
    public bool IgnoreLayout { get; set; }

    internal float Min(Axis axis) => axis == Axis.Horizontal ? MinWidth : MinHeight;
    internal float Preferred(Axis axis) => axis == Axis.Horizontal ? PreferredWidth : PreferredHeight;
    internal float Flexible(Axis axis) => axis == Axis.Horizontal ? FlexibleWidth : FlexibleHeight;
}
