using Tovrin.Delvora.Ai;
using Tovrin.DelvoraCore.AI;
using Tovrin.DelvoraCore.Elements;
using Tovrin.DelvoraCore.Elements.Messages;
using Tovrin.DelvoraCore.Gaming;
using Tovrin.DelvoraCore.Gaming.Listeners;
using Tovrin.DelvoraCore.Seats;
using Tovrin.DelvoraCore.Server;
using Tovrin.DelvoraCore.Server.State;

namespace Tovrin.Bench.SelfPlay;

/// <summary>
/// One seat of a single-threaded table: the computer seat's model and acts, stepped by the harness instead of
/// a worker with a quiet period. It presses Start and collects as soon as it may.
/// </summary>
public sealed class HarnessSeat : OnRoundOverListener, ICurrentGameTableActionResponsesListener
{
    private readonly Queue<Message> _inbox = new();
    private readonly IGameServer _server;
    private readonly ISeatPolicy _policy;
    private readonly SeatModel _model;

    // Made once: an act is sent and answered at every step, and the table answers before Accept returns.
    private readonly SeatSend _send;
    private readonly Action<ServerResponse> _onAccepted;
    private readonly Action<GameServerError> _onRefused;
    private MessageType _sentKind;
    private Action<ServerResponse> _applyAccepted = static _ => { };
    private byte _myGlobalSeat;
    private bool _startPressed;

    public HarnessSeat(string id, IGameServer server, ISeatPolicy policy)
    {
        Id = id;
        _server = server;
        _policy = policy;
        _model = new SeatModel(new Game<Player>(null, 1, 0), this);
        _send = Send;
        _onAccepted = response =>
        {
            // What the table accepted before this act reaches the model first.
            Deliver();
            _applyAccepted(response);
        };
        _onRefused = error => Refusals.Add(_sentKind + ": " + error.message);
    }

    /// <summary>Raised at the end of every round, the game's last one included.</summary>
    public event Action<HarnessSeat>? RoundOver;

    public string Id { get; }

    public Game<Player> Game => _model.Game;

    public List<string> Refusals { get; } = [];

    public void Join() => _server.Join(Id, new GameConfig(GameScore.Undefined), this);

    public void SetTargetScore(int score) =>
        Send(MessageType.WinPointsThreshold, new WinPointsThresholdMessage(score), _ => Game.SetWinPointsThreshold(score));

    /// <summary>Applies what has arrived, then makes at most one act; false when the seat had nothing to do.</summary>
    public bool Step()
    {
        var progressed = Deliver();
        var game = Game;
        // The table deals every later round of a game by itself.
        if (!game.GameHasStarted && !_startPressed)
        {
            _startPressed = true;
            Send(MessageType.StartPressed, null, _ => { });
            return true;
        }

        var advice = _policy.Decide(game);
        switch (advice.Type)
        {
            case AdviseType.DoNothing:
                return progressed;
            case AdviseType.Collect3Cards when game.ThreeCardsReceived.Cards.Count < 3:
                return progressed;
            case AdviseType.Collect3Cards:
                Send(MessageType.CollectPressed, null, _ => Game.ThreeCardsCollected(Game.Me));
                return true;
            default:
                AdviceActs.Act(game, advice, _send);
                return true;
        }
    }

    public override void OnRoundOver() => RoundOver?.Invoke(this);

    public override void OnGameOver(GameEndedInfo gameEndInfo) => RoundOver?.Invoke(this);

    public void OnTableJoined(JoinTableResponse response)
    {
    }

    public void OnChatMessageReceived(ChatMessage message)
    {
    }

    public void OnGameMessageReceived(Message message) => _inbox.Enqueue(message);

    public void OnMySeatFetched(byte seat)
    {
        _myGlobalSeat = seat;
        Game.AddPlayer(new Player(Id, PovSeat.Me, _server.GetGameProfile(Id)));
    }

    public void OnParticipantSeatAdded(string userId, byte seat) =>
        Game.AddPlayer(new Player(userId, PovSeat.FromLocal(SeatUtils.GlobalSeatToLocalSeat(seat, _myGlobalSeat)), _server.GetGameProfile(userId)));

    public void OnParticipantSeatRemoved(string userId, byte seat) => Game.RemovePlayer(userId);

    public void OnSeatsChange(Dictionary<string, TablePlayerBody> seats)
    {
    }

    public void OnOutgoingSeatChangeRequestClear()
    {
    }

    public void OnGameEndFromServer(GameEndInfo gameEndInfo)
    {
    }

    public void OnSeatChangeRequests(Dictionary<string, IncomingSeatRequest> requests)
    {
    }

    private bool Deliver()
    {
        var delivered = _inbox.Count > 0;
        while (_inbox.TryDequeue(out var message))
        {
            _model.Apply(message);
        }

        return delivered;
    }

    private void Send(MessageType kind, IMessageBody? body, Action<ServerResponse> applyAccepted)
    {
        _sentKind = kind;
        _applyAccepted = applyAccepted;
        _server.Accept(new Message(kind, Id, body), _onAccepted, _onRefused);
    }
}
