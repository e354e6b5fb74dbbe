namespace Tovrin.DelvoraCore.Elements.Messages;

/// <summary>How many cards the player still holds while laying out the three to give: 14 down to 11.</summary>
public sealed class NumOfCardsMessage(byte numOfCards) : IMessageBody
{
    public byte numOfCards = numOfCards;
}
