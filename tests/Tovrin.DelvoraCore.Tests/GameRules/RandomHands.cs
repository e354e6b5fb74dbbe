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
}
