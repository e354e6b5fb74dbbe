namespace Tovrin.DelvoraCore.Cards.Utilities;

/// <summary>A replaceable grouping, so that a play selector can be given another.</summary>
public class CardListUtilizer
{
    public virtual Dictionary<int, List<ICard>> CollectValueToCardList(IEnumerable<ICard> cards, float greaterThan, int counterAtLeast) =>
        CardListUtilities.CollectValueToCardList(cards, greaterThan, counterAtLeast);
}
