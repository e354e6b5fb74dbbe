/*
 * Creates a private table for the caller and invites the chosen friends to it. The friends are all
 * checked before anything is created, so one bad entry refuses the whole request. Then the table
 * is made, the invitations are stored in one transaction, and only after that are the pushes sent,
 * so a push speaks of an invitation that is already stored.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Tovrin.Delvora.Backend.Functions.Users;
using Tovrin.Delvora.Backend.Hosting;
using Tovrin.Delvora.Backend.Push;
using Tovrin.Delvora.Backend.Storage;
using Tovrin.Delvora.Backend.Tables;
using Tovrin.DelvoraCore.Seats;

namespace Tovrin.Delvora.Backend.Functions.Social;

/// <summary>
/// "createTableWithFriendsCallable": a private table with the creator on seat 1 and a seat kept for each invited
/// friend (the request names seats as the creator sees them), an invitation each, and a push to each.
/// </summary>
public sealed class CreateTableWithFriendsCloudFunction(
    TableDirectory tables, SqliteDatabase database, Friendships friendships, PlayerProfiles profiles, PushSender push, RateLimiters limiters)
    : ICloudFunction
{
    private const byte CreatorSeat = 1;

    public string Name => "createTableWithFriendsCallable";

    public JsonNode? Call(FunctionCall call)
    {
        var me = call.CallerId;
        // Friend uid to global seat; CreatePrivate, the invitations and the pushes all work from
        // this map.
        var seats = new Dictionary<string, byte>();
        var friends = call.OptionalObject("friends") ?? [];
        if (friends.Count > OnlineTable.Seats - 1)
        {
            throw new FunctionFailure("Invalid argument: at most three friends fit at a table");
        }

        foreach (var (friend, entry) in friends)
        {
            // Any seat that is not a whole number from 2 to 4 (2.5, 2^40, a text) is no seat.
            var local = entry is JsonObject && entry["seat"] is JsonValue value && value.GetValueKind() == JsonValueKind.Number
                        && value.TryGetValue<int>(out var number) ? number : 0;
            // Zero marks an unusable seat: 5 or "2" becomes 0 and is refused below, as is a seat
            // another friend already has.
            var seat = local is >= 2 and <= 4 ? SeatUtils.LocalSeatToGlobalSeat((byte)local, CreatorSeat) : (byte)0;
            if (seat == 0 || seats.ContainsValue(seat))
            {
                throw new FunctionFailure("Invalid argument: each friend needs a seat of his own, 2 to 4");
            }

            // Strict on purpose of consent: a missing profile or missing settings also counts as
            // not allowing invites.
            if (!friendships.AreFriends(me, friend) || profiles.Find(friend)?.settings?.allowGameInvites != true)
            {
                throw new FunctionFailure("The player " + friend + " cannot be invited");
            }

            seats[friend] = seat;
        }

        // Taken after the checks, so a request refused above costs nothing; a table without
        // friends does not count against this limit.
        if (seats.Count > 0 && !limiters.InvitationTablesPerAccount.TryTake(me))
        {
            throw FunctionFailure.TooManyRequests("tables with friends");
        }

        var joined = tables.CreatePrivate(me, call.Int("score"), seats);
        database.InTransaction((connection, transaction) =>
        {
            foreach (var (friend, seat) in seats)
            {
                GameRequests.Invite(connection, transaction, me, friend, joined.tableId!, joined.score, seat);
            }
        });
        var name = profiles.Find(me)?.name ?? "";
        foreach (var friend in seats.Keys)
        {
            push.Send(friend, "gameRequest", name, me);
        }

        return Records.ToNode(joined);
    }
}
