/*
 * Checks how a game ends and what it does to the ratings: by a player leaving, by a last round the
 * seat sees itself, or by a record from the server. Without waiting for the server, the model
 * computes the rating changes on its own and ignores server records. After
 * WaitForServerGameOverIndication it takes the ratings from the record instead. Whichever way it
 * ends, listeners must hear of one game end only, which the tests read from the recorded events.
 */
using Tovrin.DelvoraCore.AI;
using Tovrin.DelvoraCore.Gaming;
using Tovrin.DelvoraCore.Server.State;

namespace Tovrin.DelvoraCore.Tests.Game.Gaming;

public class GameEndTests
{
    [Fact]
    public void A_leaver_is_penalised_once_however_often_he_is_removed()
    {
        var (game, listener) = TrickPhaseGame.Dealt(winPointsThreshold: 1000);

        // The first removal ends the game. Repeating it, or removing the leaver's partner
        // afterwards, must not produce a second end or a second penalty.
        game.RemovePlayer("p2");
        game.RemovePlayer("p2");
        game.RemovePlayer(game.Left);

        Assert.Equal(new[] { "GameOver Win PlayerQuit" }, listener.Events);
        // From 1000 each, the leaver loses 32 and the two opponents gain 16 each, so the changes
        // add up to zero. His partner p4 keeps 1000, even though he is removed later.
        Assert.Equal(968, game.Right.Power);
        Assert.Equal(1000, game.Left.Power);
        Assert.Equal(1016, game.Me.Power);
        Assert.Equal(1016, game.Op.Power);
        var result = game.GameEndedInfo!;
        Assert.Equal(0, result.WinningTeamIndex);
        Assert.Equal(16, result.Teams[0].GameEndPlayerDetailsById["p3"].PowerUpgrade);
        Assert.Equal(-32, result.Teams[1].GameEndPlayerDetailsById["p2"].PowerUpgrade);
        Assert.Equal(0, result.Teams[1].GameEndPlayerDetailsById["p4"].PowerUpgrade);
        Assert.Equal("Game is over.", Assert.Throws<InvalidOperationException>(() => game.Play(TestCards.Parse("MJ"))).Message);
    }

    [Fact]
    public void A_player_leaving_before_the_game_leaves_the_table()
    {
        var game = TrickPhaseGame.Seated();

        // No game has started, so the player is simply taken off the table, with no result or
        // penalty.
        game.RemovePlayer("p3");

        Assert.Equal(3, game.Players.Count);
        Assert.False(game.FindPlayerById("p3").IsPresent());
    }

    [Fact]
    public void A_seat_waiting_for_the_server_takes_only_the_ends_it_cannot_see()
    {
        var (game, listener) = TrickPhaseGame.Dealt();
        game.WaitForServerGameOverIndication(true, true);

        // While waiting, the model does not end the game on a removal by itself. It leaves that to
        // the server's record.
        game.RemovePlayer("p2");
        // A normal end is one the seat reaches through its own plays, so this record alone raises
        // no event. The one with PlayerQuit below ends the game at once.
        game.GameEndedFromServer(ServerRecord(GameEndInfo.GameEndCause.Normal));
        Assert.Empty(listener.Events);
        game.GameEndedFromServer(ServerRecord(GameEndInfo.GameEndCause.PlayerQuit));

        Assert.Equal(new[] { "GameOver Win PlayerQuit" }, listener.Events);
        Assert.Equal(1020, game.Me.Power);
        Assert.Equal(7, game.Right.Level);
        // The record has no entry for p4, so his rating stays as it was.
        Assert.Equal(1000, game.Left.Power);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_normal_end_the_seat_sees_itself_carries_the_ratings_of_the_servers_record(bool recordBeforeTheLastPlay)
    {
        // With a target of 1, the 200 points of a one-two are enough to end the game.
        var (game, listener) = TrickPhaseGame.Dealt(winPointsThreshold: 1);
        game.WaitForServerGameOverIndication(true, true);
        var record = ServerRecord(GameEndInfo.GameEndCause.Normal);

        if (recordBeforeTheLastPlay)
        {
            // The record comes early and must be kept until the last play ends the game.
            game.GameEndedFromServer(record);
            TrickPhaseGame.EndRoundWithOneTwo(game);
        }
        else
        {
            TrickPhaseGame.EndRoundWithOneTwo(game);
            // The end has already been announced, so the late record may only replace the ratings
            // and must not raise a second event.
            game.GameEndedFromServer(record);
        }

        Assert.Equal(new[] { "GameOver Win Normal" }, listener.Events.Where(happened => happened.StartsWith("GameOver", StringComparison.Ordinal)));
        Assert.Equal((1020, 3), (game.Op.Power, game.Op.Level));
        Assert.Equal((960, 7), (game.Right.Power, game.Right.Level));
        Assert.Equal(20, game.GameEndedInfo!.GetTeamOfPlayerWithId("p3").GameEndPlayerDetailsById["p3"].PowerUpgrade);
        // Only with the early record does the test require the announced result to be the very
        // object the game keeps.
        if (recordBeforeTheLastPlay)
        {
            Assert.Same(game.GameEndedInfo, listener.LastGameEnd);
        }
    }

    [Fact]
    public void A_seat_that_does_not_wait_ignores_the_servers_record()
    {
        var (game, listener) = TrickPhaseGame.Dealt();

        game.GameEndedFromServer(ServerRecord(GameEndInfo.GameEndCause.PlayerQuit));

        Assert.Empty(listener.Events);
        Assert.Null(game.GameEndedInfo);
    }

    [Fact]
    public void The_model_answers_advice_through_the_computer_players_adviser()
    {
        var game = TrickPhaseGame.Seated();

        // No game has been started, so the advice is to do nothing and asking for it does not
        // throw.
        Assert.Equal(AdviseType.DoNothing, game.Advise().Type);
    }

    /// <summary>
    /// Builds a win for the team of p1 and p3. The upgrades of 20 and -40 differ from the model's
    /// own 16 and -32, which shows whose numbers were applied, and p4 is left out.
    /// </summary>
    private static GameEndInfo ServerRecord(GameEndInfo.GameEndCause cause) => new(
        GameEndType.Win,
        new List<GameEndInfo.Team>
        {
            new(0, new Dictionary<string, GameEndInfo.GameEndPlayerDetails>
            {
                ["p1"] = new("p1", 1020, 20, 3),
                ["p3"] = new("p3", 1020, 20, 3),
            }, 0),
            new(1, new Dictionary<string, GameEndInfo.GameEndPlayerDetails> { ["p2"] = new("p2", 960, -40, 7) }, 0),
        },
        0)
    {
        cause = cause,
    };
}
