namespace Tovrin.Engine.Layout;

/// Children top to bottom.
public sealed class VerticalLayoutGroup : LinearLayoutGroup
{
    protected override Axis MainAxis => Axis.Vertical;
}
