/*
 * Passes the caller's answer to a seat change on to the caller's own table, naming the asking
 * player by requesterId.
 */
using System.Text.Json.Nodes;
using Tovrin.Delvora.Backend.Tables;

namespace Tovrin.Delvora.Backend.Functions.Tables;

/// <summary>"acceptSeatChangeCallable": the occupant swaps seats with the requester, or declines.</summary>
public sealed class AcceptSeatChangeCloudFunction(TableDirectory tables) : ICloudFunction
{
    public string Name => "acceptSeatChangeCallable";

    public JsonNode? Call(FunctionCall call)
    {
        // Both arguments are read inside the callback, so a bad one fails only once the table is
        // reached.
        tables.AtOwnTable(call.CallerId, table => table.AnswerSeatChange(call.CallerId, call.Text("requesterId"), call.Bool("accept")));
        return null;
    }
}
