namespace Tovrin.Engine.Graphics;

public enum ImageType
{
    Simple,

    /// Nine-patch by the sprite's borders.
    Sliced,

    /// Drawn as sliced: nothing in the app repeats a sprite.
    Tiled,

    /// Radially filled over a full turn by FillAmount.
    Filled,
}
