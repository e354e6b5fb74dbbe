using System.Numerics;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Raylib.Text;
using Rl = Raylib_cs.Raylib;
using RlColor = Raylib_cs.Color;

namespace Tovrin.Engine.Raylib.Sprites;

/// What painters draw with beyond Raylib's own shapes: filled polygons of any winding and text in the shipped font.
public sealed class SpritePen(FontFaces<SheetFont> fonts, ITextMeasurer measurer)
{
    /// A polygon each of whose points can see its centroid (stars, blades, roofs), in either winding.
    public void Polygon(IReadOnlyList<Vector2> points, RlColor color)
    {
        var centre = points.Aggregate(Vector2.Zero, (sum, point) => sum + point) / points.Count;
        for (var i = 0; i < points.Count; i++)
            Triangle(centre, points[i], points[(i + 1) % points.Count], color);
    }

    /// Raylib draws only counter-clockwise triangles; this takes either order.
    public void Triangle(Vector2 a, Vector2 b, Vector2 c, RlColor color)
    {
        var turn = (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
        if (turn > 0f)
            Rl.DrawTriangle(a, b, c, color);
        else
            Rl.DrawTriangle(a, c, b, color);
    }

    public void Line(Vector2 from, Vector2 to, float thickness, RlColor color) => Rl.DrawLineEx(from, to, thickness, color);

    /// One line of text centred on a point.
    public void Text(string text, Vector2 centre, float size, FontStyle style, RlColor color)
    {
        var width = measurer.MeasureWidth(text, size, style);
        var height = measurer.LineHeight(size);
        var topLeft = centre - new Vector2(width, height) / 2f;
        var tint = new Primitives.Color(color.R / 255f, color.G / 255f, color.B / 255f, color.A / 255f);
        fonts.For(style).DrawLine(text, size, Matrix3x2.CreateTranslation(topLeft), tint);
    }
}
