/*
 * Records the sender's pass in the game, finding the player by id without requiring an
 * OtherGamePlayer.
 */
using Tovrin.DelvoraCore.Elements.Messages;

namespace Tovrin.Delvora.Scenes.Gaming.ReceivedMessageHandlers;

public sealed class PassReceivedMessageHandler(IGameMessageReceiver gameManager) : MessageHandlerBase(gameManager)
{
    public override void Handle(Message message) => CurrentGame.Passed(CurrentGame.GetPlayerById(ReceivedMessage.Sender(message)));
}
