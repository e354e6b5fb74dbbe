using Tovrin.Delvora.Log;
using Tovrin.DelvoraCore.Elements.Messages;
using Tovrin.DelvoraCore.Log;

namespace Tovrin.Delvora.Scenes.Gaming.ReceivedMessageHandlers;

/// <summary>
/// The Dragon's trick given away by the player who won it, the current player. The table accepts the gift only
/// from him, so a gift sent by anyone else is logged and dropped rather than moving a trick the table never moved.
/// </summary>
public sealed class DragonMessageHandler(IGameMessageReceiver gameManager) : MessageHandlerBase(gameManager)
{
    public override void Handle(Message message)
    {
        var giver = CurrentGame.CurrentPlayer;
        var sender = ReceivedMessage.Sender(message);
        if (giver is null || giver.Id != sender)
        {
            LogManager.LogWarning(CallingMethod.Current(), "Dragon gift from a player who is not the current player, dropped: " + message);
            return;
        }

        var receiver = ReceivedMessage.Body<DragonMessage>(message).whoReceivesDragon
                       ?? throw new InvalidOperationException("Dragon gift without a receiver: " + message);
        CurrentGame.GaveDragon(giver, CurrentGame.GetPlayerById(receiver));
    }
}
