/*
 * Draws the pad below the centre and the toes in an arc above it, all in one colour and scaled by
 * the size.
 */
using System.Numerics;
using Tovrin.Engine.Primitives;
using Tovrin.Engine.Resources;

namespace Tovrin.Delvora.Assets.Emblems;

/// A dog's paw print: one pad and four toes.
public sealed class PawEmblem : IEmblem
{
    /// <summary>
    /// Offsets from the centre as fractions of the size; negative y is up, so the inner toes sit
    /// higher.
    /// </summary>
    private static readonly Vector2[] Toes = [new(-0.3f, -0.08f), new(-0.11f, -0.3f), new(0.11f, -0.3f), new(0.3f, -0.08f)];

    public void Draw(ISpritePen pen, Vector2 centre, float size, Color32 color)
    {
        pen.Ellipse(centre + new Vector2(0f, size * 0.17f), new(size * 0.24f, size * 0.2f), color);
        foreach (var toe in Toes)
            pen.Ellipse(new(centre.X + toe.X * size, centre.Y + toe.Y * size), new(size * 0.09f, size * 0.11f), color);
    }
}
