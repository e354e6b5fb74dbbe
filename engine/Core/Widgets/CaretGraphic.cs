/*
 * Draws on the first line of the label that shares its object. Field supplies the caret and
 * selection as indexes into the shown text, and measured prefixes of the line turn them into x
 * positions. Without a field, a visible caret or a label it draws nothing.
 */
using System.Numerics;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Primitives;

namespace Tovrin.Engine.Widgets;

/// Draws an input field's selection and blinking caret over its label.
internal sealed class CaretGraphic : Graphic
{
    private const float BlinkSeconds = 0.53f;
    private const float CaretWidth = 3f;
    private static readonly Color SelectionColor = new(0.66f, 0.8f, 1f, 0.75f);

    public CaretGraphic() => RaycastTarget = false;

    public InputField? Field { get; set; }

    protected override void Draw(IRenderer renderer, ITextMeasurer measurer, Rect rect, Matrix3x2 toCanvas, Color color)
    {
        if (Field is not { VisibleCaret: { } caret } field || SceneObject.GetComponent<Label>() is not { } label)
            return;
        var layout = label.CurrentLayout();
        // An empty field may have no lines; the empty line still gives the caret a place.
        var line = layout.Lines.Count > 0 ? layout.Lines[0] : new TextLine("", 0f);
        var left = label.LineLeft(rect, line);
        var height = MathF.Min(layout.LineHeight, rect.Height);
        var bottom = rect.YMax - height - (rect.Height - height) * label.Alignment.FractionFromTop();
        float XAt(int index) => left + measurer.MeasureWidth(line.Text[..Math.Clamp(index, 0, line.Text.Length)], layout.FontSize, label.FontStyle);

        var (start, length) = field.VisibleSelection;
        if (length > 0)
            renderer.FillRect(new Rect(XAt(start), bottom, XAt(start + length) - XAt(start), height), toCanvas, SelectionColor);
        // One cycle lasts 1.06 s: at 0.7 s the caret is hidden, at 1.2 s the remainder is 0.14 and
        // it shows.
        var blinkOn = Host.Time.UnscaledTime % (2 * BlinkSeconds) < BlinkSeconds;
        if (blinkOn)
            renderer.FillRect(new Rect(XAt(caret) - CaretWidth / 2f, bottom, CaretWidth, height), toCanvas, label.Color);
    }
}
