/*
 * Keeps the card colours in one place: CardSuit takes its inks from here and CardBlank its paper
 * and edge, all fully opaque.
 */
using RlColor = Raylib_cs.Color;

namespace Tovrin.Engine.Raylib.Sprites.Cards;

/// The inks and paper of the card faces.
public static class CardPalette
{
    /// <summary>
    /// Also fills the hole of the jade emblem, which is painted over rather than cut out.
    /// </summary>
    public static readonly RlColor Paper = new(252, 249, 240, 255);
    public static readonly RlColor Edge = new(170, 165, 155, 255);
    public static readonly RlColor Blue = new(30, 90, 190, 255);
    public static readonly RlColor Red = new(200, 40, 40, 255);
    public static readonly RlColor Black = new(35, 35, 42, 255);
    public static readonly RlColor Green = new(20, 135, 75, 255);
    public static readonly RlColor Sparrow = new(150, 95, 45, 255);
    public static readonly RlColor Dogs = new(110, 100, 95, 255);
    public static readonly RlColor Phoenix = new(225, 95, 30, 255);
    public static readonly RlColor Dragon = new(175, 25, 30, 255);
}
