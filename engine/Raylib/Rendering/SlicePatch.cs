using Tovrin.Engine.Primitives;

namespace Tovrin.Engine.Raylib.Rendering;

/// One piece of a sliced sprite: where it lands (local units, y up) and where it comes from (texture pixels, y down).
public readonly record struct SlicePatch(Rect Target, Rect Source);
