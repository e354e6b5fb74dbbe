/*
 * Returns the caller's stored document with all its fields, unlike PlayerProfiles, which picks
 * some for other viewers; a caller without a document gets a failure.
 */
using System.Text.Json.Nodes;
using Tovrin.Delvora.Backend.Documents;

namespace Tovrin.Delvora.Backend.Functions.Users;

/// <summary>"getCurrentUserCallable": the caller's own document, its timestamps as ISO texts.</summary>
public sealed class GetCurrentUserCloudFunction(UserDocuments documents) : ICloudFunction
{
    public string Name => "getCurrentUserCallable";

    public JsonNode? Call(FunctionCall call) =>
        DocumentTimestamps.Untagged(documents.Get(call.CallerId) ?? throw new FunctionFailure("There is no user document for the caller"));
}
