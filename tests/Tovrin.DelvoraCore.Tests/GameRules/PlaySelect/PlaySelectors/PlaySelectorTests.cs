/*
 * Checks which plays the selectors list from a hand, and in which order. Hands are written as
 * text, and the plays found are turned back into text and joined with bars, so that one string
 * fixes cards, order and Phoenix values. The other tests cover the provider: it refuses kinds it
 * has no selector for, and its bomb selector lists both kinds of bomb.
 */
using Tovrin.DelvoraCore.Tests.GameRules;
using Tovrin.DelvoraCore.Play;
using Tovrin.DelvoraCore.PlaySelect;
using Tovrin.DelvoraCore.PlaySelect.PlaySelectors;

namespace Tovrin.DelvoraCore.Tests.GameRules.PlaySelect.PlaySelectors;

public class PlaySelectorTests
{
    private readonly PlaySelector _selector = new();

    /// <summary>
    /// greaterThan is a bound the height must exceed, and a rowSize of 0 allows any length. In runs
    /// of pairs rowSize counts pairs, so 3 asks for six cards. PH7 is the Phoenix standing for 7:
    /// with r3 b4 k5 g6 above 6 only the straight ending in PH7 is left, as the one from PH2 ends
    /// at 6. A single Phoenix passes a bound of 14 but not 16. In these rows it completes no bomb
    /// and pairs with no Mahjong.
    /// </summary>
    [Theory]
    [InlineData("r5 b5 k5", PlayType.Double, 0, 0, "r5 b5 | r5 k5 | b5 k5")]
    [InlineData("r5 b5 k5 PH", PlayType.Double, 0, 0, "r5 b5 | r5 k5 | b5 k5 | r5 PH5 | b5 PH5 | k5 PH5")]
    [InlineData("r8 b8 k9 PH", PlayType.Triple, 7, 0, "r8 b8 PH8")]
    [InlineData("r5 PH DR", PlayType.Single, 14, 0, "PH | DR")]
    [InlineData("r5 PH DR", PlayType.Single, 16, 0, "DR")]
    [InlineData("r5 b5 k5 g5 PH", PlayType.FullHouse, 0, 0, "")]
    [InlineData("r3 b3 k3 g9 PH", PlayType.FullHouse, 0, 0, "r3 b3 k3 g9 PH9")]
    [InlineData("r5 b5 k5 PH DR", PlayType.FullHouse, 0, 0, "")]
    [InlineData("r3 b4 k5 g6 PH", PlayType.SimpleRow, 0, 0, "PH2 r3 b4 k5 g6 | r3 b4 k5 g6 PH7")]
    [InlineData("r3 b4 k5 g6 PH", PlayType.SimpleRow, 6, 5, "r3 b4 k5 g6 PH7")]
    [InlineData("MJ r3 b4 k5 g6 PH", PlayType.SimpleRow, 0, 0,
        "MJ PH2 r3 b4 k5 g6 | MJ PH2 r3 b4 k5 | PH2 r3 b4 k5 g6 | r3 b4 k5 g6 PH7")]
    [InlineData("DO MJ r2 b3 k4 g5 DR", PlayType.SimpleRow, 0, 0, "MJ r2 b3 k4 g5")]
    [InlineData("r5 b5 g6 PH", PlayType.DoublesInRow, 0, 0, "r5 b5 g6 PH6")]
    [InlineData("r5 b5 g6 k6", PlayType.DoublesInRow, 6, 0, "")]
    [InlineData("r5 b5 g6 k6", PlayType.DoublesInRow, 5, 0, "r5 b5 g6 k6")]
    [InlineData("r5 PH g6 k6 b7 r7", PlayType.DoublesInRow, 0, 3, "r5 PH5 g6 k6 b7 r7")]
    [InlineData("MJ PH k2 r2", PlayType.DoublesInRow, 0, 0, "")]
    [InlineData("r5 b5 g7 k7 PH", PlayType.DoublesInRow, 0, 0, "")]
    [InlineData("r5 g6 PH", PlayType.DoublesInRow, 0, 0, "")]
    [InlineData("MJ r2 b2 k3 g3 DR", PlayType.DoublesInRow, 0, 0, "r2 b2 k3 g3")]
    [InlineData("r7 b7 k7 g7 PH r9 b9 k9 g9", PlayType.Bomb4, 7, 0, "r9 b9 k9 g9")]
    [InlineData("r3 r4 r5 r6 r7 k4 k5 k6 k7 k8", PlayType.BombRow, 0, 0, "k4 k5 k6 k7 k8 | r3 r4 r5 r6 r7")]
    [InlineData("r3 r4 r5 r6 PH", PlayType.BombRow, 0, 0, "")]
    [InlineData("r3 r4 r5 r6 r8 r9 k7", PlayType.BombRow, 0, 0, "")]
    [InlineData("MJ r2 r3 r4 r5 k6", PlayType.BombRow, 0, 0, "")]
    [InlineData("b2 r10 r11 r12 r13 r14", PlayType.BombRow, 0, 0, "r10 r11 r12 r13 r14")]
    [InlineData("r7 b7 k7 PH", PlayType.Bomb4, 0, 0, "")]
    [InlineData("r5 PH", PlayType.Double, 4, 0, "r5 PH5")]
    [InlineData("r5 PH", PlayType.Double, 5, 0, "")]
    public void Select_lists_every_play_of_the_kind_in_its_fixed_order(string hand, PlayType type, int greaterThan, int rowSize, string plays) =>
        Assert.Equal(plays, string.Join(" | ", CardTexts.Of(_selector.Select(TestCards.Parse(hand), type, greaterThan, rowSize))));

    [Theory]
    [InlineData(PlayType.Dogs)]
    [InlineData(PlayType.Empty)]
    [InlineData(PlayType.Invalid)]
    public void Kinds_without_a_selector_are_refused(PlayType type)
    {
        // The refusal comes from the provider, before a hand is involved.
        var error = Assert.Throws<ArgumentException>(() => PlaySelectorProvider.Instance.ProvideByType(type));

        Assert.Equal("Invalid play type for PlaySelectorProvider.ProvideByType. Type given: " + type, error.Message);
    }

    [Fact]
    public void All_bombs_are_the_fours_then_the_straight_flushes()
    {
        // The straight flush stands first in the hand, so a result with the fours first shows the
        // order of the kinds. g9 does not join the flush, since g7 and g8 are missing.
        var bombs = PlaySelectorProvider.Instance.BombSelector.SelectPlays(TestCards.Parse("g2 g3 g4 g5 g6 r9 b9 k9 g9"));

        Assert.Equal(["r9 b9 k9 g9", "g2 g3 g4 g5 g6"], CardTexts.Of(bombs));
    }
}
