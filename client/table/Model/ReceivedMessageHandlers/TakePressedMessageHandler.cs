/*
 * Closes another seat's exchange: the controller is told first, then the seat's glow, count and
 * countdown are settled.
 */
using Tovrin.DelvoraCore.Elements.Messages;

namespace Tovrin.Delvora.Scenes.Gaming.ReceivedMessageHandlers;

/// <summary>Another seat took the cards given to it: its exchange is over.</summary>
public sealed class TakePressedMessageHandler(IGameMessageReceiver gameManager) : MessageHandlerBase(gameManager)
{
    public override void Handle(Message message)
    {
        GameManager.Collected3Cards(CurrentGame.GetPlayerById(ReceivedMessage.Sender(message)));
        var seat = SenderSeat(message);
        seat.AnimateWhiteFading(false);
        // Three cards given and three taken leave the hand full again: 14 - 3 + 3 = 14.
        ShowCount(seat, ContinuePressedMessageHandler.CardsAfterTheLastSix);
        GameManager.MultiTimeManager.Stop(seat.PovSeat);
    }
}
