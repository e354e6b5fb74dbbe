using Raylib_cs;
using Tovrin.Engine.Primitives;
using Rl = Raylib_cs.Raylib;

namespace Tovrin.Engine.Raylib.Rendering;

/// Copies many pictures into a few large textures. Drawing from one texture lets Raylib send a whole frame
/// of panels, texts and pictures in a handful of draw calls instead of one per change of texture.
public sealed class SpriteSheets : IDisposable
{
    public const int Width = 2048;
    public const int Height = 4096;

    // Room between pictures, so that the smaller mipmap levels of one do not bleed into its neighbours.
    private const int Padding = 8;

    // How far colour spreads past a picture's edge: as far as its smaller mipmaps reach into the padding.
    private const int BleedPasses = 4;

    private readonly RaylibTexture[] _textures;
    private readonly SheetPlace[] _places;
    private readonly (int Width, int Height)[] _sizes;

    private SpriteSheets(RaylibTexture[] textures, SheetPlace[] places, (int Width, int Height)[] sizes)
    {
        _textures = textures;
        _places = places;
        _sizes = sizes;
    }

    /// Needs an open window. The images, made ready by <see cref="Bleed"/>, stay the caller's.
    public static SpriteSheets Build(IReadOnlyList<Image> bled)
    {
        (int Width, int Height)[] sizes = [.. bled.Select(image => (image.Width, image.Height))];
        var places = ShelfPacker.Pack(sizes, Width, Height, Padding).ToArray();
        var textures = new RaylibTexture[places.Length == 0 ? 0 : places.Max(place => place.Sheet) + 1];
        for (var sheet = 0; sheet < textures.Length; sheet++)
        {
            var indices = Enumerable.Range(0, bled.Count).Where(i => places[i].Sheet == sheet).ToArray();
            var used = indices.Max(i => places[i].Y + bled[i].Height);
            // Empty room is white, as the font's own atlas is, so that glyph edges fade to their own colour.
            var canvas = Rl.GenImageColor(Width, used, new Raylib_cs.Color(255, 255, 255, 0));
            foreach (var i in indices)
                CopyInto(ref canvas, bled[i], places[i]);
            textures[sheet] = new RaylibTexture(Rl.LoadTextureFromImage(canvas));
            Rl.UnloadImage(canvas);
        }
        return new SpriteSheets(textures, places, sizes);
    }

    /// Copies of the pictures as the sheets hold them, their colour spread past their edges; the caller's to free.
    /// Spreading is most of the work of building sheets and touches only each picture's own copy: done side by
    /// side, it waits for the slowest picture rather than for all of them.
    public static Image[] Bleed(IReadOnlyList<Image> images)
    {
        var bled = new Image[images.Count];
        Parallel.For(0, images.Count, i => bled[i] = Bled(images[i]));
        return bled;
    }

    // Pixels are copied as they are, invisible ones too, after their colour has been spread to the edges.
    private static unsafe Image Bled(Image image)
    {
        var copy = Rl.ImageCopy(image);
        Rl.ImageFormat(ref copy, PixelFormat.UncompressedR8G8B8A8);
        var pixels = new Span<byte>(copy.Data, copy.Width * copy.Height * 4);
        // A picture of one colour (a font's atlas: white, with its glyphs in the alpha) has nothing to spread.
        if (!IsOneColour(pixels))
            EdgeBleed.Spread(pixels, copy.Width, copy.Height, BleedPasses);
        return copy;
    }

    private static bool IsOneColour(ReadOnlySpan<byte> rgba)
    {
        for (var i = 4; i < rgba.Length; i += 4)
        {
            if (rgba[i] != rgba[0] || rgba[i + 1] != rgba[1] || rgba[i + 2] != rgba[2])
                return false;
        }

        return true;
    }

    private static unsafe void CopyInto(ref Image canvas, Image copy, SheetPlace place)
    {
        var source = new Span<byte>(copy.Data, copy.Width * copy.Height * 4);
        var target = new Span<byte>(canvas.Data, canvas.Width * canvas.Height * 4);
        var rowBytes = copy.Width * 4;
        for (var row = 0; row < copy.Height; row++)
        {
            var start = ((place.Y + row) * canvas.Width + place.X) * 4;
            source.Slice(row * rowBytes, rowBytes).CopyTo(target.Slice(start, rowBytes));
        }
    }

    public RaylibTexture TextureOf(int image) => _textures[_places[image].Sheet];

    /// Where the image landed in its texture, in pixels, y down.
    public Rect RegionOf(int image) => new(_places[image].X, _places[image].Y, _sizes[image].Width, _sizes[image].Height);

    public void Dispose()
    {
        foreach (var texture in _textures)
            texture.Dispose();
    }
}
