using System.Text.Json.Nodes;
using Tovrin.Delvora.Backend.Functions.Users;
using Tovrin.Delvora.Backend.Push;
using Tovrin.Delvora.Backend.Storage;

namespace Tovrin.Delvora.Backend.Functions.Social;

/// <summary>
/// "friendRequestAcceptanceCallable": the caller's answer to a waiting friend request. Either answer ends the request;
/// accepting makes the two friends and tells the requester.
/// </summary>
public sealed class FriendRequestAcceptanceCloudFunction(SqliteDatabase database, PlayerProfiles profiles, PushSender push) : ICloudFunction
{
    public string Name => "friendRequestAcceptanceCallable";

    public JsonNode? Call(FunctionCall call)
    {
        var requesterUid = call.BoundedText("friendId");
        var accept = call.Bool("accept");
        database.InTransaction((connection, transaction) =>
        {
            if (!FriendRequests.Remove(connection, transaction, call.CallerId, requesterUid))
            {
                throw new FunctionFailure("There is no friend request from this player");
            }

            if (accept)
            {
                // A request the other way is answered by the same friendship.
                FriendRequests.Remove(connection, transaction, requesterUid, call.CallerId);
                Friendships.Befriend(connection, transaction, call.CallerId, requesterUid);
            }
        });
        if (accept)
        {
            push.Send(requesterUid, "friendAccept", profiles.Find(call.CallerId)?.name ?? "", call.CallerId);
        }

        return null;
    }
}
