using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Cards.Utilities;

namespace Tovrin.DelvoraCore.PlaySelect.PlaySelectors;

/// <summary>The straights of one main colour, colour by colour; special cards have colours of their own and never join.</summary>
public class BombRowSelector(ISingleRowSelector singleRowSelector, CardListFilter cardListFilter) : IBombRowSelector
{
    private const int MinBombRowSize = 5;

    public ISingleRowSelector SingleRowSelector { get; } = singleRowSelector;

    public CardListFilter CardListFilter { get; } = cardListFilter;

    public virtual List<List<ICard>> SelectPlays(IReadOnlyList<ICard> cards, int rowSize, int greaterThan)
    {
        var bombs = new List<List<ICard>>();
        var valuesByColor = IsPlainFilter ? ValuesByColor(cards) : null;
        foreach (var color in CardColors.GetFourMain())
        {
            if (valuesByColor is not null && !HoldsStraightValues(valuesByColor[(int)color]))
            {
                continue;
            }

            var ofColor = CardListFilter.ApplyFilter(cards, color);
            // Most colours of a hand are too few for a straight; skipping them spares the row search on every beating.
            if (ofColor.Count >= MinBombRowSize)
            {
                bombs.AddRange(SingleRowSelector.SelectPlays(ofColor, rowSize, greaterThan));
            }
        }

        return bombs;
    }

    /// <summary>Only of the plain filter is it known which cards it keeps, so only then may a colour be skipped unfiltered.</summary>
    private bool IsPlainFilter => CardListFilter.GetType() == typeof(CardListFilter);

    /// <summary>
    /// Per colour, one bit per value held; a value beyond the bits, or one the row search would take for a
    /// Phoenix, marks every value, so that nothing is skipped.
    /// </summary>
    private static ulong[] ValuesByColor(IReadOnlyList<ICard> cards)
    {
        var values = new ulong[(int)CardColor.Mahjong + 1];
        foreach (var card in cards)
        {
            var color = (int)card.Color;
            if ((uint)color < values.Length)
            {
                values[color] |= card.Value is >= 0 and < 64 and not CardInformation.PhoenixNumber ? 1UL << card.Value : ulong.MaxValue;
            }
        }

        return values;
    }

    /// <summary>A colour holds no Phoenix to fill a gap, so a straight of it needs five values in a row.</summary>
    private static bool HoldsStraightValues(ulong values)
    {
        var rowEnds = values;
        for (var shift = 1; shift < MinBombRowSize; shift++)
        {
            rowEnds &= values >> shift;
        }

        return rowEnds != 0;
    }
}
