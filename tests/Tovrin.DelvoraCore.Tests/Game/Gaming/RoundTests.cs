/*
 * Checks a Round directly, with no game around it: how it is tied to the two teams and how it adds
 * up a trick. The constructor pairs a with c and b with d, and each test then builds a Round on
 * that player list and, where needed, feeds it events by hand.
 */
using Tovrin.DelvoraCore.Gaming;
using Tovrin.DelvoraCore.Play;
using Tovrin.DelvoraCore.Seats;

namespace Tovrin.DelvoraCore.Tests.Game.Gaming;

public class RoundTests
{
    private readonly List<Player> _players = new()
    {
        new("a", PovSeat.Me), new("b", PovSeat.Right), new("c", PovSeat.Op), new("d", PovSeat.Left),
    };

    /// <summary>
    /// xUnit creates the class anew for each test case, so the teams and their point holders never
    /// carry over.
    /// </summary>
    public RoundTests()
    {
        Team.CreateAndAssign(_players[0], _players[2], new Integer());
        Team.CreateAndAssign(_players[1], _players[3], new Integer());
    }

    [Fact]
    public void A_new_round_shares_its_point_holders_with_the_teams()
    {
        var round = new Round(_players, 3);

        Assert.Single(round.SubRounds);
        Assert.True(round.CurrentPlayInfo.IsEmpty);
        Assert.Null(round.CurrentPlayer);
        Assert.Same(round.MyTeamPoints, _players[0].Team!.CurrentRoundPoints);
        Assert.Same(round.OtherTeamPoints, _players[3].Team!.CurrentRoundPoints);
        Assert.Same(_players[1].Team, round.GetOppositeTeam(_players[0]));
    }

    /// <summary>
    /// The five counts 5, the king 10, the Dragon 25 and the Phoenix -25: 5 + 10 + 25 = 40 and 5 +
    /// 10 - 25 = -10.
    /// </summary>
    [Theory]
    [InlineData("b5 r13 DR", 40)]
    [InlineData("b5 r13 PH", -10)]
    public void A_trick_is_worth_the_points_of_its_plays(string cards, int points)
    {
        var round = new Round(_players, 0);
        foreach (var card in TestCards.Parse(cards))
        {
            round.EventHappened(GamePlayEvent<Player>.Played(_players[0], new() { card }, PlayInfo.Single(card.Value, 7, card.Points, false)));
        }

        round.EventHappened(GamePlayEvent<Player>.Passed(_players[1], round.CurrentPlayInfoCards, round.CurrentPlayInfo));

        Assert.Equal(points, round.CurrentSubRound.Points);
        Assert.Equal(GamePlayEventType.Passed, round.CurrentSubRound.GetLastPlayerEvent(_players[1]).Get().Type);
        Assert.Same(_players[0], round.StartedPlayer);
        round.NewSubRound();
        // No 7 was played, so the wish outlives its trick, while the players' last events start
        // empty again.
        Assert.Equal(7, round.CurrentPlayInfo.MustNumber);
        Assert.Equal(7, round.MahjongMustNumber);
        Assert.True(round.CurrentSubRound.GetLastPlayerEvent(_players[0]).IsEmpty());
    }
}
