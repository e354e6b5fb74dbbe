/*
 * Numbers the kinds of play; the order matters, since sorting and validity checks compare these
 * numbers.
 */
namespace Tovrin.DelvoraCore.Play;

public enum PlayType
{
    Unknown = 0,
    Invalid = 1,
    Empty = 2,
    Dogs = 3,
    Single = 4,
    Double = 5,
    Triple = 6,
    FullHouse = 7,
    SimpleRow = 8,
    DoublesInRow = 9,
    Bomb4 = 10,
    BombRow = 11,
}
