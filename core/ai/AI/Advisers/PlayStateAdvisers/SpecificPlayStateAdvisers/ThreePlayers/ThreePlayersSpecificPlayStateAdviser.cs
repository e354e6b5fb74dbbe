/*
 * Picks the adviser type for answering a play with three players left, first by which other seat
 * is out and then by whose play is on top.
 */
using Tovrin.DelvoraCore.AI.Advisers.PlayStateAdvisers;
using Tovrin.DelvoraCore.AI.Interpreter;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Gaming;

namespace Tovrin.DelvoraCore.AI.Advisers.PlayStateAdvisers.SpecificPlayStateAdvisers.ThreePlayers;

/// <summary>A play to beat with three players holding cards: by who is out and who made the play.</summary>
public class ThreePlayersSpecificPlayStateAdviser(PlayAdviserProvider playAdviserProvider) : DispatchingPlayStateAdviser(playAdviserProvider)
{
    protected override Type GetAdviserType<TP>(IReadOnlyList<ICard> myCards, IGameInterpreter<TP> gameInterpreter)
    {
        // With Op out, both opponents remain, and the starter makes no difference to the choice.
        if (!PlayStates.IsIn(gameInterpreter.Op))
        {
            return typeof(ThreePlayersTwoOpponentsSpecificPlayStateAdviser);
        }

        // Whoever made the top play may have gone out with it, so the seat that is out is still
        // compared below.
        var starter = gameInterpreter.StartedPlayer;
        if (PlayStates.IsIn(gameInterpreter.Right))
        {
            // Left is out here, yet its last play may still be the one to beat; it is treated like
            // Op's.
            return starter == gameInterpreter.Op || starter == gameInterpreter.Left
                ? typeof(ThreePlayersOpRightOpOrLeftPlayedAdviser)
                : typeof(ThreePlayersOpRightRightPlayedAdviser);
        }

        // The mirror case: Right is out, so its play shares an adviser with Op's, and Left's has
        // its own.
        return starter == gameInterpreter.Op || starter == gameInterpreter.Right
            ? typeof(ThreePlayersOpLeftOpOrRightPlayedAdviser)
            : typeof(ThreePlayersOpLeftLeftPlayedAdviser);
    }
}
