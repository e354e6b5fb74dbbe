namespace Tovrin.Delvora.State.Actions;

/// <summary>An item the backend no longer holds (answered, refused): it leaves what the list shows and its cache.</summary>
public sealed class ListItemRemovedAction<T>(string id) : IAppStateAction
{
    public string Id { get; } = id;
}
