/*
 * Reports the chat lines of one table through a child-added listener on its chat node. Each
 * child's raw JSON is logged, parsed to a ChatMessage and handed to the callback. The base class
 * holds the single registration, so listening to another table replaces it and Clean ends it.
 */
using Tovrin.Common;
using Tovrin.Delvora.Log;
using Tovrin.Delvora.Services;
using Tovrin.DelvoraCore.Elements.Messages;
using Tovrin.DelvoraCore.Log;

namespace Tovrin.Delvora.DatabaseActions.System.AndroidIOsWindows.Native;

/// <summary>Every chat line of the table, the user's own included.</summary>
public sealed class OnChatMessageAdded(IBackendService backendService) : NodeListener
{
    private static readonly CallingMethod ChatMethod = new(typeof(OnChatMessageAdded).FullName!, nameof(OnChatMessageReceived), nameof(OnChatMessageReceived));

    public IBackendService BackendService { get; } = backendService;

    /// <summary>
    /// The callback runs while the listener's lock is held, so a Clean from another thread waits
    /// until it returns.
    /// </summary>
    public void OnChatMessageReceived(string databaseUrl, string tableId, Action<ChatMessage> onChatMessage) =>
        ListenToChildren(Node(BackendService, databaseUrl, "tables/" + tableId + "/chat"), true, snapshot =>
        {
            LogManager.Log(ChatMethod, "Chat message received " + snapshot.GetRawJsonValue());
            onChatMessage(Json.FromJson<ChatMessage>(snapshot.GetRawJsonValue()!));
        });
}
