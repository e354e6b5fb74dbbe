/*
 * Applies the actions of one list to its GenericListState and keeps the list's cache in step. A
 * fetch begins with ListFetchingAction and ends with ListFetchedAction or ListFetchErrorAction,
 * which put the status back to idle. The displayed list is replaced whole on a change, while the
 * map of held items is edited in place and relies on the store's dispatch lock.
 */
using Tovrin.Delvora.Persistence;
using Tovrin.Delvora.State.Actions;

namespace Tovrin.Delvora.State.Reducers;

/// <summary>One list's fetches, resets and status, kept in the list's cache file; a fetch is stamped by the clock (the device's when none).</summary>
public sealed class GenericListReducer<T>(
    Func<T, string> getItemId,
    Func<AppState, AppState.GenericListState<T>> getState,
    PersistenceManager.PersistedItem<Dictionary<string, T>> persistedItem,
    TimeProvider? clock = null) : IAppStateReducer
{
    private readonly TimeProvider _clock = clock ?? TimeProvider.System;

    public void Reduce(AppState state, IAppStateAction action)
    {
        var list = getState(state);
        switch (action)
        {
            case ListFetchedAction<T> fetched:
                Fetched(list, fetched);
                break;
            case ListResetAction<T>:
                list.DisplayFirstOfItems();
                break;
            case ListFetchingAction<T>:
                list.Status = AppState.FetchStatus.Fetching;
                break;
            case ListFetchErrorAction<T>:
                list.Status = AppState.FetchStatus.Idle;
                break;
            case ListItemRemovedAction<T> removed:
                list.Display((list.ItemsToDisplay ?? []).Where(item => getItemId(item) != removed.Id).ToList());
                // An id that was not held leaves the cache file unwritten.
                if (list.Items?.Remove(removed.Id) == true)
                    persistedItem.Save(list.Items);
                break;
            // This action has no item type, so one dispatch reaches the reducer of each list. The
            // file goes too, or the next start would load the old account's items from it.
            case AccountForgottenAction:
                list.Forget();
                persistedItem.Delete();
                break;
        }
    }

    /// <summary>
    /// A page goes behind what is shown; an item that is shown already is refreshed where it stands, so the list
    /// never shows one twice.
    /// </summary>
    private void Fetched(AppState.GenericListState<T> list, ListFetchedAction<T> fetched)
    {
        // ToList copies, so the edits below stay out of the list that the main thread may be
        // reading until Display swaps the result in.
        var display = fetched.Clear ? [] : list.ItemsToDisplay?.ToList() ?? [];
        var places = new Dictionary<string, int>();
        for (var i = 0; i < display.Count; i++)
        {
            places.TryAdd(getItemId(display[i]), i);
        }

        foreach (var item in fetched.Items)
        {
            // With a and b shown and a page of b and c, places starts as a 0, b 1: the new b takes
            // index 1, and c is noted at 2 and appended, giving a, b, c. Noting c also catches a
            // repeat of it within the same page.
            if (places.TryGetValue(getItemId(item), out var place))
            {
                display[place] = item;
            }
            else
            {
                places[getItemId(item)] = display.Count;
                display.Add(item);
            }
        }

        // Without Clear the page is merged into the map, so items held but not shown stay in the
        // cache.
        if (fetched.Clear)
        {
            list.Items = [];
        }

        list.Display(display);
        list.LastFetchDateTime = _clock.GetLocalNow().DateTime;
        list.Items ??= [];
        foreach (var item in fetched.Items)
        {
            list.Items[getItemId(item)] = item;
        }

        persistedItem.Save(list.Items);
        // Set last, so that a reader who sees Idle after this fetch also finds the new display in
        // place.
        list.Status = AppState.FetchStatus.Idle;
    }
}
