/*
 * Numbers the colours; Blue to Green must stay consecutive for CardFactory's id table.
 */
namespace Tovrin.DelvoraCore.Cards;

public enum CardColor
{
    Unknown = 0,
    Blue = 1,
    Red = 2,
    Black = 3,
    Green = 4,
    Dragon = 5,
    Phoenix = 6,
    Dogs = 7,
    Mahjong = 8,
}
