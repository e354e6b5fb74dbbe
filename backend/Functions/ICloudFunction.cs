using System.Text.Json.Nodes;

namespace Tovrin.Delvora.Backend.Functions;

/// <summary>One callable server function. It runs for the signed-in caller that the session token names.</summary>
public interface ICloudFunction
{
    string Name { get; }

    /// <summary>The answer's data, or none; a refusal throws <see cref="FunctionFailure"/>.</summary>
    JsonNode? Call(FunctionCall call);
}
