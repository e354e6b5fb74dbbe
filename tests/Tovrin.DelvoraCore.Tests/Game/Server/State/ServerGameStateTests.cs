/*
 * Checks the parts of the server's state that answer questions about a round: its starting values,
 * who must give the Dragon away, the walk round the seats and the end of a round. Most states come
 * from the ServerStates builders and are then changed in one detail.
 */
using Tovrin.DelvoraCore.Play;
using Tovrin.DelvoraCore.Server.State;

namespace Tovrin.DelvoraCore.Tests.Game.Server.State;

public class ServerGameStateTests
{
    [Fact]
    public void A_new_state_waits_for_players_with_target_one()
    {
        var state = new ServerGameState();

        Assert.Equal((1, 0, 0, false, true, false),
            (state.score, state.players.Count, state.teams.Count, state.gameStarted, state.threeCardsCollectedByAll, state.HasRoundEnded()));
        Assert.True(state.round.currentPlay.IsEmpty);
    }

    /// <summary>
    /// The fraction is dropped, not rounded by closeness to the Dragon: 17.5 counts as 17, while
    /// 14.5 becomes 14 and fails.
    /// </summary>
    [Theory]
    [InlineData(17f, true)]
    [InlineData(17.5f, true)]
    [InlineData(14.5f, false)]
    public void A_play_whose_height_cuts_to_17_is_the_dragon(float max, bool isDragon)
    {
        Assert.Equal(isDragon, ServerPlayInfo.Single(max, 0, 25, false).IsValidDragonPlay);
    }

    [Fact]
    public void The_dragon_is_not_being_given_while_a_bomb_is_announced()
    {
        // p4's Dragon lies on the table and the turn is back at p4, which is what opens the
        // decision.
        var state = ServerStates.InTrick("p4", "dr", "p4");
        Assert.True(state.round.isDragonToGiveBeingDecided);

        state.round.willThrowBomb = true;

        Assert.False(state.round.isDragonToGiveBeingDecided);
    }

    [Fact]
    public void The_server_copy_of_a_play_keeps_all_seven_values()
    {
        var play = new PlayInfo(6, PlayType.DoublesInRow, 8, 9, 10, true, false);

        Assert.Equal(play, play.ToServerPlayInfo().ToPlayInfo());
        Assert.Equal(6, ServerPlayInfo.DoublesInRow(8, 3, 0, 10).numOfCards);
        Assert.Equal("Invalid type", Assert.Throws<InvalidOperationException>(() =>
            ServerPlayInfo.CreateValid(1, PlayType.Invalid, 0, 0, 0, false, false)).Message);
    }

    /// <summary>
    /// A card in seat 4's hand makes p4 its own answer; with that hand empty the walk passes on to
    /// seat 1.
    /// </summary>
    [Theory]
    [InlineData("k2", "p4")]
    [InlineData("", "p1")]
    public void The_walk_from_seat_4_starts_at_seat_4_and_wraps(string seat4Hand, string found)
    {
        var state = ServerStates.Dealt().Hand("p4", seat4Hand);

        Assert.Equal(found, state.players.GetNextPlayerThat("p4", 0, (_, player, _) => player.HoldsCards));
    }

    [Fact]
    public void A_walk_that_finds_nobody_ends_after_one_lap()
    {
        var state = ServerStates.Dealt();
        var visits = 0;

        // The condition cannot hold within one lap; the limit of 100 only stops a walk that would
        // otherwise go on for ever.
        Assert.Null(state.players.GetNextPlayerThat("p2", 0, (_, _, _) => ++visits > 100));
        Assert.Equal(4, visits);
    }

    [Fact]
    public void A_round_ends_when_a_whole_team_is_out()
    {
        // p1 and p2 are on different teams, so two empty hands are not enough; p3 completes a
        // team.
        var state = ServerStates.InTrick("p1").Hand("p1", "").Hand("p2", "");
        Assert.False(state.HasRoundEnded());

        state.Hand("p3", "");

        Assert.True(state.HasRoundEnded());
    }
}
