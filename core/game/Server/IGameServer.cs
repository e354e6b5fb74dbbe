using Tovrin.DelvoraCore.Elements;
using Tovrin.DelvoraCore.Elements.Messages;
using Tovrin.DelvoraCore.Gaming;
using Tovrin.DelvoraCore.Server.State;

namespace Tovrin.DelvoraCore.Server;

/// <summary>A table run in process: the authority that seats, validates, delivers, answers and deals.</summary>
public interface IGameServer
{
    /// <summary>Handles one table message; calls exactly one of the two callbacks, on the calling thread, before returning.</summary>
    void Accept(Message message, Action<ServerResponse> onSuccess, Action<GameServerError> onError);

    void Accept(ChatMessage message, Action onSuccess, Action<GameServerError> onError);

    void Join(string participantId, GameConfig gameConfig, ICurrentGameTableActionResponsesListener listener);

    Task JoinAsync(string participantId, GameConfig gameConfig, ICurrentGameTableActionResponsesListener listener);

    void ExitTable(string userId);

    Dictionary<string, byte> GetCurrentTablePlayers();

    Task PollForDistributionAndThreeCards();

    GameEndInfo? GetGameEndInfo(TableId tableId);

    GameProfile GetGameProfile(string userId);

    TimeLimitCheck CheckTimeLimit();

    void RefreshAuth();
}
