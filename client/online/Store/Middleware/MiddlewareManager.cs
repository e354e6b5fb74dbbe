/*
 * Holds the middlewares that an action passes before the reducers, and walks them in list order.
 * The constructor ties each list to its item id, its place in AppState and its cloud function.
 * ActorsAndReducers calls Add and ApplyMiddlewares under its dispatch lock, so an Add from another
 * thread waits until the walk is over.
 */
using Tovrin.Delvora.CloudFunctions;
using Tovrin.Delvora.Services;
using Tovrin.DelvoraCore.Elements;

namespace Tovrin.Delvora.State.Middleware;

/// <summary>The store's middlewares in order: the three list fetches and the friend-request decision, then any added.</summary>
public sealed class MiddlewareManager
{
    /// <param name="backend">The app instance's backend; the current mode's when none.</param>
    public MiddlewareManager(IBackendService? backend = null)
    {
        // Each fetch middleware is offered every action but answers only a ListFetchAction of its
        // own T. An answer whose items are null becomes an empty page, not a failure. A game
        // request is identified by its friend's id, where the other two lists use the item's own.
        Middlewares =
        [
            new GenericListBasedOnFriendFetchMiddleware<FriendListItemElement>(item => item.id!, state => state.Friends,
                async request => (await GetFriendsCloudFunction.GetFriends(request, backend).ConfigureAwait(false)).items ?? []),
            new GenericListBasedOnFriendFetchMiddleware<FriendRequestListItemElement>(item => item.id!, state => state.FriendRequests,
                async request => (await GetFriendRequestsCloudFunction.GetFriendRequests(request, backend).ConfigureAwait(false)).items ?? []),
            new GenericListBasedOnFriendFetchMiddleware<GameRequestListItemElement>(item => item.friend!.id!, state => state.GameRequests,
                async request => (await GetGameRequestsCloudFunction.GetGameRequests(request, backend).ConfigureAwait(false)).items ?? []),
            new AcceptFriendRequestMiddleware(backend),
        ];
    }

    public List<IMiddleware> Middlewares { get; }

    public void Add(IMiddleware middleware) => Middlewares.Add(middleware);

    public void ApplyMiddlewares(AppState state, Actions.IAppStateAction action, Action<Actions.IAppStateAction> dispatch)
    {
        // A dispatch made inside Handle runs a whole nested walk, reducers included, before the
        // next middleware sees this action. Handle must not call Add: the lock is re-entrant and
        // lets it through, and the loop would then throw.
        foreach (var middleware in Middlewares)
        {
            middleware.Handle(state, action, dispatch);
        }
    }
}
