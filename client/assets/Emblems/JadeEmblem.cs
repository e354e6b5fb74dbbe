using System.Numerics;
using Tovrin.Engine.Primitives;
using Tovrin.Engine.Resources;

namespace Tovrin.Delvora.Assets.Emblems;

/// A round jade token with a square hole, as old coins have.
public sealed class JadeEmblem(Color32 hole) : IEmblem
{
    public void Draw(ISpritePen pen, Vector2 centre, float size, Color32 color)
    {
        pen.Circle(centre, size * 0.46f, color);
        pen.Ring(centre, size * 0.34f, size * 0.38f, 0f, 360f, 48, Inks.Brightness(color, 0.4f));
        var side = size * 0.22f;
        pen.Rectangle(centre - new Vector2(side / 2f), new(side, side), hole);
    }
}
