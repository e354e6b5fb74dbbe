/*
 * A type of its own for game requests, with inherited fields.
 */
namespace Tovrin.Delvora.Notifications.DataMessages;

public sealed class GameRequestNotificationDataMessage : NotificationDataMessage;
