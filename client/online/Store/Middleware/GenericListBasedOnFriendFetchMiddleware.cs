/*
 * Fetches pages of one list, with the item type T deciding which fetch actions it answers. Handle
 * marks the list as fetching, builds the request with RequestOf, starts FetchAction and returns
 * without waiting for the page. A continuation later dispatches the page, or goes through Failed.
 * The store's dispatch takes its lock again for that result, so the lock is not held while the
 * answer is awaited.
 */
using Tovrin.Delvora.Languages;
using Tovrin.Delvora.State.Actions;
using Tovrin.DelvoraCore.Elements;

namespace Tovrin.Delvora.State.Middleware;

/// <summary>Fetches a page of one list for a fetch action and dispatches the page, or the failure and a toast.</summary>
public sealed class GenericListBasedOnFriendFetchMiddleware<T>(
    Func<T, string> itemId,
    Func<AppState, AppState.GenericListState<T>> getListFromState,
    Func<GenericGetItemsBasedOnFriendRequest, Task<List<T>>> fetchAction) : IMiddleware
{
    public const int PageSizeDefault = 10;

    public Func<T, string> ItemId { get; } = itemId;

    public Func<AppState, AppState.GenericListState<T>> GetListFromState { get; } = getListFromState;

    public Func<GenericGetItemsBasedOnFriendRequest, Task<List<T>>> FetchAction { get; } = fetchAction;

    public void Handle(AppState state, IAppStateAction action, Action<IAppStateAction> dispatch)
    {
        if (action is not ListFetchAction<T> fetch)
        {
            return;
        }

        // The nested dispatch runs to its end on this thread, so the reducer has set the status to
        // Fetching before the request starts.
        dispatch(new ListFetchingAction<T>());
        Task<List<T>> page;
        try
        {
            page = FetchAction(RequestOf(fetch, GetListFromState(state).ItemsToDisplay));
        }
        catch (Exception exception)
        {
            // A throw before any task exists becomes a failed task, so it takes the same path
            // below as a failed fetch and the status still returns to idle.
            page = Task.FromException<List<T>>(exception);
        }

        page.ContinueWith(task =>
        {
            try
            {
                if (task.IsCompletedSuccessfully)
                {
                    dispatch(new ListFetchedAction<T>(task.Result, fetch.Clear));
                    return;
                }

                // A cancelled task has a null Exception, hence the substitute; for a failed one,
                // InnerException takes the real failure out of its AggregateException.
                Failed(task.Exception?.InnerException ?? new OperationCanceledException("The fetch was cancelled"), dispatch);
            }
            catch (Exception exception)
            {
                // Nothing awaits this continuation, so a failure while dispatching the page would
                // otherwise go unnoticed and could leave the list's status at Fetching.
                Failed(exception, dispatch);
            }
        }, TaskScheduler.Default);
    }

    /// <summary>
    /// The next page goes on after the last item shown, within a search too, so that the server can tell where a
    /// search's next page starts.
    /// </summary>
    public GenericGetItemsBasedOnFriendRequest RequestOf(ListFetchAction<T> fetch, IReadOnlyList<T>? displayed)
    {
        var pageSize = fetch.PageSize ?? PageSizeDefault;
        var searching = !string.IsNullOrEmpty(fetch.SearchText);
        if (!fetch.NextPage)
        {
            var filter = fetch.SearchText is null ? null : new GenericGetItemsBasedOnFriendRequest.Filter(null, fetch.SearchText);
            return new GenericGetItemsBasedOnFriendRequest(filter, null, pageSize);
        }

        var searchFilter = searching ? new GenericGetItemsBasedOnFriendRequest.Filter(null, fetch.SearchText) : null;
        // With items a, b and c shown, the page is built from the id of c. With nothing shown
        // there is no last item, so the request has no page and asks from the start.
        var page = displayed is { Count: > 0 } ? new GenericGetItemsBasedOnFriendRequest.Page(ItemId(displayed[^1]), null) : null;
        return new GenericGetItemsBasedOnFriendRequest(searchFilter, page, pageSize);
    }

    private static void Failed(Exception failure, Action<IAppStateAction> dispatch)
    {
        dispatch(new ListFetchErrorAction<T>(failure));
        dispatch(new ShowErrorToastAction(failure, LanguageConfig.GetConfiguredLanguage().AnErrorOccurredPleaseTryAgainLater));
    }
}
