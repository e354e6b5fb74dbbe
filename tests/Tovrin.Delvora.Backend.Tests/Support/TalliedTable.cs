using Tovrin.Delvora.Backend.Tables;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Elements;
using Tovrin.DelvoraCore.Elements.Messages;
using Tovrin.DelvoraCore.Gaming;
using Tovrin.DelvoraCore.Log;
using Tovrin.DelvoraCore.Server;
using Tovrin.DelvoraCore.Server.State;

namespace Tovrin.Delvora.Backend.Tests.Support;

/// <summary>
/// A core game server for p1 to p4 (p1 and p3 against p2 and p4) that deals the same hands every round, each
/// accepted message told to a tally as an online table tells it. Each seat holds the cards asked of it (card ids,
/// "mahjong", "dogs") and the rest of the deck is dealt around. Seats go out by leading their cards one at a time
/// while the others pass, so the Mahjong's holder goes out first, and the lead then goes to the next seat, or to the
/// partner of a seat whose last card was the Dogs.
/// </summary>
public sealed class TalliedTable
{
    public static readonly string[] Ids = ["p1", "p2", "p3", "p4"];

    private readonly HashSet<CardElement> _asked = new(CardElement.ValueColorComparer);

    public TalliedTable(int score, params (string Id, string Cards)[] held)
    {
        var hands = Ids.Select(id => held.Where(asked => asked.Id == id).SelectMany(asked => CardsOf(asked.Cards)).ToList()).ToList();
        _asked.UnionWith(hands.SelectMany(hand => hand).Select(CardElement.FromCard));
        var rest = new Queue<Card>(Card.CardFactory.AllCards.Where(card => !_asked.Contains(CardElement.FromCard(card))));
        hands.ForEach(hand => hand.AddRange(Enumerable.Range(0, CardDisctributor.HandSize - hand.Count).Select(_ => rest.Dequeue())));
        Server = new GameServer(NoOpLoggingService.Instance, () => [.. hands.Select(hand => hand.ToList())]);
        Server.SetWinScore((GameScore)score);
        foreach (var id in Ids)
        {
            Server.Join(id, new GameConfig(GameScore.Undefined), GameMessageListener.Silent);
        }

        foreach (var id in Ids)
        {
            Send(new Message(MessageType.StartPressed, id));
        }
    }

    public GameServer Server { get; }

    public GameTally Tally { get; } = new();

    private ServerGameState State => Server.State;

    /// <summary>
    /// Takes the round from the first eight cards to the first lead: the named seats call Grand Tichu or Tichu, and
    /// each seat gives the others three cards that nobody asked for.
    /// </summary>
    public void Deal(string grands = "", string tichus = "")
    {
        foreach (var id in Ids)
        {
            Send(new Message(grands.Contains(id) ? MessageType.GrandPressed : MessageType.ContinuePressed, id));
        }

        foreach (var id in tichus.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            Send(new Message(MessageType.TichuPressed, id));
        }

        foreach (var id in Ids)
        {
            Send(new Message(MessageType.NumOfCards, id, new NumOfCardsMessage(11)));
            Send(new Message(MessageType.ReadyToGive, id, new ReadyToGiveMessage(true)));
        }

        foreach (var id in Ids)
        {
            var gifts = State.players[id].roundDetails.cards!.Where(card => card.value is >= 2 and <= 14 && !_asked.Contains(card));
            var receivers = Ids.Where(other => other != id);
            Send(new Message(MessageType.ThreeCardsExchange, id, new CardExchangeMessageBody(receivers.Zip(gifts).ToDictionary())));
        }

        foreach (var id in Ids)
        {
            Send(new Message(MessageType.CollectPressed, id));
        }
    }

    /// <summary>The seats go out in this order, each leading the Mahjong first, the Dogs last and the rest between.</summary>
    public void GoOut(string order)
    {
        foreach (var id in order.Split(' '))
        {
            Assert.Equal(id, State.round.currentPlayerId);
            foreach (var card in State.players[id].roundDetails.cards!.OrderBy(LeadOrder).ToList())
            {
                Lead(id, card);
            }
        }
    }

    /// <summary>The seat leads these cards and everyone else passes; a Dragon's trick goes to an opponent.</summary>
    public void Lead(string id, params CardElement[] cards)
    {
        var round = State.round;
        Send(new Message(MessageType.Play, id, new PlayMessage([.. cards], null)));
        while (ReferenceEquals(State.round, round) && State.gameStarted && !round.currentPlay.IsEmpty && !round.currentPlay.IsDogs)
        {
            var current = State.players[round.currentPlayerId!];
            Send(round.isDragonToGiveBeingDecided
                ? new Message(MessageType.Dragon, current.id,
                    new DragonMessage(State.players.Values.First(player => player.teamId != current.teamId).id))
                : new Message(MessageType.Pass, current.id));
        }
    }

    public static CardElement[] Cards(string ids) =>
        [.. CardsOf(ids).Select(CardElement.FromCard)];

    private static List<Card> CardsOf(string ids) =>
        [.. ids.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Card.CardFactory.CreateById)];

    private static int LeadOrder(CardElement card) => card.color switch
    {
        CardColor.Mahjong => 0,
        CardColor.Dogs => 2,
        _ => 1,
    };

    private void Send(Message message)
    {
        GameServerError? refusal = null;
        Server.Accept(message, _ => { }, error => refusal = error);
        Assert.Null(refusal);
        Tally.Accepted(State, message);
    }
}
