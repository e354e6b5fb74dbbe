/*
 * Implements the table's response listener with empty bodies, so a game can report joins,
 * messages, seat changes and its end to a seat that stores nothing and answers nothing.
 */
using Tovrin.DelvoraCore.Elements;
using Tovrin.DelvoraCore.Elements.Messages;
using Tovrin.DelvoraCore.Server;
using Tovrin.DelvoraCore.Server.State;

namespace Tovrin.Bench.Game;

/// <summary>A seat that hears the table and does nothing, so that only the server's work is measured.</summary>
public sealed class SilentSeat : ICurrentGameTableActionResponsesListener
{
    /// <summary>
    /// One shared object is enough: the class has no fields of its own, so the same listener can
    /// serve several seats or tables without one affecting another.
    /// </summary>
    public static readonly SilentSeat Instance = new();

    public void OnTableJoined(JoinTableResponse response)
    {
    }

    public void OnChatMessageReceived(ChatMessage message)
    {
    }

    public void OnGameMessageReceived(Message message)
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
