using System.Text.Json.Nodes;
using Tovrin.Delvora.Backend.Tables;

namespace Tovrin.Delvora.Backend.Functions.Tables;

/// <summary>"exitTableCallable": leaves the caller's table, ending a game in progress; nothing to do is no error.</summary>
public sealed class ExitTableCloudFunction(TableDirectory tables) : ICloudFunction
{
    public string Name => "exitTableCallable";

    public JsonNode? Call(FunctionCall call)
    {
        tables.Exit(call.CallerId);
        return null;
    }
}
