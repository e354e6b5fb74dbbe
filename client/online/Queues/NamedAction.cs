namespace Tovrin.Delvora.Queues;

/// <summary>Work for the main thread, named for the log only: names are neither unique nor compared.</summary>
public sealed class NamedAction<T>
{
    public NamedAction(string name, Action<T> action)
    {
        Name = name;
        Action = action;
    }

    public string Name { get; }

    public Action<T> Action { get; }

    public override string ToString() => "Name: " + Name;
}
