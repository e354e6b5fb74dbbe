using Tovrin.DelvoraCore.Elements.Messages;
using Tovrin.DelvoraCore.Extensions;
using Tovrin.Engine.Timing;

namespace Tovrin.Delvora.Scenes.Gaming.ReceivedMessageHandlers;

/// <summary>
/// The first eight cards of a round go into the model at once, but into the hand only once the last round's end has
/// been shown and the next round prepared.
/// </summary>
public sealed class DistributionFirst8MessageHandler(IGameMessageReceiver gameManager) : MessageHandlerBase(gameManager)
{
    private const float RecheckSeconds = 0.1f;

    public override void Handle(Message message)
    {
        var cards = (ReceivedMessage.Body<DistributionMessage>(message).cards
                     ?? throw new InvalidOperationException("First eight cards without cards: " + message)).ToCards();
        if (!CurrentGame.GameHasStarted)
            GameManager.DoStartNewRound();
        CurrentGame.StartNewRound(cards);
        var manager = GameManager;
        manager.StartRoutine(WaitUntilAndDoAfter(() => manager.State.YouCanShowEight, () =>
        {
            manager.ShowContinueAndGrandButtons();
            manager.MultiTimeManager.Start();
            manager.ShowEight(manager.CurrentGame.GetFirst8Cards());
            manager.State.YouCanShowEight = false;
            manager.ListenToCurrentGameRoundMessages();
            manager.ListenToCurrentGameRoundThreeCardExchange();
        }));
    }

    /// <summary>Checks at once and then every tenth of a second of game time; runs then once, when the condition holds.</summary>
    public static IEnumerable<Wait> WaitUntilAndDoAfter(Func<bool> condition, Action then)
    {
        while (!condition())
        {
            yield return Wait.Seconds(RecheckSeconds);
        }

        then();
    }
}
