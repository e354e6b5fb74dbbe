/*
 * Builds the bird from simple shapes placed by fractions of the size around the centre. Later
 * shapes cover earlier ones, so the tail comes before the body, and the wing and eye come after
 * what they lie on.
 */
using System.Numerics;
using Tovrin.Engine.Primitives;
using Tovrin.Engine.Resources;

namespace Tovrin.Delvora.Assets.Emblems;

/// A small round bird facing right.
public sealed class SparrowEmblem : IEmblem
{
    public void Draw(ISpritePen pen, Vector2 centre, float size, Color32 color)
    {
        // Each channel keeps 65% of its value: the sparrow ink 150, 95, 45 becomes 97, 61, 29. It
        // sets the tail, wing and legs apart from the body.
        var dark = Inks.Brightness(color, -0.35f);
        pen.Polygon([centre + new Vector2(-0.2f, -0.05f) * size, centre + new Vector2(-0.48f, -0.2f) * size, centre + new Vector2(-0.44f, 0.06f) * size], dark);
        pen.Ellipse(new(centre.X, centre.Y + size * 0.06f), new(size * 0.3f, size * 0.22f), color);
        pen.Circle(centre + new Vector2(0.22f, -0.14f) * size, size * 0.15f, color);
        // The beak's base at 0.35 lies just inside the head, which reaches 0.22 + 0.15 = 0.37, so
        // no gap shows.
        pen.Triangle(centre + new Vector2(0.35f, -0.18f) * size, centre + new Vector2(0.48f, -0.12f) * size, centre + new Vector2(0.35f, -0.08f) * size, new Color32(230, 160, 40, 255));
        pen.Ellipse(new(centre.X - size * 0.04f, centre.Y + size * 0.02f), new(size * 0.16f, size * 0.1f), dark);
        pen.Circle(centre + new Vector2(0.26f, -0.17f) * size, size * 0.03f, new Color32(20, 20, 20, 255));
        pen.Line(centre + new Vector2(-0.05f, 0.27f) * size, centre + new Vector2(-0.08f, 0.42f) * size, size * 0.03f, dark);
        pen.Line(centre + new Vector2(0.07f, 0.27f) * size, centre + new Vector2(0.1f, 0.42f) * size, size * 0.03f, dark);
    }
}
