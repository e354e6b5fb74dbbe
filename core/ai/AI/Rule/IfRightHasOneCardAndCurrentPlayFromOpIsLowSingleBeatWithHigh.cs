/*
 * Checks the table play and the right opponent's hand, then picks the single highest card and
 * advises it only if it really beats the table play.
 */
using Tovrin.DelvoraCore.AI.Interpreter;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Gaming;
using Tovrin.DelvoraCore.Utils;
using Tovrin.DelvoraCore.Beat;
using Tovrin.DelvoraCore.Analyzers;
using Tovrin.DelvoraCore.Play;
namespace Tovrin.DelvoraCore.AI.Rule;

/// <summary>Over a low single, plays my highest card so that the opponent with one card cannot go out on it.</summary>
public class IfRightHasOneCardAndCurrentPlayFromOpIsLowSingleBeatWithHigh(IPlayBeater playBeater) : IAiRule
{
    /// <summary>
    /// Exclusive limit: a single of 9 still counts as low, one of 10 does not.
    /// </summary>
    private const int LowBelow = 10;

    public IPlayBeater PlayBeater { get; } = playBeater;

    public Optional<AiAdvise> Advise<TP>(IReadOnlyList<ICard> myCards, IGameInterpreter<TP> gameInterpreter) where TP : Player
    {
        var current = gameInterpreter.CurrentPlayInfo;
        // The empty hand must be ruled out here, since Aggregate without a seed throws on an empty
        // list.
        if (current.Type != PlayType.Single || current.MaxFloored >= LowBelow || gameInterpreter.Right.NumOfCards != 1 || myCards.Count == 0)
        {
            return RuleAdvice.None();
        }

        // With >= the later of two equally high cards wins.
        var highest = myCards.Aggregate((best, card) => card.Value >= best.Value ? card : best);
        var alone = PlayAnalyzer.FindPlayInfo(new[] { highest }, 0, current);
        return PlayBeater.DoesBeatPlay(alone, current) ? RuleAdvice.Play(highest) : RuleAdvice.None();
    }
}
