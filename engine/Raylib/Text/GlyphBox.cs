using Tovrin.Engine.Primitives;

namespace Tovrin.Engine.Raylib.Text;

/// One glyph at the base size: where it sits in its face's atlas image (pixels, y down), where it is drawn
/// relative to the pen and the line's top, and how far the pen moves on.
public readonly record struct GlyphBox(Rect Atlas, int OffsetX, int OffsetY, int Advance);
