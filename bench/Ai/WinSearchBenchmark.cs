/*
 * Times a win search over 64 prepared deals: Setup shuffles, splits and sorts the hands before
 * timing begins, and the benchmark method only steps to the next deal and runs the analyzer, so
 * the cost of dealing stays out of the result.
 */
using BenchmarkDotNet.Attributes;
using Tovrin.DelvoraCore.AI.WinAnalyzing;
using Tovrin.DelvoraCore.Cards;

namespace Tovrin.Bench.Ai;

/// <summary>The two-player win search at the rules' depth, leading, with both hands of the given size, over seeded deals.</summary>
[MemoryDiagnoser]
[MedianColumn]
[MaxColumn]
public class WinSearchBenchmark
{
    private const int DealCount = 64;

    private readonly TwoPlayersEmptyPlayWinAnalyzer _analyzer = new();
    private readonly List<ICard>[] _mine = new List<ICard>[DealCount];
    private readonly List<ICard>[] _theirs = new List<ICard>[DealCount];
    private int _next;

    [Params(4, 8, 14)]
    public int HandSize { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        var random = new Random(2026);
        for (var i = 0; i < DealCount; i++)
        {
            var deck = Card.CardFactory.GetCopy().OrderBy(_ => random.Next()).Cast<ICard>().ToList();
            // Skipping as many cards as the first hand took keeps the two hands disjoint; at the
            // largest size, 14, they use 28 cards of the deck.
            _mine[i] = [.. deck.Take(HandSize).OrderBy(card => card)];
            _theirs[i] = [.. deck.Skip(HandSize).Take(HandSize).OrderBy(card => card)];
        }
    }

    [Benchmark]
    public WinAnalysis TwoPlayersLead()
    {
        var i = _next++ % DealCount;
        return _analyzer.Analyze(_mine[i], _theirs[i], false, OneOpponentWinAnalysisDepth.Depth);
    }
}
