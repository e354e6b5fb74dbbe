namespace Tovrin.Engine.Graphics;

/// Deterministic metrics for headless runs: every character advances half the font size, lines are 1.15 sizes apart.
public sealed class FixedTextMeasurer : ITextMeasurer
{
    public const float AdvancePerSize = 0.5f;
    public const float LineHeightPerSize = 1.15f;

    public float MeasureWidth(string line, float fontSize, FontStyle style) => line.Length * fontSize * AdvancePerSize;

    public float LineHeight(float fontSize) => fontSize * LineHeightPerSize;
}
