using Tovrin.DelvoraCore.Beat;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Play;

namespace Tovrin.DelvoraCore.AI.WinAnalyzing;

/// <summary>
/// The unbeatable test of leads against one pool of unseen cards, each kind of play tested once: a hand played out
/// unbeatable play after unbeatable play breaks into mostly the same plays at every step, and over some forty
/// unseen cards the test of a pair or a row is the costly part.
/// </summary>
internal sealed class UnbeatableLeads(IUnbeatableAnalyzer analyzer, IReadOnlyList<ICard> unseen)
{
    private readonly Dictionary<PlayInfo, bool> _tested = [];

    /// <summary>
    /// The lowest play that is unbeatable, never the Dogs: the lowest by height, the earlier of equals, as the
    /// breakdown lists them; null when none is.
    /// </summary>
    public PlayInfoCards? Lowest(IReadOnlyList<PlayInfoCards> plays)
    {
        PlayInfoCards? lowest = null;
        for (var i = 0; i < plays.Count; i++)
        {
            var play = plays[i];
            if ((lowest is null || play.PlayInfo.MaxFloored < lowest.PlayInfo.MaxFloored) && !play.PlayInfo.IsDogs && IsUnbeatable(play.PlayInfo))
            {
                lowest = play;
            }
        }

        return lowest;
    }

    private bool IsUnbeatable(IPlayInfo play)
    {
        if (play is not PlayInfo kind)
        {
            return analyzer.IsUnbeatable(play, unseen);
        }

        if (!_tested.TryGetValue(kind, out var unbeatable))
        {
            unbeatable = analyzer.IsUnbeatable(kind, unseen);
            _tested.Add(kind, unbeatable);
        }

        return unbeatable;
    }
}
