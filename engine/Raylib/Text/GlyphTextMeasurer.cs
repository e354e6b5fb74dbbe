using Tovrin.Engine.Graphics;

namespace Tovrin.Engine.Raylib.Text;

/// Text metrics from the shipped font's real glyph advances.
public sealed class GlyphTextMeasurer(FontFaces<FaceGlyphs> faces) : ITextMeasurer
{
    // The face's ascent plus descent, in font sizes.
    public const float LineHeightPerSize = 1.164f;

    /// Loads the faces for measuring alone; their images are freed at once.
    public static GlyphTextMeasurer Load()
    {
        var faces = FontFaces<FaceGlyphs>.Load(FaceGlyphs.Load);
        faces.Regular.Dispose();
        faces.Bold.Dispose();
        return new GlyphTextMeasurer(faces);
    }

    public float MeasureWidth(string line, float fontSize, FontStyle style) => faces.For(style).Measure(line, fontSize);

    public float LineHeight(float fontSize) => fontSize * LineHeightPerSize;
}
