namespace Tovrin.Engine.Primitives;

public static class AlignmentExtensions
{
    /// 0 for left, 0.5 for centre, 1 for right.
    public static float HorizontalFraction(this Alignment alignment) => (int)alignment % 3 * 0.5f;

    /// 0 for upper, 0.5 for middle, 1 for lower: measured from the top, as text and layout run downwards.
    public static float FractionFromTop(this Alignment alignment) => (int)alignment / 3 * 0.5f;
}
