using System.Numerics;
using Tovrin.Engine.Primitives;
using Tovrin.Engine.Resources;

namespace Tovrin.Delvora.Assets.Emblems;

/// A disc in a golden ring with a serpent's S coiled on it.
public sealed class DragonEmblem : IEmblem
{
    private static readonly Color32 Gold = new(235, 190, 60, 255);

    public void Draw(ISpritePen pen, Vector2 centre, float size, Color32 color)
    {
        pen.Circle(centre, size * 0.47f, Gold);
        pen.Circle(centre, size * 0.41f, color);
        var radius = size * 0.15f;
        var thickness = size * 0.045f;
        // The upper bowl runs from the middle round the left and over the top; the lower one mirrors it.
        pen.Ring(centre - new Vector2(0f, radius), radius - thickness, radius + thickness, 90f, 330f, 40, Gold);
        pen.Ring(centre + new Vector2(0f, radius), radius - thickness, radius + thickness, 270f, 510f, 40, Gold);
        pen.Circle(centre + new Vector2(radius * 0.87f, -radius * 1.5f), thickness * 1.6f, Gold);
    }
}
