using System.Text.Json;
using System.Text.Json.Nodes;
using Tovrin.Delvora.Backend.Documents;
using Tovrin.Delvora.Backend.Push;
using Tovrin.Delvora.Backend.Social;
using Tovrin.Delvora.Backend.Tables;
using Tovrin.DelvoraCore.Seats;

namespace Tovrin.Delvora.Backend.Functions.Social;

/// <summary>
/// "createTableWithFriendsCallable": a private table with the creator on seat 1 and a seat kept for each invited
/// friend (the request names seats as the creator sees them), an invitation each, and a push to each.
/// </summary>
public sealed class CreateTableWithFriendsCloudFunction(
    TableDirectory tables, SocialStore social, Profiles profiles, PushSender push) : ICloudFunction
{
    private const byte CreatorSeat = 1;

    public string Name => "createTableWithFriendsCallable";

    public JsonNode? Call(FunctionCall call)
    {
        var me = call.CallerId;
        var seats = new Dictionary<string, byte>();
        foreach (var (friend, entry) in call.OptionalObject("friends") ?? [])
        {
            var local = entry?["seat"] is JsonValue value && value.GetValueKind() == JsonValueKind.Number ? value.GetValue<int>() : 0;
            if (local is < 2 or > 4 || seats.ContainsValue(SeatUtils.LocalSeatToGlobalSeat((byte)local, CreatorSeat)))
            {
                throw new FunctionFailure("Invalid argument: each friend needs a seat of his own, 2 to 4");
            }

            if (!social.AreFriends(me, friend) || !profiles.SettingsOf(friend).allowGameInvites)
            {
                throw new FunctionFailure("The player " + friend + " cannot be invited");
            }

            seats[friend] = SeatUtils.LocalSeatToGlobalSeat((byte)local, CreatorSeat);
        }

        var joined = tables.CreatePrivate(me, call.Int("score"), seats);
        var name = profiles.ListItem(me).name ?? "";
        foreach (var (friend, seat) in seats)
        {
            social.AddGameRequest(new GameRequest(friend, me, joined.tableId!, joined.score, seat));
            push.Send(friend, "gameRequest", name, me);
        }

        return Records.ToNode(joined);
    }
}
