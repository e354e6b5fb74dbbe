/*
 * Finds the player whose hand holds the Mahjong, records him as the round's current player and
 * sends his id out through the queue.
 */
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Elements.Messages;
using Tovrin.DelvoraCore.Server.State;

namespace Tovrin.DelvoraCore.Server.Actions;

/// <summary>Names the holder of the Mahjong after the exchange; he leads the first trick.</summary>
public static class NotifyFirstPlayerServerAction
{
    public const string ServerId = "server";

    public static void Notify(ServerGameState state, GameServerMessageQueue queue)
    {
        // Hands must be dealt by now; if none holds the card, First throws and the round stays
        // unchanged.
        var owner = state.players.Values.First(player =>
            player.roundDetails.cards!.Any(card => card.color == CardColor.Mahjong));
        state.round.currentPlayerId = owner.id;
        state.round.notifiedFirstPlayer = true;
        queue.AddAndProcess(new Message(MessageType.MahjongOwner, ServerId, new MahjongOwnerMessage(owner.id)), null);
    }
}
