namespace Tovrin.DelvoraCore.Cards;

/// <summary>The shape the card orders share: the same card 0, an absent card first, the smaller value first.</summary>
internal static class CardOrder
{
    public static int Compare<T>(T? x, T? y, Func<T, T, int> forEqualValues) where T : class, ICard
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
        return byValue != 0 ? byValue : forEqualValues(x, y);
    }
}
