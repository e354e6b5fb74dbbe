namespace Tovrin.DelvoraCore.Elements.Messages;

/// <summary>
/// The three-card exchange. From a seat the keys are the receivers of its cards; from the table to one seat they are
/// the givers of the cards that seat receives.
/// </summary>
public sealed class CardExchangeMessageBody(Dictionary<string, CardElement> userIdToCard) : IMessageBody
{
    public Dictionary<string, CardElement>? userIdToCard = userIdToCard;
}
