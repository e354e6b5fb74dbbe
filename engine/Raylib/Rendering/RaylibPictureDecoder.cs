/*
 * Turns encoded bytes into an image in main memory, uploads it as a mipmapped texture, and frees
 * the image whether or not that succeeds.
 */
using Tovrin.Engine.Graphics;
using Rl = Raylib_cs.Raylib;

namespace Tovrin.Engine.Raylib.Rendering;

/// Decodes a PNG or JPEG into a GPU texture through raylib's image loader.
public sealed class RaylibPictureDecoder : IPictureDecoder
{
    public ITexture Decode(byte[] encoded, PictureHeader header)
    {
        var image = Rl.LoadImageFromMemory(header.Format == PictureFormat.Png ? ".png" : ".jpg", encoded);
        try
        {
            // Raylib signals a failed decode with an empty image, not an exception.
            if (!Rl.IsImageValid(image))
                throw new InvalidDataException("The " + header.Format + " picture could not be decoded.");
            // Uploading needs the open window's graphics context, so call this on the thread that
            // holds it.
            return new RaylibTexture(Rl.LoadTextureFromImage(image));
        }
        finally
        {
            Rl.UnloadImage(image);
        }
    }
}
