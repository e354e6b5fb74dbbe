using System.Globalization;
using Tovrin.Common;
using Tovrin.Delvora.CloudFunctions;
using Tovrin.Delvora.Services;
using Tovrin.Delvora.Services.Documents;
using Tovrin.DelvoraCore.Elements;
using Tovrin.DelvoraCore.Server;

namespace Tovrin.Delvora.DatabaseActions.System.AndroidIOsWindows;

/// <summary>Follows the one user document of the signed-in user and changes it through the server functions.</summary>
public sealed class UsersActions(IBackendService backendService) : IUsersActions
{
    public const string USER_COLLECTION = "users";

    private volatile ListenerRegistration? _currentUserListener;

    public Task<CurrentUserElement> GetCurrentUser(string userId) => GetCurrentUserCloudFunction.Get(userId, backendService);

    public void UpdateCurrentUserDetails(UserDetailsUpdateBody userDetails, Action onSuccess, Action<GameServerError> onError) =>
        UpdateCurrentUserDetailsCloudFunction.Update(userDetails, onSuccess, onError, backendService);

    /// <summary>At most one document is followed; a second call moves the listener to the new user.</summary>
    public void ListenForCurrentUserUpdates(string userId, Action<CurrentUserElement> onCurrentUserElementUpdate)
    {
        _currentUserListener?.Stop();
        _currentUserListener = backendService.DocumentStore.Document(USER_COLLECTION, userId).Listen(snapshot =>
        {
            if (snapshot.Exists)
            {
                onCurrentUserElementUpdate(ToRecord(snapshot.ToDictionary()));
            }
        });
    }

    public void StopListeningForCurrentUserUpdates(string userId) => _currentUserListener?.Stop();

    /// <summary>Timestamps become "O" UTC texts, in maps at any depth; lists are left as they are.</summary>
    public static CurrentUserElement ToRecord(Dictionary<string, object?> fields)
    {
        ConvertTimestamps(fields);
        return Json.From<CurrentUserElement>(fields);
    }

    private static void ConvertTimestamps(Dictionary<string, object?> map)
    {
        foreach (var key in map.Keys.ToList())
        {
            if (map[key] is DateTime instant)
            {
                map[key] = instant.ToUniversalTime().ToString("O", CultureInfo.InvariantCulture);
            }

            if (map[key] is Dictionary<string, object?> inner)
            {
                ConvertTimestamps(inner);
            }
        }
    }
}
