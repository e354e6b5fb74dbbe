namespace Tovrin.DelvoraCore.Server.State;

/// <summary>Builds the parts of the game-end record from the server's own player records.</summary>
public static class ServerGameEndInfoFactory
{
    /// <summary>A team whose players carry their ids only: the server knows no ratings for them.</summary>
    public static GameEndInfo.Team TeamWithNotPowerInfo(List<ServerGameStatePlayer> players, int gamePoints) =>
        Team(players, gamePoints, PlayerWithNoPowerInfo);

    /// <summary>A team whose players all changed rating by the same amount.</summary>
    public static GameEndInfo.Team TeamFromStatePlayersWithSameUpgrade(List<ServerGameStatePlayer> players, long powerChange,
        int gamePoints) =>
        Team(players, gamePoints, player => PlayerFrom(player, powerChange));

    public static GameEndInfo.GameEndPlayerDetails PlayerFrom(ServerGameStatePlayer player, long powerChange) =>
        new(player.id, player.globalGameDetails!.power, powerChange, player.globalGameDetails.level);

    public static GameEndInfo.GameEndPlayerDetails PlayerWithNoPowerInfo(ServerGameStatePlayer player) => new(player.id);

    private static GameEndInfo.Team Team(List<ServerGameStatePlayer> players, int gamePoints,
        Func<ServerGameStatePlayer, GameEndInfo.GameEndPlayerDetails> details) =>
        new(players[0].teamId, players.ToDictionary(player => player.id, details), gamePoints);
}
