/*
 * Paints one suit card on the shared paper and corners of CardBlank, then fills the middle
 * according to its value: a framed panel for jack, queen and king, a single emblem for the rest.
 * Suit and value are fixed at construction.
 */
using System.Numerics;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Resources;

namespace Tovrin.Delvora.Assets.Cards;

/// A card of a main colour, 2 to 14; named by its card id ("blue2" … "green14").
public sealed class SuitCardPainter(CardSuit suit, int value) : ISpritePainter
{
    /// <summary>
    /// Uses the number and not the letter: the blue jack is "blue11", not "blueJ".
    /// </summary>
    public string Name => suit.Id + value;
    public int Width => CardBlank.Width;
    public int Height => CardBlank.Height;

    private string Symbol => value switch
    {
        11 => "J",
        12 => "Q",
        13 => "K",
        14 => "A",
        _ => value.ToString(System.Globalization.CultureInfo.InvariantCulture),
    };

    public void Paint(ISpritePen pen)
    {
        CardBlank.Paper(pen, suit.Ink);
        CardBlank.Corners(pen, Symbol, suit.Emblem, suit.Ink);
        var centre = CardBlank.Centre;
        // The ace, 14, is left out on purpose of the range: it takes the other branch, where its
        // emblem is drawn at 112 instead of 88.
        if (value is >= 11 and <= 13)
        {
            // Court cards: a framed panel with the letter over the emblem.
            var (corner, panel) = (new Vector2(48f, 62f), new Vector2(Width - 96f, Height - 124f));
            // The same ink at alpha 28 of 255 gives a faint tint, so the letter and emblem in full
            // ink stay readable on it.
            pen.RoundedRectangle(corner, panel, 0.12f, 8, suit.Ink with { A = 28 });
            pen.RoundedRectangleOutline(corner, panel, 0.12f, 8, 2.5f, suit.Ink);
            pen.Text(Symbol, centre - new Vector2(0f, 22f), 60f, FontStyle.Bold, suit.Ink);
            suit.Emblem.Draw(pen, centre + new Vector2(0f, 30f), 40f, suit.Ink);
        }
        else
            suit.Emblem.Draw(pen, centre, value == 14 ? 112f : 88f, suit.Ink);
    }
}
