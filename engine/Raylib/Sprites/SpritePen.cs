/*
 * Wraps Raylib's immediate drawing calls, converting the engine's colours on the way. Shapes go to
 * whatever target and transform are current, so a caller such as SpriteBaker sets those up before
 * a painter runs. Polygon is built on Triangle, and Text joins the measurer, which finds where a
 * line starts, with the font that draws it.
 */
using System.Numerics;
using Raylib_cs;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Primitives;
using Tovrin.Engine.Raylib.Text;
using Tovrin.Engine.Resources;
using Rl = Raylib_cs.Raylib;
using RlColor = Raylib_cs.Color;

namespace Tovrin.Engine.Raylib.Sprites;

/// Raylib's shapes for the painters, with filled polygons of any winding and text in the shipped font.
public sealed class SpritePen(FontFaces<SheetFont> fonts, ITextMeasurer measurer) : ISpritePen
{
    public void Rectangle(Vector2 topLeft, Vector2 size, Color32 color) => Rl.DrawRectangleV(topLeft, size, Ink(color));

    public void RoundedRectangle(Vector2 topLeft, Vector2 size, float roundness, int segments, Color32 color) =>
        Rl.DrawRectangleRounded(new Rectangle(topLeft, size), roundness, segments, Ink(color));

    public void RoundedRectangleOutline(Vector2 topLeft, Vector2 size, float roundness, int segments, float thickness, Color32 color) =>
        Rl.DrawRectangleRoundedLinesEx(new Rectangle(topLeft, size), roundness, segments, thickness, Ink(color));

    public void VerticalGradient(int x, int y, int width, int height, Color32 top, Color32 bottom) =>
        Rl.DrawRectangleGradientV(x, y, width, height, Ink(top), Ink(bottom));

    public void Circle(Vector2 centre, float radius, Color32 color) => Rl.DrawCircleV(centre, radius, Ink(color));

    /// <summary>
    /// Angles are in degrees from the right and grow clockwise on screen, because y runs down.
    /// </summary>
    public void CircleSector(Vector2 centre, float radius, float startAngle, float endAngle, int segments, Color32 color) =>
        Rl.DrawCircleSector(centre, radius, startAngle, endAngle, segments, Ink(color));

    public void Ring(Vector2 centre, float innerRadius, float outerRadius, float startAngle, float endAngle, int segments, Color32 color) =>
        Rl.DrawRing(centre, innerRadius, outerRadius, startAngle, endAngle, segments, Ink(color));

    /// <summary>
    /// Raylib takes the centre in whole pixels here, so a fraction is cut off: 10.9 becomes 10. The
    /// radii keep theirs.
    /// </summary>
    public void Ellipse(Vector2 centre, Vector2 radii, Color32 color) =>
        Rl.DrawEllipse((int)centre.X, (int)centre.Y, radii.X, radii.Y, Ink(color));

    public void EllipseOutline(Vector2 centre, Vector2 radii, Color32 color) =>
        Rl.DrawEllipseLines((int)centre.X, (int)centre.Y, radii.X, radii.Y, Ink(color));

    public void RegularPolygon(Vector2 centre, int sides, float radius, float rotation, Color32 color) =>
        Rl.DrawPoly(centre, sides, radius, rotation, Ink(color));

    /// <summary>
    /// Fills a fan of triangles from the average of the points, one per edge. The whole outline
    /// must be visible from that average: a star works, but a deep crescent would be filled outside
    /// its edge. An empty list draws nothing.
    /// </summary>
    public void Polygon(IReadOnlyList<Vector2> points, Color32 color)
    {
        var centre = points.Aggregate(Vector2.Zero, (sum, point) => sum + point) / points.Count;
        // The remainder closes the outline: with 10 points, the last triangle joins point 9 to
        // point 0.
        for (var i = 0; i < points.Count; i++)
            Triangle(centre, points[i], points[(i + 1) % points.Count], color);
    }

    /// Raylib draws only counter-clockwise triangles; this takes either order.
    public void Triangle(Vector2 a, Vector2 b, Vector2 c, Color32 color)
    {
        var turn = (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
        if (turn > 0f)
            Rl.DrawTriangle(a, b, c, Ink(color));
        else
            Rl.DrawTriangle(a, c, b, Ink(color));
    }

    public void Line(Vector2 from, Vector2 to, float thickness, Color32 color) => Rl.DrawLineEx(from, to, thickness, Ink(color));

    /// <summary>
    /// Centres the line's box, not the visible ink, so a glyph can look off centre and callers may
    /// nudge it, as the card back does by 2 pixels. The measurer must agree with the font's
    /// advances, or the text shifts sideways.
    /// </summary>
    public void Text(string text, Vector2 centre, float size, FontStyle style, Color32 color)
    {
        var width = measurer.MeasureWidth(text, size, style);
        var height = measurer.LineHeight(size);
        var topLeft = centre - new Vector2(width, height) / 2f;
        fonts.For(style).DrawLine(text, size, Matrix3x2.CreateTranslation(topLeft), color);
    }

    /// <summary>
    /// Runs draw with its origin moved to offset and turned about that point. The move comes before
    /// the turn: with offset (100, 0) and 90 degrees, a shape at (10, 0) lands at (100, 10). The
    /// push and pop confine this to draw, so calls can nest.
    /// </summary>
    public void Turned(Vector2 offset, float degrees, Action draw)
    {
        Rlgl.PushMatrix();
        Rlgl.Translatef(offset.X, offset.Y, 0f);
        Rlgl.Rotatef(degrees, 0f, 0f, 1f);
        draw();
        Rlgl.PopMatrix();
    }

    private static RlColor Ink(Color32 color) => new(color.R, color.G, color.B, color.A);
}
