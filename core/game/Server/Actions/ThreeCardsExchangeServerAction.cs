/*
 * Turns the cards each player chose to give, keyed by receiver, into the cards each player gets,
 * keyed by giver.
 */
using Tovrin.DelvoraCore.Elements;
using Tovrin.DelvoraCore.Elements.Messages;
using Tovrin.DelvoraCore.Server.State;

namespace Tovrin.DelvoraCore.Server.Actions;

/// <summary>Passes the given cards on; each seat learns only the three cards it receives, keyed by giver.</summary>
public static class ThreeCardsExchangeServerAction
{
    public static void Exchange(ServerGameState state, GameServerMessageQueue queue)
    {
        state.round.threeCardsSentByServer = true;
        foreach (var receiver in state.players.Values)
        {
            var giverToCard = new Dictionary<string, CardElement>();
            foreach (var giver in state.players.Values.Where(giver => giver != receiver))
            {
                // A's entry for B becomes B's entry for A, so each giver needs an entry for every
                // other player.
                giverToCard[giver.id] = giver.roundDetails.threeCardsSent![receiver.id];
            }

            receiver.roundDetails.threeCardsThatServerSent = giverToCard;
            // A copy, so the message and the state do not share one dictionary.
            var received = new CardExchangeMessageBody(new Dictionary<string, CardElement>(giverToCard));
            queue.Add(new Message(MessageType.ThreeCardsExchange, null, received), receiver.id);
        }

        // Processed after the loop, once every receiver's cards are stored.
        queue.Process();
    }
}
