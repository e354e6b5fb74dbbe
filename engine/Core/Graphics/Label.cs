using System.Numerics;
using Tovrin.Engine.Layout;
using Tovrin.Engine.Primitives;

namespace Tovrin.Engine.Graphics;

/// A text drawn in its rectangle: wrapped at the rectangle's width, lines that overflow its height left out.
/// With best fit the font size is the largest from MinSize to MaxSize at which the text fits.
public sealed class Label : Graphic, ILayoutSource
{
    public static readonly Color DefaultColor = new(0.196f, 0.196f, 0.196f);

    private (string, Vector2, int, bool, int, int, FontStyle, float, bool) _cacheKey;
    private TextLayout? _cached;
    private ((string, float?, int, FontStyle, float) Key, float Value) _preferredWidth;
    private ((string, float?, int, FontStyle, float) Key, float Value) _preferredHeight;

    public Label() => Color = DefaultColor;

    public string Content { get; set; } = "";
    public int FontSize { get; set; } = 14;
    public FontStyle FontStyle { get; set; }
    public bool BestFit { get; set; }
    public int MinSize { get; set; } = 10;
    public int MaxSize { get; set; } = 40;
    public Alignment Alignment { get; set; } = Alignment.UpperLeft;
    public float LineSpacing { get; set; } = 1f;
    public bool Wrap { get; set; } = true;

    /// The width of the widest line unwrapped and the height wrapped at the current width, at FontSize.
    public LayoutSizes GetLayoutSizes(Axis axis)
    {
        var horizontal = axis == Axis.Horizontal;
        var width = horizontal || !Wrap ? (float?)null : Placement.Size.X;
        var key = (Content, width, FontSize, FontStyle, LineSpacing);
        ref var cache = ref horizontal ? ref _preferredWidth : ref _preferredHeight;
        if (cache.Key != key)
        {
            var layout = TextLayout.Build(Content, FontSize, FontStyle, LineSpacing, width, Host.Services.TextMeasurer);
            cache = (key, horizontal ? layout.Width : layout.Height);
        }
        return new LayoutSizes(0f, cache.Value, 0f);
    }

    /// The lines as drawn in the current rectangle.
    public TextLayout CurrentLayout() => LayoutFor(Placement.Size, Host.Services.TextMeasurer);

    protected override void Draw(IRenderer renderer, ITextMeasurer measurer, Rect rect, Matrix3x2 toCanvas, Color color)
    {
        var layout = LayoutFor(rect.Size, measurer);
        var shown = Math.Min(layout.Lines.Count, (int)MathF.Floor(rect.Height / layout.LineHeight + 0.01f));
        if (shown == 0)
            return;
        var top = rect.YMax - (rect.Height - shown * layout.LineHeight) * Alignment.FractionFromTop();
        for (var i = 0; i < shown; i++)
        {
            var line = layout.Lines[i];
            if (line.Text.Length == 0)
                continue;
            var x = LineLeft(rect, line);
            renderer.DrawTextLine(line.Text, new Vector2(x, top - i * layout.LineHeight), layout.FontSize, FontStyle, toCanvas, color);
        }
    }

    /// Where a line starts in the rectangle, by the horizontal alignment.
    internal float LineLeft(Rect rect, TextLine line) => rect.X + (rect.Width - line.Width) * Alignment.HorizontalFraction();

    private TextLayout LayoutFor(Vector2 size, ITextMeasurer measurer)
    {
        var key = (Content, size, FontSize, BestFit, MinSize, MaxSize, FontStyle, LineSpacing, Wrap);
        if (_cached is not null && key == _cacheKey)
            return _cached;
        _cacheKey = key;
        _cached = BestFit ? FitLayout(size, measurer) : Build(FontSize, size.X, measurer);
        return _cached;
    }

    private TextLayout Build(float fontSize, float width, ITextMeasurer measurer) =>
        TextLayout.Build(Content, fontSize, FontStyle, LineSpacing, Wrap ? width : null, measurer);

    private TextLayout FitLayout(Vector2 size, ITextMeasurer measurer)
    {
        int low = Math.Min(MinSize, MaxSize), high = Math.Max(MinSize, MaxSize);
        var best = Build(low, size.X, measurer);
        while (low <= high)
        {
            var mid = (low + high) / 2;
            var layout = Build(mid, size.X, measurer);
            if (Fits(layout, size, measurer))
            {
                best = layout;
                low = mid + 1;
            }
            else
                high = mid - 1;
        }
        return best;
    }

    private bool Fits(TextLayout layout, Vector2 size, ITextMeasurer measurer)
    {
        if (layout.Height > size.Y + 0.01f)
            return false;
        if (!Wrap)
            return layout.Width <= size.X + 0.01f;
        // A word broken between characters does not fit, although every piece is within the width.
        return TextLayout.Paragraphs(Content).SelectMany(p => p.Split(' '))
            .All(word => measurer.MeasureWidth(word, layout.FontSize, FontStyle) <= size.X + 0.01f);
    }
}
