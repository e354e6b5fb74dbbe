using Tovrin.Delvora.DatabaseActions;
using Tovrin.Delvora.Models;
using Tovrin.DelvoraCore.Elements;
using Tovrin.DelvoraCore.Elements.Messages;
using Tovrin.DelvoraCore.Gaming;
using Tovrin.Engine.Tree;

namespace Tovrin.Delvora.Scenes.Gaming.Managers;

/// <summary>
/// The table scene's controller: it owns what of the scene is not a widget (the game model, the seated players, the
/// flags, the clocks, the screen and sound managers, the table operations of the current mode) and the two queues
/// through which other threads reach the main thread.
/// </summary>
public sealed partial class GameManager : Behaviour
{
    /// <summary>Power taken from the user for leaving a game in progress.</summary>
    public const int LeaveOrLateGamePenaldi = 10;

    /// <summary>The speed of the exchange's card flights.</summary>
    public const float LerpSpeed = 10.0f;

    /// <summary>Seconds on each seat's give and take countdown.</summary>
    public const int TimeLimitBetweenGiveTake = 120;

    private readonly ITableActions _tableActions;
    private readonly int[] _availableWinScores = [1, 500, 1000];

    public GameManager(ITableActions tableActions) => _tableActions = tableActions;

    /// <summary>The target score that the user chose for an online table; undefined until set.</summary>
    public static GameScore OnlineScoreSet { get; set; }

    /// <summary>The answer of an accepted game request; the join uses it and leaves it set.</summary>
    public static GameRequestAcceptanceResponse? GameRequestAcceptanceResponse { get; set; }

    /// <summary>The friends table the menu's with-friends form asked for; none for any other table.</summary>
    public static Scenes.MainMenu.Components.CreateGameWithFriendsComponentStateful.CreateGameWithFriendsData? CreateGameWithFriendsData { get; set; }

    /// <summary>The controller of the loaded table scene; it keeps naming it after the scene has ended.</summary>
    public static GameManager? Instance { get; private set; }

    /// <summary>The table messages that are taken from any sender: the table's own deals, exchange and Mahjong owner.</summary>
    public static IReadOnlyList<MessageType> GameMessageTypesFromServer { get; } =
        [MessageType.DistributionFirst8, MessageType.DistributionLast6, MessageType.ThreeCardsExchange, MessageType.MahjongOwner];

    /// <summary>The seated players by user id: the user and one other player per seated participant.</summary>
    public Dictionary<string, GamePlayer> TablePlayers { get; } = [];

    /// <summary>The user's own seat, once the table has named it.</summary>
    public GamePlayer? Me { get; set; }
}
