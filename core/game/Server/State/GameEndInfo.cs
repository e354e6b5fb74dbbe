using Tovrin.DelvoraCore.Elements;

namespace Tovrin.DelvoraCore.Server.State;

/// <summary>
/// A finished game as a table's server records it, the same record offline and online (where the backend writes it
/// under the game's "/state/gameEndInfo" and adds the cause and each player's counted statistics).
/// </summary>
public sealed class GameEndInfo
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

    public enum GameEndCause
    {
        Normal = 1,
        TimeLimit = 2,
        PlayerQuit = 3,
    }

    public sealed class Team
    {
        public int index;
        public Dictionary<string, GameEndPlayerDetails> gameEndPlayerDetailsById = [];
        public int gamePoints;

        public Team()
        {
        }

        public Team(int index, Dictionary<string, GameEndPlayerDetails> gameEndPlayerDetailsById, int gamePoints)
        {
            this.index = index;
            this.gameEndPlayerDetailsById = gameEndPlayerDetailsById;
            this.gamePoints = gamePoints;
        }

        public override string ToString() => RecordText.Of(this);
    }

    public sealed class GameEndPlayerDetails
    {
        public string? id;
        public long? currentPower;
        public long? powerUpgrade;
        public long? currentLevel;

        public GameEndPlayerDetails()
        {
        }

        public GameEndPlayerDetails(string id)
        {
            this.id = id;
        }

        public GameEndPlayerDetails(string id, long? currentPower, long? powerUpgrade, long? currentLevel)
        {
            this.id = id;
            this.currentPower = currentPower;
            this.powerUpgrade = powerUpgrade;
            this.currentLevel = currentLevel;
        }

        public override string ToString() => RecordText.Of(this);
    }
}
