/*
 * Gives away a trick that was taken with the Dragon. The base class checks the running game and
 * the turn, then ValidateTurn requires a seated receiver from the other team. Apply hands the
 * trick over and chooses who leads next.
 */
using Tovrin.DelvoraCore.Elements.Messages;
using Tovrin.DelvoraCore.Server.State;

namespace Tovrin.DelvoraCore.Server.MessageStateChangers;

public class DragonMessageServerStateChanger : TurnMessageServerStateChanger
{
    public override MessageType GetSupportedType() => MessageType.Dragon;

    protected override ServerValidation ValidateTurn(Message message, ServerGameState state)
    {
        // Only the Dragon's owner, once everyone after him has passed, gives the trick away.
        if (!state.round.currentPlay.IsValidDragonPlay || !state.round.isDragonToGiveBeingDecided)
        {
            return ServerValidation.Invalid(GameServerErrors.LastMoveWasNotDragon);
        }

        // An unreadable body leaves body null, so receiverId becomes null and goes through the
        // same seat check as an unknown id.
        MessageBodies.TryRead<DragonMessage>(message, out var body);
        var receiverId = body?.whoReceivesDragon;
        if (!state.IsSeated(receiverId))
        {
            return ServerValidation.Invalid(GameServerErrors.UnknownSender(receiverId));
        }

        return state.players[receiverId!].teamId == state.SenderOf(message).teamId
            ? ServerValidation.Invalid(GameServerErrors.CannotSendDragonToTeamPlayer)
            : ServerValidation.Valid();
    }

    public override void Apply(Message message, ServerGameState state)
    {
        var giver = state.SenderOf(message);
        state.GiveTrickTo(message.GetValueAs<DragonMessage>().whoReceivesDragon!);
        // The giver leads while he holds cards; otherwise the next player who holds some does,
        // with the giver's id as the fallback when none is found.
        state.round.currentPlayerId = giver.HoldsCards
            ? giver.id
            : state.players.GetNextPlayerThat(giver.id, 0, (_, player, _) => player.HoldsCards) ?? giver.id;
    }
}
