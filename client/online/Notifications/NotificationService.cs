/*
 * Two flows start from Initialize, which must run first. A token from the push service is compared
 * with the one held in DeviceToken and, if new, stored on the server. A data message is matched to
 * its kind by its "type" entry and delivered to the current listener on the main thread. The state
 * is static, so the subscriptions outlive a single menu, and later calls just swap the listener.
 */
using Tovrin.Common;
using Tovrin.Delvora.CloudFunctions;
using Tovrin.Delvora.Log;
using Tovrin.Delvora.Notifications.DataMessages;
using Tovrin.Delvora.Queues;
using Tovrin.Delvora.Services;
using Tovrin.Delvora.Services.Messaging;
using Tovrin.DelvoraCore.Log;

namespace Tovrin.Delvora.Notifications;

/// <summary>
/// Registers the device for pushes, keeps its token stored with the signed-in account and hands each data message
/// to the listener, on the main thread of the menu on screen.
/// </summary>
public static class NotificationService
{
    private static readonly CallingMethod InitializeMethod = Method(nameof(Initialize));
    private static readonly CallingMethod TokenMethod = Method(nameof(OnTokenReceived));
    private static readonly CallingMethod MessageMethod = Method(nameof(MessageReceived));

    /// <summary>
    /// Guards the comparison and update of DeviceToken, so the same token arriving twice at once is
    /// stored once.
    /// </summary>
    private static readonly Lock TokenLock = new();
    private static readonly Lock InitializeLock = new();
    private static volatile INotificationDataMessageListener? _notificationDataMessageListener;
    private static volatile bool _hasSetListeners;
    private static IBackendService? _backend;

    public static string? DeviceToken { get; private set; }

    public static IPlatformNotificationService? PlatformNotificationService { get; private set; }

    /// <summary>
    /// Makes the listener the current one. The first call subscribes to the push service; every later one follows
    /// a sign-in, so the token is bound to the account now signed in, which may be another than the last.
    /// </summary>
    public static void Initialize(INotificationDataMessageListener dataMessageListener, IBackendService? backend = null)
    {
        LogManager.Info(InitializeMethod);
        // Set before the subscription below, so that a message arriving right after it finds a
        // listener.
        _notificationDataMessageListener = dataMessageListener;
        var messaging = ConfiguredBackend.Or(backend).Messaging;
        bool first;
        lock (InitializeLock)
        {
            first = !_hasSetListeners;
            if (first)
            {
                // Token storage keeps using the backend given to the first call; a later call's
                // backend is used just for its messaging.
                _backend = backend;
                // Subscribed once, under the lock: a second subscription would deliver each
                // message twice.
                messaging.TokenReceived += (_, token) => OnTokenReceived(token);
                messaging.MessageReceived += (_, message) => MessageReceived(message);
                _hasSetListeners = true;
                LogManager.Log(InitializeMethod, "Successfully added token and message listeners");
                PlatformNotificationService = new AndroidNotificationService();
            }
        }

        // OnTokenReceived ignores a token it already knows, so after another sign-in the binding
        // has to be renewed here. The first call leaves storing to the token event.
        if (!first && DeviceToken is { } known)
        {
            StoreOnCloud(known);
        }

        GetTokenAsync(messaging);
    }

    public static void ClearNotificationCount(int count) => PlatformNotificationService?.ClearNotificationCount(count);

    private static void GetTokenAsync(PushMessaging messaging)
    {
        LogManager.Log(InitializeMethod, "Requesting the device token");
        try
        {
            messaging.Initialize();
        }
        catch (Exception exception)
        {
            // A failed start is logged and not thrown, so Initialize still returns normally and
            // the menu can go on without pushes.
            LogManager.LogError(InitializeMethod, "Task resulted in error: " + exception);
        }
    }

    private static void OnTokenReceived(string token)
    {
        LogManager.Log(TokenMethod, "Token received!");
        lock (TokenLock)
        {
            // A repeat of the known token ends here without another server call.
            if (DeviceToken == token)
            {
                return;
            }

            LogManager.Log(TokenMethod, "Storing token internally");
            DeviceToken = token;
        }

        // Runs outside the lock, so the server call does not hold up another token event.
        StoreOnCloud(token);
    }

    private static void StoreOnCloud(string token)
    {
        LogManager.Log(TokenMethod, "Storing token on cloud");
        // The error callback is empty because the called method has already logged the failure.
        // DeviceToken stays set, so the next Initialize tries again.
        StoreFCMNotificationTokenCloudFunction.StoreFCMNotificationToken(token,
            () => LogManager.Log(TokenMethod, "Success storing token"), _ => { }, _backend);
    }

    private static void MessageReceived(PushMessage message)
    {
        LogManager.Log(MessageMethod, "Priority: " + message.Priority + ", data: " + Json.ToJson(message.Data) + ", from: " + message.From
            + ", message id: " + message.MessageId + ", type: " + message.MessageType + ", notification: " + message.Notification);
        // A push without a "type" entry is dropped after the log line above.
        if (!message.Data.TryGetValue("type", out var type))
        {
            return;
        }

        if (NotificationDataMessageType.Of(type) is not { } kind)
        {
            LogManager.Log(MessageMethod, "Unknown message type: " + type);
            return;
        }

        // The listener is read once, so the message goes to the one current at arrival, even if
        // another takes over before the main thread runs the delivery. With no listener set, the
        // message is dropped.
        if (_notificationDataMessageListener is { } listener)
        {
            CurrentMenuController.TryRunOnMainThread("On push " + type, () => kind.Deliver(listener, message.Data));
        }
    }

    private static CallingMethod Method(string name) => new(typeof(NotificationService).FullName!, name, name);
}
