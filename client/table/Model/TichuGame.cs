using Tovrin.Delvora.Models;
using Tovrin.DelvoraCore.Gaming;
using Tovrin.DelvoraCore.Log;
using Tovrin.DelvoraCore.Seats;

namespace Tovrin.Delvora.Scenes.Gaming;

/// <summary>The table scene's own copy of the game, over the client's seats.</summary>
public class TichuGame : Game<GamePlayer>
{
    private const int EmptyTableWinPointsThreshold = 1;
    private const int EmptyTableTimeLimitSeconds = 90;

    /// <summary>A table without players: until Start seats four, only the table's own deals can be applied.</summary>
    public TichuGame(ILoggingService? loggingService)
        : base(loggingService, EmptyTableWinPointsThreshold, EmptyTableTimeLimitSeconds)
    {
    }

    public TichuGame(List<GamePlayer> players, ILoggingService? loggingService)
        : base(players, loggingService)
    {
        foreach (var player in players)
        {
            player.InitializeValuesForNewGame();
        }
    }

    /// <summary>Every seat but the user's, in seat order; none at a table without players.</summary>
    public List<OtherGamePlayer> OtherPlayers =>
        Players.Where(player => !ReferenceEquals(player.PovSeat, PovSeat.Me)).Cast<OtherGamePlayer>().ToList();

    public OtherGamePlayer? RightPlayer => GetOtherPlayerByLocalSeat(LocalSeat.Right);

    public OtherGamePlayer? OpPlayer => GetOtherPlayerByLocalSeat(LocalSeat.Op);

    public OtherGamePlayer? LeftPlayer => GetOtherPlayerByLocalSeat(LocalSeat.Left);

    public OtherGamePlayer? CurrentPlayerAsOtherGamePlayer => CurrentPlayer as OtherGamePlayer;

    public OtherGamePlayer? GetOtherPlayerByLocalSeat(LocalSeat localSeat) => GetPlayerByLocalSeat(localSeat) as OtherGamePlayer;

    public OtherGamePlayer? GetOtherPlayerById(string id) => GetPlayerById(id) as OtherGamePlayer;

    public GamePlayer? GetPlayerByGlobalSeat(byte seat) => Players.FirstOrDefault(player => player.GlobalSeat == seat);

    public OtherGamePlayer? GetOtherPlayerByGlobalSeat(byte seat) => GetPlayerByGlobalSeat(seat) as OtherGamePlayer;
}
