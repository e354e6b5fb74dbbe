namespace Tovrin.Delvora.Services.Database;

/// <summary>A report of a child-added or child-removed listener: the child's snapshot.</summary>
public sealed class ChildChangedEventArgs(DataSnapshot? snapshot, string? databaseError) : EventArgs
{
    public DataSnapshot? Snapshot { get; } = snapshot;

    public string? DatabaseError { get; } = databaseError;
}
