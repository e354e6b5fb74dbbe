using System.Text.Json.Nodes;
using Tovrin.Delvora.Backend.Tables;

namespace Tovrin.Delvora.Backend.Functions.Tables;

/// <summary>"joinTableCallable": a seat by score; the seat is written before the answer so the listeners find it.</summary>
public sealed class JoinTableCloudFunction(TableDirectory tables) : ICloudFunction
{
    public string Name => "joinTableCallable";

    public JsonNode? Call(FunctionCall call) => Records.ToNode(tables.Join(call.CallerId, call.OptionalInt("score") is { } score and not 0 ? score : null));
}
