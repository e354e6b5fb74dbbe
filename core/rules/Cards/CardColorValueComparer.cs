namespace Tovrin.DelvoraCore.Cards;

/// <summary>Cards as the same card of the deck, whatever alias they carry; ordered by value, then colour number.</summary>
public sealed class CardColorValueComparer : IEqualityComparer<ICard>, IComparer<ICard>
{
    public bool Equals(ICard? x, ICard? y) => ReferenceEquals(x, y) || (x is not null && x.ValueColorEquals(y));

    public int GetHashCode(ICard card) => HashCode.Combine(card.Value, card.Color);

    public int Compare(ICard? x, ICard? y) =>
        CardOrder.Compare(x, y, static (first, second) => ((int)first.Color).CompareTo((int)second.Color));
}
