using System.Collections.Concurrent;
using Tovrin.Common;
using Tovrin.Delvora.Ai;
using Tovrin.Delvora.Services;
using Tovrin.Delvora.Services.Database;
using Tovrin.DelvoraCore.Analyzers;
using Tovrin.DelvoraCore.Beat;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Elements;
using Tovrin.DelvoraCore.Elements.Messages;
using Tovrin.DelvoraCore.Extensions;
using Tovrin.DelvoraCore.Gaming;
using Tovrin.DelvoraCore.Log;
using Tovrin.DelvoraCore.Play;
using Tovrin.DelvoraCore.Seats;
using Tovrin.DelvoraCore.Server;
using Tovrin.DelvoraCore.Server.State;

namespace Tovrin.Testing.Backend;

/// <summary>
/// A headless online player: the real client library, its own profile and a game model kept in step with the
/// table's nodes by the computer seats' own model keeper, acting on the computer players' advice. Listener reports only queue;
/// the bot's own loop applies them and acts, one call at a time.
/// </summary>
public sealed class OnlineBot
{
    private readonly ConcurrentQueue<Action> _inbox = new();
    private readonly SemaphoreSlim _arrivals = new(0);
    private readonly Dictionary<string, byte> _seats = [];
    private readonly HashSet<int> _dealtRounds = [];
    private (DatabaseReference Node, EventHandler<ValueChangedEventArgs> Handler)? _first8;
    private (DatabaseReference Node, EventHandler<ChildChangedEventArgs> Handler)? _messages;
    private (DatabaseReference Node, EventHandler<ValueChangedEventArgs> Handler)? _exchange;
    private readonly HashSet<object> _collected = new(ReferenceEqualityComparer.Instance);
    private string? _gameId;
    private const string ServerId = "server";

    private SeatModel? _seat;
    private bool _sentStart;

    private OnlineBot(BackendService client, string id)
    {
        Client = client;
        Id = id;
    }

    public BackendService Client { get; }

    public string Id { get; }

    public JoinTableResponse? Joined { get; private set; }

    public Game<Player>? Model => _seat?.Game;

    /// <summary>Set on the listener's thread: it ends the bot's play whatever its model says.</summary>
    public volatile GameEndInfo? EndRecord;

    public List<string> Refusals { get; } = [];

    public List<MessageType> Heard { get; } = [];

    /// <summary>The rounds whose first eight the seat's model has taken.</summary>
    public int RoundsDealt { get; private set; }

    /// <summary>When set, the bot stops acting once this is true, as a player who walks away.</summary>
    public Func<OnlineBot, bool> Idle { get; set; } = _ => false;

    /// <summary>Told of every table message just before it is sent, so that a load run can time its way to the others.</summary>
    public Action<Message>? Sending { get; set; }

    public bool IsDone => EndRecord is not null || Model is { IsGameOver: true } || Refusals.Count > 0;

    private DatabaseReference Root => Client.GetDatabaseRootReference(Joined!.databaseUrl!);

    private string Table => "tables/" + Joined!.tableId;

    public static async Task<OnlineBot> SignIn(LoopbackBackend backend)
    {
        var client = backend.NewClient();
        var user = await client.Auth.SignInAnonymouslyAsync().Within();
        return new OnlineBot(client, user.UserId);
    }

    public async Task<T> Call<T>(string function, object? data = null) =>
        Json.From<T>((await Client.GetFunctions().GetHttpsCallable(function).CallAsync(data).Within()).Data);

    public async Task Join(int score)
    {
        Joined = await Call<JoinTableResponse>("joinTableCallable", new Dictionary<string, object> { ["score"] = score });
        Root.Child(Table + "/players").ValueChanged += (_, e) =>
        {
            var seats = e.Snapshot is { Exists: true } snapshot
                ? Json.FromJson<Dictionary<string, TablePlayerBody>>(snapshot.GetRawJsonValue()!)
                : [];
            Enqueue(() => OnSeats(seats));
        };
    }

    /// <summary>Plays until the game ends for this seat, bounded in time.</summary>
    public async Task Play(TimeSpan limit)
    {
        var deadline = DateTime.UtcNow + limit;
        while (!IsDone)
        {
            if (DateTime.UtcNow > deadline)
            {
                throw new TimeoutException(Id + " did not finish: " + Describe());
            }

            await _arrivals.WaitAsync(TimeSpan.FromMilliseconds(100));
            while (_inbox.TryDequeue(out var apply))
            {
                apply();
            }

            if (!Idle(this))
            {
                foreach (var (act, applyAccepted) in NextActs())
                {
                    if (!await Send(act, applyAccepted))
                    {
                        break;
                    }
                }
            }
        }
    }

    private string Describe() =>
        "rounds dealt " + string.Join(",", _dealtRounds) + ", current " + Model?.CurrentRound?.CurrentPlayer?.Id
        + ", cards " + Model?.MyCards.Count + ", heard " + string.Join(",", Heard.TakeLast(8));

    private void Enqueue(Action apply)
    {
        _inbox.Enqueue(apply);
        _arrivals.Release();
    }

    /// <summary>Sends one act; the model takes it only once the table accepts it.</summary>
    private async Task<bool> Send(Message act, Action<ServerResponse> applyAccepted)
    {
        try
        {
            Sending?.Invoke(act);
            var response = await Call<ServerResponse>("messages", act);
            applyAccepted(response ?? new ServerResponse());
            return true;
        }
        catch (Tovrin.Delvora.Services.Functions.FunctionsException refusal)
        {
            Refusals.Add(act.type + " " + act.value + " when " + Describe() + ": " + refusal.Message);
            return false;
        }
    }

    private void OnSeats(Dictionary<string, TablePlayerBody> seats)
    {
        if (Model is not null || seats.Count < 4)
        {
            return;
        }

        foreach (var (uid, body) in seats)
        {
            _seats[uid] = body.seat;
        }

        var mySeat = _seats[Id];
        var game = new Game<Player>(NoOpLoggingService.Instance, Joined!.score, 60);
        game.AddPlayer(new Player(Id, PovSeat.Me, new GameProfile(1000, 1)));
        foreach (var (other, seat) in _seats.Where(seat => seat.Key != Id))
        {
            game.AddPlayer(new Player(other, PovSeat.FromLocal(SeatUtils.GlobalSeatToLocalSeat(seat, mySeat)), new GameProfile(1000, 1)));
        }

        _seat = new SeatModel(game, new QuietListener());

        // The game id is read without blocking: a load run has many bots, and a pool thread held by each starves them all.
        _ = Root.Child(Table + "/gameRefs/current").GetValueAsync().ContinueWith(read => Enqueue(() => ListenToGame((string)read.Result.Value!)),
            TaskScheduler.Default);
    }

    private void ListenToGame(string gameId)
    {
        _gameId = gameId;
        ListenToRound(0);
        Root.Child(Table + "/games/" + _gameId + "/state/gameEndInfo").ValueChanged += (_, e) =>
        {
            if (e.Snapshot is { Exists: true } snapshot)
            {
                EndRecord = Json.FromJson<GameEndInfo>(snapshot.GetRawJsonValue()!);
                _arrivals.Release();
            }
        };
    }

    /// <summary>Listens for the round's first eight; once they are here, for that round's messages and exchange.</summary>
    private void ListenToRound(int round)
    {
        var node = Table + "/games/" + _gameId + "/rounds/" + round.ToString(System.Globalization.CultureInfo.InvariantCulture);
        Replace(ref _first8, Root.Child(node + "/distribution/first8/" + Id), (_, e) =>
        {
            if (e.Snapshot is not { Exists: true } snapshot || !_dealtRounds.Add(round))
            {
                return;
            }

            var cards = Json.FromJson<List<CardElement>>(snapshot.GetRawJsonValue()!);
            Enqueue(() =>
            {
                _seat!.Apply(new Message(MessageType.DistributionFirst8, ServerId, new DistributionMessage(cards)));
                RoundsDealt++;
            });
            ListenToRoundNodes(node);
            ListenToRound(round + 1);
        });
    }

    private void ListenToRoundNodes(string node)
    {
        if (_messages is { } previous)
        {
            previous.Node.ChildAdded -= previous.Handler;
        }

        var messages = Root.Child(node + "/messages");
        EventHandler<ChildChangedEventArgs> onMessage = (_, e) =>
        {
            var message = Json.FromJson<Message>(e.Snapshot!.GetRawJsonValue()!);
            if (message.senderId != Id && !NamesMeAsMahjongOwner(message))
            {
                Enqueue(() => ApplyOthers(message));
            }
        };
        _messages = (messages, onMessage);
        messages.ChildAdded += onMessage;
        Replace(ref _exchange, Root.Child(node + "/threecards/" + Id), (_, e) =>
        {
            if (e.Snapshot is { Exists: true } snapshot)
            {
                var cards = Json.FromJson<Dictionary<string, CardElement>>(snapshot.GetRawJsonValue()!);
                Enqueue(() => _seat!.Apply(new Message(MessageType.ThreeCardsExchange, ServerId, new CardExchangeMessageBody(cards))));
            }
        });
    }

    /// <summary>
    /// The model names this seat as the leader itself once the last exchange is collected, and the seat may have led
    /// before the table's announcement of the same fact arrives; applied after that lead it would hand the turn back.
    /// </summary>
    private bool NamesMeAsMahjongOwner(Message message) =>
        message.type == MessageType.MahjongOwner && message.GetValueAs<MahjongOwnerMessage>().owner == Id;

    private static void Replace(
        ref (DatabaseReference Node, EventHandler<ValueChangedEventArgs> Handler)? current, DatabaseReference node,
        EventHandler<ValueChangedEventArgs> handler)
    {
        if (current is { } previous)
        {
            previous.Node.ValueChanged -= previous.Handler;
        }

        current = (node, handler);
        node.ValueChanged += handler;
    }

    private void ApplyOthers(Message message)
    {
        Heard.Add(message.type);
        _seat!.Apply(message);
    }

    /// <summary>The acts the seat sends now, each with what its model takes on acceptance: the adviser decides all but the table's own steps.</summary>
    private List<(Message Act, Action<ServerResponse> ApplyAccepted)> NextActs()
    {
        var model = Model;
        if (model is null || model.IsGameOver)
        {
            return [];
        }

        if (!_sentStart)
        {
            _sentStart = true;
            return [(new Message(MessageType.StartPressed, Id), _ => { })];
        }

        if (model.CurrentRound is null || model.IsRoundOver || !model.Me.HasCollectedFirst8Cards)
        {
            return [];
        }

        // Collecting the three received cards is no advice: a seat does it once all three are here.
        if (model.ThreeCardsReceived.Cards.Count == 3 && !_collected.Contains(model.CurrentRound))
        {
            _collected.Add(model.CurrentRound);
            return [(new Message(MessageType.CollectPressed, Id), _ => model.ThreeCardsCollected(model.Me))];
        }

        var acts = new List<(Message, Action<ServerResponse>)>();
        AdviceActs.Act(model, model.Advise(), (kind, body, applyAccepted) =>
            acts.Add((new Message(kind, Id, body), applyAccepted)));
        return acts;
    }
}
