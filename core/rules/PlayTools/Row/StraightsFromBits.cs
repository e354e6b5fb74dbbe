using Tovrin.DelvoraCore.Cards;

namespace Tovrin.DelvoraCore.PlayTools.Row;

/// <summary>
/// The straights of a hand told from the bits of its values, as the row search over the hand grouped by value finds
/// them and in its order, without grouping the hand or listing value rows. A second card of the Phoenix's value, or a
/// value no card has, is left to the search.
/// </summary>
public static class StraightsFromBits
{
    private const int MinRowSize = 5;
    private const int LowestPlainValue = 2;
    private const int HighestPlainValue = 14;

    // Seven runs at most fit between the Mahjong and the Ace.
    private const int MostRuns = 8;

    /// <summary>
    /// What the value rows yield first: the search meets runs of five values or more first, then two runs joined by
    /// the Phoenix in the one value between them, then runs of four or more with the Phoenix below them (above where
    /// it cannot go below), and keeps the first of the longest. Each value is realised by its first card in the hand.
    /// </summary>
    public static bool TryFirstOfLongest(IReadOnlyList<ICard> cards, out List<ICard> found)
    {
        found = [];
        if (!TryReadValues(cards, out var values, out var phoenix))
        {
            return false;
        }

        Span<int> starts = stackalloc int[MostRuns];
        Span<int> ends = stackalloc int[MostRuns];
        var runs = Runs(values, starts, ends);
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

    /// <summary>
    /// Every straight of a size (0 any) above a height, of a hand without the Phoenix: each run of five values or
    /// more, lowest first, yields itself and then its two shorter windows in turn, depth first, each window once;
    /// each value row yields every choice of a card per value, the first value's card varying slowest, in the hand's
    /// order. With the Phoenix the rows it joins or extends are left to the search.
    /// </summary>
    public static bool TrySelect(IReadOnlyList<ICard> cards, int rowSize, int greaterThan, out List<List<ICard>> plays)
    {
        plays = [];
        if (!TryReadValues(cards, out var values, out var phoenix) || phoenix is not null)
        {
            return false;
        }

        Span<int> starts = stackalloc int[MostRuns];
        Span<int> ends = stackalloc int[MostRuns];
        var runs = Runs(values, starts, ends);
        Span<int> firstPosition = stackalloc int[HighestPlainValue + 2];
        Span<int> positions = stackalloc int[cards.Count];
        CardPositionsByValue.Sort(cards, CardInformation.MahjongValue, HighestPlainValue, firstPosition, positions);
        var lister = new Lister(cards, firstPosition, positions, stackalloc bool[(HighestPlainValue + 1) * (HighestPlainValue + 1)],
            rowSize, greaterThan, plays);
        for (var run = 0; run < runs; run++)
        {
            if (ends[run] - starts[run] + 1 >= MinRowSize)
            {
                lister.Walk(starts[run], ends[run] - starts[run] + 1);
            }
        }

        return true;
    }

    private static bool TryReadValues(IReadOnlyList<ICard> cards, out int values, out ICard? phoenix)
    {
        values = 0;
        phoenix = null;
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

        return true;
    }

    /// <summary>The runs of consecutive values held, lowest first; the Dragon stands alone and joins none.</summary>
    private static int Runs(int values, Span<int> starts, Span<int> ends)
    {
        var runs = 0;
        for (var value = CardInformation.MahjongValue; value <= HighestPlainValue; value++)
        {
            if ((values & (1 << value)) == 0)
            {
                continue;
            }

            if (runs > 0 && ends[runs - 1] == value - 1)
            {
                ends[runs - 1] = value;
            }
            else
            {
                (starts[runs], ends[runs]) = (value, value);
                runs++;
            }
        }

        return runs;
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

    private ref struct Lister(IReadOnlyList<ICard> cards, Span<int> firstPosition, Span<int> positions, Span<bool> walked,
        int rowSize, int greaterThan, List<List<ICard>> plays)
    {
        private readonly Span<int> _firstPosition = firstPosition;
        private readonly Span<int> _positions = positions;
        private readonly Span<bool> _walked = walked;

        /// <summary>A window once, then its two shorter ones; a window of five is the shortest.</summary>
        public void Walk(int first, int count)
        {
            ref var walked = ref _walked[(first * (HighestPlainValue + 1)) + count];
            if (walked)
            {
                return;
            }

            walked = true;
            if ((rowSize == 0 || count == rowSize) && first + count - 1 > greaterThan)
            {
                AddChoices(first, count);
            }

            if (count > MinRowSize)
            {
                Walk(first, count - 1);
                Walk(first + 1, count - 1);
            }
        }

        private readonly void AddChoices(int first, int count)
        {
            Span<int> chosen = stackalloc int[count];
            while (true)
            {
                var straight = new List<ICard>(count);
                for (var entry = 0; entry < count; entry++)
                {
                    straight.Add(cards[_positions[_firstPosition[first + entry] + chosen[entry]]]);
                }

                plays.Add(straight);
                var moved = count - 1;
                while (moved >= 0 && chosen[moved] == CardPositionsByValue.Held(_firstPosition, first + moved) - 1)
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
    }
}
