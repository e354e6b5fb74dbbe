using System.Numerics;
using Raylib_cs;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Raylib.Sprites.Emblems;
using Tovrin.Engine.Resources;
using Rl = Raylib_cs.Raylib;
using RlColor = Raylib_cs.Color;

namespace Tovrin.Engine.Raylib.Sprites.Cards;

/// What every card face shares: the paper with its rounded edge, and the corner index repeated upside down.
public static class CardBlank
{
    public static readonly int Width = (int)SpriteCatalog.CardSize.X;
    public static readonly int Height = (int)SpriteCatalog.CardSize.Y;
    public static readonly Vector2 Centre = new(Width / 2f, Height / 2f);
    private const float Roundness = 0.14f;

    public static void Paper(RlColor ink)
    {
        var card = new Rectangle(0f, 0f, Width, Height);
        Rl.DrawRectangleRounded(card, Roundness, 12, CardPalette.Paper);
        Rl.DrawRectangleRoundedLinesEx(new Rectangle(1f, 1f, Width - 2f, Height - 2f), Roundness, 12, 2f, CardPalette.Edge);
        Rl.DrawRectangleRoundedLinesEx(new Rectangle(8f, 8f, Width - 16f, Height - 16f), Roundness, 12, 1.5f, ink with { A = 70 });
    }

    /// The symbol (when there is one) over a small emblem, top left and again bottom right, turned.
    public static void Corners(SpritePen pen, string? symbol, IEmblem emblem, RlColor ink)
    {
        for (var turn = 0; turn < 2; turn++)
        {
            Rlgl.PushMatrix();
            if (turn == 1)
            {
                Rlgl.Translatef(Width, Height, 0f);
                Rlgl.Rotatef(180f, 0f, 0f, 1f);
            }
            if (symbol is null)
                emblem.Draw(pen, new Vector2(31f, 38f), 34f, ink);
            else
            {
                pen.Text(symbol, new Vector2(31f, 36f), symbol.Length > 1 ? 34f : 42f, FontStyle.Bold, ink);
                emblem.Draw(pen, new Vector2(31f, 78f), 28f, ink);
            }
            Rlgl.PopMatrix();
        }
    }
}
