using Tovrin.Delvora.Assets;
using Tovrin.Delvora.Persistence;
using Tovrin.Delvora.Scenes.MainMenu;
using Tovrin.Delvora.Scenes.MainMenu.Components;
using Tovrin.Delvora.State;
using Tovrin.Delvora.State.Actions;
using Tovrin.Delvora.State.Middleware;
using Tovrin.Delvora.State.Reducers;
using Tovrin.Delvora.UI;
using Tovrin.Delvora.Utils;
using Tovrin.DelvoraCore.Elements;
using Tovrin.Engine.Testing;
using Tovrin.Engine.Tree;

namespace Tovrin.Delvora.Tests.Menus.Scenes.MainMenu.Lists;

/// <summary>
/// A friends list panel over a list state of the test's own and a store that records what it is sent; the list's
/// own reducer, on the test's clock and a cache folder of its own, takes what the store is given as fetched.
/// </summary>
internal sealed class ListWorld : IDisposable
{
    private readonly List<IAppStateAction> _dispatched = [];
    private readonly List<string>? _hidden;
    private readonly Action<FriendListItemElement> _click;
    private readonly string _cacheFolder = Directory.CreateTempSubdirectory("delvora-list").FullName;

    public ListWorld(TimeSpan? fetchedAgo = null, List<string>? hidden = null, int friends = 0, Action<FriendListItemElement>? click = null)
    {
        _hidden = hidden;
        _click = click ?? (_ => { });
        NetworkReachability.Instance = NetworkReachability.Answering(() => NetworkUp);
        App = new HeadlessApp(resources: GameResources.Pack);
        FoundationTemplates.Register(App.Host.Resources);
        App.LoadScene("menu", _ => { });
        State.LastFetchDateTime = Clock.GetLocalNow().DateTime - fetchedAgo;
        if (friends > 0)
            State.Display(Friends(friends));
        Store.MiddlewareManager.Middlewares.Clear();
        Store.AddMiddleware(new Recording(_dispatched));
        Store.Init(new AppState(), [new GenericListReducer<FriendListItemElement>(item => item.id!, _ => State, new PersistenceManager(_cacheFolder).Friends, Clock)]);
        Panel = OpenPanel();
    }

    public ManualClock Clock { get; } = new();

    public volatile bool NetworkUp = true;

    public HeadlessApp App { get; }

    public AppState.GenericListState<FriendListItemElement> State { get; } = new();

    public ActorsAndReducers Store { get; } = new();

    public SceneObject Panel { get; private set; }

    public int BadgeCleared { get; private set; }

    public GenericListComponent<FriendListItemElement> Component => Panel.GetComponent<FriendListComponent>()!;

    public SceneObject Content => Component.Content;

    public string[] Rows => [.. Content.Children.Select(row => row.Name)];

    public IReadOnlyList<IAppStateAction> Dispatched
    {
        get
        {
            lock (_dispatched)
                return [.. _dispatched];
        }
    }

    /// <summary>
    /// What the panel asked for itself, without the next pages: a list shorter than its view stands at its end and
    /// asks for one as soon as it is laid out.
    /// </summary>
    public IReadOnlyList<IAppStateAction> Requests => [.. Dispatched.Where(action => action is not ListFetchAction<FriendListItemElement> { NextPage: true })];

    public static List<FriendListItemElement> Friends(int count, int from = 0) =>
        [.. Enumerable.Range(from, count).Select(i => new FriendListItemElement("f" + i.ToString("D2"), "user" + i, "Name " + i, null, 0, 1, null))];

    /// <summary>Closes the panel with its OK button and opens it again, with nothing dispatched yet.</summary>
    public void Reopen()
    {
        App.Click(Panel.FindChild("buttons/OK")!);
        App.Step();
        lock (_dispatched)
            _dispatched.Clear();
        Panel = OpenPanel();
    }

    public void Dispose() => Directory.Delete(_cacheFolder, true);

    private SceneObject OpenPanel()
    {
        var panel = FriendListComponent.Create(App.Canvas, new GenericListComponent<FriendListItemElement>.Init(
            null!, Store, true, "Username...",
            (_, content, item) => FriendItemComponent.CreateFriendItem(content, item, _click),
            () => State, item => item.id!, () => BadgeCleared++, null, _hidden, Clock));
        App.Step();
        return panel;
    }

    public void StepUntil(Func<bool> condition, string what)
    {
        if (!App.StepUntil(condition, TimeSpan.FromSeconds(10)))
            throw new TimeoutException("Still not true: " + what);
    }

    private sealed class Recording(List<IAppStateAction> dispatched) : IMiddleware
    {
        public void Handle(AppState state, IAppStateAction action, Action<IAppStateAction> dispatch)
        {
            lock (dispatched)
                dispatched.Add(action);
        }
    }
}
