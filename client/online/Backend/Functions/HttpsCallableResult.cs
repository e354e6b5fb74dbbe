namespace Tovrin.Delvora.Services.Functions;

/// <summary>What a function answered: dictionaries, lists and scalars, or none.</summary>
public sealed class HttpsCallableResult(object? data)
{
    public object? Data { get; } = data;
}
