using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Play;

namespace Tovrin.DelvoraCore.Analyzers;

/// <summary>
/// The last hands divided on one thread, with their plays. One advice asks for the same hand many times, rule
/// after rule, and the next advice mostly for the same hand again; a hand is the same when it holds the very same
/// card objects in the same order, so the plays found for it hold the caller's own cards.
/// </summary>
internal sealed class BreakMemo
{
    // Enough for the rules' hands to outlast the hands a two-player search divides between them.
    private const int Kept = 64;

    private readonly ICard[]?[] _hands = new ICard[Kept][];
    private readonly List<PlayInfoCards>?[] _plays = new List<PlayInfoCards>[Kept];
    private int _next;

    public bool TryGet(IReadOnlyList<ICard> cards, out List<PlayInfoCards> plays)
    {
        // Asked at every division: the count and the first card, read once, pass over most hands kept.
        var count = cards.Count;
        var first = count > 0 ? cards[0] : null;
        for (var i = 0; i < Kept; i++)
        {
            if (_hands[i] is { } hand && hand.Length == count && (count == 0 || ReferenceEquals(hand[0], first))
                && SameCards(hand, cards))
            {
                plays = _plays[i]!;
                return true;
            }
        }

        plays = [];
        return false;
    }

    public void Add(IReadOnlyList<ICard> cards, List<PlayInfoCards> plays)
    {
        _hands[_next] = [.. cards];
        _plays[_next] = plays;
        _next = (_next + 1) % Kept;
    }

    private static bool SameCards(ICard[] hand, IReadOnlyList<ICard> cards)
    {
        if (hand.Length != cards.Count)
        {
            return false;
        }

        for (var i = 0; i < hand.Length; i++)
        {
            if (!ReferenceEquals(hand[i], cards[i]))
            {
                return false;
            }
        }

        return true;
    }
}
