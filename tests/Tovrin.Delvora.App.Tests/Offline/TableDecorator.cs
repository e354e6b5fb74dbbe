/*
 * Forwards table calls unchanged to the table given at construction, so that a test's table need
 * only override the call it wants to disturb. Only the two virtual methods can be overridden:
 * joining with a game configuration, and sending a message with a body. HeldJoinTable uses the
 * first and FirstPlayRefusingTable the second. Calls that the inner table makes on itself do not
 * come through here, so an override affects only what the scene asks for.
 */
using Tovrin.Delvora.DatabaseActions;
using Tovrin.Delvora.Models;
using Tovrin.DelvoraCore.Elements;
using Tovrin.DelvoraCore.Elements.Messages;
using Tovrin.DelvoraCore.Server;

namespace Tovrin.Delvora.App.Tests.Offline;

/// <summary>A table that passes everything on to another; a test's table overrides what it makes misbehave.</summary>
public abstract class TableDecorator(ITableActions table) : ITableActions
{
    /// <summary>
    /// An override chooses when to call the base: HeldJoinTable joins first and then waits, so the
    /// listener can hear of the seats before the call returns.
    /// </summary>
    public virtual void JoinTable(string userId, GameConfig gameConfig, ICurrentGameTableActionResponsesListener listener) => table.JoinTable(userId, gameConfig, listener);

    public void JoinTable(string userId, GameRequestAcceptanceResponse gameRequestAcceptanceResponse, ICurrentGameTableActionResponsesListener listener) =>
        table.JoinTable(userId, gameRequestAcceptanceResponse, listener);

    /// <summary>
    /// The listener is handed on as it is, so the table's answers go straight to it and an override
    /// never sees them; SceneGate wraps the listener for that purpose.
    /// </summary>
    public void ListenToCurrentGameUpdates(ICurrentGameTableActionResponsesListener listener) => table.ListenToCurrentGameUpdates(listener);

    public void ListenToCurrentGameRoundDistribution8(int roundId, ICurrentGameTableActionResponsesListener listener) =>
        table.ListenToCurrentGameRoundDistribution8(roundId, listener);

    public void ListenToCurrentGameRoundMessages(int roundId, ICurrentGameTableActionResponsesListener listener) =>
        table.ListenToCurrentGameRoundMessages(roundId, listener);

    public void ListenToCurrentGameRoundThreeCardExchange(int roundId, ICurrentGameTableActionResponsesListener listener) =>
        table.ListenToCurrentGameRoundThreeCardExchange(roundId, listener);

    public void GetPlayerById(string userId, byte seat, Action<ParticipantDetails, byte> onParticipantDetailFetched) =>
        table.GetPlayerById(userId, seat, onParticipantDetailFetched);

    public void SendChatMessage(ChatMessage message) => table.SendChatMessage(message);

    /// <summary>
    /// Goes directly to the inner table and not through the overload with a body, so messages
    /// without one pass by an override of that overload.
    /// </summary>
    public void SendMessageToAll(MessageType messageType, Action<ServerResponse> onSuccess, Action<string> onError) =>
        table.SendMessageToAll(messageType, onSuccess, onError);

    /// <summary>
    /// An override that swallows a message must call onSuccess or onError itself, as
    /// FirstPlayRefusingTable does, or the sender gets no answer.
    /// </summary>
    public virtual void SendMessageToAll(MessageType messageType, IMessageBody messageBodyElement, Action<ServerResponse> onSuccess, Action<string> onError) =>
        table.SendMessageToAll(messageType, messageBodyElement, onSuccess, onError);

    public void SendTimeLimitCheck(Action<TimeLimitCheck> onSuccess, Action<Exception> onError) => table.SendTimeLimitCheck(onSuccess, onError);

    public void RequestSeatChange(byte seat, Action onSuccess, Action<Exception> onError) => table.RequestSeatChange(seat, onSuccess, onError);

    public void CancelRequestSeatChange(Action onSuccess, Action<Exception> onError) => table.CancelRequestSeatChange(onSuccess, onError);

    public void AcceptSeatChange(string requesterId, Action onSuccess, Action<Exception> onError) => table.AcceptSeatChange(requesterId, onSuccess, onError);

    public void DeclineSeatChange(string requesterId, Action onSuccess, Action<Exception> onError) => table.DeclineSeatChange(requesterId, onSuccess, onError);

    /// <summary>
    /// Hands back the inner table's own task, so its completion or failure reaches the caller
    /// unchanged.
    /// </summary>
    public Task ExitTable() => table.ExitTable();
}
