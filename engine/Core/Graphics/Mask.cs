using Tovrin.Engine.Tree;

namespace Tovrin.Engine.Graphics;

/// Clips its object's children, for drawing and for hit tests, to the object's rectangle on the canvas.
public sealed class Mask : Component
{
    /// Whether the object's own graphic is drawn; a scroll view's viewport clips without showing itself.
    public bool ShowMaskGraphic { get; set; } = true;
}
