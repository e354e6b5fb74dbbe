/*
 * Plays the user's seat without a screen, driving the table operations by the model's own advice.
 * Callbacks from the table put game messages into an inbox, and PlayOneGame takes them out one by
 * one and applies them to the seat model. When the inbox stays empty it calls Act, which presses
 * Start, collects the three cards or follows the advice. Join must come first, since it fills the
 * game with players.
 */
using System.Collections.Concurrent;
using Tovrin.Delvora.Ai;
using Tovrin.Delvora.DatabaseActions;
using Tovrin.DelvoraCore.AI;
using Tovrin.DelvoraCore.Elements;
using Tovrin.DelvoraCore.Elements.Messages;
using Tovrin.DelvoraCore.Gaming;
using Tovrin.DelvoraCore.Gaming.Listeners;
using Tovrin.DelvoraCore.Seats;
using Tovrin.DelvoraCore.Server;
using Tovrin.DelvoraCore.Server.State;

namespace Tovrin.Delvora.Tests.Online.DatabaseActions.System.Simulated;

/// <summary>
/// The user's seat, scripted by the adviser and acting on the test's thread through the user's table
/// operations, as the table scene would: it sets the target, presses Start and collects first.
/// </summary>
public sealed class ScriptedUser : OnRoundOverListener, ICurrentGameTableActionResponsesListener
{
    public const string Id = "userId";

    /// <summary>
    /// Separates the threads: the table may deliver from any thread, while the model changes only
    /// where the inbox is emptied.
    /// </summary>
    private readonly BlockingCollection<Message> _inbox = new();
    private readonly ITableActions _table;
    private readonly SeatModel _model;
    private bool _startPressed;

    public ScriptedUser(ITableActions table)
    {
        _table = table;
        _model = new SeatModel(new Game<Player>(null, 1, 0), this);
    }

    public Game<Player> Game => _model.Game;

    public ConcurrentQueue<string> Refusals { get; } = new();

    public void Join() => _table.JoinTable(Id, new GameConfig(GameScore.Undefined), this);

    /// <summary>
    /// The model takes the new target only after the table has accepted it, so a refusal leaves
    /// both with the old one.
    /// </summary>
    public void SetTargetScore(int targetScore) =>
        Send(MessageType.WinPointsThreshold, new WinPointsThresholdMessage(targetScore), _ => Game.SetWinPointsThreshold(targetScore));

    /// <summary>Presses Start and plays until the game that it starts is over.</summary>
    public void PlayOneGame(TimeSpan timeout)
    {
        // Remembers a game that is already over. The loop then runs until the model holds a
        // different game that is over too; on the first call this is null, and any finished game
        // ends the loop.
        var finished = Game.IsGameOver ? Game : null;
        _startPressed = false;
        var deadline = DateTime.UtcNow + timeout;
        while (Game == finished || !Game.IsGameOver)
        {
            if (DateTime.UtcNow > deadline)
            {
                throw new TimeoutException("The offline table stalled; the user's model: " + Game.CurrentRound?.CurrentPlayInfo);
            }

            // Waits up to 5 milliseconds for a message. Messages go before actions, so the user
            // acts only once the model has caught up.
            if (_inbox.TryTake(out var message, 5))
            {
                Apply(message);
                continue;
            }

            Act();
        }
    }

    public override void OnRoundOver()
    {
    }

    public void OnTableJoined(JoinTableResponse response)
    {
    }

    public void OnChatMessageReceived(ChatMessage message)
    {
    }

    public void OnGameMessageReceived(Message message) => _inbox.Add(message);

    /// <summary>
    /// The user is always Me in its own model, so the seat number is not needed.
    /// </summary>
    public void OnMySeatFetched(byte seat) => Game.AddPlayer(new Player(Id, PovSeat.Me, new GameProfile(1000, 1)));

    /// <summary>
    /// The player is added only when the details arrive, and the table's seat is turned into the
    /// position seen from the user.
    /// </summary>
    public void OnParticipantSeatAdded(string userId, byte seat) =>
        _table.GetPlayerById(userId, seat, (participant, tableSeat) => Game.AddPlayer(
            new Player(participant.Id, PovSeat.FromLocal(tableSeat), new GameProfile(participant.Details.power, participant.Details.level))));

    public void OnParticipantSeatRemoved(string userId, byte seat)
    {
    }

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

    private void Apply(Message message) => _model.Apply(message);

    private void Act()
    {
        var game = Game;
        // The table deals every later round of a game by itself.
        if ((!game.GameHasStarted || game.IsGameOver) && !_startPressed)
        {
            // Set before sending, because the game does not count as started until later messages
            // are applied; without it the next idle turn would press Start again.
            _startPressed = true;
            Send(MessageType.StartPressed, null, _ => { });
            return;
        }

        var advice = game.Advise();
        if (advice.Type == AdviseType.Collect3Cards)
        {
            // With fewer than three cards received nothing is sent; the main loop comes back here
            // after more messages.
            if (game.ThreeCardsReceived.Cards.Count == 3)
            {
                Send(MessageType.CollectPressed, null, _ => game.ThreeCardsCollected(game.Me));
            }

            return;
        }

        AdviceActs.Act(game, advice, Send);
    }

    private void Send(MessageType kind, IMessageBody? body, Action<ServerResponse> applyAccepted)
    {
        void OnAccepted(ServerResponse response)
        {
            // Messages that arrived before the acceptance are applied first, so the model sees the
            // user's own move in the table's order and not ahead of earlier ones.
            while (_inbox.TryTake(out var earlier))
            {
                Apply(earlier);
            }

            applyAccepted(response);
        }

        // Kinds without a body, such as Start and Collect, use the overload that takes none.
        if (body is null)
        {
            _table.SendMessageToAll(kind, OnAccepted, error => Refusals.Enqueue(kind + ": " + error));
        }
        else
        {
            _table.SendMessageToAll(kind, body, OnAccepted, error => Refusals.Enqueue(kind + ": " + error));
        }
    }
}
