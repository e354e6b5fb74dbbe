namespace Tovrin.Engine.Widgets;

public enum MovementType
{
    /// The content moves freely.
    Unrestricted,

    /// The content may be pulled past its edges and springs back.
    Elastic,

    /// The content stops at its edges.
    Clamped,
}
