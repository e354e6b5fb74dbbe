using System.Globalization;

namespace Tovrin.DelvoraCore.Cards;

/// <summary>Deals the deck into four hands of 14; the generator is a parameter so that a deal can be replayed.</summary>
public static class CardDisctributor
{
    public const int DeckSize = 56;
    public const int HandSize = 14;

    public static List<List<Card>> DistributeCards() => DistributeCards(new Random());

    public static List<List<Card>> DistributeCards(Random random) => Distribute([.. Card.CardFactory.GetCopy()], random);

    public static List<List<TC>> Distribute<TC>(List<TC> cards) where TC : ICard => Distribute(cards, new Random());

    /// <summary>Draws the cards one by one into hands 0 to 3; the given list is empty afterwards.</summary>
    public static List<List<TC>> Distribute<TC>(List<TC> cards, Random random) where TC : ICard
    {
        // Checked first, so that a wrong list is refused whole instead of half dealt.
        if (cards.Count != DeckSize)
        {
            throw new ArgumentException(string.Format(CultureInfo.InvariantCulture, "A deal needs {0} cards, got {1}", DeckSize, cards.Count));
        }

        var hands = new List<List<TC>> { new(HandSize), new(HandSize), new(HandSize), new(HandSize) };
        for (var draw = 0; draw < DeckSize; draw++)
        {
            var position = random.Next(cards.Count);
            hands[draw / HandSize].Add(cards[position]);
            cards.RemoveAt(position);
        }

        return hands;
    }
}
