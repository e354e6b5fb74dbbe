namespace Tovrin.Engine.Raylib.Text;

/// The characters the app's texts are written in. Raylib bakes only the glyphs it is asked for,
/// so the font is loaded with exactly this list; anything else is drawn as '?'.
public static class GlyphSet
{
    public static IReadOnlyList<int> Codepoints { get; } = Build();

    private static int[] Build() =>
    [
        .. Range(0x20, 0x7E), // Basic Latin
        .. Range(0xA0, 0xFF), // Latin-1: punctuation, signs and the accented letters of names
        .. Range(0x370, 0x3FF), // Greek, with the tonos letters and the final sigma
        .. Range(0x2010, 0x2027), // dashes, typographic quotes, bullet, ellipsis
        0x2030, 0x2039, 0x203A, 0x20AC, 0x2122,
    ];

    private static IEnumerable<int> Range(int first, int last) => Enumerable.Range(first, last - first + 1);
}
