namespace Tovrin.Engine.Layout;

public readonly record struct Padding(float Left, float Right, float Top, float Bottom)
{
    public static readonly Padding None = new(0f, 0f, 0f, 0f);

    public float Along(Axis axis) => axis == Axis.Horizontal ? Left + Right : Top + Bottom;

    /// The padding at the edge where layout starts: left, or top.
    public float Start(Axis axis) => axis == Axis.Horizontal ? Left : Top;
}
