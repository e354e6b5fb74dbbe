/*
 * Carries the user's decision on one friend request to the middleware that sends it.
 */
namespace Tovrin.Delvora.State.Actions;

public sealed class FriendRequestAcceptOrRejectAction(string friendId, bool accepted) : IAppStateAction
{
    public string FriendId { get; } = friendId;

    public bool Accepted { get; } = accepted;
}
