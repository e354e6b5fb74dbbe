using Tovrin.DelvoraCore.Elements.Messages;
using Tovrin.DelvoraCore.Server.State;

namespace Tovrin.DelvoraCore.Server;

/// <summary>The message core of a table server: validation, application, delivery, the answer and the dealer's moves.</summary>
public interface IGameServerMessageCoreConsumer
{
    void Accept(ServerGameState state, Message message, Action<ServerResponse> onSuccess, Action<GameServerError> onError);

    void AcceptChatMessage(ServerGameState state, ChatMessage message, Action onSuccess, Action<GameServerError> onError);

    void SetMessageQueue(GameServerMessageQueue queue);
}
