/*
 * Tests WishObligation without a backend, on a game state built by hand. Table puts "me" on turn
 * against a single 5 with a wish for 8 open, and Refusal is asked whether a message may stand. A
 * null refusal means the message is allowed. The obligation object also remembers a wish fulfilled
 * through Accepted, so the tests choose with care between a fresh one and a used one.
 */
using Tovrin.Delvora.Backend.Tables;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Elements;
using Tovrin.DelvoraCore.Elements.Messages;
using Tovrin.DelvoraCore.Play;
using Tovrin.DelvoraCore.Server;
using Tovrin.DelvoraCore.Server.State;

namespace Tovrin.Delvora.Backend.Tests.Tables;

public sealed class WishObligationTests
{
    private const byte Wish = 8;

    /// <summary>"me" is to answer a single 5 under a wish for 8, holding the given cards.</summary>
    private static ServerGameState Table(params CardElement[] hand)
    {
        var state = new ServerGameState();
        var me = new ServerGameStatePlayer("me", 2) { roundDetails = { cards = [.. hand] } };
        state.players.Add("me", me);
        state.round.currentPlayerId = "me";
        state.round.mustNumber = Wish;
        state.round.currentPlay = ServerPlayInfo.Single(5, Wish, 5, false);
        return state;
    }

    private static CardElement Card(int value, CardColor color = CardColor.Blue) => new(value, color, 0);

    private static Message Play(params CardElement[] cards) => new(MessageType.Play, "me", new PlayMessage([.. cards], null));

    [Theory]
    [InlineData(MessageType.Pass, 0, GameServerErrorCode.CannotPass)]
    [InlineData(MessageType.Play, 9, GameServerErrorCode.PlayIsNotValid)]
    [InlineData(MessageType.Play, 8, null)]
    public void A_seat_that_can_play_the_wished_value_must(MessageType type, int played, GameServerErrorCode? refused)
    {
        var state = Table(Card(8), Card(9, CardColor.Red));
        // The played card must match one in the hand, so 9 is sent in red and 8 in blue. A pass
        // ignores the number.
        var message = type == MessageType.Pass ? new Message(MessageType.Pass, "me") : Play(Card(played, played == 9 ? CardColor.Red : CardColor.Blue));

        Assert.Equal(refused, new WishObligation().Refusal(state, message)?.code);
    }

    [Fact]
    public void A_seat_without_the_wished_value_may_pass_and_a_fulfilled_wish_binds_nobody_for_the_rest_of_the_round()
    {
        var obligation = new WishObligation();
        var without = Table(Card(9));
        var with = Table(Card(8), Card(8, CardColor.Red), Card(9));

        // Accepted does the only work here: the state is not touched and the hand still holds its
        // eights, so the later pass is allowed because the obligation has noted the play.
        obligation.Accepted(with, Play(Card(8)));

        // A fresh obligation knows of no fulfilled wish, so this pass is allowed on account of the
        // hand alone.
        Assert.Null(new WishObligation().Refusal(without, new Message(MessageType.Pass, "me")));
        Assert.Null(obligation.Refusal(with, new Message(MessageType.Pass, "me")));
    }
}
