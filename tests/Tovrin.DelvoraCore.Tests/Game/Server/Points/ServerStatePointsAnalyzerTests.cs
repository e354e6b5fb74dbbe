/*
 * Checks how ServerStatePointsAnalyzer turns a finished round into a score for each team. States
 * are built by hand from hands, earned points, calls and the order of going out, and Points reads
 * the result in the order of the state's teams.
 */
using Tovrin.DelvoraCore.Server.Points;
using Tovrin.DelvoraCore.Server.State;

namespace Tovrin.DelvoraCore.Tests.Game.Server.Points;

public class ServerStatePointsAnalyzerTests
{
    /// <summary>Team 0 (p1, p3) both out, team 1's p2 out first and p4 last holding the Dragon.</summary>
    private static ServerGameState ThreeOut() => ServerStates.Started().With(state =>
    {
        (int Earned, string Hand)[] players = [(20, ""), (30, ""), (15, ""), (10, "dr")];
        // The earned points, 20 + 30 + 15 + 10, and the Dragon's 25 in p4's hand make up the full
        // 100, so a lost or doubly counted share shows in the totals.
        for (var i = 0; i < 4; i++)
        {
            state.Round(ServerStates.Ids[i]).pointsEarned = players[i].Earned;
            state.Round(ServerStates.Ids[i]).cards = TableCards.List(players[i].Hand);
        }

        state.round.playersRowThatCameOut = ["p2", "p1", "p3", "p4"];
    });

    private static (int Team0, int Team1) Points(ServerGameState state)
    {
        var points = ServerStatePointsAnalyzer.Instance.CalculateTeamPoints(state);
        return (points[state.teams[0]], points[state.teams[1]]);
    }

    [Fact]
    public void A_one_two_is_worth_200_and_no_card_points_with_the_first_player_s_tichu_on_top()
    {
        var state = ServerStates.Started().With(s =>
        {
            // Team 1 gets 200 for the one-two and 100 for p2's call. The 40 points p1 earned and
            // the cards left with p1 and p3 must count for nobody.
            s.Hand("p1", "k5 k10").Hand("p2", "").Hand("p3", "dr").Hand("p4", "");
            s.Round("p1").pointsEarned = 40;
            s.Round("p2").tichuSaid = true;
            s.round.playersRowThatCameOut = ["p2", "p4", "p1", "p3"];
        });

        Assert.Equal((0, 300), Points(state));
    }

    [Fact]
    public void Three_out_the_last_hand_goes_to_the_team_out_whole_and_his_tricks_to_the_first_out()
    {
        // The Dragon's 25 goes to p1 and p3, giving 60. The 10 from p4's tricks goes to p2, his
        // own partner, so team 1 has 40.
        Assert.Equal((20 + 15 + 25, 30 + 10), Points(ThreeOut()));
    }

    /// <summary>
    /// In the last row both flags are set and the expected change is 100, neither 200 nor the sum
    /// of 300, which gives team 1 a total of 140.
    /// </summary>
    [Theory]
    [InlineData("p4", false, true, -200)]
    [InlineData("p2", false, true, 200)]
    [InlineData("p4", true, false, -100)]
    [InlineData("p2", true, true, 100)]
    public void A_call_counts_for_the_first_player_out_and_against_anyone_else(string caller, bool tichu, bool grand, int change)
    {
        var state = ThreeOut().With(s =>
        {
            s.Round(caller).tichuSaid = tichu;
            s.Round(caller).grandSaid = grand;
        });

        Assert.Equal((60, 40 + change), Points(state));
    }
}
