/*
 * Passes the request to the shared paged-list call and gets a FriendListElement back. A null
 * request is allowed and sends no filter, page or page size.
 */
using Tovrin.Delvora.Services;
using Tovrin.DelvoraCore.Elements;

namespace Tovrin.Delvora.CloudFunctions;

/// <summary>"getFriendsCallable": a page of the user's friends.</summary>
public static class GetFriendsCloudFunction
{
    public const string FunctionName = "getFriendsCallable";

    public static Task<FriendListElement> GetFriends(GenericGetItemsBasedOnFriendRequest? request, IBackendService? backend = null) =>
        GenericGetItemsBasedOnUsernameCloudFunction<FriendListElement>.GetItems(FunctionName, request, "Friends", backend);
}
