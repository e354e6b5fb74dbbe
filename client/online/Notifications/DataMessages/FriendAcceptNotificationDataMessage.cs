/*
 * Adds nothing to the shared layout; its type picks the listener method.
 */
namespace Tovrin.Delvora.Notifications.DataMessages;

public sealed class FriendAcceptNotificationDataMessage : NotificationDataMessage;
