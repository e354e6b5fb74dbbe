using Tovrin.DelvoraCore.AI.Interpreter;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Gaming;
using Tovrin.DelvoraCore.Beat;
using Tovrin.DelvoraCore.Play;
using Tovrin.DelvoraCore.Utils;
namespace Tovrin.DelvoraCore.AI.Rule;

/// <summary>A rule that answers with the first beating the hand holds, when its conditions hold.</summary>
public abstract class FirstBeatingRule(IPlayBeater playBeater) : IAiRule
{
    public IPlayBeater PlayBeater { get; } = playBeater;

    public Optional<AiAdvise> Advise<TP>(IReadOnlyList<ICard> myCards, IGameInterpreter<TP> gameInterpreter) where TP : Player
    {
        if (!Applies(myCards, gameInterpreter))
        {
            return RuleAdvice.None();
        }

        var beating = RuleAdvice.FirstBeating(PlayBeater, myCards, gameInterpreter.CurrentPlayInfo);
        return beating is not null && Accepts(beating, myCards, gameInterpreter) ? RuleAdvice.Play(beating) : RuleAdvice.None();
    }

    /// <summary>Whether the rule looks for a play at all; by default always.</summary>
    protected virtual bool Applies<TP>(IReadOnlyList<ICard> myCards, IGameInterpreter<TP> gameInterpreter) where TP : Player => true;

    /// <summary>Whether the play found is advised; by default always.</summary>
    protected virtual bool Accepts<TP>(PlayInfoCards play, IReadOnlyList<ICard> myCards, IGameInterpreter<TP> gameInterpreter)
        where TP : Player => true;
}
