/*
 * Keeps the card colours in one place: CardSuit takes the four suit inks, CardSprites hands the
 * other four to the special cards, and CardBlank draws the paper and its edge.
 */
using Tovrin.Engine.Primitives;

namespace Tovrin.Delvora.Assets.Cards;

/// The inks and paper of the card faces.
public static class CardPalette
{
    /// <summary>
    /// Also fills the square hole of the green suit's emblem, so the hole matches the card around
    /// it.
    /// </summary>
    public static readonly Color32 Paper = new(252, 249, 240, 255);
    public static readonly Color32 Edge = new(170, 165, 155, 255);
    public static readonly Color32 Blue = new(30, 90, 190, 255);
    public static readonly Color32 Red = new(200, 40, 40, 255);
    public static readonly Color32 Black = new(35, 35, 42, 255);
    public static readonly Color32 Green = new(20, 135, 75, 255);
    public static readonly Color32 Sparrow = new(150, 95, 45, 255);
    public static readonly Color32 Dogs = new(110, 100, 95, 255);
    public static readonly Color32 Phoenix = new(225, 95, 30, 255);
    public static readonly Color32 Dragon = new(175, 25, 30, 255);
}
