using Tovrin.Delvora.Notifications.DataMessages;

namespace Tovrin.Delvora.Notifications;

/// <summary>Where push data messages go: the main menu, which raises its badges.</summary>
public interface INotificationDataMessageListener
{
    void OnFriendAccept(FriendAcceptNotificationDataMessage message);

    void OnFriendRequest(FriendRequestNotificationDataMessage message);

    void OnGameRequest(GameRequestNotificationDataMessage message);
}
