/*
 * Checks what happens when a round is over: the points are added up, and then either the next
 * round is dealt or the game ends with a win or a tie. Most tests take the state from
 * RoundJustEnded, adjust it, run Act and read the same state afterwards. One goes through a whole
 * GameServer instead, so that a real last play ends the round.
 */
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Log;
using Tovrin.DelvoraCore.Server;
using Tovrin.DelvoraCore.Server.Actions;
using Tovrin.DelvoraCore.Server.State;

namespace Tovrin.DelvoraCore.Tests.Game.Server.Actions;

/// <summary>
/// Team 0 is p1 and p3, team 1 is p2 and p4.
/// </summary>
public class AfterRoundEndedServerActionTests
{
    /// <summary>p1 has just played his last card, taking his team out whole; his round is worth 60 to 40 (see the points tests).</summary>
    private static ServerGameState RoundJustEnded(int target, int team0Before, int team1Before) => ServerStates.Started().With(state =>
    {
        state.score = target;
        state.teams[0].gamePoints = team0Before;
        state.teams[1].gamePoints = team1Before;
        state.round.notifiedFirstPlayer = true;
        (int Earned, string Hand)[] players = [(20, ""), (30, ""), (15, ""), (10, "dr")];
        for (var i = 0; i < 4; i++)
        {
            state.Round(ServerStates.Ids[i]).pointsEarned = players[i].Earned;
            state.Round(ServerStates.Ids[i]).cards = TableCards.List(players[i].Hand);
        }

        state.round.playersRowThatCameOut = ["p2", "p3", "p1"];
    });

    /// <summary>
    /// The fixed seed makes the deal of a following round the same on each run.
    /// </summary>
    private static void Act(ServerGameState state, string enderId = "p1") => AfterRoundEndedServerAction.Act(state,
        new GameServerMessageQueue(new(), NoOpLoggingService.Instance), enderId,
        new DistributeServerAction(() => CardDisctributor.DistributeCards(new Random(3))));

    [Fact]
    public void A_team_exactly_at_the_target_has_not_won_and_the_next_round_is_dealt_keeping_the_game()
    {
        var state = RoundJustEnded(500, 440, 100);

        Act(state);

        // 440 + 60 is exactly 500, and a team has to be above the target to win, so play goes on.
        Assert.Equal([500, 140], state.teams.Select(team => team.gamePoints));
        Assert.True(state.gameStarted);
        Assert.Null(state.gameEndInfo);
        Assert.True(state.round.hasDistributedFirst8Cards);
        Assert.All(state.players.Values, player =>
        {
            // The card count is already 14 although only the first eight cards have been
            // distributed.
            Assert.Equal(14, player.NumOfCards);
            Assert.True(player.startPressed);
            Assert.Equal(0, player.roundDetails.pointsEarned);
        });
    }

    [Fact]
    public void Of_two_teams_above_the_target_the_higher_wins_and_the_table_waits_for_new_starts()
    {
        var state = RoundJustEnded(500, 460, 570);

        Act(state);

        // 460 + 60 = 520 and 570 + 40 = 610: both are above 500, so the higher total decides.
        Assert.Equal([520, 610], state.teams.Select(team => team.gamePoints));
        var end = state.gameEndInfo!;
        Assert.Equal(GameEndType.Win, end.type);
        Assert.Equal(1, end.winningTeamIndex);
        // The winners are listed first, so teams[0] here is the team with index 1.
        Assert.Equal([1, 0], end.teams.Select(team => team.index));
        Assert.Equal(["p2", "p4"], end.teams[0].gameEndPlayerDetailsById.Keys);
        // Without known ratings no change of power is worked out.
        Assert.Null(end.teams[0].gameEndPlayerDetailsById["p2"].powerUpgrade);
        Assert.False(state.gameStarted);
        Assert.All(state.players.Values, player => Assert.False(player.startPressed));
    }

    [Fact]
    public void Two_teams_above_the_target_with_equal_points_tie()
    {
        // 0 + 60 and 20 + 40 are both 60, above the target of 1.
        var state = RoundJustEnded(1, 0, 20);

        Act(state);

        Assert.Equal(GameEndType.Tie, state.gameEndInfo!.type);
        Assert.Null(state.gameEndInfo.winningTeamIndex);
        Assert.Equal([60, 60], state.gameEndInfo.teams.Select(team => team.gamePoints));
    }

    [Fact]
    public void The_trick_on_the_table_goes_to_the_player_whose_message_ended_the_round()
    {
        var state = RoundJustEnded(1000, 0, 0).With(s =>
        {
            // p1's 20 points are moved from his tricks to the open trick. The result stays 60 to
            // 40 only if that trick is credited to him.
            s.Round("p1").pointsEarned = 0;
            s.round.turnPoints = 20;
        });

        Act(state, "p1");

        Assert.Equal([60, 40], state.teams.Select(team => team.gamePoints));
    }

    // p3 goes out third, after his partner p1 and then p2, and p4 is left: a single or a pair he can answer stays on
    // the table, one he cannot is taken at once. p4's hand holds the card points the tricks do not.
    [Theory]
    [InlineData("dr", "b10 k2", 55, 45)]
    [InlineData("dr", "b10 k2 g3 r4 b6", 55, 45)]
    [InlineData("b13 r13", "b10", 75, 20)]
    [InlineData("b13 r13", "b10 k2 g3 r4 b6", 75, 20)]
    public void The_trick_of_the_round_s_last_play_goes_to_its_player_and_a_Dragon_s_to_an_opponent(
        string cards, string lastHand, int team0, int team1)
    {
        // In all rows p1's 35, p4's tricks of 10 and the ten in p4's hand give team 0 55 points.
        // The kings add p3's 20 to make 75 to 20; the Dragon's 25 go to team 1 instead, 20 + 25 =
        // 45.
        var server = new GameServer(NoOpLoggingService.Instance);
        server.State.ApplyFrom(ServerStates.InTrick("p3").Hand("p1", "").Hand("p2", "").Hand("p3", cards).Hand("p4", lastHand).With(s =>
        {
            s.score = 1000;
            s.round.playersRowThatCameOut = ["p1", "p2"];
            (s.Round("p1").pointsEarned, s.Round("p2").pointsEarned, s.Round("p4").pointsEarned) = (35, 20, 10);
        }));

        server.Accept(TableMessages.PlayCards("p3", cards), _ => { }, error => Assert.Fail("refused: " + error.message));

        Assert.Equal([team0, team1], server.State.teams.Select(team => team.gamePoints));
    }

    [Fact]
    public void With_every_rating_known_the_winners_gain_what_the_losers_lose()
    {
        // With a target of 1 both teams are above it, and 60 beats 40, so team 0 wins.
        var state = RoundJustEnded(1, 0, 0).With(s =>
        {
            foreach (var player in s.players.Values)
            {
                player.globalGameDetails = new PlayerGlobalGameDetails(1000, 3);
            }
        });

        Act(state);

        var end = state.gameEndInfo!;
        Assert.Equal(0, end.winningTeamIndex);
        Assert.All(end.teams[0].gameEndPlayerDetailsById.Values, details => Assert.Equal((1008L, 8L, 3L),
            (details.currentPower!.Value, details.powerUpgrade!.Value, details.currentLevel!.Value)));
        Assert.All(end.teams[1].gameEndPlayerDetailsById.Values, details => Assert.Equal((992L, -8L),
            (details.currentPower!.Value, details.powerUpgrade!.Value)));
        // The new rating is also written back to the player in the state, not only to the end
        // details.
        Assert.Equal(992, state.players["p4"].globalGameDetails!.power);
    }
}
