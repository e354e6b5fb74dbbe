using System.Globalization;
using Tovrin.Common;
using Tovrin.Delvora.Services;
using Tovrin.DelvoraCore.Elements.Messages;

namespace Tovrin.Delvora.DatabaseActions.System.AndroidIOsWindows.Native;

/// <summary>Every table message of a round, in the order the table wrote them, the user's own included.</summary>
public sealed class OnGameMessageAdded(IBackendService backendService) : NodeListener
{
    public IBackendService BackendService { get; } = backendService;

    public void OnMessageReceived(string databaseUrl, string tableId, string gameId, int roundId, Action<Message> onMessage) =>
        ListenToChildren(
            Node(BackendService, databaseUrl, string.Format(CultureInfo.InvariantCulture, "tables/{0}/games/{1}/rounds/{2}/messages", tableId, gameId, roundId)),
            true, snapshot => onMessage(Json.FromJson<Message>(snapshot.GetRawJsonValue()!)));
}
