using Tovrin.Delvora.Models;
using Tovrin.DelvoraCore.Elements;
using Tovrin.DelvoraCore.Elements.Messages;
using Tovrin.DelvoraCore.Server;

namespace Tovrin.Delvora.DatabaseActions;

/// <summary>
/// The only way in which a seat acts on its table and learns what happens there. What the table reports comes
/// back through the seat's listener; the outcome of one request through the callbacks passed with it.
/// </summary>
public interface ITableActions
{
    void JoinTable(string userId, GameConfig gameConfig, ICurrentGameTableActionResponsesListener listener);

    void JoinTable(string userId, GameRequestAcceptanceResponse gameRequestAcceptanceResponse, ICurrentGameTableActionResponsesListener listener);

    void ListenToCurrentGameUpdates(ICurrentGameTableActionResponsesListener listener);

    void ListenToCurrentGameRoundDistribution8(int roundId, ICurrentGameTableActionResponsesListener listener);

    void ListenToCurrentGameRoundMessages(int roundId, ICurrentGameTableActionResponsesListener listener);

    void ListenToCurrentGameRoundThreeCardExchange(int roundId, ICurrentGameTableActionResponsesListener listener);

    void GetPlayerById(string userId, byte seat, Action<ParticipantDetails, byte> onParticipantDetailFetched);

    void SendChatMessage(ChatMessage message);

    void SendMessageToAll(MessageType messageType, Action<ServerResponse> onSuccess, Action<string> onError);

    void SendMessageToAll(MessageType messageType, IMessageBody messageBodyElement, Action<ServerResponse> onSuccess, Action<string> onError);

    void SendTimeLimitCheck(Action<TimeLimitCheck> onSuccess, Action<Exception> onError);

    void RequestSeatChange(byte seat, Action onSuccess, Action<Exception> onError);

    void CancelRequestSeatChange(Action onSuccess, Action<Exception> onError);

    void AcceptSeatChange(string requesterId, Action onSuccess, Action<Exception> onError);

    void DeclineSeatChange(string requesterId, Action onSuccess, Action<Exception> onError);

    Task ExitTable();
}
