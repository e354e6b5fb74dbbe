using System.Numerics;
using Tovrin.Engine.Primitives;
using Tovrin.Engine.Tree;

namespace Tovrin.Engine.Graphics;

/// Something drawn in its object's rectangle; a raycast target is what pointer hit tests find.
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;
    public bool RaycastTarget { get; set; } = true;

    /// Multiplies Color when drawn: widgets tint their target graphic by state through it.
    public Color Tint { get; set; } = Color.White;

    internal void DrawIn(IRenderer renderer, ITextMeasurer measurer, Rect rect, Matrix3x2 toCanvas, float alpha)
    {
        var color = Color * Tint;
        color = color with { A = color.A * alpha };
        if (color.A > 0f)
            Draw(renderer, measurer, rect, toCanvas, color);
    }

    /// Draws in the object's local rectangle; the colour already carries the tint and the groups' alpha.
    protected abstract void Draw(IRenderer renderer, ITextMeasurer measurer, Rect rect, Matrix3x2 toCanvas, Color color);
}
