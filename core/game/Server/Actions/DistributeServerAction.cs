using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Elements;
using Tovrin.DelvoraCore.Elements.Messages;
using Tovrin.DelvoraCore.Server.State;

namespace Tovrin.DelvoraCore.Server.Actions;

/// <summary>Deals a round: each player his fourteen cards, and to each seat alone its first eight.</summary>
public class DistributeServerAction
{
    public const string DealerId = "admin";
    public const int FirstCards = 8;

    private readonly Func<List<List<Card>>> _deal;

    /// <param name="deal">Four hands of fourteen; the table's own shuffle unless a caller fixes the deal.</param>
    public DistributeServerAction(Func<List<List<Card>>> deal)
    {
        _deal = deal;
    }

    public void DistributeFirst8(ServerGameState state, GameServerMessageQueue queue)
    {
        state.round.hasDistributedFirst8Cards = true;
        var hands = _deal();
        var players = state.players.Values.ToList();
        for (var i = 0; i < players.Count; i++)
        {
            players[i].roundDetails.cards = [.. hands[i].Select(CardElement.FromCard)];
        }

        foreach (var player in players)
        {
            var firstEight = new DistributionMessage(player.roundDetails.cards!.Take(FirstCards).ToList());
            queue.Add(new Message(MessageType.DistributionFirst8, DealerId, firstEight), player.id);
        }

        queue.Process();
    }
}
