/*
 * A type of its own for friend requests, with inherited fields.
 */
namespace Tovrin.Delvora.Notifications.DataMessages;

public sealed class FriendRequestNotificationDataMessage : NotificationDataMessage;
