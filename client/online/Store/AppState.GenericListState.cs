using Tovrin.Delvora.Utils;
using Tovrin.DelvoraCore.Utils;

namespace Tovrin.Delvora.State;

public sealed partial class AppState
{
    /// <summary>
    /// One list. The main thread reads it every frame without a lock, so what it reads is replaced whole: a new
    /// displayed list on every change, which the panel tells by its identity.
    /// </summary>
    public sealed class GenericListState<T>
    {
        private volatile FetchStatus _status = FetchStatus.Idle;
        private volatile List<T>? _itemsToDisplay;
        private volatile object? _lastFetchDateTime;

        public FetchStatus Status
        {
            get => _status;
            set => _status = value;
        }

        /// <summary>Every item known, by id, as the cache holds it; touched only inside a dispatch.</summary>
        public Dictionary<string, T>? Items { get; set; }

        public IReadOnlyList<T>? ItemsToDisplay => _itemsToDisplay;

        public DateTime? LastFetchDateTime
        {
            get => (DateTime?)_lastFetchDateTime;
            set => _lastFetchDateTime = value;
        }

        public AtomicInt RequestActionsInProgress { get; } = new();

        public void Display(List<T> items) => _itemsToDisplay = items;

        /// <summary>The first items of the map in the order of their ids.</summary>
        public void DisplayFirstOfItems()
        {
            if (Items is { } items)
            {
                Display(items.OrderBy(entry => entry.Key, StringComparer.CurrentCulture).Take(DisplayedFromCache)
                    .Select(entry => entry.Value).ToList());
            }
        }

        /// <summary>As a list never fetched: nothing held, nothing shown, no fetch under way.</summary>
        public void Forget()
        {
            Items = null;
            Display([]);
            LastFetchDateTime = null;
            Status = FetchStatus.Idle;
        }

        internal void LoadFrom(Optional<Dictionary<string, T>> cached) => cached.IfPresentDo(items =>
        {
            Items = items;
            DisplayFirstOfItems();
        });
    }
}
