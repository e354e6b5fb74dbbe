using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Cards.Utilities;
using Tovrin.DelvoraCore.Extensions;
using Tovrin.DelvoraCore.PlayTools;

namespace Tovrin.DelvoraCore.PlaySelect.PlaySelectors;

/// <summary>Every group of equal ordinary cards of one size, a value's groups with the Phoenix after those without it.</summary>
public class SameKindSelector(ListPartCombinator listPartCombinator, CardListUtilizer cardListUtils)
{
    public SameKindSelector() : this(new ListPartCombinator(), new CardListUtilizer())
    {
    }

    public ListPartCombinator ListPartCombinator { get; } = listPartCombinator;

    public CardListUtilizer CardListUtils { get; } = cardListUtils;

    public virtual List<List<ICard>> SelectPlays(IReadOnlyList<ICard> cards, int tuple, bool includePhoenixIfExists, int greaterThan)
    {
        var phoenix = includePhoenixIfExists && tuple > 1 ? cards.FirstOrDefault(card => card.IsPhoenix) : null;
        var groups = CardListUtils.CollectValueToCardList(
            cards.WithoutSpecialCards(), greaterThan, phoenix is null ? tuple : tuple - 1);

        var plays = new List<List<ICard>>();
        foreach (var (value, group) in groups)
        {
            if (group.Count >= tuple)
            {
                plays.AddRange(ListPartCombinator.ToCombinationsOf(group, tuple));
            }

            if (phoenix is not null)
            {
                plays.AddRange(ListPartCombinator.ToCombinationsOf(group, tuple - 1)
                    .Select(partners => new List<ICard>(partners) { PhoenixStandIn.For(phoenix, value) }));
            }
        }

        return plays;
    }
}
