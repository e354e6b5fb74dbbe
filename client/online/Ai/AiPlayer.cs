/*
 * Runs a computer seat as a queue with one consumer. Table callbacks, timers and wake-ups put
 * items into MessageBlockingQueue, and the task started by Join takes them out, applies them to
 * the model and, once the queue has been quiet long enough, asks the game for advice and acts on
 * it. Seat callbacks are the exception: they add or remove players on the model directly. The seat
 * also listens to its own game, whose round and game endings reset the once-per-round answers.
 * Dispose cancels the token that ends the loop and closes the queue to new items.
 */
using System.Collections.Concurrent;
using System.Reflection;
using Tovrin.Delvora.DatabaseActions;
using Tovrin.Delvora.Log;
using Tovrin.Delvora.Models;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Elements;
using Tovrin.DelvoraCore.Elements.Messages;
using Tovrin.DelvoraCore.Gaming;
using Tovrin.DelvoraCore.Gaming.Listeners;
using Tovrin.DelvoraCore.Log;
using Tovrin.DelvoraCore.Play;
using Tovrin.DelvoraCore.Seats;
using Tovrin.DelvoraCore.Server;
using Tovrin.DelvoraCore.Server.State;

namespace Tovrin.Delvora.Ai;

/// <summary>
/// One computer-controlled seat of an offline table. It keeps its own game model, fed on one worker of its own
/// with every table message, and acts through its table operations after a quiet period, as a person's seat would.
/// </summary>
public sealed partial class AiPlayer : OnRoundOverListener, ICurrentGameTableActionResponsesListener, IDisposable
{
    private const int WinThreshold = 1;
    private const int TimeLimitSeconds = 90;
    private static readonly CallingMethod WorkerMethod = CallingMethod.From(typeof(AiPlayer).GetMethod(nameof(Work), BindingFlags.NonPublic | BindingFlags.Instance)!);

    /// <summary>
    /// Kinds already answered in this round; see AnswerOncePerRound.
    /// </summary>
    private readonly List<MessageType> _messagesThatRequireToKnowThatAreSent = [];
    private readonly AiSeatTiming _timing;
    private readonly CancellationTokenSource _stop = new();
    private readonly SeatModel _model;
    /// <summary>
    /// Zero means that the seat has not been fetched yet, which OnParticipantSeatAdded checks.
    /// </summary>
    private byte _myGlobalSeat;
    /// <summary>
    /// True while Send is running, so that Handle raises no MessageApplied then. Send restores the
    /// earlier value, which keeps nested sends correct.
    /// </summary>
    private bool _sending;

    public AiPlayer(ParticipantDetails participantDetails, ITableActions tableActions)
        : this(participantDetails, tableActions, AiSeatTiming.Default)
    {
    }

    public AiPlayer(ParticipantDetails participantDetails, ITableActions tableActions, AiSeatTiming timing)
    {
        UserDetails = participantDetails;
        TableActions = tableActions;
        _timing = timing;
        // The threshold given here is only a starting value; a WinPointsThreshold message replaces
        // it in the model.
        _model = new SeatModel(new Game<Player>(LogManager.DebugLoggingService, WinThreshold, TimeLimitSeconds), this);
    }

    /// <summary>Raised on the worker after each table message has reached the model, outside the seat's own sends.</summary>
    public event Action<AiPlayer, Message>? MessageApplied;

    /// <summary>
    /// The way out to the table: joining, sending acts and looking up participants go through it.
    /// </summary>
    public ITableActions TableActions { get; }

    public ParticipantDetails UserDetails { get; }

    public string UserId => UserDetails.Id;

    public BlockingCollection<TriggerAction> MessageBlockingQueue { get; } = new();

    /// <summary>The seat's own game model; read it only from the worker or while the table is still.</summary>
    public Game<Player> Game => _model.Game;

    public Task? Worker { get; private set; }

    public void Join()
    {
        // Joining comes before the worker starts; messages that arrive in between simply wait in
        // the queue.
        TableActions.JoinTable(UserId, new GameConfig(GameScore.Undefined), this);
        // The loop blocks for long stretches, so LongRunning asks for a thread outside the normal
        // pool use. The task gets no token because Work watches the stop token itself and returns
        // normally.
        Worker = Task.Factory.StartNew(Work, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
    }

    public void Trigger() => Enqueue(TriggerAction.Trigger());

    public TimeSpan GetWaitTime() => _timing.QuietPeriod;

    /// <summary>Ends the worker: the seat's table has been left and nothing more will come.</summary>
    public void Dispose()
    {
        // A second call does nothing. Cancelling also wakes a worker blocked on the queue, but
        // Dispose does not wait for it to finish.
        if (!_stop.IsCancellationRequested)
        {
            _stop.Cancel();
            _collectTimer?.Dispose();
        }
    }

    public void OnTableJoined(JoinTableResponse response)
    {
    }

    public void OnChatMessageReceived(ChatMessage message)
    {
    }

    public void OnGameMessageReceived(Message message) => Enqueue(TriggerAction.From(message));

    public void OnMySeatFetched(byte seat)
    {
        // Must be stored before other seats are added, since their local positions are worked out
        // from it.
        _myGlobalSeat = seat;
        _model.Game.AddPlayer(new Player(UserId, PovSeat.Me, new GameProfile(UserDetails.Details.power, UserDetails.Details.level)));
    }

    public void OnParticipantSeatAdded(string userId, byte seat)
    {
        if (_myGlobalSeat == 0)
        {
            throw new InvalidOperationException("For the moment OnMySeatFetched should be called first");
        }

        var localSeat = SeatUtils.GlobalSeatToLocalSeat(seat, _myGlobalSeat);
        // The participant's details come through a callback, so the player enters the model only
        // when that callback runs.
        TableActions.GetPlayerById(userId, seat, (participant, _) => _model.Game.AddPlayer(
            new Player(userId, PovSeat.FromLocal(localSeat), new GameProfile(participant.Details.power, participant.Details.level))));
    }

    public void OnParticipantSeatRemoved(string userId, byte seat) => _model.Game.RemovePlayer(userId);

    public void OnSeatsChange(Dictionary<string, TablePlayerBody> seats) => throw new NotImplementedException();

    public void OnOutgoingSeatChangeRequestClear() => throw new NotImplementedException();

    public void OnGameEndFromServer(GameEndInfo gameEndInfo) => _model.Game.GameEndedFromServer(gameEndInfo);

    public void OnSeatChangeRequests(Dictionary<string, IncomingSeatRequest> requests) => throw new NotImplementedException();

    public override void OnRoundOver()
    {
        LogManager.Log(CallingMethod.From(MethodBase.GetCurrentMethod()!));
        // Lets the next round's first start and collect messages be answered again.
        _messagesThatRequireToKnowThatAreSent.Clear();
    }

    public override void OnGameOver(GameEndedInfo gameEndInfo)
    {
        LogManager.Log(CallingMethod.From(MethodBase.GetCurrentMethod()!));
        _messagesThatRequireToKnowThatAreSent.Clear();
    }

    private void Enqueue(TriggerAction item)
    {
        // A seat whose table is gone takes nothing more in; its worker has ended.
        if (!_stop.IsCancellationRequested)
        {
            MessageBlockingQueue.Add(item);
        }
    }

    private void Work()
    {
        var stop = _stop.Token;
        while (!stop.IsCancellationRequested)
        {
            try
            {
                // One call covers a whole burst of messages and the act that follows it.
                Pass(stop);
            }
            catch (OperationCanceledException) when (stop.IsCancellationRequested)
            {
                // Only a cancellation by this seat's own token ends the loop here; another one
                // falls through to the general handler.
                return;
            }
            catch (Exception e)
            {
                LogManager.LogError(WorkerMethod, e.Message + "\n" + e.StackTrace);
                // The item that failed has already left the queue and is not tried again. The
                // wake-up makes the worker advise again after a quiet period instead of blocking
                // until another message comes.
                Trigger();
            }
        }
    }

    private void Pass(CancellationToken stop)
    {
        // Blocks without a time limit until something arrives, so an idle seat uses no processor
        // time.
        Handle(MessageBlockingQueue.Take(stop));
        // Each item restarts the wait. With a quiet period of 1 second and items at 0, 0.6 and 1.2
        // seconds, the seat acts at about 2.2 seconds.
        while (MessageBlockingQueue.TryTake(out var item, (int)GetWaitTime().TotalMilliseconds, stop))
        {
            Handle(item);
        }

        AdviseAndAct();
        // After the game's end nothing can change, so a seat left current must not wake itself for ever.
        if (_model.Game.CurrentPlayer == _model.Game.Me && !_model.Game.IsGameOver)
        {
            // The turn is still this seat's, and perhaps no other message will come, so it queues
            // its own wake-up for another round of advice.
            Trigger();
        }
    }

    private void Handle(TriggerAction item)
    {
        // A bare wake-up matches neither branch: its whole effect is to let Pass go on to the
        // advice.
        if (item.Message is not null)
        {
            ApplyMessage(item.Message);
            if (!_sending)
            {
                MessageApplied?.Invoke(this, item.Message);
            }
        }
        else if (item.IsOwnCollect)
        {
            OwnCollect();
        }
    }
}
