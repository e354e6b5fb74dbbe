using Tovrin.DelvoraCore.AI.Interpreter;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Gaming;
using Tovrin.DelvoraCore.Utils;
using Tovrin.DelvoraCore.Beat;
using Tovrin.DelvoraCore.Analyzers;
namespace Tovrin.DelvoraCore.AI.Rule;

/// <summary>Answers with the lowest best play that beats unless it would leave me with one card or none.</summary>
public class PlayLowestBestWithoutWinningForSpecificPlayRule : IAiRule
{
    private const int CardsToKeep = 2;

    public PlayLowestBestWithoutWinningForSpecificPlayRule()
    {
        BestPlaysBreaker = new BestPlaysBreaker();
        PlayBeater = Beat.PlayBeater.Instance;
    }

    public IBestPlaysBreaker BestPlaysBreaker { get; }

    public IPlayBeater PlayBeater { get; }

    public Optional<AiAdvise> Advise<TP>(IReadOnlyList<ICard> myCards, IGameInterpreter<TP> gameInterpreter) where TP : Player
    {
        var play = RuleAdvice.FirstBestThatBeats(BestPlaysBreaker, PlayBeater, myCards, gameInterpreter.CurrentPlayInfo);
        return play is not null && RuleAdvice.CardsLeftAfter(myCards, play) >= CardsToKeep ? RuleAdvice.Play(play) : RuleAdvice.None();
    }
}
