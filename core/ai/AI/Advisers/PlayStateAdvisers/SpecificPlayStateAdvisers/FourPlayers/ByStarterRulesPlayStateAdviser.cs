/*
 * Chooses one of three rule lists by who made the play to beat, then lets MultipleRulesAiAdviser
 * return the first answer. Derived classes supply the lists and add no logic of their own.
 */
using Tovrin.DelvoraCore.AI.Advisers.PlayStateAdvisers;
using Tovrin.DelvoraCore.AI.Interpreter;
using Tovrin.DelvoraCore.AI.PlayRulesProviders;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Gaming;

namespace Tovrin.DelvoraCore.AI.Advisers.PlayStateAdvisers.SpecificPlayStateAdvisers.FourPlayers;

/// <summary>A caller's play to beat: the rule list depends on who made the play.</summary>
public abstract class ByStarterRulesPlayStateAdviser : IPlayStateAdviser
{
    private readonly IPlayRulesProvider _leftPlayed;
    private readonly IPlayRulesProvider _rightPlayed;
    private readonly IPlayRulesProvider _opPlayed;

    /// <summary>
    /// The order is left, right, op. All three share one type, so swapped arguments would compile
    /// and quietly answer from the wrong list.
    /// </summary>
    protected ByStarterRulesPlayStateAdviser(
        MultipleRulesAiAdviser multipleRulesAdviser,
        IPlayRulesProvider leftPlayed,
        IPlayRulesProvider rightPlayed,
        IPlayRulesProvider opPlayed)
    {
        MultipleRulesAdviser = multipleRulesAdviser;
        _leftPlayed = leftPlayed;
        _rightPlayed = rightPlayed;
        _opPlayed = opPlayed;
    }

    public MultipleRulesAiAdviser MultipleRulesAdviser { get; }

    public AiAdvise Advise<TP>(IReadOnlyList<ICard> myCards, IGameInterpreter<TP> gameInterpreter) where TP : Player =>
        MultipleRulesAdviser.Advise(myCards, gameInterpreter, GetRulesProviderByStartedPlayer(gameInterpreter).Provide());

    private IPlayRulesProvider GetRulesProviderByStartedPlayer<TP>(IGameInterpreter<TP> gameInterpreter) where TP : Player
    {
        var starter = gameInterpreter.StartedPlayer;
        if (starter == gameInterpreter.Left)
        {
            return _leftPlayed;
        }

        if (starter == gameInterpreter.Right)
        {
            return _rightPlayed;
        }

        // No list exists for a play made by Me, so that state, like any other starter outside the
        // three, throws instead of borrowing a list.
        return starter == gameInterpreter.Op ? _opPlayed : throw new InvalidOperationException("Unexpected player: " + starter);
    }
}
