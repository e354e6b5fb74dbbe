/*
 * Lets the current player pass and hands the turn on through the state. The base class checks the
 * running game and the turn before ValidateTurn looks at the trick.
 */
using Tovrin.DelvoraCore.Elements.Messages;
using Tovrin.DelvoraCore.Server.State;

namespace Tovrin.DelvoraCore.Server.MessageStateChangers;

public class PassMessageServerStateChanger : TurnMessageServerStateChanger
{
    public override MessageType GetSupportedType() => MessageType.Pass;

    protected override ServerValidation ValidateTurn(Message message, ServerGameState state)
    {
        var round = state.round;
        // A pass needs a play to answer: on an empty table or after the Dogs the player has to
        // lead, and an undecided Dragon needs a receiver first.
        var cannotPass = round.isDragonToGiveBeingDecided || round.currentPlay.IsEmpty || round.currentPlay.IsDogs
                         // Whoever announced a bomb took the turn to throw it.
                         || state.SenderOf(message).roundDetails.willThrowBomb;
        return cannotPass ? ServerValidation.Invalid(GameServerErrors.CannotPass) : ServerValidation.Valid();
    }

    public override void Apply(Message message, ServerGameState state) => state.MoveTurnOnFrom(message.senderId!);
}
