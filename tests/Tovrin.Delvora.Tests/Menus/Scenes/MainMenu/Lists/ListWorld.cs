using Tovrin.Delvora.Assets;
using Tovrin.Delvora.Scenes.MainMenu;
using Tovrin.Delvora.Scenes.MainMenu.Components;
using Tovrin.Delvora.State;
using Tovrin.Delvora.State.Actions;
using Tovrin.Delvora.State.Middleware;
using Tovrin.Delvora.UI;
using Tovrin.Delvora.Utils;
using Tovrin.DelvoraCore.Elements;
using Tovrin.Engine.Testing;
using Tovrin.Engine.Tree;

namespace Tovrin.Delvora.Tests.Menus.Scenes.MainMenu.Lists;

/// <summary>A friends list panel over a list state of the test's own and a store that only records what it is sent.</summary>
internal sealed class ListWorld
{
    private readonly List<IAppStateAction> _dispatched = [];

    public ListWorld(DateTime? lastFetch = null, List<string>? hidden = null, int friends = 0, Action<FriendListItemElement>? click = null)
    {
        NetworkReachability.Instance = NetworkReachability.Answering(() => NetworkUp);
        App = new HeadlessApp(resources: GameResources.Pack);
        FoundationTemplates.Register(App.Host.Resources);
        App.LoadScene("menu", _ => { });
        State.LastFetchDateTime = lastFetch;
        if (friends > 0)
            State.Display(Friends(friends));
        Store.MiddlewareManager.Middlewares.Clear();
        Store.AddMiddleware(new Recording(_dispatched));
        Store.Init(new AppState(), []);
        Panel = FriendListComponent.Create(App.Canvas, new GenericListComponent<FriendListItemElement>.Init(
            null!, Store, true, "Username...",
            (_, content, item) => FriendItemComponent.CreateFriendItem(content, item, click ?? (_ => { })),
            () => State, item => item.id!, () => BadgeCleared++, null, hidden));
        App.Step();
    }

    public volatile bool NetworkUp = true;

    public HeadlessApp App { get; }

    public AppState.GenericListState<FriendListItemElement> State { get; } = new();

    public ActorsAndReducers Store { get; } = new();

    public SceneObject Panel { get; }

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
