/*
 * Builds the payload for a paged list from whichever parts of the request are set, makes the call
 * and decodes the answer as TList. The functions for friends, friend requests and game requests
 * all go through here and differ in function name, list type and log label.
 */
using Tovrin.Common;
using Tovrin.Delvora.Log;
using Tovrin.Delvora.Services;
using Tovrin.DelvoraCore.Elements;
using Tovrin.DelvoraCore.Log;

namespace Tovrin.Delvora.CloudFunctions;

/// <summary>The three paged lists: an optional search, an optional position to go on from, and the page size.</summary>
public static class GenericGetItemsBasedOnUsernameCloudFunction<TList>
{
    private static readonly CallingMethod GetMethod =
        CloudFunctionCall.Method(typeof(GenericGetItemsBasedOnUsernameCloudFunction<TList>), nameof(GetItems));

    public static async Task<TList> GetItems(
        string functionName, GenericGetItemsBasedOnFriendRequest? request, string requestTypeForLogging, IBackendService? backend = null)
    {
        // A null request sends null, while a request with no parts set sends an empty dictionary.
        var data = request is null ? null : DataOf(request);
        LogManager.Log(GetMethod, "Data: " + Json.ToJson(data));
        var call = CloudFunctionCall.Call(functionName, data, backend);
        try
        {
            // Awaited for completion alone; the outcome is then read from the call itself.
            await call.ConfigureAwait(false);
        }
        catch (Exception) when (call.IsFaulted)
        {
            // Throws the first inner exception, not the aggregate. The filter lets a cancellation
            // pass through as it is.
            throw call.Exception?.InnerExceptions.FirstOrDefault() ?? new InvalidOperationException("Faulted task with empty exception");
        }

        LogManager.Log(GetMethod, "Received success get items for request \"" + requestTypeForLogging + "\"");
        return call.Result.As<TList>();
    }

    /// <summary>Only the parts the request has; a part's absent keys are left out too.</summary>
    private static Dictionary<string, object?> DataOf(GenericGetItemsBasedOnFriendRequest request)
    {
        var data = new Dictionary<string, object?>();
        if (request.filter is { } filter)
        {
            data["filter"] = KeysOf(filter);
        }

        if (request.page is { } page)
        {
            data["page"] = KeysOf(page);
        }

        if (request.pageSize is { } pageSize)
        {
            data["pageSize"] = pageSize;
        }

        return data;
    }

    private static Dictionary<string, object?> KeysOf(UserKeyElement key)
    {
        var keys = new Dictionary<string, object?>();
        // A key with username "ann" and no id becomes { "username": "ann" }. The test is for null,
        // so an empty string is still sent.
        if (key.id is not null)
        {
            keys["id"] = key.id;
        }

        if (key.username is not null)
        {
            keys["username"] = key.username;
        }

        return keys;
    }
}
