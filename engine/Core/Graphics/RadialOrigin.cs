namespace Tovrin.Engine.Graphics;

/// The edge of the rectangle from whose middle a radial fill starts.
public enum RadialOrigin
{
    Bottom,
    Right,
    Top,
    Left,
}
