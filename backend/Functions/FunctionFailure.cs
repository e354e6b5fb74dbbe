namespace Tovrin.Delvora.Backend.Functions;

/// <summary>A refused call; its message reaches the client verbatim.</summary>
public sealed class FunctionFailure(string message) : Exception(message);
