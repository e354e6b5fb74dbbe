using Tovrin.Common;
using Tovrin.Delvora.Languages;
using Tovrin.Delvora.Log;
using Tovrin.Delvora.Queues;
using Tovrin.Delvora.State;
using Tovrin.Delvora.State.Actions;
using Tovrin.Delvora.UI;
using Tovrin.DelvoraCore.Log;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Primitives;
using Tovrin.Engine.Tree;
using Tovrin.Engine.Widgets;
using EnginePadding = Tovrin.Engine.Layout.Padding;

namespace Tovrin.Delvora.Scenes.MainMenu.Components;

/// <summary>
/// A server-backed list of the user, drawn from the store's state, which it looks at once per frame: a search
/// after a second of scene time without typing, the next page at the end of the scroll, rows rebuilt only when the shown ones
/// no longer lead the list, and an offline box in place of a search that cannot be sent.
/// </summary>
public class GenericListComponent<T> : Behaviour
{
    public const string ScrollViewName = "scroll-view";
    public const string ButtonsName = "buttons";
    public static readonly TimeSpan SearchDelay = TimeSpan.FromMilliseconds(1000);

    /// <summary>A list fetched this recently (in minutes) is shown from the store without a fetch.</summary>
    public const int FreshMinutes = 11;

    private Init _init = null!;
    private SceneObject _content = null!;
    private IReadOnlyList<T>? _itemsToDisplay;
    private readonly List<string> _shownItems = [];
    private float? _searchDueAt;
    private string? _pendingSearch;
    private SceneObject? _spinner;
    private SceneObject? _smallSpinner;
    private bool _showingSpinner;
    private bool _showingSmallSpinner;
    private bool _showingOfflineMessage;
    private string? _lastSearchText;

    /// <summary>Builds the row of one item: exactly one new child of content, at the end, named by the item's id.</summary>
    public delegate void CreateItemAction(SceneObject root, SceneObject content, T item);

    public ActionsQueue<GenericListComponent<T>> ActionsQueue { get; } = new();

    public SceneObject Content => _content;

    public void Initialize(Init init) => _init = init;

    /// <summary>Fresh when fetched between now and 11 minutes ago, by the total time elapsed on the device clock.</summary>
    public static bool IsFresh(DateTime? lastFetch, DateTime now) =>
        lastFetch is { } last && (now - last).TotalMinutes is >= 0 and < FreshMinutes;

    /// <summary>Letters, digits and the underscore that usernames may hold.</summary>
    public static char? SearchCharacter(string text, int index, char c) => char.IsAsciiLetterOrDigit(c) || c == '_' ? c : null;

    /// <summary>Each keystroke starts the delay again, so that only the text of the last change is searched.</summary>
    public void OnSearchChange(string text)
    {
        _pendingSearch = text.Length == 0 ? null : text;
        _searchDueAt = Host.Time.UnscaledTime + (float)SearchDelay.TotalSeconds;
    }

    /// <summary>Any thread: the delay has ended.</summary>
    public void TriggerSearch(string? text)
    {
        LogManager.Info(CallingMethod.Current(), "Search triggered with text " + text);
        ActionsQueue.Add("search triggered action", panel =>
        {
            if (!NetworkReachability.IsReachable)
            {
                panel.ShowOfflineCannotFetchMessageInContent();
                return;
            }
            panel._lastSearchText = text;
            panel.Dispatch(new ListFetchAction<T> { SearchText = text, Clear = true });
        });
    }

    /// <summary>The next page of what the list shows now: of the last search when there was one.</summary>
    public void OnScrollEnd()
    {
        LogManager.Info(CallingMethod.Current(), "Enter");
        Dispatch(new ListFetchAction<T> { NextPage = true, SearchText = _lastSearchText });
    }

    /// <summary>
    /// Rows already shown stay while the list only grows below them; an item that changed (a friend's new
    /// statistics after a fetch) rebuilds the rows, since a row keeps the item it was made with.
    /// </summary>
    public void UpdateItemsIfRequired(IReadOnlyList<T> items)
    {
        var n = _shownItems.Count;
        var leads = n > 0 && n == _content.Children.Count && items.Count >= n;
        for (var i = 0; leads && i < n; i++)
            leads = _shownItems[i] == Json.ToJson(items[i]);
        if (leads)
            AddItems(items.Skip(n));
        else
            ReplaceItems(items);
    }

    public void ReplaceItems(IEnumerable<T> items)
    {
        ClearContent();
        AddItems(items);
    }

    public void AddItems(IEnumerable<T> items)
    {
        foreach (var item in items)
        {
            _init.CreateItem(SceneObject, _content, item);
            _shownItems.Add(Json.ToJson(item));
        }
    }

    /// <summary>Destroyed at once rather than at the end of the frame, so that the rows built next are the only ones.</summary>
    public void ClearContent()
    {
        _shownItems.Clear();
        foreach (var row in _content.Children.ToArray())
        {
            row.SetParent(null);
            row.Destroy();
        }
    }

    public IReadOnlyList<T> WithoutHidden(IReadOnlyList<T> items)
    {
        if (_init.ItemsByIdToHide is not { } hidden)
            return items;
        return items.Where(item => !hidden.Contains(_init.ItemId(item))).ToList();
    }

    public void ShowSpinner(bool show) => Toggle(ref _showingSpinner, ref _spinner, show, SpinnerComponent.Create);

    public void ShowSmallSpinner(bool show) => Toggle(ref _showingSmallSpinner, ref _smallSpinner, show, SpinnerComponent.CreateSmallTopRight);

    public void ShowOfflineCannotFetchMessageInContent()
    {
        ClearContent();
        var box = CBU.CreateObject(_content, CBU.NoName).WhiteImage().VerticallyLayedout(true, true, true, true, 0f).SizeDelta(100f, 150f)
            .AsLayoutElement(preferredHeight: 150f);
        CBU.CreateImage(box, "offline", true);
        CBU.CreateText(box, CBU.NoName, LanguageConfig.GetConfiguredLanguage().ItSeemsYourAreOfflinePleaseTryAgainLater, null,
            Alignment.MiddleCenter, true, FontStyle.Normal);
        _itemsToDisplay = null;
        _showingOfflineMessage = true;
    }

    protected override void OnSetUp()
    {
        var root = SceneObject.CommonStretched().ColouredImage(MainMenuLook.PanelGrey).VerticallyLayedout(true, true, true, true, 6f, new EnginePadding(8f, 8f, 8f, 8f));
        if (_init.SearchEnabled)
        {
            var search = CBU.CreateInputField(root, ContentType.Standard, _init.SearchPlaceholder, OnSearchChange, "", true, true);
            search.GetComponent<InputField>()!.Validator = SearchCharacter;
        }
        var scroll = CBU.CreateScrollableView(root, ScrollViewName, false, false, false);
        scroll.ScrollView.GetComponent<Tovrin.Engine.Graphics.Image>()!.Color = MainMenuLook.PanelGrey;
        _content = scroll.Content.VerticallyLayedout(false, true, false, true, 5f, new EnginePadding(5f, 5f, 5f, 5f));
        scroll.ScrollView.FlexibleHeight(10f);

        var buttons = CBU.CreateObject(root, ButtonsName).HorizontallyLayedout(true, true, true, true, 8f).FlexibleHeight(1f);
        CBU.CreateButton(buttons, LanguageConfig.GetConfiguredLanguage().OkButton, root.Destroy, true).Name = CBU.OkText;
        foreach (var (label, action) in _init.ExtraBottomButtons?.Invoke(root) ?? [])
            CBU.CreateButton(buttons, label, action, true).Name = label;

        scroll.OnScrollEndListeners += (_, _) => OnScrollEnd();
        root.ScaledNormal();

        var state = _init.State();
        if (IsFresh(state.LastFetchDateTime, (_init.Clock ?? TimeProvider.System).GetLocalNow().DateTime))
            Dispatch(new ListResetAction<T>());
        else
            Dispatch(new ListFetchAction<T> { SearchText = "", Clear = true });
        _init.DeactivateBadgeAndClearNotificationCount();
    }

    protected override void OnUpdate()
    {
        if (_searchDueAt is { } due && Host.Time.UnscaledTime >= due)
        {
            _searchDueAt = null;
            TriggerSearch(_pendingSearch);
        }
        ActionsQueue.TryProcess(this);
        var state = _init.State();
        ShowSmallSpinner(state.Status == AppState.FetchStatus.Fetching);
        if (_showingOfflineMessage)
        {
            if (!NetworkReachability.IsReachable)
                return;
            ClearContent();
            _showingOfflineMessage = false;
        }
        ShowSpinner(state.RequestActionsInProgress.Value > 0);
        var items = state.ItemsToDisplay;
        if (items is null || ReferenceEquals(items, _itemsToDisplay))
            return;
        _itemsToDisplay = items;
        UpdateItemsIfRequired(WithoutHidden(items));
    }

    protected override void OnDestroyed()
    {
        _searchDueAt = null;
        ShowSpinner(false);
        ShowSmallSpinner(false);
    }

    private void Dispatch(IAppStateAction action) => _init.ActorsAndReducers.ActReduce(action);

    private static void Toggle(ref bool showing, ref SceneObject? spinner, bool show, Func<SceneObject> create)
    {
        if (showing == show)
            return;
        if (show)
            spinner = create();
        else
        {
            spinner?.Destroy();
            spinner = null;
        }
        showing = show;
    }

    /// <summary>
    /// What a list panel shows and does; set when the panel is attached, before it starts. The clock tells whether
    /// the list is fresh (the device's when none), the one the store's reducer stamps its fetches with.
    /// </summary>
    public sealed record Init(
        MainMenuManager Manager,
        ActorsAndReducers ActorsAndReducers,
        bool SearchEnabled,
        string SearchPlaceholder,
        CreateItemAction CreateItem,
        Func<AppState.GenericListState<T>> State,
        Func<T, string> ItemId,
        Action DeactivateBadgeAndClearNotificationCount,
        Func<SceneObject, List<(string Label, Action Action)>>? ExtraBottomButtons,
        List<string>? ItemsByIdToHide,
        TimeProvider? Clock = null);
}
