using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Cards.Utilities;
using Tovrin.DelvoraCore.Extensions;
using Tovrin.DelvoraCore.PlayTools;

namespace Tovrin.DelvoraCore.PlaySelect.PlaySelectors;

/// <summary>Every group of equal ordinary cards of one size, a value's groups with the Phoenix after those without it.</summary>
public class SameKindSelector(ListPartCombinator listPartCombinator, CardListUtilizer cardListUtils)
{
    private const int CountedValues = CardInformation.DragonNumber + 1;

    public SameKindSelector() : this(new ListPartCombinator(), new CardListUtilizer())
    {
    }

    public ListPartCombinator ListPartCombinator { get; } = listPartCombinator;

    public CardListUtilizer CardListUtils { get; } = cardListUtils;

    public virtual List<List<ICard>> SelectPlays(IReadOnlyList<ICard> cards, int tuple, bool includePhoenixIfExists, int greaterThan)
    {
        var phoenix = includePhoenixIfExists && tuple > 1 ? cards.FirstOrDefault(card => card.IsPhoenix) : null;
        var groupSize = phoenix is null ? tuple : tuple - 1;
        if (HasNoGroup(cards, greaterThan, groupSize))
        {
            return [];
        }

        var groups = CardListUtils.CollectValueToCardList(cards.WithoutSpecialCards(), greaterThan, groupSize);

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

    /// <summary>
    /// Most hands hold no group of the size asked for, above all no bomb; counting the values first spares the
    /// grouping on every answer looked for. Only the plain grouping is known to find nothing then.
    /// </summary>
    private bool HasNoGroup(IReadOnlyList<ICard> cards, int greaterThan, int groupSize)
    {
        if (CardListUtils.GetType() != typeof(CardListUtilizer) || groupSize < 1)
        {
            return false;
        }

        Span<int> counts = stackalloc int[CountedValues];
        foreach (var card in cards)
        {
            if (card.IsDogs || card.IsDragon || card.IsMahjong || card.IsPhoenix || card.Value <= greaterThan)
            {
                continue;
            }

            if ((uint)card.Value >= CountedValues)
            {
                return false;
            }

            if (++counts[card.Value] >= groupSize)
            {
                return false;
            }
        }

        return true;
    }
}
