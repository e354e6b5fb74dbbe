/*
 * Chooses the handler for a received table message by its kind. Each call builds a new handler
 * around the given controller, and the message itself goes in afterwards through Handle. The
 * handler reaches the current game, the seats and the countdowns through that controller.
 */
using Tovrin.Delvora.Utils;
using Tovrin.DelvoraCore.Elements.Messages;

namespace Tovrin.Delvora.Scenes.Gaming.ReceivedMessageHandlers;

/// <summary>A new handler per message, by its kind; the kinds only the table itself reads have none.</summary>
public static class AllReceivedMessageHandlers
{
    /// <summary>
    /// A kind without an arm throws rather than being skipped, so a new kind needs an arm here
    /// besides its handler class. Two names differ from their kinds: CollectPressed goes to
    /// TakePressedMessageHandler and MahjongOwner to MahjongHolderMessageHandler.
    /// </summary>
    public static IReceivedMessageHandler Create(MessageType type, IGameMessageReceiver gameManager) => type switch
    {
        MessageType.StartPressed => new StartPressedMessageHandler(gameManager),
        MessageType.ContinuePressed => new ContinuePressedMessageHandler(gameManager),
        MessageType.GrandPressed => new GrandPressedMessageHandler(gameManager),
        MessageType.TichuPressed => new TichuPressedMessageHandler(gameManager),
        MessageType.NumOfCards => new NumOfCardsMessageHandler(gameManager),
        MessageType.ReadyToGive => new ReadyToGiveMessageHandler(gameManager),
        MessageType.ThreeCardsExchange => new ThreeCardsExchangeMessageHandler(gameManager),
        MessageType.CollectPressed => new TakePressedMessageHandler(gameManager),
        MessageType.MahjongOwner => new MahjongHolderMessageHandler(gameManager),
        MessageType.Play => new PlayReceivedMessageHandler(gameManager),
        MessageType.Pass => new PassReceivedMessageHandler(gameManager),
        MessageType.Dragon => new DragonMessageHandler(gameManager),
        MessageType.WillThrowBomb => new WillThrowBombMessageHandler(gameManager),
        MessageType.DistributionFirst8 => new DistributionFirst8MessageHandler(gameManager),
        MessageType.DistributionLast6 => new DistributionLast6MessageHandler(gameManager),
        _ => throw new UnimplementedMessageTypeException(type),
    };
}
