using Tovrin.DelvoraCore.AI.Interpreter;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Gaming;
using Tovrin.DelvoraCore.Analyzers;
using Tovrin.DelvoraCore.Beat;
using Tovrin.DelvoraCore.Play;
using Tovrin.DelvoraCore.Utils;
namespace Tovrin.DelvoraCore.AI.Rule;

/// <summary>A rule that answers with the lowest play of the hand's breakdown that beats, when its conditions hold.</summary>
public abstract class LowestBestBeatingRule(IBestPlaysBreaker bestPlaysBreaker, IPlayBeater playBeater) : IAiRule
{
    public IBestPlaysBreaker BestPlaysBreaker { get; } = bestPlaysBreaker;

    public IPlayBeater PlayBeater { get; } = playBeater;

    public Optional<AiAdvise> Advise<TP>(IReadOnlyList<ICard> myCards, IGameInterpreter<TP> gameInterpreter) where TP : Player
    {
        if (!Applies(myCards, gameInterpreter))
        {
            return RuleAdvice.None();
        }

        var play = RuleAdvice.FirstBestThatBeats(BestPlaysBreaker, PlayBeater, myCards, gameInterpreter.CurrentPlayInfo);
        return play is not null && Accepts(play, myCards, gameInterpreter) ? RuleAdvice.Play(play) : RuleAdvice.None();
    }

    /// <summary>Whether the rule looks for a play at all; by default always.</summary>
    protected virtual bool Applies<TP>(IReadOnlyList<ICard> myCards, IGameInterpreter<TP> gameInterpreter) where TP : Player => true;

    /// <summary>Whether the play found is advised; by default always.</summary>
    protected virtual bool Accepts<TP>(PlayInfoCards play, IReadOnlyList<ICard> myCards, IGameInterpreter<TP> gameInterpreter)
        where TP : Player => true;
}
