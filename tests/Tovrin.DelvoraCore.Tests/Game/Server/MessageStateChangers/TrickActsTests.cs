/*
 * Drives a real GameServer through single trick acts and checks what each leaves in the round
 * state. Each test puts a prepared state on a new server, sends messages that must all be
 * accepted, and then reads the turn, the current play, the points and the bomb or Dragon flags.
 * The tests build on the server's own rules for whose turn it is, so the order of the messages
 * within a test matters.
 */
using Tovrin.DelvoraCore.Elements.Messages;
using Tovrin.DelvoraCore.Log;
using Tovrin.DelvoraCore.Play;
using Tovrin.DelvoraCore.Server;
using Tovrin.DelvoraCore.Server.State;
using static Tovrin.DelvoraCore.Tests.Game.Server.ServerStates;
using static Tovrin.DelvoraCore.Tests.Game.Server.TableMessages;

namespace Tovrin.DelvoraCore.Tests.Game.Server.MessageStateChangers;

/// <summary>What accepted plays, passes, bomb calls and Dragon gifts do to the trick.</summary>
public class TrickActsTests
{
    private static GameServer Server(ServerGameState state)
    {
        var server = new GameServer(NoOpLoggingService.Instance);
        server.State.ApplyFrom(state);
        return server;
    }

    /// <summary>
    /// The server answers through callbacks, so a refusal would pass unnoticed unless the error
    /// callback failed the test itself.
    /// </summary>
    private static void Accepted(GameServer server, Message message) =>
        server.Accept(message, _ => { }, error => Assert.Fail("refused: " + error.message));

    [Fact]
    public void A_wish_stays_with_the_round_and_the_trick_goes_to_its_owner_when_all_pass()
    {
        var server = Server(InTrick("p1"));

        Accepted(server, PlayCards("p1", "mj", 8));
        // This reference is kept across the later acts, so the asserts further down depend on the
        // server changing this round object in place.
        var round = server.State.round;
        Assert.Equal((8, 8, "p2"), (round.mustNumber, round.currentPlay.mustNumber, round.currentPlayerId));

        Accepted(server, PlayCards("p2", "r2"));
        Accepted(server, PlayCards("p3", "r3"));
        Accepted(server, PlayCards("p4", "dr"));
        Accepted(server, Of(MessageType.Pass, "p1"));
        Accepted(server, Of(MessageType.Pass, "p2"));
        Accepted(server, Of(MessageType.Pass, "p3"));

        Assert.True(round.isDragonToGiveBeingDecided);
        // A chosen total makes the transfer plain whatever the cards were worth: p1 must end with
        // exactly 25 and the trick with 0, while the wish of 8 outlives the emptied table.
        round.turnPoints = 25;
        Accepted(server, Dragon("p4", "p1"));
        Assert.Equal((25, 0, PlayType.Empty, (byte)8, "p4"), (server.State.Round("p1").pointsEarned, round.turnPoints,
            round.currentPlay.type, round.currentPlay.mustNumber, round.currentPlayerId));
    }

    /// <summary>
    /// With b2 left p4 leads after his own gift; with an empty hand the lead passes over him and
    /// wraps round to p1.
    /// </summary>
    [Theory]
    [InlineData("b2", "p4")]
    [InlineData("", "p1")]
    public void After_the_dragon_gift_its_owner_leads_or_else_the_next_seat_with_cards(string ownerHand, string leader)
    {
        var server = Server(InTrick("p4", "dr", "p4").Hand("p4", ownerHand));

        Accepted(server, Dragon("p4", "p1"));

        Assert.Equal(leader, server.State.round.currentPlayerId);
    }

    [Fact]
    public void A_bomb_called_out_of_turn_takes_the_turn_and_the_bomb_clears_the_call()
    {
        // The fifth card, g6, keeps p3 in the round after his four nines, so the bomb hands the
        // turn to p4 without also putting p3 out.
        var server = Server(InTrick("p1", "b2", "p4").Hand("p3", "k9 b9 g9 r9 g6"));

        Accepted(server, Of(MessageType.WillThrowBomb, "p3"));
        Assert.Equal(("p3", true, true), (server.State.round.currentPlayerId, server.State.round.willThrowBomb, server.State.Round("p3").willThrowBomb));

        Accepted(server, PlayCards("p3", "k9 b9 g9 r9"));
        var round = server.State.round;
        Assert.Equal((PlayType.Bomb4, "p3", "p4", false, false),
            (round.currentPlay.type, round.startedPlayer, round.currentPlayerId, round.willThrowBomb, server.State.Round("p3").willThrowBomb));
    }

    [Fact]
    public void The_last_card_of_a_hand_puts_its_player_in_the_row_of_players_out()
    {
        // The single g6 is p1's whole hand, so one play both ends his hand and moves the turn to
        // p2.
        var server = Server(InTrick("p1").Hand("p1", "g6"));

        Accepted(server, PlayCards("p1", "g6"));

        Assert.Equal(["p1"], server.State.round.playersRowThatCameOut);
        Assert.Equal("p2", server.State.round.currentPlayerId);
    }
}
