/*
 * Creates text labels as children of a given object; one overload does the work, and the other
 * builders forward to it with another argument order or fixed defaults.
 */
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Primitives;
using Tovrin.Engine.Tree;

namespace Tovrin.Delvora.UI;

public static partial class CBU
{
    /// <summary>A new child with the text, stretched over the whole parent; the default colour when none is given.</summary>
    public static SceneObject CreateText(
        string text, SceneObject parent, Color? color, string name, Alignment alignment, bool bestFit, FontStyle fontStyle,
        int? fontSize = null, int? maxFontSize = null)
    {
        var child = CreateObject(parent, name);
        var label = child.AddComponent<Label>();
        label.Content = text;
        label.Color = color ?? DefaultTextColor;
        label.BestFit = bestFit;
        label.Alignment = alignment;
        label.FontStyle = fontStyle;
        // Without a size or a maximum, the label keeps the values it was created with.
        if (fontSize is { } size)
            label.FontSize = size;
        if (maxFontSize is { } max)
            label.MaxSize = max;
        return Stretched(child, 0f, 0f, 0f, 0f);
    }

    /// <summary>
    /// The compiler picks the overload by where the parent stands. Here the name comes before the
    /// text, and both are strings, so swapping them still compiles and puts the name on screen.
    /// </summary>
    public static SceneObject CreateText(
        SceneObject parent, string name, string text, Color? color, Alignment alignment, bool bestFit, FontStyle fontStyle,
        int? fontSize = null, int? maxFontSize = null) =>
        CreateText(text, parent, color, name, alignment, bestFit, fontStyle, fontSize, maxFontSize);

    /// <summary>A centred, best-fit text under the object.</summary>
    public static SceneObject AddChildText(this SceneObject obj, string text, Color? color = null) =>
        CreateText(text, obj, color, NoName, Alignment.MiddleCenter, true, FontStyle.Normal);
}
