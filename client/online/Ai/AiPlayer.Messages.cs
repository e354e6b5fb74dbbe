/*
 * Feeds table messages to the seat's model and gives the two automatic answers, to a start and to
 * a collect. A start is answered at once, but a collect goes through a timer, which only queues an
 * item so that the worker itself sends it later.
 */
using System.Reflection;
using Tovrin.Delvora.Log;
using Tovrin.DelvoraCore.Elements.Messages;
using Tovrin.DelvoraCore.Log;

namespace Tovrin.Delvora.Ai;

public sealed partial class AiPlayer
{
    private static readonly CallingMethod ApplyMethod =
        CallingMethod.From(typeof(AiPlayer).GetMethod(nameof(ApplyMessage), BindingFlags.NonPublic | BindingFlags.Instance)!);

    private Timer? _collectTimer;

    private void ApplyMessage(Message message)
    {
        LogManager.Debug(ApplyMethod, $"AI with Id '{UserId}' Message received: {message}");
        _model.Apply(message);
        if (message.type == MessageType.StartPressed)
        {
            AnswerOncePerRound(MessageType.StartPressed, () => Send(MessageType.StartPressed, null, _ => { }));
        }
        else if (message.type == MessageType.CollectPressed)
        {
            AnswerOncePerRound(MessageType.CollectPressed, StartOwnCollect);
        }

        LogManager.Debug(ApplyMethod, _model.Game.HaveMahjong ? "True" : "False");
    }

    /// <summary>
    /// The kind is recorded before the answer runs, because sending can apply further queued
    /// messages and so come back here. The record is cleared when the round or game ends.
    /// </summary>
    private void AnswerOncePerRound(MessageType kind, Action answer)
    {
        if (!_messagesThatRequireToKnowThatAreSent.Contains(kind))
        {
            _messagesThatRequireToKnowThatAreSent.Add(kind);
            answer();
        }
    }

    /// <summary>The seat collects its exchange a while after the first other seat of the round does.</summary>
    private void StartOwnCollect()
    {
        // Replaces any earlier timer, and the infinite period makes the new one fire only once.
        _collectTimer?.Dispose();
        _collectTimer = new Timer(_ => Enqueue(TriggerAction.OwnCollect()), null, _timing.CollectDelay, Timeout.InfiniteTimeSpan);
    }

    /// <summary>
    /// A refusal starts the delay again instead of asking for new advice, so the collect is retried
    /// until it is accepted.
    /// </summary>
    private void OwnCollect() =>
        Send(MessageType.CollectPressed, null, _ => _model.Game.ThreeCardsCollected(_model.Game.Me), _ => StartOwnCollect());
}
