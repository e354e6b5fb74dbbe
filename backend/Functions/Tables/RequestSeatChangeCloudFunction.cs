/*
 * Hands the wanted seat number to the caller's own table, whose RequestSeatChange decides what
 * follows.
 */
using System.Text.Json.Nodes;
using Tovrin.Delvora.Backend.Tables;

namespace Tovrin.Delvora.Backend.Functions.Tables;

/// <summary>"requestSeatChangeCallable": move to a free seat, or ask its occupant.</summary>
public sealed class RequestSeatChangeCloudFunction(TableDirectory tables) : ICloudFunction
{
    public string Name => "requestSeatChangeCallable";

    public JsonNode? Call(FunctionCall call)
    {
        // Clamped before the cast, which by default would wrap 257 round to seat 1; here 257
        // reaches the table as 255.
        tables.AtOwnTable(call.CallerId, table => table.RequestSeatChange(call.CallerId, (byte)Math.Clamp(call.Int("seat"), 0, byte.MaxValue)));
        return null;
    }
}
