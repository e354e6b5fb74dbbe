/*
 * Records that another seat took its next six cards and shows its new card count.
 */
using Tovrin.DelvoraCore.Elements.Messages;

namespace Tovrin.Delvora.Scenes.Gaming.ReceivedMessageHandlers;

public sealed class ContinuePressedMessageHandler(IGameMessageReceiver gameManager) : MessageHandlerBase(gameManager)
{
    /// <summary>
    /// The first eight cards plus the last six: 8 + 6 = 14.
    /// </summary>
    public const int CardsAfterTheLastSix = 14;

    public override void Handle(Message message)
    {
        var seat = SenderSeat(message);
        CurrentGame.CollectedNext6Cards(seat.Id);
        ShowCount(seat, CardsAfterTheLastSix);
    }
}
