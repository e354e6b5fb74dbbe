/*
 * Passes the request to the shared paged-list call and gets a GameRequestListElement back. A
 * failed call surfaces as its first inner exception when the task is awaited.
 */
using Tovrin.Delvora.Services;
using Tovrin.DelvoraCore.Elements;

namespace Tovrin.Delvora.CloudFunctions;

/// <summary>"getGameRequestsCallable": a page of the invitations to friends' tables.</summary>
public static class GetGameRequestsCloudFunction
{
    public const string FunctionName = "getGameRequestsCallable";

    public static Task<GameRequestListElement> GetGameRequests(GenericGetItemsBasedOnFriendRequest? request, IBackendService? backend = null) =>
        GenericGetItemsBasedOnUsernameCloudFunction<GameRequestListElement>.GetItems(FunctionName, request, "Game Requests", backend);
}
