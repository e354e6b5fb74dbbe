using Tovrin.DelvoraCore.Extensions;

namespace Tovrin.DelvoraCore.Cards.Utilities;

/// <summary>A replaceable filter, so that a play selector can be given another.</summary>
public class CardListFilter
{
    public virtual List<TC> ApplyFilter<TC>(IEnumerable<TC> cards, CardColor color) where TC : ICard => cards.FilteredBy(color);
}
