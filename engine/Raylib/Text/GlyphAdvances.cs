using System.Text;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Tovrin.Engine.Raylib.Text;

/// The horizontal advance of every glyph of one font face, read from the TTF on the CPU.
/// It needs no window, so wrapping and best fit measure the same in a window and in a plain test run.
public sealed class GlyphAdvances
{
    /// The pixel size the font is rasterised at, for measuring and for the drawn atlas alike,
    /// so that the rounded advances agree with what the renderer draws.
    public const int BaseSize = 96;

    private const int Fallback = '?';
    private readonly Dictionary<int, int> _advances;

    private GlyphAdvances(Dictionary<int, int> advances) => _advances = advances;

    public static unsafe GlyphAdvances Load(byte[] ttf)
    {
        var codepoints = GlyphSet.Codepoints.ToArray();
        var advances = new Dictionary<int, int>(codepoints.Length);
        fixed (byte* data = ttf)
        fixed (int* wanted = codepoints)
        {
            var glyphs = Rl.LoadFontData(data, ttf.Length, BaseSize, wanted, codepoints.Length, FontType.Default);
            if (glyphs == null)
                throw new InvalidOperationException("The font could not be read.");
            for (var i = 0; i < codepoints.Length; i++)
            {
                var glyph = glyphs[i];
                // Raylib advances by the glyph's box when a face gives no advance; do the same.
                advances[glyph.Value] = glyph.AdvanceX != 0 ? glyph.AdvanceX : glyph.Image.Width;
            }
            Rl.UnloadFontData(glyphs, codepoints.Length);
        }
        return new GlyphAdvances(advances);
    }

    public bool Has(int codepoint) => _advances.ContainsKey(codepoint);

    /// Control characters (a stray carriage return, a tab) take no room and show nothing.
    public static bool IsControl(Rune rune) => Rune.IsControl(rune);

    public float Measure(string line, float fontSize)
    {
        var pixels = 0;
        foreach (var rune in line.EnumerateRunes())
        {
            if (IsControl(rune))
                continue;
            pixels += _advances.TryGetValue(rune.Value, out var advance) ? advance : _advances[Fallback];
        }
        return pixels * fontSize / BaseSize;
    }
}
