/*
 * Scores an ended round for each team in two steps. Card points come first: a flat bonus for a
 * one-two, otherwise the tricks and the last player's hand. Tichu and Grand Tichu calls are then
 * added or subtracted in both cases. The row of players out must already be filled, since its
 * first and last entries decide who gets what.
 */
using Tovrin.DelvoraCore.Extensions;
using Tovrin.DelvoraCore.Points;
using Tovrin.DelvoraCore.Server.State;

namespace Tovrin.DelvoraCore.Server.Points;

public class ServerStatePointsAnalyzer : IServerStatePointsAnalyzer
{
    public static readonly ServerStatePointsAnalyzer Instance = new();

    private const int OneTwoPoints = 200;
    private const int TichuPoints = 100;
    private const int GrandTichuPoints = 200;

    public Dictionary<ServerGameStateTeam, int> CalculateTeamPoints(ServerGameState state)
    {
        var points = state.teams.ToDictionary(team => team, _ => 0);
        var players = state.players.Values.ToList();
        var firstOut = state.round.playersRowThatCameOut[0];
        // A player's teamId is used as an index into state.teams, so the list's order must not
        // change.
        ServerGameStateTeam TeamOf(ServerGameStatePlayer player) => state.teams[player.teamId];

        if (state.round.OneTwoTeam(state) is { } oneTwo)
        {
            points[state.teams[oneTwo]] += OneTwoPoints;
        }
        else
        {
            // The last player still holds cards and is left out here; his tricks are added
            // separately below.
            var outPlayers = players.Where(player => !player.HoldsCards).ToList();
            var last = state.players[state.round.playersRowThatCameOut[^1]];
            var lastHandPoints = PointsCounter.Count((last.roundDetails.cards ?? []).ToCards());
            foreach (var player in outPlayers)
            {
                points[TeamOf(player)] += player.roundDetails.pointsEarned;
            }

            // The last player's hand goes to the team that went out whole, his tricks to the first player out.
            var teamOut = state.teams.Single(team => team.playerIds.All(id => !state.players[id].HoldsCards));
            points[teamOut] += lastHandPoints;
            points[TeamOf(state.players[firstOut])] += last.roundDetails.pointsEarned;
        }

        foreach (var player in players)
        {
            // Tichu is tested first, so it counts if both flags are set. In a one-two whose first
            // player said Tichu, the team gets 200 + 100 = 300.
            var call = player.roundDetails.tichuSaid ? TichuPoints : player.roundDetails.grandSaid ? GrandTichuPoints : 0;
            points[TeamOf(player)] += state.round.IsFirstOut(player.id) ? call : -call;
        }

        return points;
    }
}
