/*
 * Turns an ended round into either a finished game or a new deal. Act settles the trick on the
 * table, completes the order in which players went out, adds the round's points to the team totals
 * and then asks GameEndOf for a result. With a result it stores it and stops the game; without one
 * it replaces the round state and deals the first 8 cards. OnTeamWin also moves rating between the
 * sides in the player records, so it must run once per finished game.
 */
using Tovrin.DelvoraCore.Evolution;
using Tovrin.DelvoraCore.Log;
using Tovrin.DelvoraCore.Server.Points;
using Tovrin.DelvoraCore.Server.State;

namespace Tovrin.DelvoraCore.Server.Actions;

/// <summary>Scores an ended round, then ends the game or deals the next round.</summary>
public static class AfterRoundEndedServerAction
{
    private static readonly CallingMethod ActMethod = ServerLog.Method(typeof(AfterRoundEndedServerAction), nameof(Act));

    /// <param name="enderId">The sender of the message that ended the round; the trick on the table is his, but a Dragon's.</param>
    public static void Act(ServerGameState state, GameServerMessageQueue queue, string enderId, DistributeServerAction distributor)
    {
        // Comes before the scoring below, so the cards still on the table have an owner when
        // points are calculated.
        state.GiveTrickTo(WinnerOfTheTrickOnTable(state, enderId));
        // Appends whoever is not yet in the row, so it is complete for the scoring: a, b, c
        // becomes a, b, c, d.
        foreach (var player in state.players.Values.Where(player => !state.round.playersRowThatCameOut.Contains(player.id)))
        {
            state.round.playersRowThatCameOut.Add(player.id);
        }

        foreach (var (team, points) in ServerStatePointsAnalyzer.Instance.CalculateTeamPoints(state))
        {
            team.gamePoints += points;
        }

        var gameEndInfo = GameEndOf(state);
        if (gameEndInfo != null)
        {
            state.gameEndInfo = gameEndInfo;
            state.gameStarted = false;
            foreach (var player in state.players.Values)
            {
                player.startPressed = false;
            }

            Logger.Info(ActMethod, "Game ended for server with game end info " + gameEndInfo);
            // Leaves before the resets below, so the ended round stays readable in the state and
            // nothing is dealt.
            return;
        }

        Logger.Info(ActMethod, "Game not ended for server only round");
        // Fresh details for players and round must be in place before dealing, or the new cards
        // would meet leftovers of the old round.
        foreach (var player in state.players.Values)
        {
            player.roundDetails = new ServerPlayerRoundDetails();
        }

        state.round = new ServerRoundDetails();
        distributor.DistributeFirst8(state, queue);
    }

    /// <summary>
    /// A Dragon's trick belongs to its player's opponents: it goes to the one who is out, as the other one's tricks go
    /// to the first player out. In a one-two, where no opponent is out, its points do not count.
    /// </summary>
    private static string WinnerOfTheTrickOnTable(ServerGameState state, string enderId)
    {
        var ender = state.players[enderId];
        var opponentOut = state.players.Values.FirstOrDefault(player => player.teamId != ender.teamId && !player.HoldsCards);
        return state.round.currentPlay.IsValidDragonPlay && opponentOut != null ? opponentOut.id : enderId;
    }

    /// <summary>A team wins strictly above the target; two teams above it with equal points tie.</summary>
    private static GameEndInfo? GameEndOf(ServerGameState state)
    {
        var winning = state.teams.Where(team => team.gamePoints > state.score).ToList();
        // With a target of 1000, totals of 1010 and 1010 tie, 1010 and 1005 go on to a win for the
        // higher, and 1000 and 900 let the game continue.
        if (winning.Count == 2 && winning[0].gamePoints == winning[1].gamePoints)
        {
            return GameEndInfo.Tie([.. state.teams.Select((team, index) => EvenTeam(state, index, team))]);
        }

        if (winning.Count == 0)
        {
            return null;
        }

        var winner = winning.MaxBy(team => team.gamePoints)!;
        return OnTeamWin(state, winner, state.teams.First(team => team != winner));
    }

    public static GameEndInfo OnTeamWin(ServerGameState state, ServerGameStateTeam winningTeam, ServerGameStateTeam losingTeam)
    {
        // The position in state.teams doubles as the team id, so the players' teamId values must
        // match the order of that list.
        var winningIndex = state.teams.IndexOf(winningTeam);
        var winners = PlayersOf(state, winningIndex);
        var losers = state.players.Values.Where(player => player.teamId != winningIndex).ToList();
        // One unrated player makes the whole game unrated; this check also guarantees the details
        // that the code below reads without a null test.
        if (!AllRated(state))
        {
            return GameEndInfo.Win(
            [
                ServerGameEndInfoFactory.TeamWithNotPowerInfo(winners, winningTeam.gamePoints),
                ServerGameEndInfoFactory.TeamWithNotPowerInfo(losers, losingTeam.gamePoints),
            ], winningIndex);
        }

        long PowerOf(ServerGameStateTeam team, int position) => state.players[team.playerIds[position]].globalGameDetails!.power;
        // Powers are read before UpdatePower changes them; the end info below is then built from
        // players who already carry the new power.
        var gain = EloSystem.Instance.CalculateEloAddition(
            PowerOf(winningTeam, 0), PowerOf(winningTeam, 1), PowerOf(losingTeam, 0), PowerOf(losingTeam, 1), state.score);
        UpdatePower(winners, losers, gain);
        return GameEndInfo.Win(
        [
            ServerGameEndInfoFactory.TeamFromStatePlayersWithSameUpgrade(winners, gain, winningTeam.gamePoints),
            ServerGameEndInfoFactory.TeamFromStatePlayersWithSameUpgrade(losers, -gain, losingTeam.gamePoints),
        ], winningIndex);
    }

    /// <summary>
    /// With a gain of 12, winners go up by 12 and losers down by 12. The caller makes sure that the
    /// players have globalGameDetails.
    /// </summary>
    public static void UpdatePower(List<ServerGameStatePlayer> winners, List<ServerGameStatePlayer> losers, long gain)
    {
        winners.ForEach(player => player.globalGameDetails!.power += gain);
        losers.ForEach(player => player.globalGameDetails!.power -= gain);
    }

    /// <summary>
    /// A tie reports a change of 0 and does not call UpdatePower, so ratings stay as they were.
    /// </summary>
    private static GameEndInfo.Team EvenTeam(ServerGameState state, int index, ServerGameStateTeam team) =>
        AllRated(state)
            ? ServerGameEndInfoFactory.TeamFromStatePlayersWithSameUpgrade(PlayersOf(state, index), 0, team.gamePoints)
            : ServerGameEndInfoFactory.TeamWithNotPowerInfo(PlayersOf(state, index), team.gamePoints);

    private static List<ServerGameStatePlayer> PlayersOf(ServerGameState state, int teamIndex) =>
        state.players.Values.Where(player => player.teamId == teamIndex).ToList();

    private static bool AllRated(ServerGameState state) => state.players.Values.All(player => player.globalGameDetails != null);
}
