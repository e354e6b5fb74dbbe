/*
 * Records a grand call made on the first eight cards; the base class refuses it once the sender
 * has continued or called.
 */
using Tovrin.DelvoraCore.Elements.Messages;
using Tovrin.DelvoraCore.Server.State;

namespace Tovrin.DelvoraCore.Server.MessageStateChangers;

public class GrandPressedMessageServerStateChanger : LastSixCardsMessageServerStateChanger
{
    public override MessageType GetSupportedType() => MessageType.GrandPressed;

    protected override void Apply(ServerPlayerRoundDetails senderRound) => senderRound.grandSaid = true;
}
