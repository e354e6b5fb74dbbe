/*
 * Setup prepares 1,024 card sets, and the benchmark goes round them, so each timed call is one
 * classification against the same single on the table, with no dealing in it.
 */
using BenchmarkDotNet.Attributes;
using Tovrin.DelvoraCore.Analyzers;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Play;

namespace Tovrin.Bench.GameRules;

/// <summary>Classification of random sets of 1 to 14 cards from a seeded deal, the Phoenix standing for a random value.</summary>
[MemoryDiagnoser]
[MedianColumn]
public class PlayClassificationBenchmark
{
    private const int SetCount = 1024;

    private readonly List<ICard>[] _sets = new List<ICard>[SetCount];
    private readonly IPlayInfo _table = PlayInfo.Single(9, 0, 0, false);
    private int _next;

    [GlobalSetup]
    public void Setup()
    {
        var random = new Random(2026);
        for (var i = 0; i < SetCount; i++)
        {
            var cards = Card.CardFactory.GetCopy().OrderBy(_ => random.Next()).Take(random.Next(1, 15)).ToList();
            // A drawn Phoenix is replaced by one made with a value from 2 to 14, as Next leaves
            // out its upper bound; other cards stay as drawn.
            _sets[i] = [.. cards.Select(card => card.IsPhoenix ? Card.CardFactory.Phoenix(random.Next(2, 15)) : card)];
        }
    }

    [Benchmark]
    public IPlayInfo FindPlayInfo() => PlayAnalyzer.FindPlayInfo(_sets[_next++ % SetCount], 0, _table);
}
