using BenchmarkDotNet.Attributes;
using Tovrin.DelvoraCore.Analyzers;
using Tovrin.DelvoraCore.Beat;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Play;

namespace Tovrin.Bench.GameRules;

/// <summary>
/// The computer players' views of a hand over seeded deals: a 14-card hand broken into plays, and whether each play
/// of that breakdown can be beaten by the other 42 cards.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class HandAnalysisBenchmark
{
    private const int DealCount = 256;

    private readonly BestPlaysBreaker _breaker = new();
    private readonly UnbeatableAnalyzer _unbeatableAnalyzer = new();
    private readonly List<ICard>[] _hands = new List<ICard>[DealCount];
    private readonly List<ICard>[] _unseen = new List<ICard>[DealCount];
    private readonly List<PlayInfoCards>[] _breakdowns = new List<PlayInfoCards>[DealCount];
    private int _next;

    [GlobalSetup]
    public void Setup()
    {
        var random = new Random(2026);
        for (var i = 0; i < DealCount; i++)
        {
            var deck = Card.CardFactory.GetCopy().OrderBy(_ => random.Next()).Cast<ICard>().ToList();
            _hands[i] = [.. deck.Take(14).OrderBy(card => card)];
            _unseen[i] = [.. deck.Skip(14)];
            _breakdowns[i] = _breaker.Break(_hands[i]).Where(play => !play.PlayInfo.IsDogs).ToList();
        }
    }

    [Benchmark]
    public IReadOnlyList<PlayInfoCards> Break() => _breaker.Break(_hands[_next++ % DealCount]);

    [Benchmark]
    public int UnbeatablePlaysOfABreakdown()
    {
        var i = _next++ % DealCount;
        return _breakdowns[i].Count(play => _unbeatableAnalyzer.IsUnbeatable(play.PlayInfo, _unseen[i]));
    }
}
