using System.Globalization;
using Tovrin.DelvoraCore.Elements.Messages;
using Tovrin.DelvoraCore.Log;

namespace Tovrin.DelvoraCore.Server;

/// <summary>Delivers every table message to the other seats in one order, first in, first out.</summary>
public class GameServerMessageQueue
{
    private static readonly CallingMethod AddMethod = ServerLog.Method(typeof(GameServerMessageQueue), nameof(Add));
    private static readonly CallingMethod ProcessMethod = ServerLog.Method(typeof(GameServerMessageQueue), nameof(Process));
    private static readonly CallingMethod ChatMethod = ServerLog.Method(typeof(GameServerMessageQueue), nameof(SendChatMessage));

    private bool _isProcessed;

    public GameServerMessageQueue(OrderedDictionary<string, ICurrentGameTableActionResponsesListener> listeners,
        ILoggingService loggingService)
    {
        Listeners = listeners;
        LoggingService = loggingService;
    }

    public OrderedDictionary<string, ICurrentGameTableActionResponsesListener> Listeners { get; }

    public ILoggingService LoggingService { get; }

    public Queue<KeyValuePair<Message, ICurrentGameTableActionResponsesListener>> MessageQueue { get; } = new();

    /// <summary>Queues the message for every seat but its sender, or for the receiver alone when one is named.</summary>
    public void Add(Message message, string? receiverId)
    {
        var logging = LoggingService.IsEnabled(LogSeverity.Info);
        if (logging)
        {
            LoggingService.Info(AddMethod, "Receiver ID:" + receiverId);
        }

        var added = 0;
        foreach (var (id, listener) in Listeners)
        {
            if (id != message.senderId && (receiverId == null || id == receiverId))
            {
                MessageQueue.Enqueue(new KeyValuePair<Message, ICurrentGameTableActionResponsesListener>(message, listener));
                added++;
            }
        }

        if (logging)
        {
            LoggingService.Info(AddMethod, "Num of messages to add:" + added.ToString(CultureInfo.InvariantCulture));
        }
    }

    /// <summary>
    /// Delivers what is queued. A seat that calls back into the server on this thread finds the loop running,
    /// and its messages follow the ones queued before them.
    /// </summary>
    public void Process()
    {
        if (_isProcessed)
        {
            return;
        }

        _isProcessed = true;
        try
        {
            while (MessageQueue.TryDequeue(out var delivery))
            {
                ServerLog.Safely(LoggingService, ProcessMethod, static delivery => "Delivery of " + delivery.Key,
                    static delivery => delivery.Value.OnGameMessageReceived(delivery.Key), delivery);
            }
        }
        finally
        {
            _isProcessed = false;
        }
    }

    public void AddAndProcess(Message message, string? receiverId)
    {
        Add(message, receiverId);
        Process();
    }

    /// <summary>Chat goes straight to every other seat; it does not wait for queued table messages.</summary>
    public void SendChatMessage(ChatMessage message)
    {
        foreach (var (id, listener) in Listeners)
        {
            if (id != message.userId)
            {
                ServerLog.Safely(LoggingService, ChatMethod, () => "Chat delivery to " + id, () => listener.OnChatMessageReceived(message));
            }
        }
    }
}
