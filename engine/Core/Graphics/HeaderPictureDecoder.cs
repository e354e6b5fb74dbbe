namespace Tovrin.Engine.Graphics;

/// The headless decoder: a texture of the header's size and no pixels, as headless sprites carry only metadata.
public sealed class HeaderPictureDecoder : IPictureDecoder
{
    public static readonly HeaderPictureDecoder Instance = new();

    private HeaderPictureDecoder()
    {
    }

    public ITexture Decode(byte[] encoded, PictureHeader header) => new SizeOnlyTexture(header.Width, header.Height);

    private sealed record SizeOnlyTexture(int Width, int Height) : ITexture;
}
