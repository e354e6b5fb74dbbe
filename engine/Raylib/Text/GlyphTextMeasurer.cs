using Tovrin.Engine.Graphics;

namespace Tovrin.Engine.Raylib.Text;

/// Text metrics from the shipped font's real glyph advances.
public sealed class GlyphTextMeasurer : ITextMeasurer
{
    // The face's ascent plus descent, in font sizes.
    public const float LineHeightPerSize = 1.164f;

    private readonly GlyphAdvances _regular;
    private readonly GlyphAdvances _bold;

    private GlyphTextMeasurer(GlyphAdvances regular, GlyphAdvances bold)
    {
        _regular = regular;
        _bold = bold;
    }

    public static GlyphTextMeasurer Load() =>
        new(GlyphAdvances.Load(FontFiles.Read(FontStyle.Normal)), GlyphAdvances.Load(FontFiles.Read(FontStyle.Bold)));

    public float MeasureWidth(string line, float fontSize, FontStyle style) =>
        (FontFiles.IsBold(style) ? _bold : _regular).Measure(line, fontSize);

    public float LineHeight(float fontSize) => fontSize * LineHeightPerSize;
}
