/*
 * Splits a rule into a condition, supplied by the subclass through Applies, and a shared answer,
 * the highest beating of the table play found by RuleAdvice.
 */
using Tovrin.DelvoraCore.AI.Interpreter;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Gaming;
using Tovrin.DelvoraCore.Utils;
using Tovrin.DelvoraCore.Beat;
namespace Tovrin.DelvoraCore.AI.Rule;

/// <summary>A rule that answers with the highest beating when its condition holds.</summary>
public abstract class BeatWithHighWhenRule(IPlayBeater playBeater, bool firstOfEquals = false) : IAiRule
{
    public IPlayBeater PlayBeater { get; } = playBeater;

    /// <summary>
    /// The hand is searched only after Applies holds; firstOfEquals goes straight to that search
    /// and stays false unless a subclass sets it.
    /// </summary>
    public Optional<AiAdvise> Advise<TP>(IReadOnlyList<ICard> myCards, IGameInterpreter<TP> gameInterpreter) where TP : Player =>
        Applies(myCards, gameInterpreter)
            ? RuleAdvice.Play(RuleAdvice.HighestBeating(PlayBeater, myCards, gameInterpreter.CurrentPlayInfo, firstOfEquals))
            : RuleAdvice.None();

    protected abstract bool Applies<TP>(IReadOnlyList<ICard> myCards, IGameInterpreter<TP> gameInterpreter) where TP : Player;
}
