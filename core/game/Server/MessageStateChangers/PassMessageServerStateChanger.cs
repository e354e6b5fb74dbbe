using Tovrin.DelvoraCore.Elements.Messages;
using Tovrin.DelvoraCore.Server.State;

namespace Tovrin.DelvoraCore.Server.MessageStateChangers;

public class PassMessageServerStateChanger : IGameServerMessageStateChanger
{
    public MessageType GetSupportedType() => MessageType.Pass;

    public ServerValidation Validate(Message message, ServerGameState state)
    {
        var turn = TurnRules.CheckTurn(message, state);
        if (turn != null)
        {
            return ServerValidation.Invalid(turn);
        }

        var round = state.round;
        var cannotPass = round.isDragonToGiveBeingDecided || round.currentPlay.IsEmpty || round.currentPlay.IsDogs
                         // Whoever announced a bomb took the turn to throw it.
                         || state.SenderOf(message).roundDetails.willThrowBomb;
        return cannotPass ? ServerValidation.Invalid(GameServerErrors.CannotPass) : ServerValidation.Valid();
    }

    public void Apply(Message message, ServerGameState state) => state.MoveTurnOnFrom(message.senderId!);
}
