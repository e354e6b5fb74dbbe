using System.Text.Json.Nodes;
using Tovrin.Delvora.Backend.Tables;
using Tovrin.DelvoraCore.Elements;

namespace Tovrin.Delvora.Backend.Functions.Social;

/// <summary>
/// "gameRequestAcceptanceCallable": acceptance seats the invitee on the seat kept for him before it answers, since
/// the client joins from the answer alone; a refusal gives the seat up. An acceptance that cannot be honoured leaves
/// the invitation as it was.
/// </summary>
public sealed class GameRequestAcceptanceCloudFunction(GameRequests requests, TableDirectory tables) : ICloudFunction
{
    public string Name => "gameRequestAcceptanceCallable";

    public JsonNode? Call(FunctionCall call)
    {
        var inviter = call.Text("requestId");
        var accept = call.Bool("accept");
        var request = requests.Find(call.CallerId, inviter) ?? throw new FunctionFailure("There is no game request from " + inviter);
        if (!accept)
        {
            requests.Remove(call.CallerId, inviter, request.TableId);
            tables.CancelReservation(call.CallerId, request.TableId);
            return null;
        }

        var joined = tables.TakeReservedSeat(call.CallerId, request.TableId);
        requests.Remove(call.CallerId, inviter, request.TableId);
        return Records.ToNode(new GameRequestAcceptanceResponse
        {
            databaseUrl = joined.databaseUrl,
            tableId = joined.tableId,
            gameId = joined.gameId,
            score = joined.score,
            seat = joined.seat,
        });
    }
}
