namespace Tovrin.Delvora.Notifications.DataMessages;

/// <summary>The layout the three data messages share: the push payload's "type", "friendName" and "friendId".</summary>
public abstract class NotificationDataMessage
{
    public string? type;
    public string? friendName;
    public string? friendId;

    public override string ToString() => GetType().Name + " { type = " + type + ", friendName = " + friendName + ", friendId = " + friendId + " }";
}
