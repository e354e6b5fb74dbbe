/*
 * Checks the conversion of a server's game end record into the model's GameEndedInfo, and the tie
 * result the model builds itself. Record builds the input, and the tests vary its cause or remove
 * a rating. A complete record keeps its type, cause, winner and player details, while an
 * incomplete one throws.
 */
using Tovrin.DelvoraCore.Gaming;
using Tovrin.DelvoraCore.Server.State;

namespace Tovrin.DelvoraCore.Tests.Game.Gaming;

public class GameEndedInfoTests
{
    [Fact]
    public void A_server_record_converts_with_its_teams_and_ratings()
    {
        var first = GameEndedInfo.FromServer(Record(GameEndInfo.GameEndCause.PlayerQuit));
        // Converted from a separately built record, so equality and hash code must rest on the
        // contents, teams and player details included, and not on object identity.
        var second = GameEndedInfo.FromServer(Record(GameEndInfo.GameEndCause.PlayerQuit));

        Assert.Equal(GameEndedInfo.EndType.Win, first.Type);
        Assert.Equal(GameEndedInfo.EndCause.PlayerQuit, first.Cause);
        Assert.Equal(1, first.WinningTeamIndex);
        Assert.Equal(new GameEndedInfo.PlayerDetails("q", 1010, 10, 4), first.GetTeamOfPlayerWithId("q").GameEndPlayerDetailsById["q"]);
        Assert.Equal(first, second);
        Assert.Equal(first.GetHashCode(), second.GetHashCode());
        // An unknown ID throws and does not give null.
        Assert.Equal("Not team found for player with ID z", Assert.Throws<ArgumentException>(() => first.GetTeamOfPlayerWithId("z")).Message);
    }

    [Fact]
    public void A_record_without_a_cause_or_a_rating_does_not_convert()
    {
        var withoutCause = Record(null);
        var withoutPower = Record(GameEndInfo.GameEndCause.Normal);
        // Only one player of one team loses his rating, and that is enough to stop the whole
        // conversion.
        withoutPower.teams[0].gameEndPlayerDetailsById["p"].currentPower = null;

        Assert.Equal("cause", Assert.Throws<ArgumentOutOfRangeException>(() => GameEndedInfo.FromServer(withoutCause)).ParamName);
        Assert.Throws<InvalidOperationException>(() => GameEndedInfo.FromServer(withoutPower));
    }

    [Fact]
    public void A_tie_has_no_winner_and_writes_it_as_nothing()
    {
        var tie = GameEndedInfo.TieNormal(new List<GameEndedInfo.Team>());

        Assert.Null(tie.WinningTeamIndex);
        Assert.StartsWith("Type: Tie, Cause: Normal, Teams: List: ", tie.ToString());
        // The text stops right after the label, since a missing winner is written as nothing.
        Assert.EndsWith("WinningTeamIndex: ", tie.ToString());
    }

    /// <summary>
    /// Team 1 wins, so a winner index left at its default of 0 would be noticed.
    /// </summary>
    private static GameEndInfo Record(GameEndInfo.GameEndCause? cause) => new(
        GameEndType.Win,
        new List<GameEndInfo.Team>
        {
            new(0, new Dictionary<string, GameEndInfo.GameEndPlayerDetails> { ["p"] = new("p", 990, -10, 2) }, 300),
            new(1, new Dictionary<string, GameEndInfo.GameEndPlayerDetails> { ["q"] = new("q", 1010, 10, 4) }, 520),
        },
        1)
    {
        cause = cause,
    };
}
