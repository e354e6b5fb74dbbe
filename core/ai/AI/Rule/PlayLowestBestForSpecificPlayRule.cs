using Tovrin.DelvoraCore.AI.Interpreter;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Gaming;
using Tovrin.DelvoraCore.Analyzers;
using Tovrin.DelvoraCore.Beat;
namespace Tovrin.DelvoraCore.AI.Rule;

/// <summary>Answers with the lowest play of the hand's breakdown that beats, keeping the hand's shape.</summary>
public class PlayLowestBestForSpecificPlayRule(IBestPlaysBreaker bestPlaysBreaker, IPlayBeater playBeater)
    : LowestBestBeatingRule(bestPlaysBreaker, playBeater)
{
    public PlayLowestBestForSpecificPlayRule()
        : this(new BestPlaysBreaker(), Beat.PlayBeater.Instance)
    {
    }
}
