using System.Text.Json.Nodes;
using Tovrin.Delvora.Backend.Connections;
using Tovrin.Delvora.Backend.Documents;

namespace Tovrin.Delvora.Backend.Push;

/// <summary>Data messages to a user's devices, each also counted on the badge of the user's document.</summary>
public sealed class PushSender(PushTokens tokens, ConnectionRegistry connections, UserDocuments documents)
{
    public void Send(string uid, string type, string friendName, string friendId)
    {
        documents.Update(uid, document =>
        {
            var counters = document["notifications"]?["counters"]?.AsObject();
            if (counters is not null)
            {
                counters[type] = (counters[type]?.GetValue<int>() ?? 0) + 1;
            }
        });
        var message = new JsonObject
        {
            ["event"] = "push",
            ["messageId"] = Guid.NewGuid().ToString("N"),
            ["data"] = new JsonObject { ["type"] = type, ["friendName"] = friendName, ["friendId"] = friendId },
        };
        connections.SendToDevices(tokens.Of(uid), message);
    }
}
