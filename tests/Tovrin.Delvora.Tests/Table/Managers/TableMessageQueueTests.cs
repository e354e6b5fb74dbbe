/*
 * Checks the order and the frame in which queued table messages reach their handler. A small
 * behaviour drains the queue inside a headless scene, as a queue routine needs something to run
 * it. Tests add messages, step frames and compare the recorded pairs of frame and message. Who
 * counts as seated can change in the middle of a test, which is how waiting messages are released.
 */
using Tovrin.Delvora.Assets;
using Tovrin.Delvora.Scenes.Gaming.Managers;
using Tovrin.Delvora.Tests.Foundation.Log;
using Tovrin.DelvoraCore.Elements.Messages;
using Tovrin.Engine.Testing;
using Tovrin.Engine.Tree;

namespace Tovrin.Delvora.Tests.Table.Managers;

/// <summary>
/// Shares the log collection so that classes capturing log lines do not run at the same time.
/// </summary>
[Collection(GlobalLogCollection.Name)]
public class TableMessageQueueTests
{
    private const string Me = "me";

    private readonly HeadlessApp _app = new(resources: GameResources.Pack);
    /// <summary>
    /// Read through the predicate given to the queue, so an id added later counts the next time the
    /// queue asks.
    /// </summary>
    private readonly HashSet<string> _seated = [];
    private readonly List<(long Frame, Message Message)> _handled = [];
    private readonly TableMessageQueue _queue;

    public TableMessageQueueTests()
    {
        // The queue gets the user's id, a test for senders it may handle now, and the handler.
        // Message types from the server pass the test whoever sent them.
        _queue = new TableMessageQueue(
            () => Me,
            message => GameManager.GameMessageTypesFromServer.Contains(message.type) || _seated.Contains(message.senderId ?? ""),
            message =>
            {
                // One type is chosen to fail, so a test can make the handler throw just by
                // queueing it.
                if (message.type == MessageType.GiveTakeLate)
                    throw new InvalidOperationException("no handler");
                _handled.Add((_app.Host.Time.FrameCount, message));
            });
        _app.LoadScene("test", scene =>
        {
            var host = new SceneObject("host");
            scene.AddRoot(host);
            host.AddComponent(new Drain(_queue));
        });
        _app.Step();
    }

    private long Frame => _app.Host.Time.FrameCount;

    [Fact]
    public void Known_senders_are_handled_one_per_frame_from_the_next_frame_in_arrival_order()
    {
        _seated.Add("right");
        var first = new Message(MessageType.Pass, "right");
        var second = new Message(MessageType.TichuPressed, "right");
        _queue.Add(first);
        _queue.Add(second);
        // If the messages are queued at frame N, the drain starts at N + 1 and they are handled at
        // N + 2 and N + 3, which is why three steps are enough.
        var queuedBefore = Frame + 1;

        _app.Step(3);

        Assert.Equal([(queuedBefore + 1, first), (queuedBefore + 2, second)], _handled);
    }

    [Theory]
    [InlineData(MessageType.DistributionFirst8)]
    [InlineData(MessageType.DistributionLast6)]
    [InlineData(MessageType.ThreeCardsExchange)]
    [InlineData(MessageType.MahjongOwner)]
    public void The_tables_own_messages_are_taken_from_a_sender_nobody_knows(MessageType type)
    {
        // This sender is not seated, so the message can get through by its type alone.
        _queue.Add(new Message(type, "server"));

        _app.Step(2);

        Assert.Single(_handled);
    }

    [Fact]
    public void An_unknown_sender_waits_without_holding_up_the_others_and_keeps_its_order_once_seated()
    {
        _seated.Add("right");
        var early = new Message(MessageType.Play, "left");
        var later = new Message(MessageType.Pass, "left");
        var known = new Message(MessageType.Pass, "right");
        _queue.Add(early);
        _queue.Add(later);
        _queue.Add(known);

        // Five steps would be enough for all three messages, so the two from the left are held
        // back by their sender and not by lack of time.
        _app.Step(5);
        Assert.Equal([known], _handled.Select(h => h.Message));

        _seated.Add("left");
        _app.Step(4);

        Assert.Equal([known, early, later], _handled.Select(h => h.Message));
        // Waiting messages are not released in a burst; they too go one per frame.
        Assert.Equal(1, _handled[2].Frame - _handled[1].Frame);
    }

    [Fact]
    public void The_users_own_messages_are_dropped_when_they_arrive()
    {
        _queue.Add(new Message(MessageType.Pass, Me));

        // No frame has run, so the message must be refused in Add and not later in the drain.
        Assert.Equal(0, _queue.Count);
    }

    [Fact]
    public void A_failing_handler_is_logged_and_costs_only_its_own_message()
    {
        using var log = new LogCapture();
        _queue.Add(new Message(MessageType.GiveTakeLate, "server"));
        _queue.Add(new Message(MessageType.MahjongOwner, "server"));
        // Seated because the failing type must reach the handler, and adding the id after the
        // messages still works since it is asked for when they are drained.
        _seated.Add("server");

        _app.Step(3);

        Assert.Equal([MessageType.MahjongOwner], _handled.Select(h => h.Message.type));
        Assert.Contains(log.Lines, line => line.StartsWith("E ", StringComparison.Ordinal) && line.Contains("GiveTakeLate", StringComparison.Ordinal));
    }

    /// <summary>Starts a drain whenever none runs, as the table's controller does every frame.</summary>
    private sealed class Drain(TableMessageQueue queue) : Behaviour
    {
        protected override void OnUpdate()
        {
            // Two routines at once would handle two messages per frame and break the order in time
            // that the tests count on.
            if (!queue.IsProcessing)
                StartRoutine(queue.Routine());
        }
    }
}
