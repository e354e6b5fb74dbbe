/*
 * Treats cards of equal value as equal; null equals nothing, not even null.
 */
namespace Tovrin.DelvoraCore.Cards;

public sealed class CardValueComparer : IEqualityComparer<ICard>
{
    public bool Equals(ICard? x, ICard? y) => x is not null && y is not null && x.Value == y.Value;

    public int GetHashCode(ICard card) => card.Value;
}
