using System.Diagnostics;
using Tovrin.DelvoraCore.AI;
using Tovrin.DelvoraCore.Gaming;

namespace Tovrin.Bench.SelfPlay;

/// <summary>The computer players' adviser, timed per call and filed by the state it answered; the census looks before the timing.</summary>
public sealed class AdviserPolicy(AdviceLatencies latencies, WorstAdvice? worst = null, SearchCensus? census = null) : ISeatPolicy
{
    public AiAdvise Decide(Game<Player> game)
    {
        census?.Offer(game);
        var started = Stopwatch.GetTimestamp();
        var advice = game.Advise();
        var elapsed = Stopwatch.GetElapsedTime(started);
        latencies.Add(AdviceLatencies.StateOf(game, advice), elapsed);
        latencies.AddAdvice(advice);
        worst?.Offer(game, advice, elapsed);
        return advice;
    }
}
