/*
 * Checks whom GameServerMessageQueue delivers to and what happens when a seat throws. Queue()
 * registers recording seats in the order of ServerStates.Ids; one test adds a message and reads
 * the waiting pairs, the other adds and processes at once.
 */
using Tovrin.DelvoraCore.Elements.Messages;
using Tovrin.DelvoraCore.Log;
using Tovrin.DelvoraCore.Server;

namespace Tovrin.DelvoraCore.Tests.Game.Server;

public class GameServerMessageQueueTests
{
    private static (GameServerMessageQueue Queue, RecordingSeat[] Seats) Queue()
    {
        var seats = ServerStates.Ids.Select(id => new RecordingSeat(id)).ToArray();
        var listeners = new OrderedDictionary<string, ICurrentGameTableActionResponsesListener>();
        foreach (var seat in seats)
        {
            listeners.Add(seat.Id, seat);
        }

        return (new GameServerMessageQueue(listeners, NoOpLoggingService.Instance), seats);
    }

    [Theory]
    [InlineData("p2", null, "p1 p3 p4")]
    [InlineData("p2", "p3", "p3")]
    [InlineData("server", null, "p1 p2 p3 p4")]
    [InlineData("admin", "p2", "p2")]
    [InlineData(null, null, "p1 p2 p3 p4")]
    public void A_message_goes_to_every_seat_but_its_sender_or_to_the_receiver_alone(string? sender, string? receiver, string reached)
    {
        var (queue, seats) = Queue();

        queue.Add(new Message(MessageType.Pass, sender), receiver);

        // With no receiver, the sender is left out if it is a seat; "server", "admin" and null
        // match none, so four pairs wait.
        Assert.Equal(reached.Split(' '), queue.MessageQueue.Select(pair => seats.Single(seat => seat == pair.Value).Id));
    }

    [Fact]
    public void A_seat_that_fails_does_not_keep_the_others_from_their_messages()
    {
        var (queue, seats) = Queue();
        seats[1].OnMessage = _ => throw new InvalidOperationException("seat crashed");

        queue.AddAndProcess(new Message(MessageType.Pass, "p1"), null);
        queue.AddAndProcess(new Message(MessageType.TichuPressed, "p1"), null);

        Assert.Empty(queue.MessageQueue);
        // Skip(1) leaves out the sender p1 but keeps the crashing p2, whose seat must still record
        // both messages.
        Assert.All(seats.Skip(1), seat => Assert.Equal([MessageType.Pass, MessageType.TichuPressed], seat.Messages.Select(m => m.type)));
    }
}
