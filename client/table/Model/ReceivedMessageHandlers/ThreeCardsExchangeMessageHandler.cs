/*
 * Hands the game each card given to the user, finding the giver by the user id that keys it.
 */
using Tovrin.Delvora.Log;
using Tovrin.DelvoraCore.Elements.Messages;
using Tovrin.DelvoraCore.Extensions;
using Tovrin.DelvoraCore.Log;

namespace Tovrin.Delvora.Scenes.Gaming.ReceivedMessageHandlers;

/// <summary>The three cards that the other seats gave the user, each with its giver.</summary>
public sealed class ThreeCardsExchangeMessageHandler(IGameMessageReceiver gameManager) : MessageHandlerBase(gameManager)
{
    public override void Handle(Message message)
    {
        LogManager.Log(CallingMethod.Current(), "Three cards exchange received: " + message);
        var exchange = ReceivedMessage.Body<CardExchangeMessageBody>(message).userIdToCard
                       ?? throw new InvalidOperationException("Three cards exchange without its cards: " + message);
        // Cards are applied one by one, so a failure on a later card leaves the earlier ones
        // received; a body without the exchange fails before the first.
        foreach (var (giverId, card) in exchange)
        {
            CurrentGame.ReceivedCard(card.ToCard(), CurrentGame.GetPlayerById(giverId));
        }
    }
}
