/*
 * Paints the face-down card in layers, each over the last: a navy ground, a gold outline, a grid
 * of small diamonds and then a medallion in the middle. It takes its size from CardBlank, so the
 * back always matches the faces.
 */
using System.Numerics;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Primitives;
using Tovrin.Engine.Resources;

namespace Tovrin.Delvora.Assets.Cards;

/// The back every card shows face down: a lattice of diamonds in a gold frame around a Delta.
public sealed class CardBackPainter : ISpritePainter
{
    private static readonly Color32 Navy = new(22, 42, 84, 255);
    private static readonly Color32 Lattice = new(40, 66, 120, 255);
    private static readonly Color32 Gold = new(214, 178, 70, 255);

    public string Name => SpriteCatalog.CardBack;
    public int Width => CardBlank.Width;
    public int Height => CardBlank.Height;

    public void Paint(ISpritePen pen)
    {
        pen.RoundedRectangle(Vector2.Zero, new(Width, Height), 0.14f, 12, Navy);
        pen.RoundedRectangleOutline(new(10f, 10f), new(Width - 20f, Height - 20f), 0.12f, 12, 3f, Gold);
        // Diamonds of radius 8 set 22 apart leave at least 6 between neighbours.
        const float step = 22f;
        for (var y = 30f; y <= Height - 30f; y += step)
        for (var x = 28f; x <= Width - 28f; x += step)
            pen.RegularPolygon(new Vector2(x, y), 4, 8f, 0f, Lattice);
        var centre = CardBlank.Centre;
        // This disc blanks out the lattice behind the letter, so it must come after the loops; its
        // edge at 44 is hidden under the ring, which covers 40 to 45.
        pen.Circle(centre, 44f, Navy);
        pen.Ring(centre, 40f, 45f, 0f, 360f, 48, Gold);
        pen.Text("Δ", centre + new Vector2(0f, 2f), 52f, FontStyle.Bold, Gold);
    }
}
