using System.Text.Json.Nodes;
using Tovrin.Common;
using Tovrin.Delvora.Services.Database;
using Tovrin.Delvora.Services.Transport;

namespace Tovrin.Delvora.Services.Functions;

/// <summary>
/// One server function. A refused call faults the task with <see cref="FunctionsException"/> whose message is
/// the server's text, so that <c>task.Exception.InnerExceptions[0].Message</c> is exactly what the server said.
/// </summary>
public sealed class HttpsCallableReference
{
    private readonly BackendHttp _http;

    internal HttpsCallableReference(BackendHttp http, string name)
    {
        _http = http;
        Name = name;
    }

    public string Name { get; }

    /// <param name="data">A dictionary of texts, numbers, booleans and nested dictionaries, or none.</param>
    public async Task<HttpsCallableResult> CallAsync(object? data = null)
    {
        var body = new JsonObject { ["data"] = data is null ? null : JsonNode.Parse(Json.ToJson(data)) };
        var answer = await _http.SendAsync(HttpMethod.Post, "functions/" + Uri.EscapeDataString(Name), body,
            (message, _) => new FunctionsException(message)).ConfigureAwait(false);
        return new HttpsCallableResult(JsonTree.ToValue(answer?["result"]));
    }
}
