using Tovrin.DelvoraCore.AI.Interpreter;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Gaming;
using Tovrin.DelvoraCore.Analyzers;
using Tovrin.DelvoraCore.Beat;
using Tovrin.DelvoraCore.Play;
namespace Tovrin.DelvoraCore.AI.Rule;

/// <summary>Answers with the lowest best play that beats unless it would leave me with one card or none.</summary>
public class PlayLowestBestWithoutWinningForSpecificPlayRule(IBestPlaysBreaker bestPlaysBreaker, IPlayBeater playBeater)
    : LowestBestBeatingRule(bestPlaysBreaker, playBeater)
{
    private const int CardsToKeep = 2;

    protected override bool Accepts<TP>(PlayInfoCards play, IReadOnlyList<ICard> myCards, IGameInterpreter<TP> gameInterpreter) =>
        RuleAdvice.CardsLeftAfter(myCards, play) >= CardsToKeep;
}
