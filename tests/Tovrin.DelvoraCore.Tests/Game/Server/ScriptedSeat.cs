/*
 * Plays a full game from one seat against a server, holding a private game model that changes only
 * through the messages and answers received. Server callbacks queue actions, Drain runs them in
 * order, and ActOnce looks at the model, picks the next act and sends it. The seat's own acts
 * reach the model through ApplyMine once accepted, other seats' acts through ApplyOthers. A caller
 * therefore joins, drains, and then alternates ActOnce with Drain, since an undrained seat decides
 * on an outdated model.
 */
using System.Collections.Concurrent;
using Tovrin.Delvora.Ai;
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

namespace Tovrin.DelvoraCore.Tests.Game.Server;

/// <summary>
/// A seat that keeps its own game model in step with its table and acts by a fixed script: it continues (one seat
/// calls Grand in the first round, another Tichu in the second), gives its three lowest cards, leads its lowest card,
/// answers a single with its lowest higher single, gives a Dragon trick to its right, and otherwise passes; another
/// act for its turns in the tricks may be given instead. Callbacks only queue; the seat's own thread applies them when it drains.
/// </summary>
internal sealed class ScriptedSeat : ICurrentGameTableActionResponsesListener
{
    private const byte MahjongWish = 8;

    private readonly ConcurrentQueue<Action> _inbox = new();
    /// <summary>
    /// The other seats' table positions by player id; this seat's own is in _mySeat.
    /// </summary>
    private readonly Dictionary<string, byte> _seats = [];
    private readonly int _target;
    private readonly Func<Game<Player>, IRound<Player>, Message> _trickAct;
    private byte _mySeat;
    private bool _sentTarget;
    private bool _sentStart;
    /// <summary>
    /// Replaced at each deal, so that every one-time act becomes available again in the new round.
    /// </summary>
    private RoundActs _acts = new();
    /// <summary>
    /// Null until the three other seats are known, and NextAct sends nothing before then.
    /// </summary>
    private SeatModel? _model;

    /// <param name="trickAct">What the seat sends when it has the turn in a trick; the fixed script's when absent.</param>
    public ScriptedSeat(string id, IGameServer server, int target, Func<Game<Player>, IRound<Player>, Message>? trickAct = null)
    {
        Id = id;
        Server = server;
        _target = target;
        _trickAct = trickAct ?? LowestCardAct;
    }

    public string Id { get; }

    public IGameServer Server { get; }

    public Game<Player>? Model => _model?.Game;

    /// <summary>Every table message delivered to this seat, in delivery order.</summary>
    public List<Message> Delivered { get; } = [];

    public List<GameServerError> Errors { get; } = [];

    /// <summary>
    /// Released once for each queued action, so that a caller can wait for news. Drain does not
    /// take from it, so the count can stay above zero when the queue is empty.
    /// </summary>
    public SemaphoreSlim Arrivals { get; } = new(0);

    public bool IsDone => Model is { IsGameOver: true };

    public void Join() => Server.Join(Id, new GameConfig(GameScore.Undefined), this);

    /// <summary>Applies to the model, in arrival order, everything the table has told this seat.</summary>
    public void Drain()
    {
        while (_inbox.TryDequeue(out var apply))
        {
            apply();
        }
    }

    /// <summary>Sends this seat's next act, if the script has one now; none while it waits for the table.</summary>
    public Message? ActOnce()
    {
        // The one-time flags are set while the act is chosen, before the server answers, so a
        // refused one-time act is not sent again.
        var act = NextAct();
        if (act != null)
        {
            // The model follows an own act only when its success is drained. A refusal leaves the
            // model untouched and is kept in Errors for the test to find.
            Server.Accept(act,
                response => Enqueue(() => ApplyMine(act, response)),
                error => Enqueue(() => Errors.Add(error)));
        }

        return act;
    }

    public void OnTableJoined(JoinTableResponse response)
    {
    }

    public void OnChatMessageReceived(ChatMessage message)
    {
    }

    public void OnGameMessageReceived(Message message)
    {
        Delivered.Add(message);
        Enqueue(() => ApplyOthers(message));
    }

    public void OnMySeatFetched(byte seat) => Enqueue(() => _mySeat = seat);

    public void OnParticipantSeatAdded(string userId, byte seat) => Enqueue(() => AddSeat(userId, seat));

    /// <summary>
    /// The callbacks from here on that throw do so at once, inside the server's call, because none
    /// of these events belongs in a scripted game.
    /// </summary>
    public void OnParticipantSeatRemoved(string userId, byte seat) => throw new InvalidOperationException("No seat leaves");

    public void OnSeatsChange(Dictionary<string, TablePlayerBody> seats) => throw new InvalidOperationException("No seat changes");

    public void OnOutgoingSeatChangeRequestClear() => throw new InvalidOperationException("No seat requests");

    public void OnGameEndFromServer(GameEndInfo gameEndInfo) => throw new InvalidOperationException("Offline seats end games themselves");

    public void OnSeatChangeRequests(Dictionary<string, IncomingSeatRequest> requests) => throw new InvalidOperationException("No seat requests");

    private void Enqueue(Action apply)
    {
        // Queued before the release, so that whoever is woken finds the action there.
        _inbox.Enqueue(apply);
        Arrivals.Release();
    }

    private void AddSeat(string userId, byte globalSeat)
    {
        // The model is built when the third other seat arrives. That needs _mySeat, so the seat's
        // own position must be queued before the last of the others.
        _seats[userId] = globalSeat;
        if (_seats.Count < 3)
        {
            return;
        }

        var game = new Game<Player>(NoOpLoggingService.Instance, 1, 90);
        game.AddPlayer(new Player(Id, PovSeat.Me, Server.GetGameProfile(Id)));
        foreach (var (other, otherSeat) in _seats)
        {
            // Positions are turned to this seat's point of view, in which it is always Me,
            // whatever its place at the table.
            var seat = PovSeat.FromLocal(SeatUtils.GlobalSeatToLocalSeat(otherSeat, _mySeat));
            game.AddPlayer(new Player(other, seat, Server.GetGameProfile(other)));
        }

        _model = new SeatModel(game, new QuietListener());
    }

    // Another seat's message reaches the model the way it reaches a computer seat's.
    private void ApplyOthers(Message message)
    {
        // The first eight cards open a round, so the flags are reset before the model takes the
        // message.
        if (message.type == MessageType.DistributionFirst8)
        {
            _acts = new RoundActs();
        }

        _model!.Apply(message);
    }

    private void ApplyMine(Message act, ServerResponse response)
    {
        var model = Model!;
        // Types without a case, such as the start press, need no change to the model here.
        switch (act.type)
        {
            case MessageType.WinPointsThreshold:
                model.SetWinPointsThreshold(act.GetValueAs<WinPointsThresholdMessage>().value);
                break;
            // The next six cards come only in the server's answer to this act, which is why the
            // answer is passed in beside the act.
            case MessageType.GrandPressed:
                model.SayGrandTichu();
                model.CollectMyLast6Cards(response.message!.GetValueAs<DistributionMessage>().cards!.ToCards());
                break;
            case MessageType.ContinuePressed:
                model.CollectMyLast6Cards(response.message!.GetValueAs<DistributionMessage>().cards!.ToCards());
                break;
            case MessageType.TichuPressed:
                model.SayTichu();
                break;
            case MessageType.ReadyToGive:
                model.ReadyToGive3Cards(Id, act.GetValueAs<ReadyToGiveMessage>().ready);
                break;
            case MessageType.ThreeCardsExchange:
                foreach (var (receiver, card) in act.GetValueAs<CardExchangeMessageBody>().userIdToCard!)
                {
                    model.SendingCard(card.ToCard(), receiver);
                }

                break;
            case MessageType.CollectPressed:
                model.ThreeCardsCollected(model.Me);
                break;
            case MessageType.Play:
                // The same method name is given twice, and the delegate types pick the overloads
                // without and with a wish.
                ApplyPlay(act, model.Play, model.Play);
                break;
            case MessageType.Pass:
                model.Pass();
                break;
            case MessageType.Dragon:
                model.GiveDragon(model.GetPlayerById(act.GetValueAs<DragonMessage>().whoReceivesDragon!));
                break;
        }
    }

    private static void ApplyPlay(Message message, Action<List<ICard>> withoutWish, Action<List<ICard>, byte> withWish)
    {
        var play = message.GetValueAs<PlayMessage>();
        var cards = play.cardsPlayed!.ToCards();
        // A missing number means that no wish was made, which is different from passing one on.
        if (play.mustNumber is { } wish)
        {
            withWish(cards, (byte)wish);
        }
        else
        {
            withoutWish(cards);
        }
    }

    private Message? NextAct()
    {
        var model = Model;
        if (model == null || model.IsGameOver)
        {
            return null;
        }

        // Only one act leaves per call, so seat 1 sends the target score first and presses start
        // on its next call.
        if (_mySeat == 1 && !_sentTarget)
        {
            _sentTarget = true;
            return TableMessages.WinScore(Id, _target);
        }

        if (!_sentStart)
        {
            _sentStart = true;
            return TableMessages.Of(MessageType.StartPressed, Id);
        }

        var round = model.CurrentRound;
        // Nothing is due between rounds or before the first eight cards are in the model.
        if (round == null || model.IsRoundOver || !model.Me.HasCollectedFirst8Cards)
        {
            return null;
        }

        // A null from the first step can mean finished or still waiting; TrickAct tells them apart
        // by the Collected flag.
        return PreTrickAct(model, round.RoundId) ?? TrickAct(model, round);
    }

    private Message? PreTrickAct(Game<Player> model, int roundId)
    {
        // The checks run in the order the round requires, and each call sends the first act still
        // open. Every return of null before the end waits for something from the table.
        if (_acts.Once(ref _acts.AnsweredEight))
        {
            // Round ids count from 0, so seat 3 calls Grand in the first round only.
            var grand = _mySeat == 3 && roundId == 0;
            return TableMessages.Of(grand ? MessageType.GrandPressed : MessageType.ContinuePressed, Id);
        }

        if (!model.Me.HasCollectedNext6Cards)
        {
            return null;
        }

        // Seat and round are tested before Once, so the flag is used up only where the call is
        // really sent.
        if (_mySeat == 1 && roundId == 1 && _acts.Once(ref _acts.CalledTichu))
        {
            return TableMessages.Of(MessageType.TichuPressed, Id);
        }

        if (_acts.Once(ref _acts.Reported))
        {
            return TableMessages.NumOfCards(Id, 11);
        }

        if (_acts.Once(ref _acts.Ready))
        {
            return TableMessages.ReadyToGive(Id, true);
        }

        if (_acts.Once(ref _acts.Gave))
        {
            // Relies on the hand being sorted from low to high. Cards and receivers are paired by
            // position: the lowest goes to the right, the second to the partner opposite and the
            // third to the left.
            var lowest = model.MyCards.Take(3).ToList();
            var receivers = new[] { model.Right, model.Op, model.Left };
            return TableMessages.Of(MessageType.ThreeCardsExchange, Id, new CardExchangeMessageBody(
                receivers.Select((receiver, i) => (receiver.Id, CardElement.FromCard(lowest[i]))).ToDictionary()));
        }

        // The collect press waits until the cards from all three other players have reached the
        // model.
        if (model.ThreeCardsReceived.Cards.Count < 3)
        {
            return null;
        }

        return _acts.Once(ref _acts.Collected) ? TableMessages.Of(MessageType.CollectPressed, Id) : null;
    }

    private Message? TrickAct(Game<Player> model, IRound<Player> round)
    {
        // Having the turn is not enough, because the model may name a current player before this
        // seat has sent its collect press.
        if (round.CurrentPlayer != model.Me || !_acts.Collected)
        {
            return null;
        }

        return _trickAct(model, round);
    }

    private Message LowestCardAct(Game<Player> model, IRound<Player> round)
    {
        var onTable = round.CurrentPlayInfo;
        if (onTable.IsValidDragonPlay && round.StartedPlayer == model.Me)
        {
            return TableMessages.Dragon(Id, model.Right.Id);
        }

        if (onTable.IsEmpty || onTable.IsDogs)
        {
            var lead = model.MyCards[0];
            return PlayOne(lead, lead.IsMahjong ? MahjongWish : null);
        }

        // Takes the first single that is valid under the standing wish and beats the table, which
        // is the lowest in a sorted hand. Any other kind of play is answered with a pass.
        var answer = onTable.Type == PlayType.Single
            ? model.MyCards.FirstOrDefault(card =>
            {
                var single = PlayAnalyzer.FindPlayInfo(new List<ICard> { card }, round.MahjongMustNumber, onTable);
                return single.IsValid && PlayBeater.Instance.DoesBeatPlay(single, onTable);
            })
            : null;
        return answer == null ? TableMessages.Of(MessageType.Pass, Id) : PlayOne(answer, null);
    }

    private Message PlayOne(ICard card, int? wish) =>
        TableMessages.Of(MessageType.Play, Id, new PlayMessage([CardElement.FromCard(card)], wish));

    /// <summary>What this seat has already sent in the round; each act is sent once.</summary>
    private sealed class RoundActs
    {
        /// <summary>
        /// These are fields and not properties because Once takes them by reference.
        /// </summary>
        public bool AnsweredEight;
        public bool CalledTichu;
        public bool Reported;
        public bool Ready;
        public bool Gave;
        public bool Collected;

        /// <summary>
        /// Returns true on the first call for a flag and sets it, so a condition that asks also
        /// claims the act; test other conditions before it.
        /// </summary>
        public bool Once(ref bool sent)
        {
            if (sent)
            {
                return false;
            }

            sent = true;
            return true;
        }
    }
}
