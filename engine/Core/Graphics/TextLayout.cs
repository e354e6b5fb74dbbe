namespace Tovrin.Engine.Graphics;

/// A text broken into lines at a font size. "\r\n", "\n" and a lone "\r" are each one break; lines wrap at
/// spaces, and a word wider than the line is broken between characters.
public sealed record TextLayout(float FontSize, float LineHeight, IReadOnlyList<TextLine> Lines)
{
    public float Height => Lines.Count * LineHeight;
    public float Width => Lines.Count == 0 ? 0f : Lines.Max(l => l.Width);

    public static IReadOnlyList<string> Paragraphs(string text) => text.Replace("\r\n", "\n").Replace('\r', '\n').Split('\n');

    /// The lines at this size; with no wrap width, one line per paragraph.
    public static TextLayout Build(string text, float fontSize, FontStyle style, float lineSpacing, float? wrapWidth, ITextMeasurer measurer)
    {
        var lines = new List<TextLine>();
        foreach (var paragraph in Paragraphs(text))
        {
            if (wrapWidth is not { } width)
                lines.Add(new TextLine(paragraph, measurer.MeasureWidth(paragraph, fontSize, style)));
            else
                Wrap(paragraph, width, fontSize, style, measurer, lines);
        }
        return new TextLayout(fontSize, measurer.LineHeight(fontSize) * lineSpacing, lines);
    }

    private static void Wrap(string paragraph, float width, float fontSize, FontStyle style, ITextMeasurer measurer, List<TextLine> lines)
    {
        var line = "";
        foreach (var word in paragraph.Split(' '))
        {
            var candidate = line.Length == 0 ? word : line + " " + word;
            if (line.Length > 0 && measurer.MeasureWidth(candidate, fontSize, style) > width)
            {
                lines.Add(new TextLine(line, measurer.MeasureWidth(line, fontSize, style)));
                candidate = word;
            }
            line = BreakLongWord(candidate, width, fontSize, style, measurer, lines);
        }
        lines.Add(new TextLine(line, measurer.MeasureWidth(line, fontSize, style)));
    }

    /// Moves whole-width pieces of an over-long text to the lines and returns what is left.
    private static string BreakLongWord(string text, float width, float fontSize, FontStyle style, ITextMeasurer measurer, List<TextLine> lines)
    {
        while (text.Length > 1 && measurer.MeasureWidth(text, fontSize, style) > width)
        {
            var fits = 1;
            while (fits < text.Length && measurer.MeasureWidth(text[..(fits + 1)], fontSize, style) <= width)
                fits++;
            lines.Add(new TextLine(text[..fits], measurer.MeasureWidth(text[..fits], fontSize, style)));
            text = text[fits..];
        }
        return text;
    }
}
