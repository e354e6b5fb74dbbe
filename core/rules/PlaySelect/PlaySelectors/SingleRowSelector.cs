using System.Numerics;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Cards.Utilities;
using Tovrin.DelvoraCore.Extensions;
using Tovrin.DelvoraCore.PlayTools;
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
    private const int LowestPlainValue = 2;
    private const int HighestPlainValue = 14;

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

        if (TryFirstOfLongestFromBits(cards, out var found))
        {
            return found;
        }

        var valueToCards = CardListUtilizer.CollectValueToCardList(WithoutDogs(cards), -2, 0);
        var longest = SingleRowValueSelector.SelectFirstLongest([.. valueToCards.Keys], MinRowSize);
        return longest is null ? [] : SingleRowMapper.FirstVariant(valueToCards, longest);
    }

    /// <summary>
    /// What the value rows yield first, told from the bits of the values: the rows are met as the search lists its
    /// candidates, runs of five values or more first, then two runs joined by the Phoenix in the one value between
    /// them, then runs of four or more with the Phoenix below them (above where it cannot go below), and the first of
    /// the longest is kept. Each value is realised by its first card in the hand's order. A second card of the
    /// Phoenix's value, or a value no card has, is left to the search.
    /// </summary>
    private bool TryFirstOfLongestFromBits(IReadOnlyList<ICard> cards, out List<ICard> found)
    {
        found = [];
        if (!ListsAsBuilt)
        {
            return false;
        }

        var values = 0;
        ICard? phoenix = null;
        for (var i = 0; i < cards.Count; i++)
        {
            var value = cards[i].Value;
            if (value == CardInformation.PhoenixNumber)
            {
                if (phoenix is not null)
                {
                    return false;
                }

                phoenix = cards[i];
            }
            else if (value is >= CardInformation.MahjongValue and <= HighestPlainValue)
            {
                values |= 1 << value;
            }
            else if (value is not (CardInformation.DogsNumber or CardInformation.DragonNumber))
            {
                return false;
            }
        }

        // Seven runs at most fit between the Mahjong and the Ace.
        Span<int> starts = stackalloc int[8];
        Span<int> ends = stackalloc int[8];
        var runs = 0;
        for (var value = CardInformation.MahjongValue; value <= HighestPlainValue + 1; value++)
        {
            var held = value <= HighestPlainValue && (values & (1 << value)) != 0;
            var runOpen = runs > 0 && ends[runs - 1] == value - 1;
            if (held && runOpen)
            {
                ends[runs - 1] = value;
            }
            else if (held)
            {
                (starts[runs], ends[runs]) = (value, value);
                runs++;
            }
        }

        var (start, length, phoenixAt) = (0, 0, 0);
        for (var run = 0; run < runs; run++)
        {
            var runLength = ends[run] - starts[run] + 1;
            if (runLength >= MinRowSize && runLength > length)
            {
                (start, length) = (starts[run], runLength);
            }
        }

        if (phoenix is not null)
        {
            (start, length, phoenixAt) = Longer((start, length, phoenixAt), FirstLongestGlued(starts[..runs], ends[..runs]));
            (start, length, phoenixAt) = Longer((start, length, phoenixAt), FirstLongestSided(starts[..runs], ends[..runs]));
        }

        if (length == 0)
        {
            return true;
        }

        found = new List<ICard>(length);
        for (var value = start; value < start + length; value++)
        {
            found.Add(value == phoenixAt ? PhoenixStandIn.For(phoenix!, value) : FirstOfValue(cards, value));
        }

        return true;
    }

    /// <summary>Two neighbouring runs one value apart, the Phoenix in that value; the first of the longest.</summary>
    private static (int Start, int Length, int PhoenixAt) FirstLongestGlued(ReadOnlySpan<int> starts, ReadOnlySpan<int> ends)
    {
        var glued = (Start: 0, Length: 0, PhoenixAt: 0);
        for (var run = 1; run < starts.Length; run++)
        {
            var gluedLength = ends[run] - starts[run - 1] + 1;
            if (starts[run] - ends[run - 1] == 2 && gluedLength >= MinRowSize && gluedLength > glued.Length)
            {
                glued = (starts[run - 1], gluedLength, ends[run - 1] + 1);
            }
        }

        return glued;
    }

    /// <summary>A run of four or more with the Phoenix below it, or above where it cannot go below; the first of the longest.</summary>
    private static (int Start, int Length, int PhoenixAt) FirstLongestSided(ReadOnlySpan<int> starts, ReadOnlySpan<int> ends)
    {
        var sided = (Start: 0, Length: 0, PhoenixAt: 0);
        for (var run = 0; run < starts.Length; run++)
        {
            var sidedLength = ends[run] - starts[run] + 2;
            if (sidedLength < MinRowSize || sidedLength <= sided.Length)
            {
                continue;
            }

            if (starts[run] > LowestPlainValue)
            {
                sided = (starts[run] - 1, sidedLength, starts[run] - 1);
            }
            else if (ends[run] < HighestPlainValue)
            {
                sided = (starts[run], sidedLength, ends[run] + 1);
            }
        }

        return sided;
    }

    private static (int Start, int Length, int PhoenixAt) Longer((int Start, int Length, int PhoenixAt) first,
        (int Start, int Length, int PhoenixAt) second) => second.Length > first.Length ? second : first;

    private static ICard FirstOfValue(IReadOnlyList<ICard> cards, int value)
    {
        for (var i = 0; i < cards.Count; i++)
        {
            if (cards[i].Value == value)
            {
                return cards[i];
            }
        }

        throw new InvalidOperationException("No card of the value " + value);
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
    private bool ListsAsBuilt => SingleRowValueSelector.GetType() == typeof(SingleRowValueSelector)
        && CardListUtilizer.GetType() == typeof(CardListUtilizer) && Mapper.GetType() == typeof(MultipleSingleRowMapper);

    // Most hands hold no Dogs, and this runs at every step of every hand's breakdown: no copy for them.
    private static IReadOnlyList<ICard> WithoutDogs(IReadOnlyList<ICard> cards) =>
        cards.Any(card => card.Value == CardInformation.DogsNumber) ? cards.WithoutDogs() : cards;
}
