using System.Numerics;
using Tovrin.Engine.Primitives;

namespace Tovrin.Engine.Resources;

/// Draws one named sprite in code. Paint works in the drawing's own pixels, y down, from (0, 0) to (Width, Height).
public interface ISpritePainter
{
    string Name { get; }
    int Width { get; }
    int Height { get; }

    /// The sprite's size, in pixels and in canvas units; a drawing of other proportions is fitted into it, centred.
    Vector2 Size => new(Width, Height);

    /// The insets kept unscaled when the sprite is drawn sliced.
    Borders Borders => Borders.None;

    void Paint(ISpritePen pen);
}
