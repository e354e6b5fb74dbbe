using Tovrin.Delvora.Services.Database;

namespace Tovrin.Delvora.DatabaseActions.System.AndroidIOsWindows.Native;

/// <summary>
/// A listener object with at most one registration at a time. Registering, cleaning and a report's own removal
/// take the object's lock, so a report thread's clean-up and a worker's new registration never lose or keep the
/// wrong one; a report of a registration already replaced or cleaned is dropped.
/// </summary>
public abstract class NodeListener : ICleanableAction
{
    private readonly Lock _lock = new();
    private Registration? _registration;

    public void Clean()
    {
        lock (_lock)
        {
            _registration?.Remove();
            _registration = null;
        }
    }

    protected static DatabaseReference Node(Services.IBackendService backend, string databaseUrl, string path) =>
        backend.GetDatabaseRootReference(databaseUrl).Child(path);

    /// <summary>Replaces the registration by a value listener; <paramref name="onReport"/> says whether to remove it now.</summary>
    protected void ListenToValue(DatabaseReference node, Func<DataSnapshot, bool> onReport)
    {
        var registration = new Registration();
        EventHandler<ValueChangedEventArgs> handler = (_, e) => Report(registration, e.Snapshot, onReport);
        Replace(registration, () =>
        {
            node.ValueChanged += handler;
            return () => node.ValueChanged -= handler;
        });
    }

    protected void ListenToChildren(DatabaseReference node, bool added, Action<DataSnapshot> onChild)
    {
        var registration = new Registration();
        EventHandler<ChildChangedEventArgs> handler = (_, e) => Report(registration, e.Snapshot, snapshot =>
        {
            onChild(snapshot);
            return false;
        });
        Replace(registration, () =>
        {
            if (added)
            {
                node.ChildAdded += handler;
                return () => node.ChildAdded -= handler;
            }

            node.ChildRemoved += handler;
            return () => node.ChildRemoved -= handler;
        });
    }

    private void Replace(Registration registration, Func<Action> subscribe)
    {
        lock (_lock)
        {
            _registration?.Remove();
            registration.Removal = subscribe();
            _registration = registration;
        }
    }

    private void Report(Registration registration, DataSnapshot? snapshot, Func<DataSnapshot, bool> onReport)
    {
        if (snapshot is null)
        {
            return;
        }

        lock (_lock)
        {
            if (!ReferenceEquals(registration, _registration))
            {
                return;
            }

            if (onReport(snapshot))
            {
                registration.Remove();
                _registration = null;
            }
        }
    }

    /// <summary>Only touched under the object's lock, so its removal runs once.</summary>
    private sealed class Registration
    {
        public Action? Removal { get; set; }

        public void Remove()
        {
            Removal?.Invoke();
            Removal = null;
        }
    }
}
