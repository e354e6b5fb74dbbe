using Tovrin.DelvoraCore.Elements;
using Tovrin.DelvoraCore.Server;

namespace Tovrin.Delvora.DatabaseActions;

/// <summary>The signed-in user's record: followed live, changed only through the server.</summary>
public interface IUsersActions
{
    Task<CurrentUserElement> GetCurrentUser(string userId);

    void UpdateCurrentUserDetails(UserDetailsUpdateBody userDetails, Action onSuccess, Action<GameServerError> onError);

    void ListenForCurrentUserUpdates(string userId, Action<CurrentUserElement> onCurrentUserElementUpdate);

    void StopListeningForCurrentUserUpdates(string userId);
}
