using System.Numerics;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Cards.Utilities;
using Tovrin.DelvoraCore.Play;
using Tovrin.DelvoraCore.PlayTools;

namespace Tovrin.DelvoraCore.Analyzers;

/// <summary>
/// The greedy division of <see cref="BestPlaysBreaker"/> worked out from bit masks of the hand's positions per
/// value, without grouping or copying the hand at every step. It covers what hands are in play: no card held twice,
/// every card of a plain colour valued 2 to 14; any other hand is left to the full division. Each play holds the
/// hand's own cards, or a stand-in for its Phoenix, in the order the selectors would list them.
/// </summary>
internal static class CountedDivision
{
    private const int MaxCards = 64;

    /// <summary>Adds the plays of the hand, unsorted; false, with nothing added, when the hand is not one it covers.</summary>
    public static bool TryDivide(IReadOnlyList<ICard> cards, List<PlayInfoCards> plays)
    {
        if (cards.Count > MaxCards)
        {
            return false;
        }

        var hand = new SlotHand(cards, stackalloc ulong[SlotHand.Slots]);
        if (!hand.TryIndex())
        {
            return false;
        }

        // Taking cards out makes no bomb, so once the cards left hold none, none is looked for again.
        var mayHoldBomb = BombAnalyzer.HasBomb(cards);
        while (hand.Count > 0)
        {
            var row = hand.LongestRow();
            if (row.Cards == hand.Count)
            {
                plays.Add(PlayInfoCards.From(hand.Take(row)));
                return true;
            }

            if (mayHoldBomb)
            {
                // Few hands hold a bomb: the bomb analyser picks it from the cards left, in the order of the hand.
                var bomb = BombAnalyzer.FindHighestBomb(hand.Left());
                if (bomb.BombInside)
                {
                    plays.Add(PlayInfoCards.From(bomb.Cards!));
                    hand.Remove(bomb.Cards!);
                    continue;
                }

                mayHoldBomb = false;
            }

            var pairs = hand.LongestRunOfPairs();
            var fullHouse = hand.FirstFullHouse();
            if (pairs.Cards == hand.Count)
            {
                plays.Add(PlayInfoCards.From(hand.Take(pairs)));
                return true;
            }

            if (fullHouse.Cards == hand.Count)
            {
                plays.Add(PlayInfoCards.From(hand.Take(fullHouse)));
                return true;
            }

            // Ties go to a row of pairs, then a row, then a full house, as the full division takes them.
            List<ICard> chosen;
            if (pairs.Cards > 0 && pairs.Cards >= row.Cards && pairs.Cards >= fullHouse.Cards)
            {
                chosen = hand.Take(pairs);
            }
            else if (row.Cards > 0 && row.Cards >= fullHouse.Cards)
            {
                chosen = hand.Take(row);
            }
            else if (fullHouse.Cards > 0)
            {
                chosen = hand.Take(fullHouse);
            }
            else
            {
                hand.AddGroupsOfEqualValue(plays);
                return true;
            }

            plays.Add(PlayInfoCards.From(chosen));
        }

        return true;
    }

    /// <summary>
    /// A run of values, one card each (<paramref name="PerValue"/> 1) or two (2), where the Phoenix, when
    /// <paramref name="PhoenixSlot"/> is not 0, takes the place of a card of that slot: the only one of a row, the
    /// second of a pair.
    /// </summary>
    private readonly record struct Run(int Start, int Length, int PerValue, int PhoenixSlot)
    {
        public int Cards => Length * PerValue;
    }

    /// <summary>Five cards when found; the default, of none, when not.</summary>
    private readonly record struct FullHouse(int TripleSlot, int PairSlot, bool PairFirst)
    {
        public int Cards => TripleSlot == 0 ? 0 : 5;
    }

    /// <summary>The cards still to divide, as bits of their positions in the hand per value.</summary>
    private ref struct SlotHand(IReadOnlyList<ICard> cards, Span<ulong> atSlot)
    {
        // A value's slot is the value plus one, so that the Dogs (-1) take slot 0; no card takes the slots of 0 and
        // 15, and the Phoenix, 16, is kept out of the runs, which keeps the Dogs and the Dragon out of every row.
        public const int Slots = CardInformation.DragonNumber + 2;
        private const int DogsSlot = CardInformation.DogsNumber + 1;
        private const int PhoenixSlot = CardInformation.PhoenixNumber + 1;
        private const int LowestPlainSlot = 3;
        private const int HighestPlainSlot = 15;
        private const int MinRowSize = 5;
        private const int MinPairs = 2;

        // A group's description tells only its value, size, points and special cards, the same for every group of
        // that value and size, since no card is held twice: each is classified once, for every breakdown to share.
        private const int MaxGroup = 4;
        private static readonly IPlayInfo?[] GroupDescriptions = new IPlayInfo?[Slots * MaxGroup];

        private readonly Span<ulong> _atSlot = atSlot;
        private ulong _left = cards.Count == MaxCards ? ulong.MaxValue : (1UL << cards.Count) - 1;

        public readonly int Count => BitOperations.PopCount(_left);

        private readonly bool HoldsPhoenix => At(PhoenixSlot) != 0;

        /// <summary>Files each card under its slot; false for a card held twice or a value off its colour.</summary>
        public readonly bool TryIndex()
        {
            for (var i = 0; i < cards.Count; i++)
            {
                var card = cards[i];
                var valid = card.Color switch
                {
                    >= CardColor.Blue and <= CardColor.Green => card.Value is >= LowestPlainSlot - 1 and <= HighestPlainSlot - 1,
                    CardColor.Dogs => card.Value == CardInformation.DogsNumber,
                    CardColor.Mahjong => card.Value == CardInformation.MahjongValue,
                    CardColor.Dragon => card.Value == CardInformation.DragonNumber,
                    CardColor.Phoenix => card.Value == CardInformation.PhoenixNumber,
                    _ => false,
                };
                if (!valid || HoldsColor(_atSlot[card.Value + 1], card.Color))
                {
                    return false;
                }

                _atSlot[card.Value + 1] |= 1UL << i;
            }

            return true;
        }

        /// <summary>
        /// The first of the longest rows the row selector lists: runs of five values or more, then with the Phoenix
        /// two runs it joins across one missing value, then runs of four it lengthens below, or else above.
        /// </summary>
        public readonly Run LongestRow()
        {
            var held = 0U;
            for (var slot = DogsSlot + 1; slot < Slots; slot++)
            {
                if (slot != PhoenixSlot && At(slot) != 0)
                {
                    held |= 1U << slot;
                }
            }

            Span<(int Start, int Length)> runs = stackalloc (int, int)[Slots / 2 + 1];
            var count = 0;
            for (var rest = held; rest != 0; count++)
            {
                var start = BitOperations.TrailingZeroCount(rest);
                var length = BitOperations.TrailingZeroCount(~(rest >> start));
                runs[count] = (start, length);
                rest &= ~(((1U << length) - 1) << start);
            }

            var best = default(Run);
            foreach (var (start, length) in runs[..count])
            {
                best = Longer(best, new Run(start, length, 1, 0), MinRowSize);
            }

            if (!HoldsPhoenix)
            {
                return best;
            }

            for (var i = 0; i + 1 < count; i++)
            {
                var (start, length) = runs[i];
                var next = runs[i + 1];
                if (next.Start - (start + length) == 1)
                {
                    best = Longer(best, new Run(start, next.Start + next.Length - start, 1, start + length), MinRowSize);
                }
            }

            foreach (var (start, length) in runs[..count])
            {
                // The Phoenix stands for 2 to 14 only.
                var phoenixSlot = start > LowestPlainSlot ? start - 1 : start + length <= HighestPlainSlot ? start + length : 0;
                if (length >= MinRowSize - 1 && phoenixSlot != 0)
                {
                    best = Longer(best, new Run(Math.Min(start, phoenixSlot), length + 1, 1, phoenixSlot), MinRowSize);
                }
            }

            return best;
        }

        /// <summary>
        /// The first of the longest runs of pairs the pair-run selector lists: of the values held twice, or with the
        /// Phoenix beside one value held once, tried in the order the hand first shows its values.
        /// </summary>
        public readonly Run LongestRunOfPairs()
        {
            var twice = 0U;
            for (var slot = LowestPlainSlot; slot <= HighestPlainSlot; slot++)
            {
                if (BitOperations.PopCount(At(slot)) >= 2)
                {
                    twice |= 1U << slot;
                }
            }

            if (!HoldsPhoenix)
            {
                return LowestOfLongest(twice, 0);
            }

            var best = default(Run);
            var tried = 0U;
            for (var rest = _left; rest != 0; rest &= rest - 1)
            {
                var slot = cards[BitOperations.TrailingZeroCount(rest)].Value + 1;
                if (slot is < LowestPlainSlot or > HighestPlainSlot || (tried & (1U << slot)) != 0)
                {
                    continue;
                }

                tried |= 1U << slot;
                var run = LowestOfLongest(twice | (1U << slot), (twice & (1U << slot)) == 0 ? slot : 0);
                if (run.Length > best.Length)
                {
                    best = run;
                }
            }

            return best;
        }

        /// <summary>The lowest triple with the lowest other pair, never the Phoenix, as the full house analyser finds it above one.</summary>
        public readonly FullHouse FirstFullHouse()
        {
            var (triple, pair) = (0, 0);
            var pairFirst = false;
            for (var slot = LowestPlainSlot; slot <= HighestPlainSlot && (triple == 0 || pair == 0); slot++)
            {
                var count = BitOperations.PopCount(At(slot));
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

            return triple == 0 || pair == 0 ? default : new FullHouse(triple, pair, pairFirst);
        }

        // A hand holds no card twice, so the cards of a play taken from it, the Phoenix's stand-in matching the
        // Phoenix, are the ones the full division takes out by value and colour: their positions are cleared at once.

        /// <summary>Takes out the first cards left of each value of the run, lowest value first, the Phoenix's stand-in in its place.</summary>
        public List<ICard> Take(Run run)
        {
            var taken = new List<ICard>(run.Cards);
            var positions = 0UL;
            for (var slot = run.Start; slot < run.Start + run.Length; slot++)
            {
                if (slot != run.PhoenixSlot)
                {
                    positions |= AddFirst(At(slot), run.PerValue, taken);
                    continue;
                }

                positions |= AddFirst(At(slot), run.PerValue - 1, taken) | At(PhoenixSlot);
                taken.Add(PhoenixStandIn.For(cards[BitOperations.TrailingZeroCount(At(PhoenixSlot))], slot - 1));
            }

            _left &= ~positions;
            return taken;
        }

        public List<ICard> Take(FullHouse fullHouse)
        {
            var taken = new List<ICard>(fullHouse.Cards);
            var positions = 0UL;
            if (fullHouse.PairFirst)
            {
                positions |= AddFirst(At(fullHouse.PairSlot), 2, taken);
            }

            positions |= AddFirst(At(fullHouse.TripleSlot), 3, taken);
            if (!fullHouse.PairFirst)
            {
                positions |= AddFirst(At(fullHouse.PairSlot), 2, taken);
            }

            _left &= ~positions;
            return taken;
        }

        /// <summary>Lowest value first, each group in the order of the hand.</summary>
        public readonly void AddGroupsOfEqualValue(List<PlayInfoCards> plays)
        {
            for (var slot = 0; slot < Slots; slot++)
            {
                var count = BitOperations.PopCount(At(slot));
                if (count > 0)
                {
                    var group = new List<ICard>(count);
                    AddFirst(At(slot), count, group);
                    ref var description = ref GroupDescriptions[slot * MaxGroup + count - 1];
                    description ??= PlayAnalyzer.FindPlayInfo(group);
                    plays.Add(new PlayInfoCards(description, group));
                }
            }
        }

        /// <summary>The cards still to divide, in the order of the hand.</summary>
        public readonly List<ICard> Left()
        {
            var left = new List<ICard>(Count);
            AddFirst(_left, Count, left);
            return left;
        }

        /// <summary>Takes out the cards that match the play's by value and colour, as the full division does a bomb.</summary>
        public void Remove(IReadOnlyList<ICard> play)
        {
            for (var rest = _left; rest != 0; rest &= rest - 1)
            {
                var position = BitOperations.TrailingZeroCount(rest);
                if (CardListUtilities.Matches(play, cards[position]))
                {
                    _left &= ~(1UL << position);
                }
            }
        }

        private readonly ulong At(int slot) => _atSlot[slot] & _left;

        /// <summary>Adds the first cards of the positions, and tells which positions they were.</summary>
        private readonly ulong AddFirst(ulong positions, int count, List<ICard> taken)
        {
            var added = 0UL;
            for (var rest = positions; rest != 0 && count > 0; rest &= rest - 1, count--)
            {
                var position = BitOperations.TrailingZeroCount(rest);
                taken.Add(cards[position]);
                added |= 1UL << position;
            }

            return added;
        }

        private readonly bool HoldsColor(ulong positions, CardColor color)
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

        private static Run Longer(Run best, Run candidate, int minLength) =>
            candidate.Length >= minLength && candidate.Length > best.Length ? candidate : best;

        /// <summary>The lowest of the longest runs of pairs among the slots; the Phoenix completes the one at <paramref name="phoenixSlot"/>.</summary>
        private static Run LowestOfLongest(uint slots, int phoenixSlot)
        {
            var best = default(Run);
            while (slots != 0)
            {
                var start = BitOperations.TrailingZeroCount(slots);
                var length = BitOperations.TrailingZeroCount(~(slots >> start));
                var withPhoenix = phoenixSlot >= start && phoenixSlot < start + length;
                best = Longer(best, new Run(start, length, 2, withPhoenix ? phoenixSlot : 0), MinPairs);
                slots &= ~(((1U << length) - 1) << start);
            }

            return best;
        }
    }
}
