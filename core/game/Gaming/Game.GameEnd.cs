/*
 * Turns a finished or abandoned game into a GameEndedInfo and adjusts the players' ratings on the
 * way. The result comes either from the model's own reckoning, reached through EndRound or
 * RemovePlayer, or from a record handed to GameEndedFromServer. The two wait flags decide which
 * source counts, so they must be set before the game can end. Results made here list the teams in
 * the order of Teams, own team first, and the winning index refers to that order.
 */
using System.Globalization;
using Tovrin.DelvoraCore.AI;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Evolution;
using Tovrin.DelvoraCore.Server.State;

namespace Tovrin.DelvoraCore.Gaming;

// Advice, leaving players, and the end of a game: made here or taken from the table's server.
public partial class Game<TP>
{
    public AiAdvise Advise() => _aiAdviser.Advise(this, new List<ICard>(_myCards), new List<ICard>(_first8Cards));

    public void RemovePlayer(string playerId) => RemovePlayer(GetPlayerById(playerId));

    /// <summary>
    /// Before the start the player comes off the list, which frees the seat for AddPlayer.
    /// Afterwards the player stays seated and is only marked, because Me, Teams and the other seat
    /// lookups throw on an empty seat.
    /// </summary>
    public void RemovePlayer(TP player)
    {
        Warn("Player left: " + player.Id);
        if (!_gameStarted)
        {
            Players.Remove(player);
            return;
        }

        // Leaving a game that is already over, or leaving it again, costs nothing more.
        var gameWasOn = IsGameOn;
        // Setting this flag makes AnyoneGone true and so turns IsGameOn off, which is why the old
        // state is read first.
        player.LeftGame = true;
        if (!gameWasOn || _shouldWaitForServerGameOverIndication)
        {
            return;
        }

        GameEndedInfo = MakeQuitResult(player);
        _gameEventListener.OnGameOver(GameEndedInfo);
    }

    /// <summary>
    /// The first flag leaves the end to the server: RemovePlayer and EndRound then announce
    /// nothing. With the second flag as well, EndRound still ends normal games itself.
    /// </summary>
    public void WaitForServerGameOverIndication(bool shouldWait, bool ignoreNormal)
    {
        _shouldWaitForServerGameOverIndication = shouldWait;
        _shouldWaitForServerGameOverIndicationIgnoreNormal = ignoreNormal;
    }

    public void GameEndedFromServer(GameEndInfo gameEndInfo)
    {
        if (!_shouldWaitForServerGameOverIndication)
        {
            return;
        }

        if (_shouldWaitForServerGameOverIndicationIgnoreNormal && gameEndInfo.cause == GameEndInfo.GameEndCause.Normal)
        {
            TakeRatingsOfNormalEnd(gameEndInfo);
            return;
        }

        GameEndedInfo = ResultFromServer(gameEndInfo);
        _gameEventListener.OnGameOver(GameEndedInfo);
    }

    // The seat ends a normal game itself, but the ratings are the server's, levels above all, which the model never
    // works out: the record replaces the seat's own result, or, come before the last play, waits for it.
    private void TakeRatingsOfNormalEnd(GameEndInfo gameEndInfo)
    {
        if (IsGameOn)
        {
            _normalEndRecord = gameEndInfo;
        }
        else if (_gameStarted && _gameEnded)
        {
            // Only the stored result and the ratings change; OnGameOver is not raised again.
            GameEndedInfo = ResultFromServer(gameEndInfo);
        }
    }

    private GameEndedInfo ResultFromServer(GameEndInfo gameEndInfo)
    {
        // Converted first, so that a record that throws here leaves each player's Power and Level
        // as they were.
        var result = GameEndedInfo.FromServer(gameEndInfo);
        foreach (var player in Players)
        {
            // A player the record leaves out keeps the rating the model knows.
            var details = result.Teams
                .Select(team => team.GameEndPlayerDetailsById.GetValueOrDefault(player.Id))
                .FirstOrDefault(found => found is not null);
            if (details is not null)
            {
                player.Power = details.CurrentPower;
                player.Level = details.CurrentLevel;
            }
        }

        return result;
    }

    private GameEndedInfo MakeNormalEndResult() =>
        _normalEndRecord is { } record ? ResultFromServer(record) : MakeOwnNormalEndResult();

    private GameEndedInfo MakeOwnNormalEndResult()
    {
        Log("Creating game end info");
        var teams = Teams;
        // The sort is stable, so at equal points the own team stands in as winners; the tie then
        // makes the gain 0 and no rating moves.
        var ranked = teams.OrderByDescending(team => team.GamePoints.Value).ToList();
        var (winners, losers) = (ranked[0], ranked[1]);
        var tie = winners.GamePoints.Value == losers.GamePoints.Value;
        // Worked out from all four powers before any changes. With a gain of 12, both winners rise
        // by 12 and both losers fall by 12.
        var gain = tie
            ? 0
            : EloSystem.Instance.CalculateEloAddition(
                winners.Players[0].Power, winners.Players[1].Power,
                losers.Players[0].Power, losers.Players[1].Power,
                WinPointsThreshold);
        if (!tie)
        {
            winners.Players.ForEach(player => ChangePower(player, gain));
            losers.Players.ForEach(player => ChangePower(player, -gain));
        }

        // Built after the powers change, since the details copy the current Power, and in the
        // order of teams, so that IndexOf fits the list.
        var resultTeams = teams
            .Select(team => GameEndedInfo.Team.FromStatePlayersWithSameUpgrade(
                team.Players, ReferenceEquals(team, winners) ? gain : -gain, team.GamePoints.Value))
            .ToList();
        return tie ? GameEndedInfo.TieNormal(resultTeams) : GameEndedInfo.WinNormal(resultTeams, teams.IndexOf(winners));
    }

    private void ChangePower(Player player, long upgrade)
    {
        if (IsLogging)
        {
            Log(string.Format(
                CultureInfo.InvariantCulture, "Player {0} power before {1} with upgrade {2}", player.Id, player.Power, upgrade));
        }

        player.Power += upgrade;
        if (IsLogging)
        {
            Log(string.Format(CultureInfo.InvariantCulture, "Player {0} power after {1}", player.Id, player.Power));
        }
    }

    private GameEndedInfo MakeQuitResult(TP leaver)
    {
        var teams = Teams;
        var winners = teams.First(team => !ReferenceEquals(team, leaver.Team));
        var penalty = EloSystem.Instance.PenaltyForPlayerQuitOrTimeLimit(WinPointsThreshold);
        // Integer division: a penalty of 25 costs the leaver 25 and gives each opponent 12. The
        // leaver's partner neither gains nor loses.
        var share = penalty / 2;
        winners.Players.ForEach(player => player.Power += share);
        leaver.Power -= penalty;
        var partner = leaver.TeamPlayer;
        var leaverTeam = GameEndedInfo.Team.From(
            new List<GameEndedInfo.PlayerDetails>
            {
                new(leaver.Id, leaver.Power, -penalty, leaver.Level),
                new(partner.Id, partner.Power, 0, partner.Level),
            },
            leaver.Team!.GamePoints.Value);
        var winnerTeam = GameEndedInfo.Team.FromStatePlayersWithSameUpgrade(winners.Players, share, winners.GamePoints.Value);
        var winningIndex = teams.IndexOf(winners);
        // Keeps the order of Teams, so that winningIndex points at winnerTeam.
        var resultTeams = winningIndex == 0
            ? new List<GameEndedInfo.Team> { winnerTeam, leaverTeam }
            : new List<GameEndedInfo.Team> { leaverTeam, winnerTeam };
        return GameEndedInfo.WinDueToPlayerQuit(resultTeams, winningIndex);
    }
}
