using System.Text.Json.Nodes;
using Tovrin.Delvora.Backend.Tables;

namespace Tovrin.Delvora.Backend.Functions.Tables;

/// <summary>
/// "checkTimeLimit": ends the game when its clock ran out, and otherwise tells who is on the clock and for how long.
/// </summary>
public sealed class CheckTimeLimitCloudFunction(TableDirectory tables, TimeProvider clock) : ICloudFunction
{
    public string Name => "checkTimeLimit";

    public JsonNode? Call(FunctionCall call) => tables.AtOwnTable(call.CallerId, table =>
    {
        var now = clock.GetUtcNow();
        table.Touch(call.CallerId);
        table.Tick(now);
        var left = new JsonObject();
        foreach (var (uid, milliseconds) in table.TimeLeft(now))
        {
            left[uid] = (int)Math.Min(int.MaxValue, milliseconds);
        }

        return new JsonObject { ["playerIdToTimeLeft"] = left };
    });
}
