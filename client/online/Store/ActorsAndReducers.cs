using Tovrin.Delvora.Log;
using Tovrin.Delvora.Services;
using Tovrin.Delvora.State.Actions;
using Tovrin.Delvora.State.Middleware;
using Tovrin.Delvora.State.Reducers;
using Tovrin.DelvoraCore.Log;

namespace Tovrin.Delvora.State;

/// <summary>
/// The store. Each dispatch runs its middlewares and then its reducers under one re-entrant lock, so reducers never
/// overlap and a nested dispatch, on the same thread, runs inside the one that caused it.
/// </summary>
public sealed class ActorsAndReducers
{
    public static readonly ActorsAndReducers Instance = new();

    private static readonly CallingMethod DispatchMethod = new(typeof(ActorsAndReducers).FullName!, nameof(Dispatch), nameof(Dispatch));

    private readonly object _dispatchLock = new();
    private readonly Lock _initLock = new();
    private List<IAppStateReducer> _reducers = [];

    /// <param name="backend">The app instance's backend for the middlewares' calls; the current mode's when none.</param>
    public ActorsAndReducers(IBackendService? backend = null)
    {
        MiddlewareManager = new MiddlewareManager(backend);
    }

    public bool Initialised { get; private set; }

    public AppState AppState { get; private set; } = AppState.Instance;

    public IReadOnlyList<IAppStateReducer> Reducers => _reducers;

    public MiddlewareManager MiddlewareManager { get; }

    public void Init(AppState appState, IEnumerable<IAppStateReducer> reducers)
    {
        lock (_initLock)
        {
            if (Initialised)
            {
                return;
            }

            AppState = appState;
            _reducers = [.. reducers];
            Initialised = true;
        }
    }

    public void AddMiddleware(IMiddleware middleware)
    {
        lock (_dispatchLock)
        {
            MiddlewareManager.Add(middleware);
        }
    }

    /// <summary>Dispatches on a pool task and returns at once; the task ends with the dispatch, failed if it failed.</summary>
    public Task ActReduce(IAppStateAction action) => Task.Run(() => Dispatch(action));

    private void Dispatch(IAppStateAction action)
    {
        try
        {
            lock (_dispatchLock)
            {
                MiddlewareManager.ApplyMiddlewares(AppState, action, Dispatch);
                foreach (var reducer in _reducers)
                {
                    reducer.Reduce(AppState, action);
                }
            }
        }
        catch (Exception exception)
        {
            LogManager.LogError(DispatchMethod, "Dispatching " + action.GetType().Name + " failed", exception);
            throw;
        }
    }
}
