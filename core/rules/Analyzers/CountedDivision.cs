using System.Numerics;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Play;

namespace Tovrin.DelvoraCore.Analyzers;

/// <summary>
/// The greedy division of <see cref="BestPlaysBreaker"/> worked out from bit masks of the hand's positions per
/// value, without grouping or copying the hand at every step. It covers what most hands are: no Phoenix, no bomb,
/// no card held twice, every card of a plain colour valued 2 to 14; any other hand is left to the full division.
/// Each play holds the hand's own cards in the order the selectors would list them.
/// </summary>
internal static class CountedDivision
{
    private const int MaxCards = 64;
    private const int MinRowSize = 5;
    private const int MinPairs = 2;
    private const int LowestPlainValue = 2;
    private const int HighestPlainValue = 14;

    // A value's slot is the value plus one, so that the Dogs (-1) take slot 0; no card takes the slots of 0, 15 and 16,
    // which keeps the Dogs and the Dragon out of every row.
    private const int Slots = CardInformation.DragonNumber + 2;
    private const int DogsSlot = CardInformation.DogsNumber + 1;
    private const int LowestPlainSlot = LowestPlainValue + 1;
    private const int HighestPlainSlot = HighestPlainValue + 1;

    /// <summary>Adds the plays of the hand, unsorted; false, with nothing added, when the hand is not one it covers.</summary>
    public static bool TryDivide(IReadOnlyList<ICard> cards, List<PlayInfoCards> plays)
    {
        if (cards.Count > MaxCards)
        {
            return false;
        }

        Span<ulong> atSlot = stackalloc ulong[Slots];
        if (!TryIndex(cards, atSlot) || BombAnalyzer.HasBomb(cards))
        {
            return false;
        }

        var left = cards.Count == MaxCards ? ulong.MaxValue : (1UL << cards.Count) - 1;
        while (left != 0)
        {
            var row = LongestRow(atSlot, left);
            var count = BitOperations.PopCount(left);
            if (row.Length == count)
            {
                plays.Add(PlayInfoCards.From(TakeRow(cards, atSlot, left, row, 1)));
                return true;
            }

            var pairs = LongestRunOfPairs(atSlot, left);
            var fullHouse = FirstFullHouse(atSlot, left);
            if (pairs.Length * 2 == count)
            {
                plays.Add(PlayInfoCards.From(TakeRow(cards, atSlot, left, pairs, 2)));
                return true;
            }

            if (fullHouse.Cards == count)
            {
                plays.Add(PlayInfoCards.From(TakeFullHouse(cards, atSlot, left, fullHouse)));
                return true;
            }

            // Ties go to a row of pairs, then a row, then a full house, as the full division takes them.
            List<ICard> chosen;
            if (pairs.Length * 2 >= row.Length && pairs.Length * 2 >= fullHouse.Cards && pairs.Length > 0)
            {
                chosen = TakeRow(cards, atSlot, left, pairs, 2);
            }
            else if (row.Length >= fullHouse.Cards && row.Length > 0)
            {
                chosen = TakeRow(cards, atSlot, left, row, 1);
            }
            else if (fullHouse.Cards > 0)
            {
                chosen = TakeFullHouse(cards, atSlot, left, fullHouse);
            }
            else
            {
                AddGroupsOfEqualValue(cards, atSlot, left, plays);
                return true;
            }

            plays.Add(PlayInfoCards.From(chosen));
            left = Left(cards, chosen, left);
        }

        return true;
    }

    /// <summary>The positions of each slot's cards; false for a Phoenix, a card held twice or a value off its colour.</summary>
    private static bool TryIndex(IReadOnlyList<ICard> cards, Span<ulong> atSlot)
    {
        for (var i = 0; i < cards.Count; i++)
        {
            var card = cards[i];
            var valid = card.Color switch
            {
                >= CardColor.Blue and <= CardColor.Green => card.Value is >= LowestPlainValue and <= HighestPlainValue,
                CardColor.Dogs => card.Value == CardInformation.DogsNumber,
                CardColor.Mahjong => card.Value == CardInformation.MahjongValue,
                CardColor.Dragon => card.Value == CardInformation.DragonNumber,
                _ => false,
            };
            if (!valid || HoldsColorAt(cards, atSlot[card.Value + 1], card.Color))
            {
                return false;
            }

            atSlot[card.Value + 1] |= 1UL << i;
        }

        return true;
    }

    private static bool HoldsColorAt(IReadOnlyList<ICard> cards, ulong positions, CardColor color)
    {
        for (var rest = positions; rest != 0; rest &= rest - 1)
        {
            if (cards[BitOperations.TrailingZeroCount(rest)].Color == color)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The lowest of the longest runs of five values or more, the Dogs left out.</summary>
    private static SlotRun LongestRow(ReadOnlySpan<ulong> atSlot, ulong left)
    {
        var held = 0U;
        for (var slot = DogsSlot + 1; slot < Slots; slot++)
        {
            if ((atSlot[slot] & left) != 0)
            {
                held |= 1U << slot;
            }
        }

        return LowestOfLongestRun(held, MinRowSize);
    }

    /// <summary>The lowest of the longest runs of two plain values or more held at least twice.</summary>
    private static SlotRun LongestRunOfPairs(ReadOnlySpan<ulong> atSlot, ulong left)
    {
        var twice = 0U;
        for (var slot = LowestPlainSlot; slot <= HighestPlainSlot; slot++)
        {
            if (BitOperations.PopCount(atSlot[slot] & left) >= 2)
            {
                twice |= 1U << slot;
            }
        }

        return LowestOfLongestRun(twice, MinPairs);
    }

    private static SlotRun LowestOfLongestRun(uint slots, int minLength)
    {
        var best = new SlotRun(0, 0);
        while (slots != 0)
        {
            var start = BitOperations.TrailingZeroCount(slots);
            var length = BitOperations.TrailingZeroCount(~(slots >> start));
            if (length >= minLength && length > best.Length)
            {
                best = new SlotRun(start, length);
            }

            slots &= ~(((1U << length) - 1) << start);
        }

        return best;
    }

    /// <summary>The lowest triple with the lowest other pair, as the full house analyser finds it above one.</summary>
    private static FullHouseSlots FirstFullHouse(ReadOnlySpan<ulong> atSlot, ulong left)
    {
        var (triple, pair) = (0, 0);
        var pairFirst = false;
        for (var slot = LowestPlainSlot; slot <= HighestPlainSlot && (triple == 0 || pair == 0); slot++)
        {
            var count = BitOperations.PopCount(atSlot[slot] & left);
            if (triple == 0 && count >= 3)
            {
                triple = slot;
            }
            else if (pair == 0 && count >= 2)
            {
                pair = slot;
                pairFirst = triple == 0;
            }
        }

        return triple == 0 || pair == 0 ? default : new FullHouseSlots(triple, pair, pairFirst);
    }

    /// <summary>The first <paramref name="perValue"/> cards left of each value of the run, lowest value first.</summary>
    private static List<ICard> TakeRow(IReadOnlyList<ICard> cards, ReadOnlySpan<ulong> atSlot, ulong left, SlotRun run, int perValue)
    {
        var taken = new List<ICard>(run.Length * perValue);
        for (var slot = run.Start; slot < run.Start + run.Length; slot++)
        {
            AddFirst(cards, atSlot[slot] & left, perValue, taken);
        }

        return taken;
    }

    private static List<ICard> TakeFullHouse(IReadOnlyList<ICard> cards, ReadOnlySpan<ulong> atSlot, ulong left, FullHouseSlots fullHouse)
    {
        var taken = new List<ICard>(5);
        if (fullHouse.PairFirst)
        {
            AddFirst(cards, atSlot[fullHouse.Pair] & left, 2, taken);
        }

        AddFirst(cards, atSlot[fullHouse.Triple] & left, 3, taken);
        if (!fullHouse.PairFirst)
        {
            AddFirst(cards, atSlot[fullHouse.Pair] & left, 2, taken);
        }

        return taken;
    }

    /// <summary>Lowest value first, each group in the order of the hand.</summary>
    private static void AddGroupsOfEqualValue(IReadOnlyList<ICard> cards, ReadOnlySpan<ulong> atSlot, ulong left, List<PlayInfoCards> plays)
    {
        for (var slot = 0; slot < Slots; slot++)
        {
            var positions = atSlot[slot] & left;
            if (positions != 0)
            {
                var count = BitOperations.PopCount(positions);
                var group = new List<ICard>(count);
                AddFirst(cards, positions, count, group);
                plays.Add(PlayInfoCards.From(group));
            }
        }
    }

    private static void AddFirst(IReadOnlyList<ICard> cards, ulong positions, int count, List<ICard> taken)
    {
        for (var rest = positions; rest != 0 && count > 0; rest &= rest - 1, count--)
        {
            taken.Add(cards[BitOperations.TrailingZeroCount(rest)]);
        }
    }

    /// <summary>The positions left once the play's cards, the hand's own objects, are taken out.</summary>
    private static ulong Left(IReadOnlyList<ICard> cards, List<ICard> play, ulong left)
    {
        for (var rest = left; rest != 0; rest &= rest - 1)
        {
            var position = BitOperations.TrailingZeroCount(rest);
            if (IsIn(play, cards[position]))
            {
                left &= ~(1UL << position);
            }
        }

        return left;
    }

    private static bool IsIn(List<ICard> play, ICard card)
    {
        for (var i = 0; i < play.Count; i++)
        {
            if (ReferenceEquals(play[i], card))
            {
                return true;
            }
        }

        return false;
    }

    private readonly record struct SlotRun(int Start, int Length);

    /// <remarks>Five cards when found; the default, of none, when not.</remarks>
    private readonly record struct FullHouseSlots(int Triple, int Pair, bool PairFirst)
    {
        public int Cards => Triple == 0 ? 0 : 5;
    }
}
