using Tovrin.Engine.Graphics;

namespace Tovrin.Engine.Raylib.Text;

/// Text metrics from the shipped font's real glyph advances.
public sealed class GlyphTextMeasurer(FontFaces<GlyphAdvances> faces) : ITextMeasurer
{
    // The face's ascent plus descent, in font sizes.
    public const float LineHeightPerSize = 1.164f;

    public static GlyphTextMeasurer Load() => new(FontFaces<GlyphAdvances>.Load(GlyphAdvances.Load));

    public float MeasureWidth(string line, float fontSize, FontStyle style) => faces.For(style).Measure(line, fontSize);

    public float LineHeight(float fontSize) => fontSize * LineHeightPerSize;
}
