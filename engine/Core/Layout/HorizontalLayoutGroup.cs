namespace Tovrin.Engine.Layout;

/// Children left to right.
public sealed class HorizontalLayoutGroup : LinearLayoutGroup
{
    protected override Axis MainAxis => Axis.Horizontal;
}
