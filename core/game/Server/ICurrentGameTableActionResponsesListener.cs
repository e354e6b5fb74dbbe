using Tovrin.DelvoraCore.Elements;
using Tovrin.DelvoraCore.Elements.Messages;
using Tovrin.DelvoraCore.Server.State;

namespace Tovrin.DelvoraCore.Server;

/// <summary>
/// What a seat hears from its table, online or offline. Implementations only record or queue what they receive:
/// the in-process server calls them while it holds its lock.
/// </summary>
public interface ICurrentGameTableActionResponsesListener
{
    void OnTableJoined(JoinTableResponse response);

    void OnChatMessageReceived(ChatMessage message);

    void OnGameMessageReceived(Message message);

    void OnMySeatFetched(byte seat);

    void OnParticipantSeatAdded(string userId, byte seat);

    void OnParticipantSeatRemoved(string userId, byte seat);

    void OnSeatsChange(Dictionary<string, TablePlayerBody> seats);

    void OnOutgoingSeatChangeRequestClear();

    void OnGameEndFromServer(GameEndInfo gameEndInfo);

    void OnSeatChangeRequests(Dictionary<string, IncomingSeatRequest> requests);
}
