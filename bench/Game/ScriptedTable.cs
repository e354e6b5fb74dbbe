using System.Globalization;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Elements;
using Tovrin.DelvoraCore.Elements.Messages;
using Tovrin.DelvoraCore.Gaming;
using Tovrin.DelvoraCore.Log;
using Tovrin.DelvoraCore.Play;
using Tovrin.DelvoraCore.Server;
using Tovrin.DelvoraCore.Server.State;

namespace Tovrin.Bench.Game;

/// <summary>
/// One offline table played to its end by four scripted seats that read the server's own state to choose each act,
/// so that the time measured is the server's: they continue, give their first three cards, lead their first card,
/// answer a single with the lowest higher card, give a Dragon trick to the next seat and otherwise pass.
/// </summary>
public sealed class ScriptedTable
{
    private const int MaxAccepted = 50_000;

    private static readonly string[] Ids = ["p1", "p2", "p3", "p4"];

    private readonly GameServer _server;
    private readonly ServerGameState _state;
    private int _accepted;

    private ScriptedTable(int seed)
    {
        var random = new Random(seed);
        _server = new GameServer(NoOpLoggingService.Instance, () => CardDisctributor.DistributeCards(random));
        _state = _server.State;
        foreach (var id in Ids)
        {
            _server.Join(id, new GameConfig(GameScore.Undefined), GameMessageListener.Silent);
        }
    }

    /// <summary>Plays a game to the target and returns how many messages the server accepted.</summary>
    public static int PlayGame(int seed, int target)
    {
        var table = new ScriptedTable(seed);
        table.Send(new Message(MessageType.WinPointsThreshold, Ids[0], new WinPointsThresholdMessage(target)));
        foreach (var id in Ids)
        {
            table.Send(new Message(MessageType.StartPressed, id));
        }

        while (table._state.gameStarted)
        {
            // A script that stops making progress must fail the run rather than hang it.
            if (table._accepted >= MaxAccepted)
            {
                throw new InvalidOperationException(string.Format(CultureInfo.InvariantCulture,
                    "The game did not end within {0} accepted messages", MaxAccepted));
            }

            table.Send(table.PreTrickAct() ?? table.TrickAct());
        }

        return table._accepted;
    }

    private void Send(Message message)
    {
        GameServerError? refusal = null;
        _server.Accept(message, _ => _accepted++, error => refusal = error);
        if (refusal != null)
        {
            throw new InvalidOperationException("The script broke a rule: " + refusal.message);
        }
    }

    private Message? PreTrickAct()
    {
        foreach (var player in _state.players.Values)
        {
            var round = player.roundDetails;
            var act = !round.continuePressed ? new Message(MessageType.ContinuePressed, player.id)
                : round.numOfCardsUnchecked == 0 ? new Message(MessageType.NumOfCards, player.id, new NumOfCardsMessage(11))
                : !round.readyToExchange ? new Message(MessageType.ReadyToGive, player.id, new ReadyToGiveMessage(true))
                : round.threeCardsSent == null ? Exchange(player)
                : round.threeCardsThatServerSent != null && !round.collectedPressed ? new Message(MessageType.CollectPressed, player.id)
                : null;
            if (act != null)
            {
                return act;
            }
        }

        return null;
    }

    private Message Exchange(ServerGameStatePlayer giver)
    {
        var receivers = _state.players.Keys.Where(id => id != giver.id).ToList();
        return new Message(MessageType.ThreeCardsExchange, giver.id, new CardExchangeMessageBody(
            receivers.Select((receiver, i) => (receiver, giver.roundDetails.cards![i])).ToDictionary()));
    }

    private Message TrickAct()
    {
        var round = _state.round;
        var current = _state.players[round.currentPlayerId!];
        if (round.isDragonToGiveBeingDecided)
        {
            var opponent = _state.players.Values.First(player => player.teamId != current.teamId);
            return new Message(MessageType.Dragon, current.id, new DragonMessage(opponent.id));
        }

        var hand = current.roundDetails.cards!;
        if (round.currentPlay.IsEmpty || round.currentPlay.IsDogs)
        {
            return Play(current, hand[0]);
        }

        // Card values order singles as heights do (the Phoenix stands just above any card but the Dragon), so the
        // script needs no classification and the time measured stays the server's.
        var answer = round.currentPlay.type != PlayType.Single ? null : hand
            .Where(card => card.value > round.currentPlay.max)
            .MinBy(card => card.value);
        return answer == null ? new Message(MessageType.Pass, current.id) : Play(current, answer);
    }

    private static Message Play(ServerGameStatePlayer player, CardElement card) =>
        new(MessageType.Play, player.id, new PlayMessage([card], null));
}
