using Tovrin.Delvora.Ai;
using Tovrin.Delvora.Models;
using Tovrin.DelvoraCore.Elements;
using Tovrin.DelvoraCore.Elements.Messages;
using Tovrin.DelvoraCore.Gaming;
using Tovrin.DelvoraCore.Gaming.Listeners;
using Tovrin.DelvoraCore.Server;
using System.Globalization;
using Tovrin.DelvoraCore.Cards;

namespace Tovrin.Delvora.Tests.Online.Ai;

public class AiPlayerTests
{
    private static readonly AiSeatTiming Quick = new(TimeSpan.FromMilliseconds(20), TimeSpan.FromMilliseconds(20));
    private static readonly ParticipantDetails Me = new("p1", new ParticipantElement("me", null, 1000, 1));

    private static (AiPlayer Seat, FakeTable Table) Joined()
    {
        var table = new FakeTable();
        var seat = new AiPlayer(Me, table, Quick);
        seat.Join();
        return (seat, table);
    }

    private static void WaitFor(Func<bool> condition)
    {
        var deadline = DateTime.UtcNow.AddSeconds(10);
        while (!condition())
        {
            Assert.True(DateTime.UtcNow < deadline, "the seat did not get there in time");
            Thread.Sleep(5);
        }
    }

    [Fact]
    public void Start_is_answered_once_however_many_seats_press_it()
    {
        var (seat, table) = Joined();
        using (seat)
        {
            seat.OnGameMessageReceived(new Message(MessageType.StartPressed, "p2"));
            seat.OnGameMessageReceived(new Message(MessageType.StartPressed, "p3"));
            WaitFor(() => !table.Sends.IsEmpty);
            // The deal is answered on a later pass of the worker, after all that the presses could have made it send.
            seat.OnGameMessageReceived(new Message(
                MessageType.DistributionFirst8, null, new DistributionMessage(Cards("2b 3r 4k 5g 6b 7r 8k 9g"))));
            WaitFor(() => table.Sends.Any(send => send.Kind == MessageType.ContinuePressed));

            // A slow machine may let the seat press Continue again before the table answers; Start stays one press.
            var kinds = table.Sends.Select(send => send.Kind).ToList();
            Assert.Equal([MessageType.StartPressed, MessageType.ContinuePressed], kinds.Take(2));
            Assert.Single(kinds, kind => kind == MessageType.StartPressed);
        }
    }

    [Fact]
    public void A_refused_readiness_leaves_the_model_unready_and_is_sent_again_count_first()
    {
        var (seat, table) = Joined();
        using (seat)
        {
            var readyWhenRetried = true;
            var readiness = 0;
            table.Answer = kind => kind switch
            {
                MessageType.ContinuePressed => new ServerResponse(
                    new Message(MessageType.DistributionLast6, null, new DistributionMessage(Cards("10b 11r 12k 13g 14b 2r")))),
                MessageType.ReadyToGive when ++readiness == 1 => null,
                MessageType.ReadyToGive => Answered(readyWhenRetried = seat.Game.Me.ReadyToGive3Cards),
                _ => new ServerResponse(),
            };

            seat.OnGameMessageReceived(new Message(
                MessageType.DistributionFirst8, null, new DistributionMessage(Cards("2b 3r 4k 5g 6b 7r 8k 9g"))));
            WaitFor(() => seat.Game.Me.ReadyToGive3Cards);

            Assert.Equal(
                [(MessageType.ContinuePressed, true), (MessageType.NumOfCards, true), (MessageType.ReadyToGive, false),
                    (MessageType.NumOfCards, true), (MessageType.ReadyToGive, true)],
                table.Sends.Select(send => (send.Kind, send.Accepted)));
            Assert.Equal(11, ((NumOfCardsMessage)table.Sends.First(send => send.Kind == MessageType.NumOfCards).Body!).numOfCards);
            Assert.False(readyWhenRetried);
            Assert.Equal(14, seat.Game.MyCards.Count);
        }
    }

    [Fact]
    public void An_own_act_reaches_the_model_after_the_acts_that_the_table_accepted_before_it()
    {
        var (seat, table) = Joined();
        using (seat)
        {
            var calls = new CallsRecorder();
            seat.Game.RegisterGameEventListener(calls);
            table.Answer = kind =>
            {
                if (kind != MessageType.GrandPressed)
                {
                    return new ServerResponse();
                }

                // Another seat's call, accepted while this seat was deciding, is still in the seat's queue.
                table.Seat!.OnGameMessageReceived(new Message(MessageType.TichuPressed, "p2"));
                return new ServerResponse(new Message(MessageType.DistributionLast6, null, new DistributionMessage(Cards("2r 3r 4r 5r 6r 7r"))));
            };

            seat.OnGameMessageReceived(new Message(
                MessageType.DistributionFirst8, null, new DistributionMessage(Cards("14b 14r 14k 14g 13b 13r 13k 13g"))));
            WaitFor(() => calls.Calls.Count == 2);

            Assert.Equal(["Tichu p2", "Grand p1"], calls.Calls);
        }
    }

    [Fact]
    public void A_seat_must_learn_its_own_seat_before_any_other()
    {
        var seat = new AiPlayer(Me, new FakeTable(), Quick);

        var error = Assert.Throws<InvalidOperationException>(() => seat.OnParticipantSeatAdded("p2", 2));

        Assert.Equal("For the moment OnMySeatFetched should be called first", error.Message);
    }

    [Fact]
    public async Task Leaving_the_table_ends_the_worker_and_nothing_more_is_taken_in()
    {
        var (seat, _) = Joined();

        seat.Dispose();

        await seat.Worker!.WaitAsync(TimeSpan.FromSeconds(5));
        seat.OnGameMessageReceived(new Message(MessageType.StartPressed, "p2"));
        Assert.Empty(seat.MessageBlockingQueue);
    }

    [Fact]
    public void By_default_the_seat_waits_a_second_of_quiet()
    {
        using var seat = new AiPlayer(Me, new FakeTable());

        Assert.Equal(TimeSpan.FromSeconds(1), seat.GetWaitTime());
    }

    private static ServerResponse Answered(bool _) => new();

    private sealed class CallsRecorder : OnRoundOverListener
    {
        public List<string> Calls { get; } = [];

        public override void OnRoundOver()
        {
        }

        public override void OnTichuSaid(Player player) => Calls.Add("Tichu " + player.Id);

        public override void OnGrandTichuSaid(Player player) => Calls.Add("Grand " + player.Id);
    }

    /// <summary>Cards as value and colour letter: "14b" the blue ace.</summary>
    private static List<ICard> Cards(string text) =>
    [
        .. text.Split(' ').Select(token => (ICard)Card.CardFactory.Create(
            int.Parse(token[..^1], CultureInfo.InvariantCulture),
            token[^1] switch
            {
                'b' => CardColor.Blue,
                'r' => CardColor.Red,
                'k' => CardColor.Black,
                _ => CardColor.Green,
            })),
    ];
}
