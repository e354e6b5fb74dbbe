namespace Tovrin.Engine.Graphics;

/// The encoded picture formats the engine decodes; anything else is refused before it reaches a decoder.
public enum PictureFormat
{
    Png,
    Jpeg,
}
