using Tovrin.DelvoraCore.AI;
using Tovrin.DelvoraCore.Gaming;

namespace Tovrin.Bench.SelfPlay;

/// <summary>Decides a harness seat's next act from its own model.</summary>
public interface ISeatPolicy
{
    AiAdvise Decide(Game<Player> game);
}
