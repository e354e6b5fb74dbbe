namespace Tovrin.DelvoraCore.Evolution;

public interface IEloSystem
{
    /// <summary>The rating change of the winners of a finished game (the losers lose as much).</summary>
    long CalculateEloAddition(
        long winningTeamP1Power,
        long winningTeamP2Power,
        long losingTeamP1Power,
        long losingTeamP2Power,
        int winScore);
}
