/*
 * Wraps the real game server so that tests can compare a player's model with the server's state
 * while no game message is being processed. Game messages and the synchronous Join run under Gate,
 * and a checker holds the same lock while it reads Server.State. Other calls go directly to the
 * wrapped server. Refused game messages are recorded on their way back to the sender.
 */
using System.Collections.Concurrent;
using Tovrin.DelvoraCore.Elements;
using Tovrin.DelvoraCore.Elements.Messages;
using Tovrin.DelvoraCore.Gaming;
using Tovrin.DelvoraCore.Server;
using Tovrin.DelvoraCore.Server.State;

namespace Tovrin.Delvora.Tests.Online.DatabaseActions.System.Simulated;

/// <summary>The real server behind a gate of the test's own, so that a check can look at the table while it is still.</summary>
public sealed class CheckedGameServer(GameServer server) : IGameServer
{
    /// <summary>
    /// A C# lock can be entered again by the thread that holds it, so a message sent from within a
    /// callback on that thread does not block itself.
    /// </summary>
    public object Gate { get; } = new();

    public GameServer Server { get; } = server;

    /// <summary>
    /// Collects refusals from every seat, the computer players' included; a concurrent queue
    /// because seats can send from different threads.
    /// </summary>
    public ConcurrentQueue<string> Refusals { get; } = new();

    public void Accept(Message message, Action<ServerResponse> onSuccess, Action<GameServerError> onError)
    {
        lock (Gate)
        {
            Server.Accept(message, onSuccess, error =>
            {
                // Recorded before the sender is told, so the entry exists by the time the sender
                // reacts.
                Refusals.Enqueue(message.senderId + " " + message.type + ": " + error.message);
                onError(error);
            });
        }
    }

    /// <summary>
    /// Chat does not take Gate, and its refusals are not recorded.
    /// </summary>
    public void Accept(ChatMessage message, Action onSuccess, Action<GameServerError> onError) => Server.Accept(message, onSuccess, onError);

    public void Join(string participantId, GameConfig gameConfig, ICurrentGameTableActionResponsesListener listener)
    {
        lock (Gate)
        {
            Server.Join(participantId, gameConfig, listener);
        }
    }

    public Task JoinAsync(string participantId, GameConfig gameConfig, ICurrentGameTableActionResponsesListener listener) =>
        Server.JoinAsync(participantId, gameConfig, listener);

    public void ExitTable(string userId) => Server.ExitTable(userId);

    public Dictionary<string, byte> GetCurrentTablePlayers() => Server.GetCurrentTablePlayers();

    public Task PollForDistributionAndThreeCards() => Server.PollForDistributionAndThreeCards();

    public GameEndInfo? GetGameEndInfo(TableId tableId) => Server.GetGameEndInfo(tableId);

    public GameProfile GetGameProfile(string userId) => Server.GetGameProfile(userId);

    public TimeLimitCheck CheckTimeLimit() => Server.CheckTimeLimit();

    public void RefreshAuth() => Server.RefreshAuth();
}
