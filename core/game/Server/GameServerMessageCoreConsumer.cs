using Tovrin.DelvoraCore.Elements.Messages;
using Tovrin.DelvoraCore.Log;
using Tovrin.DelvoraCore.Server.Actions;
using Tovrin.DelvoraCore.Server.MessageStateChangers;
using Tovrin.DelvoraCore.Server.State;

namespace Tovrin.DelvoraCore.Server;

/// <summary>
/// Handles one table message whole under the table's lock: the sender check, the rules, the change, the delivery to
/// the other seats, exactly one answer to the sender, and then the dealer's own moves.
/// </summary>
public class GameServerMessageCoreConsumer : IGameServerMessageCoreConsumer
{
    private static readonly CallingMethod AcceptMethod = ServerLog.Method(typeof(GameServerMessageCoreConsumer), nameof(Accept));
    private static readonly CallingMethod ChatMethod =
        ServerLog.Method(typeof(GameServerMessageCoreConsumer), nameof(AcceptChatMessage));
    private static readonly CallingMethod MetaActionsMethod =
        ServerLog.Method(typeof(GameServerMessageCoreConsumer), nameof(MetaActions));

    private readonly Lock _monitor;
    private readonly DistributeServerAction _distributor;

    public GameServerMessageCoreConsumer(ILoggingService loggingService, GameServerMessageQueue messageQueue, Lock monitor,
        DistributeServerAction distributor)
    {
        LoggingService = loggingService;
        MessageQueue = messageQueue;
        _monitor = monitor;
        _distributor = distributor;
    }

    public ILoggingService LoggingService { get; }

    public GameServerMessageQueue MessageQueue { get; }

    public void Accept(ServerGameState state, Message message, Action<ServerResponse> onSuccess, Action<GameServerError> onError)
    {
        lock (_monitor)
        {
            // The message's text is made only for a log that writes it: a silent table must not pay for it.
            if (LoggingService.IsEnabled(LogSeverity.Info))
            {
                LoggingService.Info(AcceptMethod, "Message received: " + message);
            }
            // Static steps and answers: a handling that goes well makes no closure.
            var refusal = Guarded(static (consumer, state, message) => consumer.Refusal(state, message), state, message, "Validation");
            if (refusal != null)
            {
                Answer(onError, refusal);
                return;
            }

            var applyFault = Guarded(static (consumer, state, message) => consumer.Apply(state, message), state, message, "Application");
            if (applyFault != null)
            {
                Answer(onError, applyFault);
                return;
            }

            Answer(onSuccess, ResponseTo(state, message));
            LoggingService.Info(AcceptMethod, "Before meta actions");
            Guarded(static (consumer, state, message) => consumer.MetaActions(state, message), state, message, "Meta actions");
        }
    }

    public void AcceptChatMessage(ServerGameState state, ChatMessage message, Action onSuccess, Action<GameServerError> onError)
    {
        lock (_monitor)
        {
            // A chat line speaks for a seated participant, or it is no line of this table.
            if (!state.IsSeated(message.userId))
            {
                ServerLog.Safely(LoggingService, ChatMethod, () => "Chat refusal", () => onError(GameServerErrors.UnknownSender(message.userId)));
                return;
            }

            ServerLog.Safely(LoggingService, ChatMethod, () => "Chat answer", onSuccess);
            MessageQueue.SendChatMessage(message);
        }
    }

    public void SetMessageQueue(GameServerMessageQueue queue) => throw new NotImplementedException("Set from constructor");

    /// <summary>The dealer's part: the teams, then at most one further move per message.</summary>
    public void MetaActions(ServerGameState state, Message message)
    {
        LoggingService.Info(MetaActionsMethod, "Inside meta actions");
        if (state.ShouldAssignTeams())
        {
            LoggingService.Info(MetaActionsMethod, "Assigning teams");
            AssignTeamsAction.AssignTeams(state);
        }

        if (state.ShouldDistributeFirst8())
        {
            LoggingService.Info(MetaActionsMethod, "Distributing");
            _distributor.DistributeFirst8(state, MessageQueue);
        }
        else if (state.ShouldMakeThe3CardExchange())
        {
            ThreeCardsExchangeServerAction.Exchange(state, MessageQueue);
        }
        else if (state.ShouldNotifyFirstPlayer())
        {
            NotifyFirstPlayerServerAction.Notify(state, MessageQueue);
        }
        else if (state.HasRoundEnded())
        {
            AfterRoundEndedServerAction.Act(state, MessageQueue, message.senderId!, _distributor);
        }
    }

    private void Apply(ServerGameState state, Message message)
    {
        AllMessageServerStateChangers.Find(message.type)!.Apply(message, state);
        if (message.type != MessageType.ThreeCardsExchange)
        {
            // The others learn of an exchange only through the cards the dealer passes on to them.
            MessageQueue.Add(message, null);
            MessageQueue.Process();
        }
    }

    /// <summary>
    /// Whatever the input, the sender gets exactly one answer and nothing escapes to his thread: a fault of the table
    /// itself is logged and answered as an internal error.
    /// </summary>
    private GameServerError? Guarded(Func<GameServerMessageCoreConsumer, ServerGameState, Message, GameServerError?> step,
        ServerGameState state, Message message, string what)
    {
        try
        {
            return step(this, state, message);
        }
        catch (Exception exception)
        {
            return Fault(what, exception);
        }
    }

    private GameServerError? Guarded(Action<GameServerMessageCoreConsumer, ServerGameState, Message> step,
        ServerGameState state, Message message, string what)
    {
        try
        {
            step(this, state, message);
            return null;
        }
        catch (Exception exception)
        {
            return Fault(what, exception);
        }
    }

    private GameServerError Fault(string what, Exception exception)
    {
        LoggingService.LogError(AcceptMethod, what + " failed: " + exception);
        return GameServerErrors.UnexpectedInternalError(exception.Message);
    }

    /// <summary>The first rule the message breaks, or none; nothing has changed either way.</summary>
    private GameServerError? Refusal(ServerGameState state, Message message)
    {
        if (!state.IsSeated(message.senderId))
        {
            return GameServerErrors.UnknownSender(message.senderId);
        }

        var changer = AllMessageServerStateChangers.Find(message.type);
        if (changer == null)
        {
            var notImplemented = "Not implemented for type: " + message.type;
            LoggingService.LogError(AcceptMethod, notImplemented);
            return GameServerErrors.UnexpectedInternalError(notImplemented);
        }

        var validation = changer.Validate(message, state);
        if (validation.IsValid)
        {
            return null;
        }

        var text = "Validator failed for " + message.type + " from sender " + message.senderId + " with message: " +
                   validation.Error!.message;
        LoggingService.LogError(AcceptMethod, text);
        LoggingService.LogError(AcceptMethod, "Full message " + message);
        return new GameServerError(validation.Error.code, text);
    }

    /// <summary>The answer to ContinuePressed and GrandPressed carries the sender's last six dealt cards.</summary>
    private static ServerResponse ResponseTo(ServerGameState state, Message message)
    {
        if (message.type is not (MessageType.ContinuePressed or MessageType.GrandPressed))
        {
            return new ServerResponse();
        }

        var lastSix = state.SenderOf(message).roundDetails.cards!.Skip(DistributeServerAction.FirstCards).ToList();
        return new ServerResponse(new Message(MessageType.DistributionLast6, NotifyFirstPlayerServerAction.ServerId,
            new DistributionMessage(lastSix)));
    }

    private void Answer<T>(Action<T> answer, T argument) =>
        ServerLog.Safely(LoggingService, AcceptMethod, static _ => "Answer to the sender", answer, argument);
}
