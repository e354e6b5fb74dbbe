/*
 * Satisfies the user record contract in offline play, where each call throws
 * NotImplementedException and no callback is ever invoked.
 */
using Tovrin.DelvoraCore.Elements;
using Tovrin.DelvoraCore.Server;

namespace Tovrin.Delvora.DatabaseActions.System.Simulated;

/// <summary>Offline play has no user record service.</summary>
public sealed class SimulatedUserActions : IUsersActions
{
    /// <summary>
    /// Throws at the call itself, not through the returned task, so a caller that checks only the
    /// task for failure sees nothing.
    /// </summary>
    public Task<CurrentUserElement> GetCurrentUser(string userId) => throw new NotImplementedException();

    public void UpdateCurrentUserDetails(UserDetailsUpdateBody userDetails, Action onSuccess, Action<GameServerError> onError) =>
        throw new NotImplementedException();

    public void ListenForCurrentUserUpdates(string userId, Action<CurrentUserElement> onCurrentUserElementUpdate) =>
        throw new NotImplementedException();

    public void StopListeningForCurrentUserUpdates(string userId) => throw new NotImplementedException();
}
