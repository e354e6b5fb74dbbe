namespace Tovrin.Engine.Graphics;

/// Text metrics, so wrapping and best fit give the same answer in a window and headless.
public interface ITextMeasurer
{
    /// The advance width of one line (no line breaks) in canvas units.
    float MeasureWidth(string line, float fontSize, FontStyle style);

    /// The distance between the tops of two consecutive lines.
    float LineHeight(float fontSize);
}
