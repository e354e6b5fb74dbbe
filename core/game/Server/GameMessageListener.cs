/*
 * Adapts a single delegate to the full table listener interface: game messages go to the delegate,
 * and the other callbacks have empty bodies.
 */
using Tovrin.DelvoraCore.Elements;
using Tovrin.DelvoraCore.Elements.Messages;
using Tovrin.DelvoraCore.Server.State;

namespace Tovrin.DelvoraCore.Server;

/// <summary>A seat that hears only the table messages; seats, chat and game ends are left to whoever hosts it.</summary>
public sealed class GameMessageListener(Action<Message> onGameMessage) : ICurrentGameTableActionResponsesListener
{
    /// <summary>
    /// One instance can be shared, because its delegate ignores the message and the class holds
    /// nothing else.
    /// </summary>
    public static readonly GameMessageListener Silent = new(_ => { });

    /// <summary>
    /// The delegate runs on the calling thread before this returns, and an exception it throws goes
    /// back to the caller.
    /// </summary>
    public void OnGameMessageReceived(Message message) => onGameMessage(message);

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
