/*
 * Checks the Mahjong's wish through GameServer.Accept, from the play that names it to the play
 * that ends it. Each test loads a prepared trick state into a new server, sends messages built by
 * TableMessages, and reads the result from the server's state or from the answer it gives back.
 */
using Tovrin.DelvoraCore.Elements.Messages;
using Tovrin.DelvoraCore.Log;
using Tovrin.DelvoraCore.Server;
using Tovrin.DelvoraCore.Server.State;
using static Tovrin.DelvoraCore.Server.GameServerErrorCode;
using static Tovrin.DelvoraCore.Tests.Game.Server.ServerStates;
using static Tovrin.DelvoraCore.Tests.Game.Server.TableMessages;

namespace Tovrin.DelvoraCore.Tests.Game.Server;

/// <summary>The Mahjong's wish at the table: open until a card of its value is played, then closed for good.</summary>
public class ServerWishTests
{
    [Fact]
    public void A_play_of_the_wished_value_closes_the_wish_for_the_rest_of_the_round()
    {
        var server = new GameServer(NoOpLoggingService.Instance);
        server.State.ApplyFrom(InTrick("p1")
            .Hand("p1", "mj k2 k3")
            .Hand("p2", "b8 b5")
            .Hand("p3", "g9 g4")
            .Hand("p4", "r10 r6"));

        // The 8 named with the Mahjong becomes mustNumber; p2's b8 then meets it, and p3's g9
        // follows to show that a later play does not bring the wish back.
        Accept(server, PlayCards("p1", "mj", 8));
        Assert.Equal(8, server.State.round.mustNumber);
        Accept(server, PlayCards("p2", "b8"));
        Accept(server, PlayCards("p3", "g9"));

        Assert.Equal(0, server.State.round.mustNumber);
        Assert.Equal(0, server.State.round.currentPlay.mustNumber);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(8)]
    public void A_wish_named_without_the_Mahjong_is_refused_whether_or_not_one_is_in_force(byte wishInForce)
    {
        var server = new GameServer(NoOpLoggingService.Instance);
        server.State.ApplyFrom(InTrick("p1").Hand("p1", "k7 k2").With(state =>
        {
            // The wish is held both in the round and in the play on the table, so both are set
            // alike.
            state.round.mustNumber = wishInForce;
            state.round.currentPlay = ServerPlayInfo.CreateEmpty(wishInForce);
        }));
        var answers = new List<object>();

        // Both callbacks fill one list, so Assert.Single also rules out a second answer beside the
        // error.
        server.Accept(PlayCards("p1", "k7", 7), answers.Add, answers.Add);

        Assert.Equal(MustNumberDefinedWithoutMahjong, Assert.IsType<GameServerError>(Assert.Single(answers)).code);
    }

    /// <summary>
    /// Any error fails the test with the server's own message; ordinary answers are dropped.
    /// </summary>
    private static void Accept(GameServer server, Message message) =>
        server.Accept(message, _ => { }, error => Assert.Fail(error.message));
}
