/*
 * Stores a friend request and notifies the player asked. The call takes from the caller's rate
 * limit, resolves the target to a uid, checks the target's settings, and then adds the request in
 * a transaction. The push follows the transaction, so a refused or repeated request sends none.
 */
using System.Text.Json.Nodes;
using Tovrin.Delvora.Backend.Functions.Users;
using Tovrin.Delvora.Backend.Hosting;
using Tovrin.Delvora.Backend.Push;
using Tovrin.Delvora.Backend.Storage;

namespace Tovrin.Delvora.Backend.Functions.Social;

/// <summary>
/// "friendRequestCallable": asks a player, named by id or by username, to be the caller's friend, if the player takes
/// friend requests; the player is told by a push message and a badge.
/// </summary>
public sealed class FriendRequestCloudFunction(
    SqliteDatabase database, PlayerProfiles profiles, Usernames usernames, PushSender push, RateLimiters limiters)
    : ICloudFunction
{
    public string Name => "friendRequestCallable";

    public JsonNode? Call(FunctionCall call)
    {
        // Comes first, so refused attempts count too, including lookups of usernames that do not
        // exist.
        if (!limiters.FriendRequestsPerAccount.TryTake(call.CallerId))
        {
            throw FunctionFailure.TooManyRequests("friend requests");
        }

        var targetUid = Target(call);
        // Compared after resolving, so giving one's own username is caught as well as one's own
        // id.
        if (targetUid == call.CallerId)
        {
            throw new FunctionFailure("You cannot send a friend request to yourself");
        }

        var target = profiles.Find(targetUid) ?? throw new FunctionFailure("There is no player with this id");
        // Only an explicit false refuses; a profile without settings takes requests, unlike the
        // game invites, which need an explicit true.
        if (target.settings?.allowFriendRequests == false)
        {
            throw new FunctionFailure("This player does not take friend requests");
        }

        // The friendship check and the insert share one transaction, and throwing from it leaves
        // nothing written.
        database.InTransaction((connection, transaction) =>
        {
            if (Friendships.AreFriends(connection, transaction, call.CallerId, targetUid))
            {
                throw new FunctionFailure("This player is already your friend");
            }

            if (!FriendRequests.Add(connection, transaction, targetUid, call.CallerId))
            {
                throw new FunctionFailure("You have already sent this player a friend request");
            }
        });
        push.Send(targetUid, "friendRequest", profiles.Find(call.CallerId)?.name ?? "", call.CallerId);
        return null;
    }

    private string Target(FunctionCall call)
    {
        var id = call.OptionalBoundedText("friendId");
        var username = call.OptionalBoundedText("friendUsername");
        // Exactly one of the two must be given; both or neither is refused. The username is
        // lowercased for the lookup, so "Anna" is sought as "anna".
        return (id, username) switch
        {
            (not null, null) => id,
            (null, not null) => usernames.OwnerOf(username.ToLowerInvariant()) ?? throw new FunctionFailure("There is no player with this username"),
            _ => throw new FunctionFailure("Invalid argument: give either friendId or friendUsername"),
        };
    }
}
