/*
 * Withdraws the caller's seat change at the caller's own table; the request needs no arguments,
 * since the caller's id alone tells the table whose to cancel.
 */
using System.Text.Json.Nodes;
using Tovrin.Delvora.Backend.Tables;

namespace Tovrin.Delvora.Backend.Functions.Tables;

/// <summary>"cancelSeatChangeCallable": withdraws the caller's request.</summary>
public sealed class CancelSeatChangeCloudFunction(TableDirectory tables) : ICloudFunction
{
    public string Name => "cancelSeatChangeCallable";

    public JsonNode? Call(FunctionCall call)
    {
        tables.AtOwnTable(call.CallerId, table => table.CancelSeatChange(call.CallerId));
        return null;
    }
}
