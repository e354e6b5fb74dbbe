namespace Tovrin.Delvora.Backend.Functions;

/// <summary>The callable functions by name.</summary>
public sealed class FunctionRegistry(IEnumerable<ICloudFunction> functions)
{
    private readonly Dictionary<string, ICloudFunction> _byName = functions.ToDictionary(function => function.Name, StringComparer.Ordinal);

    public ICloudFunction? Find(string name) => _byName.GetValueOrDefault(name);

    public IReadOnlyCollection<string> Names => _byName.Keys;
}
