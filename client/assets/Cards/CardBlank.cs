using System.Numerics;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Primitives;
using Tovrin.Delvora.Assets.Emblems;
using Tovrin.Engine.Resources;

namespace Tovrin.Delvora.Assets.Cards;

/// What every card face shares: the paper with its rounded edge, and the corner index repeated upside down.
public static class CardBlank
{
    public static readonly int Width = (int)SpriteCatalog.CardSize.X;
    public static readonly int Height = (int)SpriteCatalog.CardSize.Y;
    public static readonly Vector2 Centre = new(Width / 2f, Height / 2f);
    private const float Roundness = 0.14f;

    public static void Paper(ISpritePen pen, Color32 ink)
    {
        pen.RoundedRectangle(Vector2.Zero, new(Width, Height), Roundness, 12, CardPalette.Paper);
        pen.RoundedRectangleOutline(new(1f, 1f), new(Width - 2f, Height - 2f), Roundness, 12, 2f, CardPalette.Edge);
        pen.RoundedRectangleOutline(new(8f, 8f), new(Width - 16f, Height - 16f), Roundness, 12, 1.5f, ink with { A = 70 });
    }

    /// The symbol (when there is one) over a small emblem, top left and again bottom right, turned.
    public static void Corners(ISpritePen pen, string? symbol, IEmblem emblem, Color32 ink)
    {
        Corner(pen, symbol, emblem, ink);
        pen.Turned(new Vector2(Width, Height), 180f, () => Corner(pen, symbol, emblem, ink));
    }

    private static void Corner(ISpritePen pen, string? symbol, IEmblem emblem, Color32 ink)
    {
        if (symbol is null)
            emblem.Draw(pen, new Vector2(31f, 38f), 34f, ink);
        else
        {
            pen.Text(symbol, new Vector2(31f, 36f), symbol.Length > 1 ? 34f : 42f, FontStyle.Bold, ink);
            emblem.Draw(pen, new Vector2(31f, 78f), 28f, ink);
        }
    }
}
