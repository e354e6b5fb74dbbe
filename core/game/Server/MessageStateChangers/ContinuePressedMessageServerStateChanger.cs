/*
 * Records that the sender continues after the first eight cards; the base class checks the rules
 * and passes in the sender's round details.
 */
using Tovrin.DelvoraCore.Elements.Messages;
using Tovrin.DelvoraCore.Server.State;

namespace Tovrin.DelvoraCore.Server.MessageStateChangers;

public class ContinuePressedMessageServerStateChanger : LastSixCardsMessageServerStateChanger
{
    public override MessageType GetSupportedType() => MessageType.ContinuePressed;

    protected override void Apply(ServerPlayerRoundDetails senderRound) => senderRound.continuePressed = true;
}
