using System.Collections.Concurrent;
using Tovrin.Delvora.DatabaseActions;
using Tovrin.Delvora.Models;
using Tovrin.DelvoraCore.Elements;
using Tovrin.DelvoraCore.Elements.Messages;
using Tovrin.DelvoraCore.Gaming;
using Tovrin.DelvoraCore.Server;

namespace Tovrin.Delvora.Tests.Table.Managers;

/// <summary>
/// A table that records what the scene sends and answers each send as the test says: at once inside the call (as
/// the offline table does), with an error, or never; the test raises the listener's callbacks itself.
/// </summary>
internal sealed class FakeTableActions : ITableActions
{
    public static readonly ParticipantDetails[] Others =
    [
        new("rightUserId", new ParticipantElement("right_opponent", "Right Opponent", null, 950, 3, null)),
        new("opUserId", new ParticipantElement("team_player", "Team Player", null, 1200, 5, null)),
        new("leftUserId", new ParticipantElement("left_opponent", "Left Opponent", null, 1200, 5, null)),
    ];

    public ConcurrentQueue<(MessageType Type, IMessageBody? Body)> Sent { get; } = new();

    public ICurrentGameTableActionResponsesListener? Listener { get; private set; }

    public int Exits { get; private set; }

    public List<ChatMessage> Chat { get; } = [];

    /// <summary>What the next sends of a kind get; a send of a kind not named here succeeds with no message.</summary>
    public Dictionary<MessageType, Func<ServerResponse?>> Answers { get; } = [];

    /// <summary>While not set, a join that the table has answered does not return, as on a slow connection.</summary>
    public ManualResetEventSlim JoinMayFinish { get; } = new(true);

    public GameScore? JoinedScore { get; private set; }

    public void JoinTable(string userId, GameConfig gameConfig, ICurrentGameTableActionResponsesListener listener)
    {
        JoinedScore = gameConfig.Score;
        Listener = listener;
        JoinMayFinish.Wait(TimeSpan.FromSeconds(10));
    }

    public void JoinTable(string userId, GameRequestAcceptanceResponse gameRequestAcceptanceResponse, ICurrentGameTableActionResponsesListener listener) =>
        Listener = listener;

    /// <summary>Set, listening to the game's updates fails, as a read of the current game that the network lost.</summary>
    public bool ListeningFails { get; set; }

    public void ListenToCurrentGameUpdates(ICurrentGameTableActionResponsesListener listener)
    {
        if (ListeningFails)
            throw new IOException("The current game could not be read");
    }

    public void ListenToCurrentGameRoundDistribution8(int roundId, ICurrentGameTableActionResponsesListener listener)
    {
    }

    public void ListenToCurrentGameRoundMessages(int roundId, ICurrentGameTableActionResponsesListener listener)
    {
    }

    public void ListenToCurrentGameRoundThreeCardExchange(int roundId, ICurrentGameTableActionResponsesListener listener)
    {
    }

    /// <summary>While set, a player's details are kept back until <see cref="ReleaseDetails"/>, as a slow look-up would.</summary>
    public bool HoldDetails { get; set; }

    private readonly List<Action> _heldDetails = [];

    public void GetPlayerById(string userId, byte seat, Action<ParticipantDetails, byte> onParticipantDetailFetched)
    {
        var index = Array.FindIndex(Others, other => other.Id == userId);
        if (index < 0)
            return;
        if (HoldDetails)
            _heldDetails.Add(() => onParticipantDetailFetched(Others[index], (byte)(index + 2)));
        else
            onParticipantDetailFetched(Others[index], (byte)(index + 2));
    }

    public void ReleaseDetails()
    {
        foreach (var details in _heldDetails)
            details();
        _heldDetails.Clear();
    }

    public void SendChatMessage(ChatMessage message) => Chat.Add(message);

    public void SendMessageToAll(MessageType messageType, Action<ServerResponse> onSuccess, Action<string> onError) =>
        Send(messageType, null, onSuccess, onError);

    public void SendMessageToAll(MessageType messageType, IMessageBody messageBodyElement, Action<ServerResponse> onSuccess, Action<string> onError) =>
        Send(messageType, messageBodyElement, onSuccess, onError);

    public void SendTimeLimitCheck(Action<TimeLimitCheck> onSuccess, Action<Exception> onError) => throw new NotImplementedException();

    public void RequestSeatChange(byte seat, Action onSuccess, Action<Exception> onError) => throw new NotImplementedException();

    public void CancelRequestSeatChange(Action onSuccess, Action<Exception> onError) => throw new NotImplementedException();

    public void AcceptSeatChange(string requesterId, Action onSuccess, Action<Exception> onError) => throw new NotImplementedException();

    public void DeclineSeatChange(string requesterId, Action onSuccess, Action<Exception> onError) => throw new NotImplementedException();

    public Task ExitTable()
    {
        Exits++;
        return Task.CompletedTask;
    }

    public List<MessageType> SentTypes => [.. Sent.Select(sent => sent.Type)];

    /// <summary>A null answer is a refusal.</summary>
    private void Send(MessageType type, IMessageBody? body, Action<ServerResponse> onSuccess, Action<string> onError)
    {
        Sent.Enqueue((type, body));
        var answer = Answers.TryGetValue(type, out var answerFor) ? answerFor() : new ServerResponse();
        if (answer is null)
            onError("refused");
        else
            onSuccess(answer);
    }
}
