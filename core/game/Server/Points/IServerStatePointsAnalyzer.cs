using Tovrin.DelvoraCore.Server.State;

namespace Tovrin.DelvoraCore.Server.Points;

public interface IServerStatePointsAnalyzer
{
    /// <summary>The round points of each of the two teams of a round that has ended.</summary>
    Dictionary<ServerGameStateTeam, int> CalculateTeamPoints(ServerGameState state);
}
