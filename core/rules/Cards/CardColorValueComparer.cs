namespace Tovrin.DelvoraCore.Cards;

/// <summary>Cards as the same card of the deck, whatever alias they carry; ordered by value, then colour number.</summary>
public sealed class CardColorValueComparer : IEqualityComparer<ICard>, IComparer<ICard>
{
    public bool Equals(ICard? x, ICard? y) => ReferenceEquals(x, y) || (x is not null && x.ValueColorEquals(y));

    public int GetHashCode(ICard card) => HashCode.Combine(card.Value, card.Color);

    public int Compare(ICard? x, ICard? y)
    {
        if (ReferenceEquals(x, y))
        {
            return 0;
        }

        if (x is null)
        {
            return -1;
        }

        if (y is null)
        {
            return 1;
        }

        var byValue = x.Value.CompareTo(y.Value);
        return byValue != 0 ? byValue : ((int)x.Color).CompareTo((int)y.Color);
    }
}
