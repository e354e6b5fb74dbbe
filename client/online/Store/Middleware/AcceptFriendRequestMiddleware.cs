/*
 * Turns a decision on a friend request into a server call, and the call's outcome into a further
 * action. Both outcomes dispatch a FriendRequestAcceptedOrRejectedAction, because
 * FriendRequestReducer raised its count for the decision and lowers it only on that answer.
 */
using Tovrin.Delvora.CloudFunctions;
using Tovrin.Delvora.Languages;
using Tovrin.Delvora.Services;
using Tovrin.Delvora.State.Actions;

namespace Tovrin.Delvora.State.Middleware;

/// <summary>Sends the user's decision on a friend request and dispatches the answer, or the failure and a toast.</summary>
public sealed class AcceptFriendRequestMiddleware(IBackendService? backend = null) : IMiddleware
{
    public void Handle(AppState state, IAppStateAction action, Action<IAppStateAction> dispatch)
    {
        if (action is not FriendRequestAcceptOrRejectAction decision)
        {
            return;
        }

        AcceptFriendRequestCloudFunction.Accept(decision.FriendId, decision.Accepted,
            () => dispatch(new FriendRequestAcceptedOrRejectedAction(decision.FriendId, decision.Accepted)),
            error =>
            {
                // Built from the exception, this action carries no friend id, so the reducer
                // lowers its count and leaves the request in the list.
                dispatch(new FriendRequestAcceptedOrRejectedAction(error));
                dispatch(new ShowErrorToastAction(error, LanguageConfig.GetConfiguredLanguage().FriendRequestAcceptanceActionFailedPleaseTryLater));
            },
            backend);
    }
}
