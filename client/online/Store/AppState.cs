using Tovrin.Delvora.Persistence;
using Tovrin.DelvoraCore.Elements;

namespace Tovrin.Delvora.State;

/// <summary>The menus' three server-backed lists. Screens read it; only the store's reducers change it.</summary>
public sealed partial class AppState
{
    public const int DisplayedFromCache = 20;

    public static readonly AppState Instance = new();

    private readonly Lock _initLock = new();
    private bool _initialised;

    public GenericListState<FriendListItemElement> Friends { get; } = new();

    public GenericListState<FriendRequestListItemElement> FriendRequests { get; } = new();

    public GenericListState<GameRequestListItemElement> GameRequests { get; } = new();

    /// <summary>Shows the cached lists before any fetch; once per process.</summary>
    public void Init(PersistenceManager persistenceManager)
    {
        lock (_initLock)
        {
            if (_initialised)
            {
                return;
            }

            Friends.LoadFrom(persistenceManager.Friends.Find());
            FriendRequests.LoadFrom(persistenceManager.FriendRequests.Find());
            GameRequests.LoadFrom(persistenceManager.GameRequests.Find());
            _initialised = true;
        }
    }

    public enum FetchStatus
    {
        Idle = 0,
        Fetching = 1,
    }
}
