using Tovrin.DelvoraCore.Analyzers;
using Tovrin.DelvoraCore.Analyzers.MustNumber;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Extensions;

namespace Tovrin.DelvoraCore.Tests.GameRules.Analyzers.MustNumber;

public class WishHandTests
{
    /// <summary>
    /// The wish checks read a hand's bombs from its bits; the bomb analyser lists them card by card. Both must find
    /// the same bombs through every wished value.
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
            var cards = RandomHands.Of(random, colours);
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
