using System.Text.Json.Nodes;
using Tovrin.Delvora.Backend.Connections;
using Tovrin.Delvora.Backend.Documents;
using Tovrin.Delvora.Backend.Hosting;
using Tovrin.DelvoraCore.Log;

namespace Tovrin.Delvora.Backend.Push;

/// <summary>
/// Data messages to a user's devices, each also counted on the badge of the user's document. Pushes are limited per
/// sender and per receiver; one over the limit is dropped, as a push service drops them, while what it announced (the
/// request, the invitation) stays where the lists show it.
/// </summary>
public sealed class PushSender(PushTokens tokens, ConnectionRegistry connections, UserDocuments documents, RateLimiters limiters)
{
    public void Send(string uid, string type, string friendName, string friendId)
    {
        if (!limiters.PushesPerSender.TryTake(friendId) || !limiters.PushesPerReceiver.TryTake(uid))
        {
            Logger.Info(CallingMethod.Current(), "A " + type + " push to " + uid + " is dropped: too many pushes");
            return;
        }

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
