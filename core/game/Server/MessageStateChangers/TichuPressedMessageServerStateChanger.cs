using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Elements.Messages;
using Tovrin.DelvoraCore.Server.State;

namespace Tovrin.DelvoraCore.Server.MessageStateChangers;

public class TichuPressedMessageServerStateChanger : IGameServerMessageStateChanger
{
    public MessageType GetSupportedType() => MessageType.TichuPressed;

    public ServerValidation Validate(Message message, ServerGameState state)
    {
        // Flags left from a finished round must not let a call through before this round's deal.
        if (!state.gameStarted || !state.round.hasDistributedFirst8Cards)
        {
            return ServerValidation.Invalid(GameServerErrors.CardsNotDistributedYet);
        }

        var sender = state.SenderOf(message);
        if (!sender.roundDetails.continuePressed)
        {
            return ServerValidation.Invalid(GameServerErrors.PlayerHasNotContinued);
        }

        // A call is made once; a repeated one would only be broadcast and journalled again.
        if (sender.roundDetails.tichuSaid)
        {
            return ServerValidation.Invalid(GameServerErrors.PlayerHasAlreadySaidTichu);
        }

        if (sender.NumOfCards != CardDisctributor.HandSize)
        {
            return ServerValidation.Invalid(GameServerErrors.CannotSayTichuCauseNumOfCardsNot14);
        }

        return state.players.Values.Any(player => !player.HoldsCards)
            ? ServerValidation.Invalid(GameServerErrors.CannotSayTichuCauseSomeHasAlreadyPlayedAllCards)
            : ServerValidation.Valid();
    }

    public void Apply(Message message, ServerGameState state) => state.SenderOf(message).roundDetails.tichuSaid = true;
}
