using System.Reflection;
using Tovrin.Delvora.Config;
using Tovrin.Delvora.DatabaseActions;
using Tovrin.Delvora.Log;
using Tovrin.Delvora.Models;
using Tovrin.Delvora.Scenes.Gaming.Actions;
using Tovrin.Delvora.Scenes.Gaming.Actions.GameActions;
using Tovrin.Delvora.Scenes.Gaming.DataHolders;
using Tovrin.Delvora.Scenes.Gaming.Hand;
using Tovrin.Delvora.Scenes.Gaming.Models;
using Tovrin.Delvora.Scenes.Gaming.SceneObjectLoaders;
using Tovrin.Delvora.Scenes.Gaming.State;
using Tovrin.Delvora.Publishers;
using Tovrin.Delvora.UI;
using Tovrin.Delvora.Managers;
using Tovrin.Delvora.Utils;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Elements;
using Tovrin.DelvoraCore.Elements.Messages;
using Tovrin.DelvoraCore.Gaming;
using Tovrin.DelvoraCore.Log;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Tree;
using Tovrin.Engine.Widgets;

namespace Tovrin.Delvora.Scenes.Gaming.Managers;

/// <summary>
/// The table scene's controller: it owns what of the scene is not a widget (the game model, the seated players, the
/// flags, the clocks, the screen and sound managers, the table operations of the current mode) and the two queues
/// through which other threads reach the main thread.
/// </summary>
public sealed partial class GameManager : Behaviour, ISpinnerManager, ISceneManager
{
    /// <summary>Power taken from the user for leaving a game in progress.</summary>
    public const int LeaveOrLateGamePenaldi = 10;

    /// <summary>The speed of the exchange's card flights.</summary>
    public const float LerpSpeed = 10.0f;

    /// <summary>Seconds on each seat's give and take countdown.</summary>
    public const int TimeLimitBetweenGiveTake = 120;

    private static readonly CallingMethod LifecycleMethod = CallingMethod.From(typeof(GameManager).GetMethod(nameof(OnStart), BindingFlags.NonPublic | BindingFlags.Instance)!);

    private static IGameEventPublisher? _gameEventPublisher;

    private readonly ITableActions _tableActions;
    private readonly int[] _availableWinScores = [1, 500, 1000];
    private readonly TableMessageQueue _messageQueue;
    private readonly bool _isOnline;
    private int _timeLimit = 60;
    // Main thread only. The table's target score, which the model plays to: what the table was made with or
    // answered, or a choice it accepted.
    private int _winThreshold = 1;
    // A score the user chose that the table has not answered yet.
    private int? _chosenScore;
    private PointsEarnedUiManager _pointsEarnedUiManager = null!;
    private GameCoreEventHandler _gameCoreEventHandler = null!;
    private PassAction _passAction = null!;

    /// <summary>The table operations of the mode that is current when the scene is made.</summary>
    public GameManager()
        : this(ConfigurationSupplier.GetConfiguration().GetTableActions(), ConfigurationSupplier.IsOnline)
    {
    }

    /// <param name="tableActions">The table to play at.</param>
    /// <param name="isOnline">Whether the table is the hosted backend's: only then do clocks count and the server's game end count.</param>
    public GameManager(ITableActions tableActions, bool isOnline)
    {
        _tableActions = tableActions;
        _isOnline = isOnline;
        _messageQueue = new TableMessageQueue(() => MyUserId, IsFromKnownSender, AnalyzeReceivedMessage);
    }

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

    /// <summary>The signed-in user's statistics publisher, asked of the configuration once for the process.</summary>
    public static IGameEventPublisher GameEventPublisher =>
        _gameEventPublisher ??= ConfigurationSupplier.GetConfiguration().GetEventPublisher();

    public static string MyUserId => CurrentUserDetails.CurrentUserInstance.Get().Id;

    public bool IsOnline => _isOnline;

    public ITableActions TableActions => _tableActions;

    /// <summary>The pass shared by the Pass button and the automatic pass.</summary>
    public PassAction PassAction => _passAction;

    public PointsEarnedUiManager PointsEarnedUiManager => _pointsEarnedUiManager;

    public ISingleTextTimeManager TimeManagerOfCurrentPlay { get; private set; } = null!;

    public IMultiTextTimeManager MultiTimeManager { get; private set; } = new NoOpMultiTimeManager();

    public SoundManager SoundManager { get; private set; } = null!;

    public GuiManager UiManager { get; private set; } = null!;

    public GameSceneState State { get; private set; } = new();

    /// <summary>The wish button chosen last.</summary>
    public Button? PreviousButtonFromMahjongList { get; set; }

    public TichuGame CurrentGame { get; private set; } = null!;

    /// <summary>The user's own seat, once the table has named it.</summary>
    public GamePlayer? Me { get; set; }

    /// <summary>The seated players by user id: the user and one other player per seated participant.</summary>
    public Dictionary<string, GamePlayer> TablePlayers { get; } = [];

    /// <summary>The table seat of the player whose options the user opened.</summary>
    public InteractiveInformation InteractiveInfo { get; } = new();

    public IRound<GamePlayer>? CurrentRound => CurrentGame.CurrentRound;

    public GeneralSceneDataHolder GameSceneData => UiManager.GameSceneData;

    public ButtonDataHolder Buttons => UiManager.AllSceneSceneObjects.Buttons;

    public DescriptionsHolder Descriptions => UiManager.AllSceneSceneObjects.Descriptions;

    public Give3CardsTransformHolder GivePanel => GameSceneData.GivePanel;

    /// <summary>A copy of the user's hand in the model: changing it leaves the model as it is.</summary>
    public List<ICard> MyCards => [.. CurrentGame.MyCards];

    public int WinScore => _winThreshold;

    public bool IsMuted => SoundManager.Mute;

    public static void L(string text) => LogManager.Log(LifecycleMethod, text);

    public OtherGamePlayer GetOtherPlayerByGlobalSeat(byte globalSeat) =>
        (OtherGamePlayer)TablePlayers.Values.First(player => player.GlobalSeat == globalSeat);

    protected override void OnSetUp()
    {
        DragDrop.ResetValues();
        Instance = this;
        InitializeValues();
    }

    protected override void OnStart()
    {
        LogManager.Info(LifecycleMethod);
        UiManager.InitialAndResetSceneGuiManager.OnStart();
        UiManager.MainTableStartedPosition = GameSceneData.MainTable.Placement.WorldPosition;
        var score = _isOnline ? OnlineScoreSet : (GameScore)_winThreshold;
        Task.Run(() => JoinTable(score));
        StartHeartbeat();
    }

    protected override void OnUpdate()
    {
        CloseSeatPanelsWhenDone();
        _actionsQueue.TryProcess(this);
        if (!_messageQueue.IsProcessing)
            StartRoutine(_messageQueue.Routine());
    }

    protected override void OnQuit() => ObserveExit();

    protected override void OnDestroyed() => StopHeartbeat();

    public void InitializeValues()
    {
        TimeManagerOfCurrentPlay = _isOnline
            ? new SingleTextTimeManager(this, _timeLimit, new CheckTimeExpiryWithServerAndRefreshOnTimeLimitAction(this))
            : new NoOpTimeManager();
        CurrentGame = NewGame(new TichuGame(LogManager.LoggingService));
        _gameCoreEventHandler = new GameCoreEventHandler(this);
        CurrentGame.RegisterGameEventListener(_gameCoreEventHandler);
        State = new GameSceneState();
        PreviousButtonFromMahjongList = null;
        _passAction = new PassAction(this);
        var sceneObjects = AllSceneObjectsLoader.LoadAll(CreateSceneActions());
        UiManager = new GuiManager(this, sceneObjects);
        SoundManager = new SoundManager(sceneObjects.SoundDataHolder);
        _selection = new HandCardSelection(this, UiManager.PhoenixPlacement);
        GameSceneData.ChooseScore.Dropdown.ValueChanged.AddListener(index => OnWinPointsThresholdChange(_availableWinScores[index]));
        _pointsEarnedUiManager = PointsEarnedUiManager.For(sceneObjects);
    }

    /// <summary>Online the model waits for the server's game-end record, except for a normal end.</summary>
    private TichuGame NewGame(TichuGame game)
    {
        game.WaitForServerGameOverIndication(_isOnline, true);
        return game;
    }

    public sealed class InteractiveInformation
    {
        public byte GlobalSeat { get; set; }
    }
}
