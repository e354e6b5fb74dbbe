using Tovrin.Engine.Primitives;

namespace Tovrin.Engine.Raylib.Sprites;

/// Draws one named sprite in code. Paint works in the sprite's own pixels, y down, from (0, 0) to (Width, Height).
public interface ISpritePainter
{
    string Name { get; }
    int Width { get; }
    int Height { get; }

    /// The insets kept unscaled when the sprite is drawn sliced.
    Borders Borders => Borders.None;

    void Paint(SpritePen pen);
}
