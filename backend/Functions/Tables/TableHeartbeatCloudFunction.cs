/*
 * Marks the caller as present by calling Touch at the caller's own table, as checkTimeLimit also
 * does before it reads the clock.
 */
using System.Text.Json.Nodes;
using Tovrin.Delvora.Backend.Tables;

namespace Tovrin.Delvora.Backend.Functions.Tables;

/// <summary>"tablePlayerHeartbeatCallable": the seat is still there.</summary>
public sealed class TableHeartbeatCloudFunction(TableDirectory tables) : ICloudFunction
{
    public string Name => "tablePlayerHeartbeatCallable";

    public JsonNode? Call(FunctionCall call)
    {
        tables.AtOwnTable(call.CallerId, table => table.Touch(call.CallerId));
        return null;
    }
}
