namespace Tovrin.Engine.Layout;

/// What an object asks of a layout group along one axis. Flexible shares out the space left over.
public readonly record struct LayoutSizes(float Min, float Preferred, float Flexible)
{
    public static readonly LayoutSizes None = new(0f, 0f, 0f);
}
