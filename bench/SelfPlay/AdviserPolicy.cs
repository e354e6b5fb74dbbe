using System.Diagnostics;
using Tovrin.DelvoraCore.AI;
using Tovrin.DelvoraCore.Gaming;

namespace Tovrin.Bench.SelfPlay;

/// <summary>The computer players' adviser, timed per call and filed by the state it answered.</summary>
public sealed class AdviserPolicy(AdviceLatencies latencies, WorstAdvice? worst = null) : ISeatPolicy
{
    public AiAdvise Decide(Game<Player> game)
    {
        var started = Stopwatch.GetTimestamp();
        var advice = game.Advise();
        var elapsed = Stopwatch.GetElapsedTime(started);
        latencies.Add(AdviceLatencies.StateOf(game, advice), elapsed);
        latencies.AddAdvice(advice);
        worst?.Offer(game, advice, elapsed);
        return advice;
    }
}
