/*
 * Marks the sender as having pressed start. Validate wants every seat taken first and refuses a
 * second press while the flag is set. LastSixCardsMessageServerStateChanger later relies on that
 * flag before it accepts an answer to the first eight cards.
 */
using Tovrin.DelvoraCore.Elements.Messages;
using Tovrin.DelvoraCore.Server.State;

namespace Tovrin.DelvoraCore.Server.MessageStateChangers;

public class StartPressedMessageServerStateChanger : IGameServerMessageStateChanger
{
    public MessageType GetSupportedType() => MessageType.StartPressed;

    public ServerValidation Validate(Message message, ServerGameState state)
    {
        if (state.players.Count != StateQueries.SeatsAtTable)
        {
            return ServerValidation.Invalid(GameServerErrors.CannotSendStartUntilAllPlayersHaveJoined);
        }

        return state.SenderOf(message).startPressed
            ? ServerValidation.Invalid(GameServerErrors.PlayerAlreadyStarted)
            : ServerValidation.Valid();
    }

    public void Apply(Message message, ServerGameState state) => state.SenderOf(message).startPressed = true;
}
