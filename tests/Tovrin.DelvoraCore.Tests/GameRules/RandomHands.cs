using Tovrin.DelvoraCore.Cards;

namespace Tovrin.DelvoraCore.Tests.GameRules;

/// <summary>
/// Hands for comparing a fast path with the general code: few values, so that pairs, triples, full houses, runs and
/// four of a kind come up often, and with fewer colours straight flushes too; the special cards are always in the draw.
/// </summary>
public static class RandomHands
{
    public static List<ICard> Of(Random random, int colours)
    {
        var lowest = random.Next(2, 9);
        return Card.CardFactory.GetCopy()
            .Where(card => card.Color is < CardColor.Blue or > CardColor.Green || (int)card.Color <= colours)
            .Where(card => card.Value < 2 || card.Value > 14 || (card.Value >= lowest && card.Value < lowest + 7) || random.Next(4) == 0)
            .OrderBy(_ => random.Next()).Take(random.Next(1, 15)).Cast<ICard>().ToList();
    }

    /// <summary>Some of the cards kept, shuffled; with the Phoenix, when asked, at a random place if none was drawn.</summary>
    public static List<ICard> Of(Random random, Func<Card, bool> kept, int fewest, int most, bool withPhoenix)
    {
        var cards = Card.CardFactory.GetCopy().Where(kept).OrderBy(_ => random.Next()).Take(random.Next(fewest, most))
            .Cast<ICard>().ToList();
        if (withPhoenix && !cards.Exists(card => card.IsPhoenix))
        {
            cards.Insert(random.Next(cards.Count + 1), Card.CardFactory.GetCopy().First(card => card.IsPhoenix));
        }

        return cards;
    }
}
