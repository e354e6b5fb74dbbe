/*
 * Tests a cache that keeps sprite pictures in a file and calls back for new ones when the file
 * does not fit. The PicturesOf helper builds a new cache over the same folder at each call, like a
 * fresh start of the program, so pictures pass between calls only through the disk. MakeAll counts
 * its runs in _made, and Pixels turns a picture into bytes to compare.
 */
using Raylib_cs;
using Tovrin.Engine.Raylib.Sprites;
using Tovrin.Engine.Resources;
using Rl = Raylib_cs.Raylib;

namespace Tovrin.Engine.Tests.Raylib;

/// The baked pictures come back from the cache exactly as they were made, and are made again whenever the file
/// does not hold what the painters would give.
public sealed class BakedSpriteCacheTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so each has a folder of its own and finds no other
    /// test's pictures.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "delvora-sprite-cache-" + Guid.NewGuid().ToString("N"));
    private readonly ISpritePainter[] _painters = [new Painter("dot"), new Painter("ring")];
    private int _made;

    public void Dispose()
    {
        // The test without a folder never creates it, and deleting a missing directory would
        // throw.
        if (Directory.Exists(_folder))
            Directory.Delete(_folder, true);
    }

    [Fact]
    public void A_second_start_reads_the_pictures_the_first_made_byte_for_byte()
    {
        var first = PicturesOf((3, 2), (4, 5));
        var second = PicturesOf((3, 2), (4, 5));

        Assert.Equal(1, _made);
        Assert.Equal(first.Select(Pixels), second.Select(Pixels));
        Assert.All(second, picture => Assert.Equal(PixelFormat.UncompressedR8G8B8A8, picture.Format));
    }

    [Fact]
    public void Other_sizes_make_the_pictures_again_and_the_old_file_goes()
    {
        PicturesOf((3, 2), (4, 5));
        var resized = PicturesOf((3, 2), (6, 5));

        Assert.Equal(2, _made);
        Assert.Equal((6, 5), (resized[1].Width, resized[1].Height));
        Assert.Single(Directory.GetFiles(_folder));
    }

    [Fact]
    public void A_damaged_file_is_made_again()
    {
        PicturesOf((3, 2), (4, 5));
        var file = Directory.GetFiles(_folder).Single();
        // Cuts off the last seven bytes, so the file begins as before but ends too soon.
        File.WriteAllBytes(file, File.ReadAllBytes(file)[..^7]);

        var again = PicturesOf((3, 2), (4, 5));

        Assert.Equal(2, _made);
        // Seed 2 belongs to the second picture, as MakeAll counts seeds from 1.
        Assert.Equal(Pixels(Made(4, 5, 2)), Pixels(again[1]));
    }

    [Fact]
    public void Without_a_folder_every_start_makes_them()
    {
        var cache = new BakedSpriteCache(null);
        cache.PicturesOf(_painters, [(3, 2), (4, 5)], () => MakeAll([(3, 2), (4, 5)]));
        // Even the same cache object makes them again, so without a folder it keeps none in
        // memory.
        cache.PicturesOf(_painters, [(3, 2), (4, 5)], () => MakeAll([(3, 2), (4, 5)]));

        Assert.Equal(2, _made);
    }

    private Image[] PicturesOf(params (int Width, int Height)[] sizes) =>
        new BakedSpriteCache(_folder).PicturesOf(_painters, sizes, () => MakeAll(sizes));

    private Image[] MakeAll((int Width, int Height)[] sizes)
    {
        _made++;
        return [.. sizes.Select((size, i) => Made(size.Width, size.Height, i + 1))];
    }

    // Every pixel of its own colour, so that a shifted or swapped byte shows.
    private static Image Made(int width, int height, int seed)
    {
        var image = Rl.GenImageColor(width, height, Color.Blank);
        // At the sizes used here no channel passes 255, so none wraps round; pixel (3, 4) of seed
        // 2 is (122, 120, 100, 7).
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
            Rl.ImageDrawPixel(ref image, x, y, new Color((byte)(x * 40 + seed), (byte)(y * 30), (byte)(seed * 50), (byte)(x + y)));
        return image;
    }

    private static byte[] Pixels(Image image)
    {
        var pixels = new List<byte>();
        for (var y = 0; y < image.Height; y++)
        for (var x = 0; x < image.Width; x++)
        {
            var c = Rl.GetImageColor(image, x, y);
            pixels.AddRange([c.R, c.G, c.B, c.A]);
        }
        return [.. pixels];
    }

    /// <summary>
    /// The pictures come from the callback, so these painters only supply a name and a size, and
    /// Paint can stay empty.
    /// </summary>
    private sealed class Painter(string name) : ISpritePainter
    {
        public string Name => name;
        public int Width => 1;
        public int Height => 1;

        public void Paint(ISpritePen pen)
        {
        }
    }
}
