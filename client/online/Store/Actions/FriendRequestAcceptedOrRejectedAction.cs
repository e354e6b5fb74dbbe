namespace Tovrin.Delvora.State.Actions;

/// <summary>The server's answer to a decision on a friend request, or its failure.</summary>
public sealed class FriendRequestAcceptedOrRejectedAction : IAppStateAction
{
    public FriendRequestAcceptedOrRejectedAction(string friendId, bool accepted)
    {
        FriendId = friendId;
        Accepted = accepted;
    }

    public FriendRequestAcceptedOrRejectedAction(Exception exception)
    {
        Exception = exception;
        Error = true;
    }

    public string? FriendId { get; }

    public bool Accepted { get; }

    public Exception? Exception { get; }

    public bool Error { get; }
}
