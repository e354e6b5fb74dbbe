using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Play;

namespace Tovrin.DelvoraCore.Bombing;

/// <summary>The highest bomb of a hand.</summary>
public class BombInfo(bool bombInside, PlayType bombType, int numOfCardsOfBomb, int max, IReadOnlyList<ICard>? cards)
{
    public BombInfo() : this(false, PlayType.Invalid, 0, 0, null)
    {
    }

    public bool BombInside { get; } = bombInside;

    public PlayType BombType { get; } = bombType;

    public int NumOfCardsOfBomb { get; } = numOfCardsOfBomb;

    /// <summary>The bomb's height rounded down; 0 when the hand holds none.</summary>
    public int Max { get; } = max;

    /// <summary>Absent when the hand holds no bomb.</summary>
    public IReadOnlyList<ICard>? Cards { get; } = cards;
}
