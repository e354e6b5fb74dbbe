using Raylib_cs;
using Tovrin.Engine.Raylib.Window;
using Tovrin.Engine.Tree;
using Rect = Tovrin.Engine.Primitives.Rect;
using Rl = Raylib_cs.Raylib;

namespace Tovrin.Delvora.App.Tests.Pictures;

/// <summary>
/// A saved frame read back with the letterbox it was drawn through, so that a test looks at the pixels where the
/// layout put a scene object: the checks follow the layout wherever it moves things, and hold whatever the font's
/// rasteriser makes of a letter.
/// </summary>
public sealed class ScreenPicture : IDisposable
{
    // Colours nearer than this (summed over the channels) count as the same: antialiasing and gradients stay under it.
    private const int SameColour = 36;

    // Of a plain area at most this share differs from its usual colour (a stray antialiased pixel); drawn text or
    // art makes far more.
    private const float PlainShare = 0.002f;
    private const float DrawnShare = 0.008f;

    private readonly Image _image;
    private readonly Letterbox _letterbox;

    private ScreenPicture(string path, Letterbox letterbox)
    {
        Path = path;
        _letterbox = letterbox;
        _image = Rl.LoadImage(path);
        Rl.ImageFormat(ref _image, PixelFormat.UncompressedR8G8B8A8);
    }

    public string Path { get; }

    public int Width => _image.Width;

    public int Height => _image.Height;

    public static ScreenPicture Load(string path, Letterbox letterbox)
    {
        Assert.True(File.Exists(path), "no screenshot was saved at " + path);
        return new ScreenPicture(path, letterbox);
    }

    /// <summary>Where the object is drawn, in the picture's pixels, less a pixel at each side for its antialiased edge.</summary>
    public Rect AreaOf(SceneObject obj) => AreaOf(obj.Placement.CanvasBounds);

    /// <summary>Where a canvas rectangle is drawn, in the picture's pixels, less a pixel at each side.</summary>
    public Rect AreaOf(Rect canvasBounds)
    {
        var window = _letterbox.ToWindowRect(canvasBounds);
        return Clipped(new Rect(window.X + 1f, window.Y + 1f, window.Width - 2f, window.Height - 2f));
    }

    /// <summary>Something is drawn over the object's area beyond a flat fill: a caption, a card's art, a picture.</summary>
    public void AssertShows(SceneObject obj, string what) => AssertShows(AreaOf(obj), what);

    public void AssertShows(Rect area, string what)
    {
        var share = ShareApart(area, out _);
        Assert.True(share >= DrawnShare, $"{what} is not drawn at {Describe(area)} of {Path}: only {share:P1} of it stands out");
    }

    /// <summary>Nothing is drawn in the area: it is one colour, whatever lies under it in the scene.</summary>
    public void AssertPlain(Rect area, string what)
    {
        var share = ShareApart(area, out _);
        Assert.True(share <= PlainShare, $"{what} at {Describe(area)} of {Path} should be plain, but {share:P1} of it is drawn on");
    }

    /// <summary>The colour that most of the object's area has, as a button's fill under its caption.</summary>
    public void AssertMostly(SceneObject obj, Tovrin.Engine.Primitives.Color colour, string what) => AssertMostly(AreaOf(obj), colour, what);

    public void AssertMostly(Rect area, Tovrin.Engine.Primitives.Color colour, string what)
    {
        var expected = new Color((byte)(colour.R * 255f), (byte)(colour.G * 255f), (byte)(colour.B * 255f), (byte)255);
        ShareApart(area, out var usual);
        Assert.True(Distance(usual, expected) <= SameColour * 2,
            $"{what} at {Describe(area)} of {Path} is mostly {Name(usual)}, not {Name(expected)}");
    }

    /// <summary>Most of the object's area is light, as a card's face is on the dark felt.</summary>
    public void AssertMostlyLight(SceneObject obj, string what) => AssertMostlyLight(AreaOf(obj), what);

    public void AssertMostlyLight(Rect area, string what)
    {
        ShareApart(area, out var usual);
        Assert.True(usual.R + usual.G + usual.B >= 3 * 180, $"{what} at {Describe(area)} of {Path} is mostly {Name(usual)}, not a light face");
    }

    public void Dispose() => Rl.UnloadImage(_image);

    /// <summary>The share of the area's pixels that differ from its usual colour (the per-channel median).</summary>
    private float ShareApart(Rect area, out Color usual)
    {
        var pixels = Pixels(area).ToList();
        Assert.True(pixels.Count > 0, $"the area {Describe(area)} lies outside {Path}");
        byte Median(Func<Color, byte> channel) => pixels.Select(channel).Order().ElementAt(pixels.Count / 2);
        var median = new Color(Median(p => p.R), Median(p => p.G), Median(p => p.B), (byte)255);
        usual = median;
        return pixels.Count(pixel => Distance(pixel, median) > SameColour) / (float)pixels.Count;
    }

    private IEnumerable<Color> Pixels(Rect area)
    {
        for (var y = (int)MathF.Ceiling(area.Y); y < (int)(area.Y + area.Height); y++)
        for (var x = (int)MathF.Ceiling(area.X); x < (int)(area.X + area.Width); x++)
            yield return Rl.GetImageColor(_image, x, y);
    }

    private Rect Clipped(Rect area)
    {
        var x = MathF.Max(0f, area.X);
        var y = MathF.Max(0f, area.Y);
        return new Rect(x, y, MathF.Min(Width, area.X + area.Width) - x, MathF.Min(Height, area.Y + area.Height) - y);
    }

    private static int Distance(Color a, Color b) => Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B);

    private static string Name(Color c) => $"rgb({c.R}, {c.G}, {c.B})";

    private static string Describe(Rect area) => $"({area.X:0}, {area.Y:0}) {area.Width:0}x{area.Height:0} px";
}
