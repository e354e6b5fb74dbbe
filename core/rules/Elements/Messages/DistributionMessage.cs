using System.Text.Json.Serialization;
using Tovrin.DelvoraCore.Cards;

namespace Tovrin.DelvoraCore.Elements.Messages;

/// <summary>Dealt cards for one seat: its first eight, or its last six.</summary>
public sealed class DistributionMessage : IMessageBody
{
    public List<CardElement>? cards;

    [JsonConstructor]
    public DistributionMessage(List<CardElement> cards)
    {
        this.cards = cards;
    }

    public DistributionMessage(IEnumerable<ICard> cards)
        : this([.. cards.Select(CardElement.FromCard)])
    {
    }
}
