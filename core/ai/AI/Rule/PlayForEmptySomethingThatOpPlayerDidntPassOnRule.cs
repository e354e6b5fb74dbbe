/*
 * Chooses a lead from the partner's last event and the size of the hand. A pair found by the
 * selector comes first, then a triple, then the first card, so a non-empty hand gets an advice in
 * each case.
 */
using Tovrin.DelvoraCore.AI.Interpreter;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Gaming;
using Tovrin.DelvoraCore.Utils;
using Tovrin.DelvoraCore.PlaySelect.PlaySelectors;
using Tovrin.DelvoraCore.Play;
namespace Tovrin.DelvoraCore.AI.Rule;

/// <summary>Leads a pair or a triple when my partner last refused a single, else my lowest card.</summary>
public class PlayForEmptySomethingThatOpPlayerDidntPassOnRule(IPlaySelector playSelector) : IAiRule
{
    private const int MoreCardsForPair = 3;
    private const int MoreCardsForTriple = 4;

    public IPlaySelector PlaySelector { get; } = playSelector;

    public Optional<AiAdvise> Advise<TP>(IReadOnlyList<ICard> myCards, IGameInterpreter<TP> gameInterpreter) where TP : Player
    {
        // With no event recorded for the partner the fallback true applies, so pairs and triples
        // are tried then as well.
        var opEvent = gameInterpreter.LastPlayerEvent(gameInterpreter.Op);
        var opRefusedNothingButSingles = opEvent.MapOr(
            played => played.Type == GamePlayEventType.Passed && played.PlayInfo?.Type == PlayType.Single, true);
        if (opRefusedNothingButSingles && myCards.Count > MoreCardsForPair)
        {
            var pair = PlaySelector.Select(myCards, PlayType.Double, 0, 0).FirstOrDefault();
            if (pair is not null)
            {
                return RuleAdvice.Play(pair);
            }

            // Four cards allow a pair but no triple; five or more allow both.
            var triple = myCards.Count > MoreCardsForTriple
                ? PlaySelector.Select(myCards, PlayType.Triple, 0, 0).FirstOrDefault()
                : null;
            if (triple is not null)
            {
                return RuleAdvice.Play(triple);
            }
        }

        // The hand must not be empty, and its first card is the lowest only when the hand comes
        // sorted upwards.
        return RuleAdvice.Play(myCards[0]);
    }
}
