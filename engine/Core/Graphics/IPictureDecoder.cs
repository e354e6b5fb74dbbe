namespace Tovrin.Engine.Graphics;

/// Turns an encoded picture into a texture a sprite can show. Called on the main thread, which owns the textures.
public interface IPictureDecoder
{
    /// Fails with <see cref="InvalidDataException"/> when the bytes do not decode as the header says.
    ITexture Decode(byte[] encoded, PictureHeader header);
}
