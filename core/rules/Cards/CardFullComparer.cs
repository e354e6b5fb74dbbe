/*
 * Compares cards by their own Equals, so differing aliases make cards differ.
 */
namespace Tovrin.DelvoraCore.Cards;

public sealed class CardFullComparer : IEqualityComparer<ICard>
{
    public bool Equals(ICard? x, ICard? y) => ReferenceEquals(x, y) || (x is not null && x.Equals(y));

    public int GetHashCode(ICard card) => card.GetHashCode();
}
