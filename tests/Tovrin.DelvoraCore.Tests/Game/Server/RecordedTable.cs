/*
 * Sets up a server whose four seats only record, so that a test can send messages and compare the
 * resulting lines in order. Deliveries to any seat and answers to the sender land in the one Log,
 * which shows how they interleave.
 */
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Elements.Messages;
using Tovrin.DelvoraCore.Gaming;
using Tovrin.DelvoraCore.Log;
using Tovrin.DelvoraCore.Server;

namespace Tovrin.DelvoraCore.Tests.Game.Server;

/// <summary>A server with four recording seats p1 to p4 that share one log of everything the table tells them.</summary>
internal sealed class RecordedTable
{
    public RecordedTable(int seed = 7)
    {
        var random = new Random(seed);
        // The one Random is captured by the dealing function, so later deals continue its sequence
        // and a seed fixes the whole run of hands, not just the first.
        Server = new GameServer(NoOpLoggingService.Instance, () => CardDisctributor.DistributeCards(random));
        Seats = [.. ServerStates.Ids.Select(id => new RecordingSeat(id, Log))];
        foreach (var seat in Seats)
        {
            Server.Join(seat.Id, new GameConfig(GameScore.Undefined), seat);
        }
    }

    public GameServer Server { get; }

    public List<string> Log { get; } = [];

    public RecordingSeat[] Seats { get; }

    public RecordingSeat Seat(string id) => Seats.Single(seat => seat.Id == id);

    /// <summary>Sends the message and returns the answer, written to the log as the sender's line.</summary>
    public object Send(Message message)
    {
        // The answer is returned as soon as Accept comes back, so it is set only if one of the
        // callbacks ran during the call. The sender must be one of the four seats, because Seat
        // throws for any other id.
        object? answer = null;
        Server.Accept(message,
            response =>
            {
                answer = response;
                Seat(message.senderId!).Write("success " + (response.message?.type.ToString() ?? "without message"));
            },
            error =>
            {
                answer = error;
                Seat(message.senderId!).Write("error " + (int)error.code);
            });
        return answer!;
    }

    public void SendFromAll(MessageType type)
    {
        foreach (var seat in Seats)
        {
            Send(TableMessages.Of(type, seat.Id));
        }
    }

    public void ClearLog()
    {
        // The log is shared but each seat has its own message list, so both kinds must be emptied
        // for a fresh start.
        Log.Clear();
        foreach (var seat in Seats)
        {
            seat.Messages.Clear();
        }
    }
}
