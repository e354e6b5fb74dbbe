using Tovrin.DelvoraCore.Analyzers.Play.PlayTypeCheckers;
using Tovrin.DelvoraCore.Cards;

namespace Tovrin.DelvoraCore.PlayTools.DoublesInRow;

/// <summary>
/// The runs of pairs of a hand told from the counts and positions of its cards, as the row search over the hand's
/// pairs grouped by value finds them and in its order, without listing pairs, grouping them, listing value rows or
/// comparing runs with every run listed before. A second Phoenix, or a card that is neither special nor of a plain
/// value, is left to the search.
/// </summary>
public static class RunsOfPairsFromCounts
{
    private const int MinPairs = 2;
    private const int LowestPlainValue = 2;
    private const int HighestPlainValue = 14;
    private const int Windows = (HighestPlainValue + 1) * (HighestPlainValue + 1);

    /// <summary>
    /// Every run of pairs of a size (0 any) above a height. Each run of values holding a pair, lowest first, yields
    /// itself and then its two shorter windows in turn, depth first, each window once; each value row yields every
    /// choice of a pair per value, the first value's pair varying slowest, a value's pairs in the order of their cards'
    /// positions. With the Phoenix the search lists the runs once for each card it can pair with, in the order of the
    /// values as the hand first shows them, that pair after the value's own, and keeps a run listed before only once:
    /// so a row already listed yields only its runs with the Phoenix again.
    /// </summary>
    public static bool TrySelect(IReadOnlyList<ICard> cards, int numOfDoubles, int greaterThan, out List<List<ICard>> plays)
    {
        plays = [];
        Span<int> firstPosition = stackalloc int[HighestPlainValue + 2];
        Span<int> positions = stackalloc int[cards.Count];
        if (!TryCount(cards, firstPosition, positions, out var phoenix, out var pairs))
        {
            return false;
        }

        var lister = new Lister(cards, firstPosition, positions, stackalloc bool[Windows], stackalloc bool[Windows],
            numOfDoubles, greaterThan, plays);
        if (phoenix is null)
        {
            lister.WalkRuns(pairs, 0, null);
            return true;
        }

        var tried = 0;
        for (var i = 0; i < cards.Count; i++)
        {
            var value = cards[i].Value;
            if (SpecialCards.IsSpecial(cards[i]) || (tried & (1 << value)) != 0)
            {
                continue;
            }

            tried |= 1 << value;
            // The Phoenix beside each card of the value, in the hand's order.
            for (var at = firstPosition[value]; at < firstPosition[value + 1]; at++)
            {
                lister.WalkRuns(pairs | (1 << value), value, [cards[positions[at]], PhoenixStandIn.For(phoenix, value)]);
            }
        }

        return true;
    }

    /// <summary>
    /// What the listing finds first with any length. Without the Phoenix it is the lowest of the longest runs of values
    /// held twice. With it, the listing tries the Phoenix beside each value in the order the hand first shows the
    /// values and keeps a run only when it is longer, so the first value that makes the longest run takes the Phoenix.
    /// Each pair is the first two cards of its value in the hand's order, the Phoenix's the first card of its value.
    /// </summary>
    public static bool TryFirstOfLongest(IReadOnlyList<ICard> cards, out List<ICard> found)
    {
        found = [];
        Span<int> firstPosition = stackalloc int[HighestPlainValue + 2];
        Span<int> positions = stackalloc int[cards.Count];
        if (!TryCount(cards, firstPosition, positions, out var phoenix, out var pairs))
        {
            return false;
        }
        var (bestStart, bestLength) = phoenix is null ? LowestLongestRun(pairs) : (0, 0);
        var tried = 0;
        for (var i = 0; phoenix is not null && i < cards.Count; i++)
        {
            var card = cards[i];
            if (SpecialCards.IsSpecial(card) || (tried & (1 << card.Value)) != 0)
            {
                continue;
            }

            tried |= 1 << card.Value;
            var (start, length) = LowestLongestRun(pairs | (1 << card.Value));
            if (length > bestLength)
            {
                (bestStart, bestLength) = (start, length);
            }
        }

        if (bestLength < MinPairs)
        {
            return true;
        }

        found = new List<ICard>(bestLength * 2);
        for (var value = bestStart; value < bestStart + bestLength; value++)
        {
            found.Add(cards[positions[firstPosition[value]]]);
            found.Add(CardPositionsByValue.Held(firstPosition, value) >= 2
                ? cards[positions[firstPosition[value] + 1]]
                : PhoenixStandIn.For(phoenix!, value));
        }

        return true;
    }

    /// <summary>The cards' positions by value, the Phoenix, and a bit for each value held twice.</summary>
    private static bool TryCount(IReadOnlyList<ICard> cards, Span<int> firstPosition, Span<int> positions, out ICard? phoenix,
        out int pairs)
    {
        pairs = 0;
        if (!TryReadPhoenix(cards, out phoenix))
        {
            return false;
        }

        CardPositionsByValue.Sort(cards, LowestPlainValue, HighestPlainValue, firstPosition, positions);
        for (var value = LowestPlainValue; value <= HighestPlainValue; value++)
        {
            pairs |= CardPositionsByValue.Held(firstPosition, value) >= 2 ? 1 << value : 0;
        }

        return true;
    }

    /// <summary>The lowest of the longest runs of consecutive values whose bits are set.</summary>
    private static (int Start, int Length) LowestLongestRun(int values)
    {
        var (bestStart, bestLength, start) = (0, 0, 0);
        for (var value = LowestPlainValue; value <= HighestPlainValue + 1; value++)
        {
            if (value <= HighestPlainValue && (values & (1 << value)) != 0)
            {
                start = start == 0 ? value : start;
                continue;
            }

            if (start != 0 && value - start > bestLength)
            {
                (bestStart, bestLength) = (start, value - start);
            }

            start = 0;
        }

        return (bestStart, bestLength);
    }

    /// <summary>The Phoenix, if one; false where a second one or a card neither special nor of a plain value is held.</summary>
    private static bool TryReadPhoenix(IReadOnlyList<ICard> cards, out ICard? phoenix)
    {
        phoenix = null;
        for (var i = 0; i < cards.Count; i++)
        {
            var card = cards[i];
            if (card.IsPhoenix)
            {
                if (phoenix is not null)
                {
                    return false;
                }

                phoenix = card;
            }
            else if (!SpecialCards.IsSpecial(card) && card.Value is < LowestPlainValue or > HighestPlainValue)
            {
                return false;
            }
        }

        return true;
    }

    private ref struct Lister(IReadOnlyList<ICard> cards, Span<int> firstPosition, Span<int> positions, Span<bool> walked,
        Span<bool> listedPlain, int numOfDoubles, int greaterThan, List<List<ICard>> plays)
    {
        private readonly Span<int> _firstPosition = firstPosition;
        private readonly Span<int> _positions = positions;
        private readonly Span<bool> _walked = walked;
        private readonly Span<bool> _listedPlain = listedPlain;
        private int _phoenixValue;
        private List<ICard>? _phoenixPair;

        /// <summary>The runs of the values given, the Phoenix's pair (if any) one more choice of its value.</summary>
        public void WalkRuns(int values, int phoenixValue, List<ICard>? phoenixPair)
        {
            (_phoenixValue, _phoenixPair) = (phoenixValue, phoenixPair);
            _walked.Clear();
            var start = 0;
            for (var value = LowestPlainValue; value <= HighestPlainValue + 1; value++)
            {
                if (value <= HighestPlainValue && (values & (1 << value)) != 0)
                {
                    start = start == 0 ? value : start;
                    continue;
                }

                if (start != 0 && value - start >= MinPairs)
                {
                    Walk(start, value - start);
                }

                start = 0;
            }
        }

        /// <summary>A window once, then its two shorter ones; a window of two pairs is the shortest.</summary>
        private void Walk(int first, int count)
        {
            var window = (first * (HighestPlainValue + 1)) + count;
            if (_walked[window])
            {
                return;
            }

            _walked[window] = true;
            if ((numOfDoubles == 0 || count == numOfDoubles) && first + count - 1 > greaterThan)
            {
                AddChoices(first, count, _listedPlain[window]);
                _listedPlain[window] = true;
            }

            if (count > MinPairs)
            {
                Walk(first, count - 1);
                Walk(first + 1, count - 1);
            }
        }

        private readonly void AddChoices(int first, int count, bool plainListed)
        {
            Span<int> chosen = stackalloc int[count];
            while (true)
            {
                var phoenixEntry = _phoenixValue - first;
                var withPhoenix = _phoenixPair is not null && phoenixEntry >= 0 && phoenixEntry < count
                    && chosen[phoenixEntry] == PairsOf(_phoenixValue);
                if (withPhoenix || !plainListed)
                {
                    plays.Add(Run(first, chosen));
                }

                var moved = count - 1;
                while (moved >= 0 && chosen[moved] == ChoicesOf(first + moved) - 1)
                {
                    chosen[moved--] = 0;
                }

                if (moved < 0)
                {
                    return;
                }

                chosen[moved]++;
            }
        }

        private readonly List<ICard> Run(int first, ReadOnlySpan<int> chosen)
        {
            var run = new List<ICard>(chosen.Length * 2);
            for (var entry = 0; entry < chosen.Length; entry++)
            {
                var value = first + entry;
                if (_phoenixPair is not null && value == _phoenixValue && chosen[entry] == PairsOf(value))
                {
                    run.AddRange(_phoenixPair);
                    continue;
                }

                // The pairs of a value in lexicographic order of their cards' positions.
                var (a, b) = (0, 1);
                for (var skipped = 0; skipped < chosen[entry]; skipped++)
                {
                    (a, b) = b + 1 < HeldOf(value) ? (a, b + 1) : (a + 1, a + 2);
                }

                run.Add(cards[_positions[_firstPosition[value] + a]]);
                run.Add(cards[_positions[_firstPosition[value] + b]]);
            }

            return run;
        }

        private readonly int ChoicesOf(int value) =>
            PairsOf(value) + (_phoenixPair is not null && value == _phoenixValue ? 1 : 0);

        private readonly int PairsOf(int value) => HeldOf(value) * (HeldOf(value) - 1) / 2;

        private readonly int HeldOf(int value) => CardPositionsByValue.Held(_firstPosition, value);
    }
}
