using System.Collections.Concurrent;
using Tovrin.Delvora.DatabaseActions;
using Tovrin.Delvora.Models;
using Tovrin.DelvoraCore.Elements;
using Tovrin.DelvoraCore.Elements.Messages;
using Tovrin.DelvoraCore.Server;

namespace Tovrin.Delvora.Tests.Online.Ai;

/// <summary>
/// A table for one computer seat at global seat 1 with three others already seated; it records every send and
/// answers each with <see cref="Answer"/>: a response to accept, or null to refuse.
/// </summary>
public sealed class FakeTable : ITableActions
{
    public static readonly string[] Others = ["p2", "p3", "p4"];

    public ConcurrentQueue<(MessageType Kind, IMessageBody? Body, bool Accepted)> Sends { get; } = new();

    public Func<MessageType, ServerResponse?> Answer { get; set; } = _ => new ServerResponse();

    /// <summary>The seat, as the table delivers to it.</summary>
    public ICurrentGameTableActionResponsesListener? Seat { get; private set; }

    public void JoinTable(string userId, GameConfig gameConfig, ICurrentGameTableActionResponsesListener listener)
    {
        Seat = listener;
        listener.OnTableJoined(new JoinTableResponse());
        listener.OnMySeatFetched(1);
        for (var seat = 0; seat < Others.Length; seat++)
        {
            listener.OnParticipantSeatAdded(Others[seat], (byte)(seat + 2));
        }
    }

    public void JoinTable(string userId, GameRequestAcceptanceResponse gameRequestAcceptanceResponse, ICurrentGameTableActionResponsesListener listener) =>
        throw new NotSupportedException();

    public void ListenToCurrentGameUpdates(ICurrentGameTableActionResponsesListener listener)
    {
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

    public void GetPlayerById(string userId, byte seat, Action<ParticipantDetails, byte> onParticipantDetailFetched) =>
        onParticipantDetailFetched(new ParticipantDetails(userId, new ParticipantElement("todo", null, 1000, 1)), seat);

    public void SendChatMessage(ChatMessage message)
    {
    }

    public void SendMessageToAll(MessageType messageType, Action<ServerResponse> onSuccess, Action<string> onError) =>
        SendMessageToAll(messageType, null!, onSuccess, onError);

    public void SendMessageToAll(MessageType messageType, IMessageBody messageBodyElement, Action<ServerResponse> onSuccess, Action<string> onError)
    {
        var response = Answer(messageType);
        Sends.Enqueue((messageType, messageBodyElement, response is not null));
        if (response is null)
        {
            onError("refused");
        }
        else
        {
            onSuccess(response);
        }
    }

    public void SendTimeLimitCheck(Action<TimeLimitCheck> onSuccess, Action<Exception> onError) => throw new NotSupportedException();

    public void RequestSeatChange(byte seat, Action onSuccess, Action<Exception> onError) => throw new NotSupportedException();

    public void CancelRequestSeatChange(Action onSuccess, Action<Exception> onError) => throw new NotSupportedException();

    public void AcceptSeatChange(string requesterId, Action onSuccess, Action<Exception> onError) => throw new NotSupportedException();

    public void DeclineSeatChange(string requesterId, Action onSuccess, Action<Exception> onError) => throw new NotSupportedException();

    public Task ExitTable() => Task.CompletedTask;
}
