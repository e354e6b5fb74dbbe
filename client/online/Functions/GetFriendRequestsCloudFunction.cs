/*
 * Passes the request to the shared paged-list call, which builds the payload and decodes the
 * answer as a FriendRequestListElement. The text "Friend Requests" serves just to label the log
 * line.
 */
using Tovrin.Delvora.Services;
using Tovrin.DelvoraCore.Elements;

namespace Tovrin.Delvora.CloudFunctions;

/// <summary>"getFriendRequestsCallable": a page of the friend requests waiting for the user.</summary>
public static class GetFriendRequestsCloudFunction
{
    public const string FunctionName = "getFriendRequestsCallable";

    public static Task<FriendRequestListElement> GetFriendRequests(GenericGetItemsBasedOnFriendRequest? request, IBackendService? backend = null) =>
        GenericGetItemsBasedOnUsernameCloudFunction<FriendRequestListElement>.GetItems(FunctionName, request, "Friend Requests", backend);
}
