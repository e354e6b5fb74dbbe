using Raylib_cs;
using Tovrin.Engine.Graphics;
using Rl = Raylib_cs.Raylib;

namespace Tovrin.Engine.Raylib.Rendering;

/// A texture in video memory, mipmapped so that it stays smooth when drawn smaller than its pixels.
public sealed class RaylibTexture : ITexture, IDisposable
{
    private bool _disposed;

    public RaylibTexture(Texture2D texture)
    {
        Rl.GenTextureMipmaps(ref texture);
        Rl.SetTextureFilter(texture, TextureFilter.Trilinear);
        Handle = texture;
    }

    public Texture2D Handle { get; }
    public int Width => Handle.Width;
    public int Height => Handle.Height;

    public void Dispose()
    {
        if (_disposed)
            return;
        _disposed = true;
        Rl.UnloadTexture(Handle);
    }
}
