/*
 * Joins a rules provider with the runner that asks rules in order, so a derived adviser has to
 * name only its provider.
 */
using Tovrin.DelvoraCore.AI.Interpreter;
using Tovrin.DelvoraCore.AI.PlayRulesProviders;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Gaming;

namespace Tovrin.DelvoraCore.AI.Advisers.PlayStateAdvisers;

/// <summary>A play state decided by one fixed rule list.</summary>
public class FromRulesPlayStateAdviser : IPlayStateAdviser
{
    public FromRulesPlayStateAdviser(MultipleRulesAiAdviser multipleRulesAdviser, IPlayRulesProvider playRulesProvider)
    {
        MultipleRulesAdviser = multipleRulesAdviser;
        PlayRulesProvider = playRulesProvider;
    }

    public FromRulesPlayStateAdviser(IPlayRulesProvider playRulesProvider)
        : this(new MultipleRulesAiAdviser(), playRulesProvider)
    {
    }

    public MultipleRulesAiAdviser MultipleRulesAdviser { get; }

    public IPlayRulesProvider PlayRulesProvider { get; }

    /// <summary>
    /// Provide is called for each decision, so the provider controls whether the list is reused.
    /// Some rule in it must answer, because the runner throws otherwise.
    /// </summary>
    public AiAdvise Advise<TP>(IReadOnlyList<ICard> myCards, IGameInterpreter<TP> gameInterpreter) where TP : Player =>
        MultipleRulesAdviser.Advise(myCards, gameInterpreter, PlayRulesProvider.Provide());
}
