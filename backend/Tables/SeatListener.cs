using Tovrin.DelvoraCore.Elements;
using Tovrin.DelvoraCore.Elements.Messages;
using Tovrin.DelvoraCore.Server;
using Tovrin.DelvoraCore.Server.State;

namespace Tovrin.Delvora.Backend.Tables;

/// <summary>
/// Stands for one online seat at the table's game server: it only notes the table messages that the seat is to
/// hear, in delivery order. Seats, chat and game ends are the online table's own business.
/// </summary>
public sealed class SeatListener(string uid, List<(string Receiver, Message Message)> deliveries) : ICurrentGameTableActionResponsesListener
{
    public void OnGameMessageReceived(Message message) => deliveries.Add((uid, message));

    public void OnTableJoined(JoinTableResponse response)
    {
    }

    public void OnChatMessageReceived(ChatMessage message)
    {
    }

    public void OnMySeatFetched(byte seat)
    {
    }

    public void OnParticipantSeatAdded(string userId, byte seat)
    {
    }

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
}
