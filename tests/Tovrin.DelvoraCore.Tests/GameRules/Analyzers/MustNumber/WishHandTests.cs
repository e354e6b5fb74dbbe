using Tovrin.DelvoraCore.Analyzers;
using Tovrin.DelvoraCore.Analyzers.MustNumber;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Extensions;

namespace Tovrin.DelvoraCore.Tests.GameRules.Analyzers.MustNumber;

public class WishHandTests
{
    /// <summary>
    /// The wish checks read a hand's bombs from its bits; the bomb analyser lists them card by card. Both must find
    /// the same bombs through every wished value, of hands of few values and colours, so that bombs come up often.
    /// </summary>
    [Theory]
    [InlineData(1, 400, 4)]
    [InlineData(2, 400, 2)]
    [InlineData(3, 400, 1)]
    public void TheWishHandFindsTheBombAnalysersBombsThroughTheWish(int seed, int hands, int colours)
    {
        var random = new Random(seed);
        var bombs = 0;
        for (var hand = 0; hand < hands; hand++)
        {
            var lowest = random.Next(2, 9);
            var cards = Card.CardFactory.GetCopy()
                .Where(card => card.Color is < CardColor.Blue or > CardColor.Green || (int)card.Color <= colours)
                .Where(card => card.Value < 2 || card.Value > 14 || (card.Value >= lowest && card.Value < lowest + 7) || random.Next(4) == 0)
                .OrderBy(_ => random.Next()).Take(random.Next(1, 15)).Cast<ICard>().ToList();
            var wishHand = new WishHand(cards);
            for (var wish = 1; wish <= CardInformation.DragonNumber; wish++)
            {
                var row = BombAnalyzer.HasBombRowThatContainTheNumber(cards, wish);
                var any = BombAnalyzer.HasBombThatContainTheNumber(cards, wish);
                Assert.True((row, any) == (wishHand.HasBombRowWith(wish), wishHand.HasBombWith(wish)), $"{cards.ToStrShort()} wish {wish}");
                bombs += any ? 1 : 0;
            }
        }

        Assert.True(bombs > hands / 20, "too few bombs through a wish to compare: " + bombs);
    }
}
