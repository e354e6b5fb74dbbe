using System.Numerics;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Cards.Utilities;
using Tovrin.DelvoraCore.Extensions;
using Tovrin.DelvoraCore.PlayTools.Row;

namespace Tovrin.DelvoraCore.PlaySelect.PlaySelectors;

/// <summary>
/// Every straight of single cards, one-colour ones included; the Mahjong may open one, the Dragon never joins,
/// since no card has the value 15.
/// </summary>
public class SingleRowSelector(SingleRowValueSelector singleRowValueSelector, MultipleSingleRowMapper mapper,
        CardListUtilizer cardListUtilizer) : ISingleRowSelector
{
    private const int MinRowSize = 5;

    public SingleRowSelector() : this(new SingleRowValueSelector(), new MultipleSingleRowMapper(), new CardListUtilizer())
    {
    }

    public SingleRowValueSelector SingleRowValueSelector { get; } = singleRowValueSelector;

    public MultipleSingleRowMapper Mapper { get; } = mapper;

    public CardListUtilizer CardListUtilizer { get; } = cardListUtilizer;

    public virtual List<List<ICard>> SelectPlays(IReadOnlyList<ICard> cards, int rowSize, int greaterThan)
    {
        // Most hands asked for an answer to a straight hold none of its length above it.
        if (rowSize is 0 or >= MinRowSize && !MayHoldStraight(cards, Math.Max(rowSize, MinRowSize), greaterThan))
        {
            return [];
        }

        if (ListsAsBuilt && StraightsFromBits.TrySelect(cards, rowSize, greaterThan, out var straights))
        {
            return straights;
        }

        var valueToCards = CardListUtilizer.CollectValueToCardList(WithoutDogs(cards), -2, 0);
        var rows = SingleRowValueSelector.SelectPlays([.. valueToCards.Keys], MinRowSize, rowSize, greaterThan);
        return Mapper.ApplyMapping(valueToCards, rows);
    }

    /// <summary>
    /// The first of the longest straights, as <see cref="SelectPlays"/> would list it: every colour variant of a value
    /// row is as long as the first, so only the first variant of the first longest value row is made.
    /// </summary>
    public List<ICard> SelectFirstOfLongest(IReadOnlyList<ICard> cards)
    {
        // A straight needs five cards; most hands late in a round are too small for one.
        if (cards.Count < MinRowSize)
        {
            return [];
        }

        if (!MayHoldStraight(cards, MinRowSize, int.MinValue))
        {
            return [];
        }

        if (ListsAsBuilt && StraightsFromBits.TryFirstOfLongest(cards, out var found))
        {
            return found;
        }

        var valueToCards = CardListUtilizer.CollectValueToCardList(WithoutDogs(cards), -2, 0);
        var longest = SingleRowValueSelector.SelectFirstLongest([.. valueToCards.Keys], MinRowSize);
        return longest is null ? [] : SingleRowMapper.FirstVariant(valueToCards, longest);
    }

    /// <summary>
    /// Told from the bits of the values held: <paramref name="size"/> values in a row, or with the Phoenix all but
    /// one, in a window whose top lies above <paramref name="greaterThan"/>; a straight of that size can only take
    /// such a window, and its height is the window's top. Most hands of a breakdown hold none, and need no grouping by
    /// value to know it. Windows are tried from each value held, which finds a Phoenix's window below it too, at a
    /// top no lower. Any value outside the bits, or another way of finding rows, is left to the full search.
    /// </summary>
    private bool MayHoldStraight(IReadOnlyList<ICard> cards, int size, int greaterThan)
    {
        if (!ListsAsBuilt || size >= 64)
        {
            return true;
        }

        var values = 0UL;
        var withPhoenix = false;
        for (var i = 0; i < cards.Count; i++)
        {
            var value = cards[i].Value;
            if (value == CardInformation.PhoenixNumber)
            {
                withPhoenix = true;
            }
            else if (value is < 0 or >= 64)
            {
                if (value != CardInformation.DogsNumber)
                {
                    return true;
                }
            }
            else
            {
                values |= 1UL << value;
            }
        }

        var sizeMask = (1UL << size) - 1;
        for (var window = values; window != 0; window &= window - 1)
        {
            var start = BitOperations.TrailingZeroCount(window);
            var run = (values >> start) & sizeMask;
            if (start + size - 1 > greaterThan && BitOperations.PopCount(run) >= (withPhoenix ? size - 1 : size))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Only the search as built is known to list as the shortcuts tell.</summary>
    private bool ListsAsBuilt => SingleRowValueSelector.IsAsBuilt && CardListUtilizer.GetType() == typeof(CardListUtilizer)
        && Mapper.GetType() == typeof(MultipleSingleRowMapper) && Mapper.SingleValueRowCardRowMapper.GetType() == typeof(SingleRowMapper);

    // Most hands hold no Dogs, and this runs at every step of every hand's breakdown: no copy for them.
    private static IReadOnlyList<ICard> WithoutDogs(IReadOnlyList<ICard> cards) =>
        cards.Any(card => card.Value == CardInformation.DogsNumber) ? cards.WithoutDogs() : cards;
}
