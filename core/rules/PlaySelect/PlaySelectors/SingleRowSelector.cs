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

        var valueToCards = CardListUtilizer.CollectValueToCardList(WithoutDogs(cards), -2, 0);
        var longest = SingleRowValueSelector.SelectFirstLongest([.. valueToCards.Keys], MinRowSize);
        return longest is null ? [] : SingleRowMapper.FirstVariant(valueToCards, longest);
    }

    // Most hands hold no Dogs, and this runs at every step of every hand's breakdown: no copy for them.
    private static IReadOnlyList<ICard> WithoutDogs(IReadOnlyList<ICard> cards) =>
        cards.Any(card => card.Value == CardInformation.DogsNumber) ? cards.WithoutDogs() : cards;
}
