namespace Tovrin.DelvoraCore.Exceptions;

/// <summary>Raised for a state that must not occur.</summary>
public class UnexpectedStateException(string message) : Exception(message);
