/*
 * Checks how a finished round turns into points for both teams. The constructor builds four
 * players, two teams and a round; Finish then writes the end state straight into them, and
 * UpdateCurrentRoundPoints reads that state and fills the two team totals. The teams must be
 * assigned before scoring, and Finish must run before the analyser is called.
 */
using Tovrin.DelvoraCore.Analyzers;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Gaming;
using Tovrin.DelvoraCore.Play;
using Tovrin.DelvoraCore.Seats;

namespace Tovrin.DelvoraCore.Tests.GameRules.Analyzers;

public class ScoreAnalyzerTests
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so these players and the round
    /// start fresh although the tests change them.
    /// </summary>
    private readonly List<Player> _players;
    private readonly Round _round;

    // Seats A, B, C, D in playing order; A and C are one team, B and D the other.
    public ScoreAnalyzerTests()
    {
        _players = new List<Player>
        {
            new("A", PovSeat.Me), new("B", PovSeat.Right), new("C", PovSeat.Op), new("D", PovSeat.Left),
        };
        _players.ForEach(player => player.InitializeValuesForNewGame());
        Team.CreateAndAssign(_players[0], _players[2], new Integer());
        Team.CreateAndAssign(_players[1], _players[3], new Integer());
        _round = new Round(_players, 0);
    }

    /// <summary>
    /// With A, B, C out and 30, 25, 10, 20 taken, D's 20 move to A and the 15 points missing from
    /// 100 go to D's opponents: 30 + 20 + 10 + 15 = 75 against 25. Partners finishing first and
    /// second score 200 and the card points are ignored. A call adds or subtracts 100, or 200 for a
    /// grand one, depending on whether the caller finished first.
    /// </summary>
    [Theory]
    [InlineData("A,C", "0,0,0,0", "A:T,B:G", 300, -200)]
    [InlineData("A,B,C", "30,25,10,20", "", 75, 25)]
    [InlineData("A,B,C", "30,25,10,20", "D:T", 75, -75)]
    [InlineData("A,B,C", "30,25,10,20", "C:T", -25, 25)]
    [InlineData("B,A,D", "-25,60,40,25", "B:G", -25, 325)]
    [InlineData("B,D", "50,10,20,20", "", 0, 200)]
    public void Scores_a_finished_round(string outOrder, string roundPoints, string calls, int teamAc, int teamBd)
    {
        Finish(outOrder, roundPoints, calls);

        ScoreAnalyzer.UpdateCurrentRoundPoints(_round);

        Assert.Equal(teamAc, _round.MyTeamPoints.Value);
        Assert.Equal(teamBd, _round.OtherTeamPoints.Value);
    }

    [Fact]
    public void The_last_players_tricks_move_to_the_first_finisher()
    {
        Finish("A,B,C", "30,25,10,20", "");

        ScoreAnalyzer.UpdateCurrentRoundPoints(_round);

        Assert.Equal(50, Player("A").RoundPoints);
        // The points are added to A without being taken from D, so the players' RoundPoints must
        // not be summed after scoring.
        Assert.Equal(20, Player("D").RoundPoints);
    }

    [Fact]
    public void A_round_ending_on_the_Dragon_gives_its_trick_to_the_Dragon_players_opponents()
    {
        Finish("A,B", "30,20,0,25", "");
        var dragon = new List<ICard> { Card.CardFactory.Dragon() };
        // The Dragon must be on the table when scoring starts. Its 25 go to B's team, 20 + 25 =
        // 45, while D's 25 move to A, 30 + 25 = 55.
        _round.EventHappened(GamePlayEvent<Player>.Played(Player("C"), dragon, PlayInfo.Single(17, 0, 25, false)));
        Player("C").NumOfCards = 0;
        _round.PlayersRowThatCameOut.Add(Player("C"));

        ScoreAnalyzer.UpdateCurrentRoundPoints(_round);

        Assert.Equal(55, _round.MyTeamPoints.Value);
        Assert.Equal(45, _round.OtherTeamPoints.Value);
    }

    private Player Player(string name) => _players.Single(player => player.Id == name);

    private void Finish(string outOrder, string roundPoints, string calls)
    {
        foreach (var name in outOrder.Split(','))
        {
            Player(name).NumOfCards = 0;
            _round.PlayersRowThatCameOut.Add(Player(name));
        }

        var points = roundPoints.Split(',').Select(int.Parse).ToList();
        for (var index = 0; index < _players.Count; index++)
        {
            _players[index].RoundPoints = points[index];
        }

        // RemoveEmptyEntries lets an empty text mean no calls; without it the loop would run once
        // and call[..1] would throw on the empty entry.
        foreach (var call in calls.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            var player = Player(call[..1]);
            player.TichuSaid = call.EndsWith('T');
            player.GrandTichuSaid = call.EndsWith('G');
        }
    }
}
