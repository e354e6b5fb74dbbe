/*
 * Runs conversations between four recording seats and a GameServer and checks what the seats hear,
 * in what order, and what the server holds afterwards. RecordedTable joins the seats and keeps one
 * shared log, so the order across seats can be compared; a seat also keeps its own messages. The
 * tests follow the game from joining through the deal and the exchange to the naming of the
 * mahjong owner, then cover refused joins, seats that throw or answer at once, chat and the fixed
 * operations. Where just later events matter, ClearLog first drops the earlier ones.
 */
using Tovrin.DelvoraCore.Elements;
using Tovrin.DelvoraCore.Elements.Messages;
using Tovrin.DelvoraCore.Gaming;
using Tovrin.DelvoraCore.Log;
using Tovrin.DelvoraCore.Server;
using static Tovrin.DelvoraCore.Tests.Game.Server.TableMessages;

namespace Tovrin.DelvoraCore.Tests.Game.Server;

public class GameServerTests
{
    [Fact]
    public void From_the_first_join_to_the_first_deal_every_seat_hears_the_table_in_one_exact_order()
    {
        var table = new RecordedTable();
        table.SendFromAll(MessageType.StartPressed);

        // A newcomer hears of its own seat first, then of those already seated, and after that the
        // earlier seats hear of the newcomer. For a start, the other three seats hear the message
        // before the sender gets its success. The deal is sent after the fourth answer, so p4's
        // success comes before DistributionFirst8.
        Assert.Equal(
        [
            "p1: joined any localServerTable anyGameId seat 1 score 1",
            "p1: my seat 1",
            "p2: joined any localServerTable anyGameId seat 2 score 1",
            "p2: my seat 2",
            "p2: seat added p1 1",
            "p1: seat added p2 2",
            "p3: joined any localServerTable anyGameId seat 3 score 1",
            "p3: my seat 3",
            "p3: seat added p1 1",
            "p3: seat added p2 2",
            "p1: seat added p3 3",
            "p2: seat added p3 3",
            "p4: joined any localServerTable anyGameId seat 4 score 1",
            "p4: my seat 4",
            "p4: seat added p1 1",
            "p4: seat added p2 2",
            "p4: seat added p3 3",
            "p1: seat added p4 4",
            "p2: seat added p4 4",
            "p3: seat added p4 4",
            "p2: message StartPressed from p1",
            "p3: message StartPressed from p1",
            "p4: message StartPressed from p1",
            "p1: success without message",
            "p1: message StartPressed from p2",
            "p3: message StartPressed from p2",
            "p4: message StartPressed from p2",
            "p2: success without message",
            "p1: message StartPressed from p3",
            "p2: message StartPressed from p3",
            "p4: message StartPressed from p3",
            "p3: success without message",
            "p1: message StartPressed from p4",
            "p2: message StartPressed from p4",
            "p3: message StartPressed from p4",
            "p4: success without message",
            "p1: message DistributionFirst8 from admin",
            "p2: message DistributionFirst8 from admin",
            "p3: message DistributionFirst8 from admin",
            "p4: message DistributionFirst8 from admin",
        ], table.Log);
        // Teams alternate by seat, so p1 plays with p3 and p2 with p4.
        Assert.Equal([0, 1, 0, 1], table.Server.State.players.Values.Select(player => player.teamId));
    }

    [Fact]
    public void Each_seat_is_dealt_its_own_first_eight_and_gets_its_last_six_in_the_answer()
    {
        var table = new RecordedTable();
        table.SendFromAll(MessageType.StartPressed);
        var hands = table.Server.State.players.Values.Select(player => player.roundDetails.cards!).ToList();

        for (var i = 0; i < 4; i++)
        {
            var deal = Assert.Single(table.Seats[i].Messages, message => message.type == MessageType.DistributionFirst8);
            // The server already holds the full hand of 14; the seat is sent the first 8, and the
            // other 6 come back as the answer to grand.
            Assert.Equal(hands[i].Take(8), deal.GetValueAs<DistributionMessage>().cards!);
        }

        var answer = Assert.IsType<ServerResponse>(table.Send(Of(MessageType.GrandPressed, "p3")));
        Assert.Equal(MessageType.DistributionLast6, answer.message!.type);
        Assert.Equal("server", answer.message.senderId);
        Assert.Equal(hands[2].Skip(8), answer.message.GetValueAs<DistributionMessage>().cards!);
        // The others hear that p3 said grand and nothing after it, so the six cards stay with the
        // sender.
        Assert.All(new[] { "p1", "p2", "p4" }, id => Assert.Equal(MessageType.GrandPressed, table.Seat(id).Messages[^1].type));
    }

    [Fact]
    public void An_exchange_reaches_no_other_seat_and_the_dealer_passes_each_seat_its_three_cards_by_giver()
    {
        var table = new RecordedTable();
        table.SendFromAll(MessageType.StartPressed);
        table.SendFromAll(MessageType.ContinuePressed);
        // The order matters: the server refuses ready until the player has declared 11 cards, and
        // refuses the count before continue or grand.
        foreach (var seat in table.Seats)
        {
            table.Send(NumOfCards(seat.Id, 11));
            table.Send(ReadyToGive(seat.Id, true));
        }

        table.ClearLog();
        var given = new Dictionary<(string Giver, string Receiver), CardElement>();
        foreach (var giver in table.Seats)
        {
            var hand = table.Server.State.players[giver.Id].roundDetails.cards!;
            var receivers = table.Seats.Where(seat => seat != giver).Select(seat => seat.Id).ToList();
            // Pairs the first three cards of the hand with the other seats in order: p2 gives
            // hand[0] to p1, hand[1] to p3 and hand[2] to p4. ToList picks them now, before the
            // exchange can change the hand.
            var cards = receivers.Select((receiver, i) => (receiver, hand[i])).ToList();
            cards.ForEach(card => given[(giver.Id, card.receiver)] = card.Item2);
            table.Send(Of(MessageType.ThreeCardsExchange, giver.Id,
                new CardExchangeMessageBody(cards.ToDictionary(card => card.receiver, card => card.Item2))));
        }

        foreach (var receiver in table.Seats)
        {
            // One message per seat since ClearLog shows two things: the givers' own messages were
            // not passed on, and the dealer sent the three cards together.
            var exchange = Assert.Single(receiver.Messages);
            Assert.Equal(MessageType.ThreeCardsExchange, exchange.type);
            Assert.Null(exchange.senderId);
            var byGiver = exchange.GetValueAs<CardExchangeMessageBody>().userIdToCard!;
            Assert.Equal(table.Seats.Where(seat => seat != receiver).Select(seat => seat.Id), byGiver.Keys);
            // The map is keyed by receiver on the way in and by giver on the way out, so p1's card
            // for p3 is found under p1 in p3's message.
            Assert.All(byGiver, entry => Assert.Equal(given[(entry.Key, receiver.Id)], entry.Value));
        }

        table.ClearLog();
        table.SendFromAll(MessageType.CollectPressed);
        // Looked up after the exchange, as the card of value 1 may have changed hands.
        var owner = table.Server.State.players.Values.First(player => player.roundDetails.cards!.Any(card => card.value == 1)).id;
        Assert.All(table.Seats, seat =>
        {
            var named = Assert.Single(seat.Messages, message => message.type == MessageType.MahjongOwner);
            Assert.Equal("server", named.senderId);
            Assert.Equal(owner, named.GetValueAs<MahjongOwnerMessage>().owner);
        });
        Assert.Equal(owner, table.Server.State.round.currentPlayerId);
    }

    [Fact]
    public void A_join_asking_for_another_score_fails_with_both_scores_and_changes_nothing()
    {
        var server = new GameServer(NoOpLoggingService.Instance);
        var seat = new RecordingSeat("p1");

        // The server runs with score 1 here, and the check comes before the seat is registered or
        // called, as the empty log and player list show.
        var error = Assert.Throws<InvalidOperationException>(() => server.Join("p1", new GameConfig(GameScore.S500), seat));

        Assert.Equal("This server is configured with score: $1, but a player wants to join with $S500", error.Message);
        Assert.Empty(seat.Log);
        Assert.Empty(server.GetCurrentTablePlayers());
    }

    [Theory]
    [InlineData("p5")]
    [InlineData("p2")]
    public void A_fifth_or_repeated_participant_is_refused_before_any_callback(string id)
    {
        var table = new RecordedTable();
        table.ClearLog();
        var latecomer = new RecordingSeat(id);

        Assert.Throws<InvalidOperationException>(() => table.Server.Join(id, new GameConfig(GameScore.Undefined), latecomer));

        Assert.Empty(latecomer.Log);
        Assert.Empty(table.Log);
        // The seats still run 1 to 4, so neither the refused p5 nor the second p2 took or moved a
        // place.
        Assert.Equal([1, 2, 3, 4], table.Server.GetCurrentTablePlayers().Values.Select(seat => (int)seat));
    }

    [Fact]
    public void A_seat_that_fails_loses_nothing_for_the_others_and_the_dealer_still_deals()
    {
        var table = new RecordedTable();
        table.Seat("p2").OnMessage = _ => throw new InvalidOperationException("seat crashed");
        var answers = 0;

        table.Send(Of(MessageType.StartPressed, "p1"));
        table.Send(Of(MessageType.StartPressed, "p2"));
        table.Send(Of(MessageType.StartPressed, "p3"));
        table.Server.Accept(Of(MessageType.StartPressed, "p4"), _ =>
        {
            answers++;
            throw new InvalidOperationException("answer crashed");
        }, _ => answers++);

        // The answer is counted before it throws, so 1 also shows that the server did not call the
        // refusal callback after the success callback failed.
        Assert.Equal(1, answers);
        Assert.True(table.Server.State.gameStarted);
        Assert.All(table.Seats, seat => Assert.Single(seat.Messages, message => message.type == MessageType.DistributionFirst8));
        // p3 hears the starts of p1, p2 and p4, but not its own; p2's crash cost it nothing.
        Assert.Equal(3, table.Seat("p3").Messages.Count(message => message.type == MessageType.StartPressed));
    }

    [Fact]
    public void A_seat_answering_on_the_same_thread_is_delivered_after_what_was_queued_before()
    {
        var table = new RecordedTable();
        table.ClearLog();
        // p3 replies from inside its own delivery, so Send is entered again while the outer one is
        // still emptying the queue.
        table.Seat("p3").OnMessage = message =>
        {
            if (message.senderId == "p1")
            {
                table.Send(Of(MessageType.StartPressed, "p3"));
            }
        };

        table.Send(Of(MessageType.StartPressed, "p1"));

        // p3's start is accepted at once and its success logged, but its deliveries go behind p4's
        // waiting copy of p1's message. p1 gets its success last, once the queue is empty.
        Assert.Equal(
        [
            "p2: message StartPressed from p1",
            "p3: message StartPressed from p1",
            "p3: success without message",
            "p4: message StartPressed from p1",
            "p1: message StartPressed from p3",
            "p2: message StartPressed from p3",
            "p4: message StartPressed from p3",
            "p1: success without message",
        ], table.Log);
    }

    [Fact]
    public void Chat_is_answered_first_and_reaches_every_seat_but_the_writer()
    {
        var table = new RecordedTable();
        table.ClearLog();

        // Chat runs the other way round from game messages: the writer is answered before the
        // others hear it.
        table.Server.Accept(new ChatMessage("p1", "gg"), () => table.Seat("p1").Write("chat sent"), _ => { });

        Assert.Equal(["p1: chat sent", "p2: chat p1: gg", "p3: chat p1: gg", "p4: chat p1: gg"], table.Log);
    }

    [Fact]
    public void Chat_from_someone_not_seated_is_refused_and_reaches_nobody()
    {
        var table = new RecordedTable();
        table.ClearLog();
        GameServerError? error = null;

        table.Server.Accept(new ChatMessage("p9", "spam"), () => { }, refusal => error = refusal);

        Assert.Equal(GameServerErrorCode.UnknownSender, error!.code);
        Assert.Empty(table.Log);
    }

    [Fact]
    public void The_in_process_table_answers_its_fixed_operations()
    {
        // Nobody joins first, so these results do not depend on a running game.
        var server = new GameServer(NoOpLoggingService.Instance);

        Assert.Null(server.GetGameEndInfo(new TableId("any")));
        Assert.Equal((1000, 1), (server.GetGameProfile("anyone").Power, server.GetGameProfile("anyone").Level));
        Assert.True(server.PollForDistributionAndThreeCards().IsCompleted);
        Assert.Equal("This function should be removed", Assert.Throws<NotSupportedException>(server.RefreshAuth).Message);
        Assert.Throws<NotImplementedException>(() => server.CheckTimeLimit());
        Assert.Equal("Set from constructor",
            Assert.Throws<NotImplementedException>(() => new GameServer(server.MessageConsumer, NoOpLoggingService.Instance)).Message);
    }
}
