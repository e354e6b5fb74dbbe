using Tovrin.Delvora.Models;
using Tovrin.DelvoraCore.Elements;
using Tovrin.DelvoraCore.Elements.Messages;
using Tovrin.DelvoraCore.Server;

namespace Tovrin.Delvora.DatabaseActions.System.Simulated;

/// <summary>One computer seat's acts onto its table's in-process server; it offers only what a computer seat uses.</summary>
public class AiTableActions(IGameServer gameServer, ParticipantDetails userDetails) : ITableActions
{
    private const string UnknownName = "todo";

    public IGameServer GameServer { get; } = gameServer;

    public ParticipantDetails UserDetails { get; } = userDetails;

    public void JoinTable(string userId, GameConfig gameConfig, ICurrentGameTableActionResponsesListener listener) =>
        GameServer.Join(UserDetails.Id, gameConfig, listener);

    public void JoinTable(string userId, GameRequestAcceptanceResponse gameRequestAcceptanceResponse, ICurrentGameTableActionResponsesListener listener) =>
        throw new NotImplementedException();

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

    public void GetPlayerById(string userId, byte seat, Action<ParticipantDetails, byte> onParticipantDetailFetched)
    {
        var profile = GameServer.GetGameProfile(userId);
        onParticipantDetailFetched(new ParticipantDetails(userId, new ParticipantElement(UnknownName, null, profile.Power, profile.Level)), seat);
    }

    public void SendChatMessage(ChatMessage message) => throw new NotImplementedException();

    public void SendMessageToAll(MessageType messageType, Action<ServerResponse> onSuccess, Action<string> onError) =>
        InProcessTableSends.Send(GameServer, new Message(messageType, UserDetails.Id), onSuccess, onError);

    public void SendMessageToAll(MessageType messageType, IMessageBody messageBodyElement, Action<ServerResponse> onSuccess, Action<string> onError) =>
        InProcessTableSends.Send(GameServer, new Message(messageType, UserDetails.Id, messageBodyElement), onSuccess, onError);

    public void SendTimeLimitCheck(Action<TimeLimitCheck> onSuccess, Action<Exception> onError) => throw new NotImplementedException();

    public void RequestSeatChange(byte seat, Action onSuccess, Action<Exception> onError) => throw new NotImplementedException();

    public void CancelRequestSeatChange(Action onSuccess, Action<Exception> onError) => throw new NotImplementedException();

    public void AcceptSeatChange(string requesterId, Action onSuccess, Action<Exception> onError) => throw new NotImplementedException();

    public void DeclineSeatChange(string requesterId, Action onSuccess, Action<Exception> onError) => throw new NotImplementedException();

    public Task ExitTable() => throw new NotImplementedException();
}
