namespace Tovrin.Delvora.Services.Database;

/// <summary>A report of a value listener; a refused registration carries the error and no snapshot.</summary>
public sealed class ValueChangedEventArgs(DataSnapshot? snapshot, string? databaseError) : EventArgs
{
    public DataSnapshot? Snapshot { get; } = snapshot;

    public string? DatabaseError { get; } = databaseError;
}
