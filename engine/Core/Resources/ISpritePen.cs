using System.Numerics;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Primitives;

namespace Tovrin.Engine.Resources;

/// What sprite painters draw with, in the sprite's own pixels, y down; a back end turns it into pixels. Angles are
/// in degrees.
public interface ISpritePen
{
    void Rectangle(Vector2 topLeft, Vector2 size, Color32 color);

    /// Rounded corners take the given share of the shorter side, drawn with the given segments each.
    void RoundedRectangle(Vector2 topLeft, Vector2 size, float roundness, int segments, Color32 color);

    void RoundedRectangleOutline(Vector2 topLeft, Vector2 size, float roundness, int segments, float thickness, Color32 color);

    /// Top to bottom, whole pixels.
    void VerticalGradient(int x, int y, int width, int height, Color32 top, Color32 bottom);

    void Circle(Vector2 centre, float radius, Color32 color);

    void CircleSector(Vector2 centre, float radius, float startAngle, float endAngle, int segments, Color32 color);

    void Ring(Vector2 centre, float innerRadius, float outerRadius, float startAngle, float endAngle, int segments, Color32 color);

    /// The centre is taken to whole pixels.
    void Ellipse(Vector2 centre, Vector2 radii, Color32 color);

    void EllipseOutline(Vector2 centre, Vector2 radii, Color32 color);

    /// A regular polygon of the given sides inside a circle of the given radius.
    void RegularPolygon(Vector2 centre, int sides, float radius, float rotation, Color32 color);

    /// A polygon each of whose points can see its centroid (stars, blades, roofs), in either winding.
    void Polygon(IReadOnlyList<Vector2> points, Color32 color);

    /// In either winding.
    void Triangle(Vector2 a, Vector2 b, Vector2 c, Color32 color);

    void Line(Vector2 from, Vector2 to, float thickness, Color32 color);

    /// One line of text centred on a point.
    void Text(string text, Vector2 centre, float size, FontStyle style, Color32 color);

    /// Draws what the action draws moved by the offset, then turned about the moved origin.
    void Turned(Vector2 offset, float degrees, Action draw);
}
