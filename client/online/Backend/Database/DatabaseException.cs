namespace Tovrin.Delvora.Services.Database;

/// <summary>A refused or failed read or write of the realtime database.</summary>
public sealed class DatabaseException(string message) : Exception(message);
