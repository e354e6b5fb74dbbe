namespace Tovrin.Engine.Primitives;

/// One of nine places in a rectangle, for text and for the children of a layout group.
public enum Alignment
{
    UpperLeft,
    UpperCenter,
    UpperRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    LowerLeft,
    LowerCenter,
    LowerRight,
}
