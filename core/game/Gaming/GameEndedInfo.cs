/*
 * Describes how a finished game ended and which teams took part. Factories build the common
 * outcomes from model data, while FromServer translates a server message and checks the numbers of
 * its type and cause on the way. Two results are equal when their fields match and their teams
 * match in order.
 */
using Tovrin.DelvoraCore.Server.State;
using Tovrin.DelvoraCore.Utils;

namespace Tovrin.DelvoraCore.Gaming;

/// <summary>The game model's account of a finished game.</summary>
public partial class GameEndedInfo
{
    public GameEndedInfo(EndType type, EndCause cause, List<Team> teams, int? winningTeamIndex)
    {
        Type = type;
        Cause = cause;
        Teams = teams;
        WinningTeamIndex = winningTeamIndex;
    }

    public EndType Type { get; }
    public EndCause Cause { get; }
    public List<Team> Teams { get; }
    public int? WinningTeamIndex { get; }

    public static GameEndedInfo WinNormal(List<Team> teams, int winningTeamIndex) =>
        new(EndType.Win, EndCause.Normal, teams, winningTeamIndex);

    public static GameEndedInfo TieNormal(List<Team> teams) => new(EndType.Tie, EndCause.Normal, teams, null);

    public static GameEndedInfo WinDueToPlayerQuit(List<Team> teams, int winningTeamIndex) =>
        new(EndType.Win, EndCause.PlayerQuit, teams, winningTeamIndex);

    /// <summary>
    /// Enum values cross over by number, not by name, so the server's and the model's enums must
    /// give the same number to the same meaning.
    /// </summary>
    public static GameEndedInfo FromServer(GameEndInfo gameEndInfo) =>
        new(
            ToKnown<EndType>(gameEndInfo.type.HasValue ? (int)gameEndInfo.type.Value : null, "type"),
            ToKnown<EndCause>(gameEndInfo.cause.HasValue ? (int)gameEndInfo.cause.Value : null, "cause"),
            gameEndInfo.teams.Select(Team.FromServerTeam).ToList(),
            gameEndInfo.winningTeamIndex);

    /// <summary>
    /// Takes the first team that lists the id and throws ArgumentException when none does, so
    /// callers get no null to check.
    /// </summary>
    public Team GetTeamOfPlayerWithId(string playerId) =>
        Teams.FirstOrDefault(team => team.GameEndPlayerDetailsById.ContainsKey(playerId))
        ?? throw new ArgumentException("Not team found for player with ID " + playerId);

    public override bool Equals(object? obj) =>
        obj is GameEndedInfo other
        && other.GetType() == GetType()
        && Type == other.Type
        && Cause == other.Cause
        && Teams.SequenceEqual(other.Teams)
        && WinningTeamIndex == other.WinningTeamIndex;

    public override int GetHashCode()
    {
        var hash = new HashCode();
        hash.Add(Type);
        hash.Add(Cause);
        Teams.ForEach(hash.Add);
        hash.Add(WinningTeamIndex);
        return hash.ToHashCode();
    }

    public override string ToString() => FieldsText.Of(
        (nameof(Type), Type),
        (nameof(Cause), Cause),
        (nameof(Teams), Teams),
        (nameof(WinningTeamIndex), WinningTeamIndex));

    /// <summary>
    /// T must have int as its underlying type, because IsDefined throws ArgumentException when
    /// handed an int for another one. Null, or a number without a member, ends in
    /// ArgumentOutOfRangeException.
    /// </summary>
    private static T ToKnown<T>(int? value, string name) where T : struct, Enum =>
        value is { } number && Enum.IsDefined(typeof(T), number)
            ? (T)Enum.ToObject(typeof(T), number)
            : throw new ArgumentOutOfRangeException(name, value, "Unknown game end " + name);
}
