/*
 * Paints the back from the ground up: navy card, gold frame, lattice, then a disc, a ring and the
 * letter. Each shape covers what lies under it, so the order of calls is the layering. The size
 * comes from CardBlank, so the back matches the paper of the faces.
 */
using System.Numerics;
using Raylib_cs;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Resources;
using Rl = Raylib_cs.Raylib;
using RlColor = Raylib_cs.Color;

namespace Tovrin.Engine.Raylib.Sprites.Cards;

/// The back every card shows face down: a lattice of diamonds in a gold frame around a Delta.
public sealed class CardBackPainter : ISpritePainter
{
    private static readonly RlColor Navy = new(22, 42, 84, 255);
    private static readonly RlColor Lattice = new(40, 66, 120, 255);
    private static readonly RlColor Gold = new(214, 178, 70, 255);

    public string Name => SpriteCatalog.CardBack;
    public int Width => CardBlank.Width;
    public int Height => CardBlank.Height;

    public void Paint(SpritePen pen)
    {
        Rl.DrawRectangleRounded(new Rectangle(0f, 0f, Width, Height), 0.14f, 12, Navy);
        Rl.DrawRectangleRoundedLinesEx(new Rectangle(10f, 10f, Width - 20f, Height - 20f), 0.12f, 12, 3f, Gold);
        const float step = 22f;
        // At rotation 0 a four-sided polygon stands on a corner, 16 pixels wide, so a step of 22
        // leaves gaps of 6.
        for (var y = 30f; y <= Height - 30f; y += step)
        for (var x = 28f; x <= Width - 28f; x += step)
            Rl.DrawPoly(new Vector2(x, y), 4, 8f, 0f, Lattice);
        var centre = CardBlank.Centre;
        // Clears the diamonds behind the letter; the ring, 40 to 45, then hides the disc's rim at
        // 44.
        Rl.DrawCircleV(centre, 44f, Navy);
        Rl.DrawRing(centre, 40f, 45f, 0f, 360f, 48, Gold);
        pen.Text("Δ", centre + new Vector2(0f, 2f), 52f, FontStyle.Bold, Gold);
    }
}
