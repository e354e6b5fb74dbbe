/*
 * Keeps the friend requests in step with the user's decisions. RequestActionsInProgress goes up
 * with a decision and down with its answer, whether that is a success or a failure.
 */
using Tovrin.Delvora.Persistence;
using Tovrin.Delvora.State.Actions;

namespace Tovrin.Delvora.State.Reducers;

/// <summary>Decisions on friend requests: counted while under way; an answered request leaves both lists and the cache.</summary>
public sealed class FriendRequestReducer(PersistenceManager persistenceManager) : IAppStateReducer
{
    public void Reduce(AppState state, IAppStateAction action)
    {
        var requests = state.FriendRequests;
        switch (action)
        {
            case FriendRequestAcceptOrRejectAction:
                requests.RequestActionsInProgress.Inc();
                break;
            // Accepted is not looked at, since a refused request is settled just as an accepted
            // one is. This case must stay above the bare one, which takes the failures.
            case FriendRequestAcceptedOrRejectedAction { Error: false, FriendId: { } friendId }:
                // A new list is built because the main thread may be reading the old one without a
                // lock.
                requests.Display((requests.ItemsToDisplay ?? []).Where(item => item.id != friendId).ToList());
                requests.Items?.Remove(friendId);
                persistenceManager.FriendRequests.Save(requests.Items ?? []);
                requests.RequestActionsInProgress.Dec();
                break;
            case FriendRequestAcceptedOrRejectedAction:
                requests.RequestActionsInProgress.Dec();
                break;
        }
    }
}
