using System.Text.Json.Nodes;
using Tovrin.Delvora.Backend.Documents;

namespace Tovrin.Delvora.Backend.Functions.Users;

/// <summary>"getCurrentUserCallable": the caller's own document.</summary>
public sealed class GetCurrentUserCloudFunction(Profiles profiles) : ICloudFunction
{
    public string Name => "getCurrentUserCallable";

    public JsonNode? Call(FunctionCall call) => DocumentTimestamps.Untagged(profiles.Document(call.CallerId));
}
