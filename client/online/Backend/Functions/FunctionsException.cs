namespace Tovrin.Delvora.Services.Functions;

/// <summary>A failed server function call; the message is the server's text, verbatim.</summary>
public sealed class FunctionsException(string message) : Exception(message);
