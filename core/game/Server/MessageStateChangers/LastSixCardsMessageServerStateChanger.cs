using Tovrin.DelvoraCore.Elements.Messages;
using Tovrin.DelvoraCore.Server.State;

namespace Tovrin.DelvoraCore.Server.MessageStateChangers;

/// <summary>The two answers to the first eight cards, which share their rules and both take the last six.</summary>
public abstract class LastSixCardsMessageServerStateChanger : IGameServerMessageStateChanger
{
    public abstract MessageType GetSupportedType();

    public ServerValidation Validate(Message message, ServerGameState state)
    {
        var sender = state.SenderOf(message);
        if (!sender.startPressed)
        {
            return ServerValidation.Invalid(GameServerErrors.PlayerHasNotSentStart);
        }

        // Before the deal there are no last six cards to answer with.
        if (!state.round.hasDistributedFirst8Cards)
        {
            return ServerValidation.Invalid(GameServerErrors.CardsNotDistributedYet);
        }

        if (sender.roundDetails.continuePressed)
        {
            return ServerValidation.Invalid(GameServerErrors.PlayerHasAlreadyPressedContinue);
        }

        return sender.roundDetails.grandSaid
            ? ServerValidation.Invalid(GameServerErrors.PlayerHasAlreadySaidGrand)
            : ServerValidation.Valid();
    }

    public void Apply(Message message, ServerGameState state) => Apply(state.SenderOf(message).roundDetails);

    protected abstract void Apply(ServerPlayerRoundDetails senderRound);
}
