using System.Numerics;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Primitives;
using Tovrin.Engine.Resources;
using Tovrin.Delvora.Assets.Emblems;

namespace Tovrin.Delvora.Assets.Cards;

/// One of the four special cards: its emblem large, its name below, and its corner index.
public sealed class SpecialCardPainter(string id, string title, string? symbol, IEmblem emblem, Color32 ink) : ISpritePainter
{
    public string Name => id;
    public int Width => CardBlank.Width;
    public int Height => CardBlank.Height;

    public void Paint(ISpritePen pen)
    {
        CardBlank.Paper(pen, ink);
        CardBlank.Corners(pen, symbol, emblem, ink);
        emblem.Draw(pen, CardBlank.Centre - new Vector2(0f, 12f), 100f, ink);
        pen.Text(title, new Vector2(CardBlank.Centre.X, Height - 56f), 20f, FontStyle.Bold, ink);
    }
}
