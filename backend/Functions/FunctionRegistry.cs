using System.Text.Json.Nodes;

namespace Tovrin.Delvora.Backend.Functions;

/// <summary>The callable functions by name.</summary>
public sealed class FunctionRegistry(IEnumerable<ICloudFunction> functions)
{
    private readonly Dictionary<string, ICloudFunction> _byName = functions.ToDictionary(function => function.Name, StringComparer.Ordinal);

    public ICloudFunction? Find(string name) => _byName.GetValueOrDefault(name);

    public IReadOnlyCollection<string> Names => _byName.Keys;

    /// <summary>Every call's function name and data as it arrived, before the function runs; for tests of the clients.</summary>
    public event Action<string, JsonNode?>? Called;

    public void Observe(string name, JsonNode? data) => Called?.Invoke(name, data);
}
