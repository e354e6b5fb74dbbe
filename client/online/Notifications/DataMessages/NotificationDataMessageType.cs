/*
 * Ties each "type" text to a delivery that decodes the payload into its message class and calls
 * the matching listener method. A receiver looks the kind up with Of and then calls Deliver on it.
 * A new kind needs an instance here, a place in All and a listener method.
 */
using Tovrin.Common;

namespace Tovrin.Delvora.Notifications.DataMessages;

/// <summary>
/// The kinds of push data message, each with how it reaches the listener. A kind not listed here is dropped.
/// </summary>
public sealed class NotificationDataMessageType
{
    public static readonly NotificationDataMessageType FriendAccept =
        new("friendAccept", (listener, data) => listener.OnFriendAccept(Json.From<FriendAcceptNotificationDataMessage>(data)));

    public static readonly NotificationDataMessageType FriendRequest =
        new("friendRequest", (listener, data) => listener.OnFriendRequest(Json.From<FriendRequestNotificationDataMessage>(data)));

    public static readonly NotificationDataMessageType GameRequest =
        new("gameRequest", (listener, data) => listener.OnGameRequest(Json.From<GameRequestNotificationDataMessage>(data)));

    /// <summary>
    /// Must stay below the three kinds: static fields are set in textual order, so placed above
    /// them it would hold nulls.
    /// </summary>
    public static readonly IReadOnlyList<NotificationDataMessageType> All = [FriendAccept, FriendRequest, GameRequest];

    private readonly Action<INotificationDataMessageListener, IReadOnlyDictionary<string, string>> _deliver;

    private NotificationDataMessageType(string type, Action<INotificationDataMessageListener, IReadOnlyDictionary<string, string>> deliver)
    {
        Type = type;
        _deliver = deliver;
    }

    public string Type { get; }

    /// <summary>
    /// The comparison is exact and case-sensitive: "friendaccept" finds nothing and gives null.
    /// </summary>
    public static NotificationDataMessageType? Of(string type) => All.FirstOrDefault(kind => kind.Type == type);

    public void Deliver(INotificationDataMessageListener listener, IReadOnlyDictionary<string, string> data) => _deliver(listener, data);
}
