using Tovrin.DelvoraCore.Elements;

namespace Tovrin.DelvoraCore.Server.State;

/// <summary>
/// A finished game as a table's server records it, the same record offline and online (where the backend writes it
/// under the game's "/state/gameEndInfo" and adds the cause and each player's counted statistics).
/// </summary>
public sealed partial class GameEndInfo
{
    public GameEndType? type;
    public GameEndCause? cause;
    public List<Team> teams = [];
    public int? winningTeamIndex;
    public Dictionary<string, PlayerStatsElement>? events;

    public GameEndInfo()
    {
    }

    public GameEndInfo(GameEndType? type, List<Team> teams, int? winningTeamIndex)
    {
        this.type = type;
        this.teams = teams;
        this.winningTeamIndex = winningTeamIndex;
    }

    public static GameEndInfo Win(List<Team> teams, int winningTeamIndex) =>
        new(GameEndType.Win, teams, winningTeamIndex);

    public static GameEndInfo Tie(List<Team> teams) => new(GameEndType.Tie, teams, null);

    // The backend's counted statistics stay out of the game-end log line.
    public override string ToString() => RecordText.Of(this, nameof(events));
}
