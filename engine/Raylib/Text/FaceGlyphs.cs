using System.Text;
using Raylib_cs;
using Tovrin.Engine.Primitives;
using Rl = Raylib_cs.Raylib;

namespace Tovrin.Engine.Raylib.Text;

/// One font face rasterised on the CPU: the glyphs' boxes and advances, and an image of them all.
/// It needs no window, so wrapping and best fit measure the same in a window and in a plain test run;
/// the window copies the image into its sprite sheet and draws from there with the same boxes.
public sealed class FaceGlyphs : IDisposable
{
    /// The pixel size the glyphs are rasterised at.
    public const int BaseSize = 72;

    /// Empty pixels around each glyph in the atlas, so that scaled glyphs do not bleed into their neighbours.
    public const int Padding = 4;

    private const int Fallback = '?';
    private readonly Dictionary<int, GlyphBox> _glyphs;
    private Image _atlas;

    private FaceGlyphs(Dictionary<int, GlyphBox> glyphs, Image atlas)
    {
        _glyphs = glyphs;
        _atlas = atlas;
    }

    public Image Atlas => _atlas;

    public static unsafe FaceGlyphs Load(byte[] ttf)
    {
        var codepoints = GlyphSet.Codepoints.ToArray();
        var glyphs = new Dictionary<int, GlyphBox>(codepoints.Length);
        fixed (byte* data = ttf)
        fixed (int* wanted = codepoints)
        {
            var infos = Rl.LoadFontData(data, ttf.Length, BaseSize, wanted, codepoints.Length, FontType.Default);
            if (infos == null)
                throw new InvalidOperationException("The font could not be read.");
            Rectangle* boxes;
            var atlas = Rl.GenImageFontAtlas(infos, &boxes, codepoints.Length, BaseSize, Padding, 0);
            for (var i = 0; i < codepoints.Length; i++)
            {
                var info = infos[i];
                var box = boxes[i];
                // Raylib advances by the glyph's box when a face gives no advance; so do we.
                var advance = info.AdvanceX != 0 ? info.AdvanceX : (int)box.Width;
                glyphs[info.Value] = new GlyphBox(new Rect(box.X, box.Y, box.Width, box.Height), info.OffsetX, info.OffsetY, advance);
            }
            Rl.MemFree(boxes);
            Rl.UnloadFontData(infos, codepoints.Length);
            return new FaceGlyphs(glyphs, atlas);
        }
    }

    public bool Has(int codepoint) => _glyphs.ContainsKey(codepoint);

    /// Control characters (a stray carriage return, a tab) take no room and show nothing.
    public static bool IsControl(Rune rune) => Rune.IsControl(rune);

    /// The glyph drawn for a character: its own, or the question mark when the face lacks it.
    public GlyphBox For(Rune rune) => _glyphs.TryGetValue(rune.Value, out var box) ? box : _glyphs[Fallback];

    public float Measure(string line, float fontSize)
    {
        var pixels = 0;
        foreach (var rune in line.EnumerateRunes())
        {
            if (!IsControl(rune))
                pixels += For(rune).Advance;
        }
        return pixels * fontSize / BaseSize;
    }

    /// Frees the image once it has been copied where it is drawn from; the boxes stay.
    public void Dispose()
    {
        if (_atlas.Width == 0)
            return;
        Rl.UnloadImage(_atlas);
        _atlas = default;
    }
}
