using Tovrin.Delvora.Models;
using Tovrin.DelvoraCore.Elements;
using Tovrin.DelvoraCore.Elements.Messages;
using Tovrin.DelvoraCore.Server;

namespace Tovrin.Delvora.DatabaseActions.System.Simulated;

/// <summary>
/// A seat's table operations onto an in-process server: its messages are handled on the calling thread, a
/// refusal reaches the seat as its text, and what offline play has no use for is refused or does nothing.
/// </summary>
public abstract class InProcessTableActions : ITableActions
{
    public abstract void JoinTable(string userId, GameConfig gameConfig, ICurrentGameTableActionResponsesListener listener);

    public void JoinTable(string userId, GameRequestAcceptanceResponse gameRequestAcceptanceResponse, ICurrentGameTableActionResponsesListener listener) =>
        throw new NotImplementedException();

    // The server delivers every message of another seat by itself.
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

    public abstract void GetPlayerById(string userId, byte seat, Action<ParticipantDetails, byte> onParticipantDetailFetched);

    public abstract void SendChatMessage(ChatMessage message);

    public void SendMessageToAll(MessageType messageType, Action<ServerResponse> onSuccess, Action<string> onError) =>
        Send(new Message(messageType, SenderId), onSuccess, onError);

    public void SendMessageToAll(MessageType messageType, IMessageBody messageBodyElement, Action<ServerResponse> onSuccess, Action<string> onError) =>
        Send(new Message(messageType, SenderId, messageBodyElement), onSuccess, onError);

    public void SendTimeLimitCheck(Action<TimeLimitCheck> onSuccess, Action<Exception> onError) => throw new NotImplementedException();

    public void RequestSeatChange(byte seat, Action onSuccess, Action<Exception> onError) => throw new NotImplementedException();

    public void CancelRequestSeatChange(Action onSuccess, Action<Exception> onError) => throw new NotImplementedException();

    public void AcceptSeatChange(string requesterId, Action onSuccess, Action<Exception> onError) => throw new NotImplementedException();

    public void DeclineSeatChange(string requesterId, Action onSuccess, Action<Exception> onError) => throw new NotImplementedException();

    public abstract Task ExitTable();

    /// <summary>The id that this seat's messages carry as their sender.</summary>
    protected abstract string? SenderId { get; }

    protected abstract IGameServer Server { get; }

    private void Send(Message message, Action<ServerResponse> onSuccess, Action<string> onError) =>
        Server.Accept(message, onSuccess, error => onError(error.message ?? ""));
}
