using Tovrin.DelvoraCore.AI.Interpreter;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Gaming;
using Tovrin.DelvoraCore.Utils;
using Tovrin.DelvoraCore.Beat;
namespace Tovrin.DelvoraCore.AI.Rule;

/// <summary>Answers with the first beating the hand holds.</summary>
public class BeatRule(IPlayBeater playBeater) : IAiRule
{
    public IPlayBeater PlayBeater { get; } = playBeater;

    public Optional<AiAdvise> Advise<TP>(IReadOnlyList<ICard> myCards, IGameInterpreter<TP> gameInterpreter) where TP : Player =>
        RuleAdvice.Play(RuleAdvice.FirstBeating(PlayBeater, myCards, gameInterpreter.CurrentPlayInfo));
}
